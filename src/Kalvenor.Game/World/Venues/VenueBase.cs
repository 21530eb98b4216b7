namespace Kalvenor.Game.World;

/// <summary>A venue built on the map: its model, its wait lines, and the equipment and decorations that its levels have bought.</summary>
public partial class VenueBase
{
    private Node? speedUpGo;
    private Vector3 enterPos;
    private Vector3 leavePos;

    public EnumVenue venue { get; private set; }

    /// <summary>Whether it stands on the map; delayed work asks before it acts.</summary>
    public bool IsEnable { get; private set; }

    /// <summary>How much faster than usual its customers exercise.</summary>
    public float timeScale { get; private set; } = 1;

    /// <summary>The root of the model.</summary>
    protected Node Model { get; private set; } = null!;

    protected int Seats => CheckingMgr.VenueCurrentSit(venue);

    private VenueType Layout => VenueCtrl.LayoutOf(venue);

    /// <summary>Builds the venue. One whose model is missing stays disabled.</summary>
    public void Awake(EnumVenue type)
    {
        venue = type;
        if (LoaderCtrl.Instance.Load<Template>(Data_Building.data[(int)type].VenueResPath) is not { } template)
        {
            LogUtils.Error($"Error cannot find venue prefab: {type}", true);
            return;
        }

        IsEnable = true;
        PlaceModel(template);
        OnAwake();
        Refresh(showFx: false);
    }

    /// <summary>Ends the venue; its model goes with the map.</summary>
    public void Destory()
    {
        IsEnable = false;
        OnDestory();
        foreach (var equipment in dic.Values)
        {
            equipment.Destory();
        }

        dic.Clear();
        WaitLineMgr.RemoveWaitLine(venue);
    }

    /// <summary>Brings the lines, the equipment and the decorations up to the current levels.</summary>
    public void Refresh(bool showFx)
    {
        UpdateWaitLine();
        UpdateEquipment(showFx);
        UpdateLittle(showFx);
    }

    /// <summary>Opens the lines that the levels have paid for.</summary>
    public void UpdateWaitLine()
    {
        var lines = Layout switch
        {
            VenueType.SingleWaitLine or VenueType.MultipUpdateItems => [0],
            VenueType.MultipWaitLine => Enumerable.Range(0, VenueConfigCtrl.CurrentCfg.mulitpyDic[venue].LineCount).Where(IsSlotUnlocked),
            VenueType.SingleDataMultipWaitLine or VenueType.MultipUpdateItemsStore => Enumerable.Range(0, Seats),
            _ => null,
        };
        if (lines == null)
        {
            ReportUnhandledLayout();
            return;
        }

        foreach (var index in lines.Where(index => !WaitLineMgr.ExistWaitLine(venue, index + 1)))
        {
            WaitLineMgr.AddWaitLine(venue, index + 1);
        }
    }

    /// <summary>Sets the exercise speed; the equipment and the sign follow only when the change is to be shown.</summary>
    public void SetTimeScale(float scale, bool showAnim)
    {
        timeScale = scale;
        if (!showAnim)
        {
            return;
        }

        foreach (var equipment in dic.Values)
        {
            equipment.ChangeTimeScale(scale);
        }

        speedUpGo?.SetActive(scale > 1);
        OnChangeTimeScale(scale);
    }

    public Vector3 GetPosition() => Model.Position;

    public Node GetTransform() => Model;

    public virtual bool HasEnterVenuePos(out Vector3 pos) => IsSet(pos = enterPos);

    public virtual bool HasLeaveVenuePos(int usingEuipmentID, out Vector3 pos) => IsSet(pos = leavePos);

    /// <summary>The model is in place; lines, equipment and decorations are still to come.</summary>
    protected virtual void OnAwake()
    {
    }

    protected virtual void OnDestory()
    {
    }

    protected virtual void OnUpdateEquipment(bool showFx)
    {
    }

    protected virtual void OnUpdateLittle(bool showFx)
    {
    }

    protected virtual void OnChangeTimeScale(float scale)
    {
    }

    protected int ItemLevel(int item) => CheckingMgr.GetPropertyLv(venue, item);

    /// <summary>A part that the model must have.</summary>
    protected Node Part(string path) => Model.Find(path) ?? throw new InvalidOperationException($"The model of {venue} has no '{path}'.");

    private static bool IsSet(Vector3 point) => point.LengthSquared() >= 1e-10f;

    private void PlaceModel(Template template)
    {
        Model = template.Instantiate(TerrainCtrl.buildUpgrade?.Find($"{venue}"));
        Model.LocalPosition = Vector3.Zero;
        TerrainCtrl.ClearBuildingSite(venue);
        Model.Find("NavMesh")?.SetActive(true);
        enterPos = Model.Find("EnterPos")?.Position ?? Vector3.Zero;
        leavePos = Model.Find("LeavePos")?.Position ?? Vector3.Zero;
        speedUpGo = Model.Find("speedup");
        speedUpGo?.SetActive(false);
    }

    private void ReportUnhandledLayout() => LogUtils.Error($"Error unhandled venueType {Layout}, venue:{venue}");
}
