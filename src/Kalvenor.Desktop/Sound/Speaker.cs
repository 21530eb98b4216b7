using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Kalvenor.Desktop;

/// <summary>The sound device. On a machine without one the game simply runs silently.</summary>
sealed unsafe class Speaker : IDisposable
{
    static readonly Mixer Mixer = new();
    readonly AudioStream? stream;

    public Speaker()
    {
        HushDriver();
        Raylib.InitAudioDevice();
        if (!Raylib.IsAudioDeviceReady())
            return;
        stream = Raylib.LoadAudioStream(SoundClip.SampleRate, 32, SoundClip.Channels);
        Raylib.SetAudioStreamCallback(stream.Value, &Fill);
        Raylib.PlayAudioStream(stream.Value);
    }

    /// <summary>Catches up with what the game is playing; once a frame.</summary>
    public void Follow()
    {
        if (stream is not null)
            Mixer.Follow(SoundSource.InUse, silenced: GameLoop.IsPaused);
    }

    public void Dispose()
    {
        if (stream is null)
            return;
        Raylib.UnloadAudioStream(stream.Value);
        Raylib.CloseAudioDevice();
    }

    /// <summary>Linux's sound library prints a screenful of complaints when there is no device.</summary>
    static void HushDriver()
    {
        if (NativeLibrary.TryLoad("libasound.so.2", out var library) && NativeLibrary.TryGetExport(library, "snd_lib_error_set_handler", out var setHandler))
            ((delegate* unmanaged<delegate* unmanaged<void>, int>)setHandler)(&Ignore);

        [UnmanagedCallersOnly]
        static void Ignore()
        { }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Fill(void* samples, uint frames) => Mixer.Mix(new Span<float>(samples, (int)frames * SoundClip.Channels));
}
