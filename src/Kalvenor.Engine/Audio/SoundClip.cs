namespace Kalvenor.Engine;

/// <summary>A sound of known length. Its samples are made on a worker thread, and only if a device ever wants them.</summary>
public sealed class SoundClip(string name, float length, Func<float[]> render)
{
    public const int SampleRate = 44100, Channels = 2;
    Task<float[]>? rendering;

    public string Name => name;

    /// <summary>In seconds.</summary>
    public float Length => length;

    /// <summary>Left and right samples in turn, from -1 to 1.</summary>
    public Task<float[]> Samples => rendering ??= Task.Run(render);
}
