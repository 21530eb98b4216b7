namespace Kalvenor.Game.People;

/// <summary>The finance employee, who walks from end to end of her path and says a line at each.</summary>
public sealed class CaiWuJingYing : WalkingStaff
{
    private const string WalkPosNodeName = "employeeWalkpos/caiwuWaklPos";
    private const float PauseSeconds = 3;

    private static readonly StaffPath SharedPath = new(WalkPosNodeName);

    private TimerEvent pause;

    /// <summary>Made once: the clerk pauses after every walk.</summary>
    private Action? stopIdle;

    public CaiWuJingYing() => IsUIModel = true;

    protected override StaffPath Path => SharedPath;

    public static void InitWalkPos() => SharedPath.ReadFromMap();

    /// <summary>Puts a node and everything under it on a layer.</summary>
    public static void ChangeLayer(Node node, Layers layer)
    {
        foreach (var part in node.Descendants().Prepend(node))
        {
            part.Layer = layer;
        }
    }

    /// <summary>Makes this copy the character on the map.</summary>
    public void InitMode()
    {
        IsUIModel = false;
        MakeTappable();
        Node.LocalScale = new(1.5f);
        UpdateWalkState(true);
    }

    /// <summary>Makes this copy a model for a window.</summary>
    public void InitUIMode()
    {
        IsUIModel = true;
        (Node.LocalPosition, Node.LocalScale, Node.LocalEuler) = (new(0, 0, -30), new(200), new(0, 180, 0));
        UpdateWalkState(false);
        ChangeLayer(Node, Layers.UI);
    }

    public override void OnClick() => EmployeeWindow.Open(EmployeeCtrl.EmployeeType.CaiWuJingYing);

    public override void StopWalk()
    {
        base.StopWalk();
        pause = TimerCtrl.Instance.Delay(PauseSeconds, stopIdle ??= StopIdle);
    }

    protected override void OnEndOfPath() => StopWalk();

    protected override void OnEnable()
    {
        if (!IsUIModel)
        {
            InitWalkPos();
        }

        UpdateWalkState(!IsUIModel);
    }

    protected override void OnDisable() => pause.Cancel();
}
