namespace Kalvenor.Game.World;

/// <summary>A swimming lane, crossed once in a use. The swimmer climbs out at the far end.</summary>
public abstract class LaneEquipment : EquipmentBase
{
    /// <summary>He swims off along the lane from where he steps in.</summary>
    public override bool ServesOnFoot => false;

    private Wave wave;
    private TimerEvent swim;
    private float pace;

    // The crossing under way, which moves on frame by frame through a call made once.
    private Customer? swimmer;
    private float crossing;
    private float progress;
    private Action? swimOn;

    protected abstract Lane Course { get; }

    public override Vector3 GetUnlockEffectPosition() => At(0, 0, -6);

    public override void Awake(Node transform, EnumVenue venueType, int equipmentID, float timeScale, string resPath)
    {
        // Made with the machine rather than on its first use, which may come at any time in play.
        swimOn ??= SwimOn;
        base.Awake(transform, venueType, equipmentID, timeScale, resPath);
    }

    public override void ShowUsingAnim(float time, bool isSuccess)
    {
        if (User is not { } customer)
        {
            return;
        }

        Mount(customer, PlaceAt(0), CustomerAnim.Swiming, keepsShadow: false);
        customer.Face(Course.Yaw);
        (swimmer, crossing, progress, pace) = (customer, time, 0, 1);
        swim = Every(0, swimOn ??= SwimOn);
    }

    private void SwimOn()
    {
        progress = Math.Min(1, progress + (FrameTime.UnscaledDelta * pace / crossing));
        swimmer!.SetPosition(PlaceAt(progress));
        wave.Follow(swimmer);
    }

    public override Vector3? StepOffPlace => Along(Course.Exit);

    public override (Vector3 From, Vector3 To)? Run => (PlaceAt(0), PlaceAt(1));

    public override void StopUsingAnim()
    {
        swim.Cancel();
        wave.Hide();
        if (User is { } customer)
        {
            Release(customer, Along(Course.Exit));
        }
    }

    private protected virtual Wave FindWave() => Wave.In(Model);

    protected override void OnAwake() => wave = FindWave();

    protected override void OnChangeTimeScale(float scale) => pace = scale;

    private Vector3 Along(float distance) => GetJoinPosition() + Facing.Ahead(Course.Yaw, distance);

    private Vector3 PlaceAt(float progress) => Along(float.Lerp(Course.Start, Course.End, progress)) with { Y = Course.Depth };

    /// <summary>Which way a lane runs, how deep the swimmer's feet are, and how far from the join point he starts, ends and climbs out.</summary>
    protected readonly record struct Lane(float Yaw, float Depth, float Start, float End, float Exit);
}
