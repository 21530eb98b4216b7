namespace Kalvenor.Game.Core;

/// <summary>What the sound manager does to any of its sources.</summary>
internal static class SoundSourceExtension
{
    private const float FadeSeconds = 2;

    public static void Play(this SoundSource source, SoundClip? clip, bool loop, float speed)
    {
        (source.Clip, source.Loop, source.Pitch) = (clip, loop, speed);
        source.Play();
    }

    /// <summary>Takes a playing source to a volume. At zero it plays on in silence.</summary>
    public static void Dim(this SoundSource source, float volume, bool gradually)
    {
        if (!source.IsPlaying)
        {
            return;
        }

        Tween.KillAll(source);
        if (gradually)
        {
            Tween.Value(source.Volume, volume, FadeSeconds, value => source.Volume = value).OwnedBy(source);
        }
        else
        {
            source.Volume = volume;
        }
    }
}
