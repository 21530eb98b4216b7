namespace Kalvenor.Engine;

/// <summary>Plays one clip at a time. The clip counts as playing for its length whether or not anything is heard.</summary>
public sealed class SoundSource : Component
{
    static readonly List<SoundSource> Started = [];
    static int made;
    bool isPaused;

    /// <summary>
    /// Each source makes room for itself among those under way as it is made, so that the most sounds yet playing at once never
    /// grows the list in the middle of play.
    /// </summary>
    public SoundSource() => Started.EnsureCapacity(++made);

    /// <summary>The sources that have a clip under way, paused or not.</summary>
    public static IReadOnlyList<SoundSource> InUse => Started;

    public SoundClip? Clip { get; set; }
    public float Volume { get; set; } = 1;
    public float Pitch { get; set; } = 1;
    public bool Loop { get; set; }
    public bool Mute { get; set; }

    /// <summary>When too many sounds play at once, those with the lowest numbers are heard.</summary>
    public int Priority { get; set; } = 128;

    /// <summary>Seconds into the clip.</summary>
    public float Time { get; private set; }

    /// <summary>Counts the calls of <see cref="Play"/>, so that the device can tell a restart from carrying on.</summary>
    public int Take { get; private set; }

    public bool IsPlaying => !isPaused && Started.Contains(this);

    protected override FrameStep Step => FrameStep.Animation;

    public void Play()
    {
        Stop();
        if (Clip is null || !IsRunning)
            return;
        Take++;
        Started.Add(this);
    }

    public void Stop()
    {
        Started.Remove(this);
        (Time, isPaused) = (0, false);
    }

    public void Pause() => isPaused = true;

    public void Resume() => isPaused = false;

    protected override void OnDisable() => Stop();

    protected override void OnFrame()
    {
        if (!IsPlaying)
            return;
        Time += FrameTime.UnscaledDelta * Pitch;
        if (Clip is null || Time >= Clip.Length && !Loop)
            Stop();
        else
            Time %= Clip.Length;
    }
}
