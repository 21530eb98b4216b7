namespace Kalvenor.Engine;

/// <summary>A named movement: a function that poses something for a phase from 0 to 1.</summary>
public sealed record Clip(string Name, float Length, bool Loops, Action<float> Pose);

/// <summary>Plays one of a model's clips at a time.</summary>
public sealed class Animator(params Clip[] clips) : Component
{
    public IReadOnlyList<Clip> Clips => clips;
    public Clip? Current { get; private set; }
    public bool IsPlaying { get; private set; }
    public float Speed { get; set; } = 1;

    /// <summary>Plays the first clip whenever it is enabled, as a fan or a flag does.</summary>
    public bool PlaysByItself { get; init; }

    /// <summary>How far through the current clip it is, from 0 to 1.</summary>
    public float Phase
    {
        get;
        set
        {
            field = value;
            Current?.Pose(value);
        }
    }

    protected override FrameStep Step => FrameStep.Animation;

    /// <summary>Looked for by a loop: doors and machines play their clips by name all day.</summary>
    public Clip? Find(string name)
    {
        foreach (var clip in clips)
        {
            if (clip.Name == name)
                return clip;
        }
        return null;
    }

    /// <summary>Starts a clip, or with no name the first one.</summary>
    public void Play(string? name = null, float phase = 0)
    {
        Current = name is null ? clips[0] : Find(name);
        IsPlaying = Current is not null;
        Phase = phase;
        if (Current is null)
            Log.Error($"{Node.Path} has no clip '{name}'.");
    }

    /// <summary>Holds the current pose.</summary>
    public void Stop() => IsPlaying = false;

    protected override void OnEnable()
    {
        if (PlaysByItself)
            Play();
    }

    protected override void OnFrame()
    {
        if (!IsPlaying || Speed == 0)
            return;
        var phase = Phase + FrameTime.Delta * Speed / Current!.Length;
        IsPlaying = Current.Loops || phase is >= 0 and < 1;
        Phase = Current.Loops ? phase - MathF.Floor(phase) : Math.Clamp(phase, 0, 1);
    }
}
