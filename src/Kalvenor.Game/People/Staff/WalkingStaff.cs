namespace Kalvenor.Game.People;

/// <summary>A member of staff who strolls up and down a path of the main maps, or stands still as a model in a window.</summary>
public abstract class WalkingStaff : Component
{
    private const float WalkSpeed = 3;

    private static readonly string[] talkId = ["Carbon_4", "Carbon_5"];

    private bool _isBackWalk;

    /// <summary>The tap area; a model in a window has none.</summary>
    public Collider? BoxCollider { get; private set; }

    public bool IsWalking { get; private set; } = true;

    /// <summary>A model in a window neither walks nor answers taps.</summary>
    protected bool IsUIModel { get; set; }

    protected abstract StaffPath Path { get; }

    public abstract void OnClick();

    public void Show(bool show) => Node.SetActive(show);

    public virtual void UpdateWalkState(bool walking)
    {
        IsWalking = walking;
        Node.GetInChildren<Body>(includeInactive: true)?.Play(walking ? CustomerAnim.Walk : CustomerAnim.Idle);
    }

    public virtual void StopWalk()
    {
        UpdateWalkState(false);
        Talk();
    }

    public void StopIdle() => UpdateWalkState(true);

    public void Talk()
    {
        if (!IsWalking)
        {
            Speech.SayOneOf(Node, talkId, owner: 0);
        }
    }

    protected void MakeTappable() => BoxCollider = Node.OnTap(new(1.6f, 2.2f, 1.6f), OnClick);

    protected virtual void OnEndOfPath()
    {
    }

    protected override void OnFrame()
    {
        if (IsUIModel || !IsWalking || Path.Points.Count < 2 || !Node.StrollTowards(Path.Points[Path.Index], WalkSpeed))
        {
            return;
        }

        if (Path.Index == 0 || Path.Index == Path.Points.Count - 1)
        {
            _isBackWalk = Path.Index > 0;
            OnEndOfPath();
        }

        Path.Index += _isBackWalk ? -1 : 1;
    }

    /// <summary>The points under a node of the map, and the one being walked to.</summary>
    protected sealed class StaffPath(string nodePath)
    {
        public List<Vector3> Points { get; private set; } = [];

        public int Index { get; set; }

        public void ReadFromMap() => (Points, Index) = ([.. Strolling.PathAt(nodePath)], 0);
    }
}
