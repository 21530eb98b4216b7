namespace Kalvenor.Game.People;

/// <summary>The disco dancer of the staff pack: he walks for a while, then stops to hurry everybody along.</summary>
public sealed class CarbonCoach : WalkingStaff
{
    private const string CarbonWalkTimeKey = nameof(CarbonWalkTimeKey), CarbonIdleTimeKey = nameof(CarbonIdleTimeKey);
    private const float WalkSeconds = 20, IdleSeconds = 5;

    private static readonly StaffPath SharedPath = new("CarbonWalkPos");

    /// <summary>Ends the current walk or pause.</summary>
    private TimerEvent rhythm;

    // Made once: the coach walks and idles by turns all day.
    private Action? stopWalk, stopIdle;

    protected override StaffPath Path => SharedPath;

    public static void InitWalkPos() => SharedPath.ReadFromMap();

    /// <summary>Makes this copy a model for a window.</summary>
    public void InitUIMode()
    {
        IsUIModel = true;
        BoxCollider?.Enabled = false;
        UpdateWalkState(false);
    }

    public override void OnClick() => UICtrl.OpenWindow<CarbonCoachUnlockWindow>();

    public override void UpdateWalkState(bool walking)
    {
        base.UpdateWalkState(walking);
        rhythm.Cancel();
        if (!IsUIModel)
        {
            rhythm = walking
                ? TimerCtrl.Instance.AddTimer(CarbonWalkTimeKey, WalkSeconds, 0, stopWalk ??= StopWalk)
                : TimerCtrl.Instance.AddTimer(CarbonIdleTimeKey, IdleSeconds, 0, stopIdle ??= StopIdle);
        }
    }

    protected override void OnWake()
    {
        // The map's copy lives among the coaches; any other is on show in a window.
        IsUIModel = !Node.IsWithin(CoachCtrl.GetParentNode());
        if (!IsUIModel)
        {
            MakeTappable();
        }
    }

    protected override void OnEnable()
    {
        if (!IsUIModel)
        {
            InitWalkPos();
        }

        UpdateWalkState(false);
    }

    protected override void OnDisable() => rhythm.Cancel();
}
