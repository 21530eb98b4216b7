namespace Kalvenor.Game.Events;

/// <summary>A seasonal good that walks a path on the map, and shows its window when tapped.</summary>
public abstract class SeasonalCharacter(int good) : Component
{
    /// <summary>The map whose path it walks.</summary>
    public int walkTerrainID { get; private set; }

    protected Vector3[] moveablePosList { get; private set; } = [];

    protected Animator anim => field ??= Node.GetInChildren<Animator>(includeInactive: true)!;

    /// <summary>Sets it walking a map's path. One too short to walk is refused.</summary>
    public void SetMovePosList(int terrainID, Vector3[] points)
    {
        walkTerrainID = terrainID;
        if (points.Length < 2)
        {
            LogUtils.Error(" poslist 可移动的坐标点数量 <= 1！");
            return;
        }

        moveablePosList = points;
        StartMove();
    }

    /// <summary>Starts again from the path's first point.</summary>
    public void StartMove()
    {
        if (moveablePosList.Length > 0)
        {
            Node.Position = moveablePosList[0];
            SetOff();
        }
    }

    internal static void PuffAt(Vector3 position, float scale) => EffectCtrl.Play("EffectRes/fx_smoke", position, scale);

    protected abstract void SetOff();

    protected override void OnWake() => Node.OnTap(Node.Get<Collider>()?.Size ?? new(4), () => UIModelPerson.Open(good));
}
