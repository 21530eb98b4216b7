namespace Kalvenor.Game.World;

// Tapping venues, and being led to them.
public static partial class TerrainCtrl
{
    private const int Hidden = -1;
    private const float ArrowSeconds = 3;

    /// <summary>The marathon's plot is a large one, so it is looked at where the runners start.</summary>
    private static readonly Vector3 MarathonStart = new(-26.37f, 0, 2.87f);

    private static Node? m_venueArrowObj;
    private static TimerEvent venueArrowTimer;

    /// <summary>Marks the place to which the camera has been sent.</summary>
    public static Node venueArrowObj
    {
        get
        {
            if (!m_venueArrowObj.IsAlive())
            {
                m_venueArrowObj = LoaderCtrl.Instance.LoadAndInstantiate("Prefabs/VenueArrow/VenueArrow");
                Scene.Keep(m_venueArrowObj);
            }

            return m_venueArrowObj;
        }
    }

    /// <summary>Opens a built venue's window, or buys a venue whose sign is up.</summary>
    public static void OnClickVenue(EnumVenue venue)
    {
        if (VenueCatalogue.Of(venue)?.Dormant == true || BuildingOf(venue).Display == Hidden)
        {
            return;
        }

        if (CheckingMgr.HasUnLock(venue))
        {
            OpenUpgradeUI(venue);
        }
        else if (CheckingMgr.IsShowUnlock(venue))
        {
            TryToBuild(venue);
        }
    }

    public static void OpenUpgradeUI(EnumVenue venue)
    {
        Action<EnumVenue>? open = VenueCatalogue.Of(venue)?.Window switch
        {
            UpgradeWindow.Desk => UIUpgrade1.Open,
            UpgradeWindow.Course => shown => UIUpgrade2.Open(shown, true),
            UpgradeWindow.Room => UIUpgrade3.Open,
            UpgradeWindow.Vending => UIUpgrade4.Open,
            UpgradeWindow.Scale => UIUpgrade5.Open,
            UpgradeWindow.Stage => UIUpgrade6.Open,
            UpgradeWindow.Store => UIUpgrade7.Open,
            _ => null,
        };
        open?.Invoke(venue);
    }

    public static Vector3 GetVenueWorldPos(EnumVenue venueType) =>
        venueType == EnumVenue.Marathon_AT2 ? MarathonStart : (buildUpgrade?.Find($"{venueType}") ?? buildUpgrade)?.Position ?? Vector3.Zero;

    public static void CameraMoveToVenueFromTask(EnumVenue venueType, Action? action) =>
        CameraMoveToVenueFromTask(GetVenueWorldPos(venueType), action);

    /// <summary>Takes the camera to a point and marks it with the arrow for a while.</summary>
    public static void CameraMoveToVenueFromTask(Vector3 lookAtPos, Action? action)
    {
        CameraCtrl.Instance.SetTarget(lookAtPos, 0.5f, action);
        CameraCtrl.SetCanMove(true);
        venueArrowObj.Position = lookAtPos;
        venueArrowObj.SetActive(true);
        venueArrowTimer.Cancel();
        venueArrowTimer = TimerCtrl.Instance.Delay(ArrowSeconds, HideVenueArrow);
    }

    /// <summary>Shows a venue's current levels at once, for the capture panel.</summary>
    public static void InitBuildSucai(EnumVenue enumBuild) => UpdateVenueCommand.UpdateVenueModel(enumBuild);

    /// <summary>Takes the scaffolding off a plot that has been built on, for good: it goes, and its meshes with it.</summary>
    internal static void ClearBuildingSite(EnumVenue venue) => terrain?.Find($"sites/{venue}")?.Destroy();

    private static Data_BuildingClass BuildingOf(EnumVenue venue) => Data_Building.data[(int)venue];

    private static void TryToBuild(EnumVenue venue)
    {
        const int BuildValueTip = 2;
        if (!CheckingMgr.IsEnoughUnlock(venue))
        {
            TipCtrl.TipBuildVal1(venue, BuildValueTip);
            EventDispatcher.Instance.TriggerEvent(GameEventDefines.MainWinBuildValNotEnoughAnim);
        }
        else if (CheckingMgr.UnLock(venue, needTip: false))
        {
            var sky = CameraCtrl.Instance.TowardsViewer(GetVenueWorldPos(venue) + new Vector3(-5, 0, -1), 20);
            VenueUtil.Play("EffectRes/fx_firework2", sky, 6);
            CheckingMgr.AutoUnlock(true);
            UpdateUnLock();
        }
    }

    private static void HideVenueArrow()
    {
        venueArrowTimer.Cancel();
        m_venueArrowObj?.SetActive(false);
    }
}
