namespace Kalvenor.Engine;

/// <summary>Shows a <see cref="Engine.Skeleton"/> at its widget's centre, behind the widget's other children, and plays its clips.</summary>
public sealed class SkeletonView : WidgetComponent
{
    Rig? rig;
    BonePose[] setUpPose = [];
    SkeletonClip? clip;
    float time;
    int nextEvent, plays;
    bool loops;

    /// <summary>A clip reached its end, by name; a looping one does so every time round.</summary>
    public event Action<string>? Completed;

    /// <summary>A clip passed one of its named events.</summary>
    public event Action<string>? EventRaised;

    /// <summary>Changing it, or the skin, rebuilds the figure; the clip that was playing goes on if the new one has it.</summary>
    public Skeleton? Skeleton { get; set => Change(ref field, value); }

    public string Skin { get; set => Change(ref field, value); } = "";

    /// <summary>A clip that loops from the moment the view is enabled, unless another is playing.</summary>
    public string? IdleClip { get; set; }

    public float Speed { get; set; } = 1;

    public string? Playing => clip?.Name;

    /// <summary>Tints the whole figure.</summary>
    public Color Color { get => Figure.Body.Tint; set => Figure.Body.Tint = value; }

    protected override FrameStep Step => FrameStep.Animation;

    Rig Figure => rig ?? Build();

    public void Play(string name, bool loop = false)
    {
        clip = Find(name) ?? throw new InvalidOperationException($"The skeleton of {Node.Path} has no clip '{name}'.");
        (time, nextEvent, loops) = (0, 0, loop);
        plays++;
        Pose();
    }

    /// <summary>Stops without completing, back in the set-up pose.</summary>
    public void Stop()
    {
        clip = null;
        plays++;
        Pose();
    }

    protected override void OnEnable()
    {
        if (Skeleton is not null && IdleClip is not null && clip is null)
            Play(IdleClip, loop: true);
    }

    protected override void OnFrame()
    {
        // Built as late as this so that a skeleton and its skin can be set one after the other.
        if (rig is null && Skeleton is not null)
            Build();
        if (clip is not { } current)
            return;

        var play = plays;
        time += FrameTime.Delta * Speed;
        Pose();
        while (play == plays && nextEvent < current.Events.Length && current.Events[nextEvent].Time <= time)
        {
            var name = current.Events[nextEvent++].Name;
            EventRaised?.Invoke(name);
        }
        if (play != plays || time < current.Length)
            return;

        (clip, time, nextEvent) = (loops ? clip : null, time % current.Length, 0);
        Completed?.Invoke(current.Name);
    }

    SkeletonClip? Find(string? name) => Array.Find(Figure.Clips, candidate => candidate.Name == name);

    void Pose()
    {
        foreach (var bone in setUpPose)
            bone.Restore();
        clip?.Pose(MathF.Min(time, clip.Length));
    }

    Rig Build()
    {
        rig = (Skeleton ?? throw new InvalidOperationException($"{Node.Path} has no skeleton.")).Build(Skin);
        (rig.Body.IgnoresLayout, rig.Body.IgnoresPointer) = (true, true);
        Node.AddChild(rig.Body).MoveToFirst();
        rig.Body.RebuildLayout();
        setUpPose = [.. rig.Body.Descendants().Prepend(rig.Body).OfType<Widget>().Select(bone => new BonePose(bone))];
        clip = Find(clip?.Name);
        return rig;
    }

    void Change<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value))
            return;
        setting = value;
        rig?.Body.DestroyNow();
        (rig, setUpPose) = (null, []);
    }

    sealed class BonePose(Widget bone)
    {
        readonly (Vector2, Vector3, Vector3, float) pose = (bone.AnchoredPosition, bone.LocalEuler, bone.LocalScale, bone.Alpha);

        public void Restore() => (bone.AnchoredPosition, bone.LocalEuler, bone.LocalScale, bone.Alpha) = pose;
    }
}
