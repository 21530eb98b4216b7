namespace Kalvenor.Game.World;

// The lock signs, and the walls that give way as the gym grows.
public static partial class TerrainCtrl
{
    private const int NoWall = -1;

    /// <summary>The hint arrow suggests recruiting once the player could pay for it this many times over.</summary>
    private const int RecruitHintFactor = 10;

    public static Dictionary<EnumVenue, ItemLock> ItemLockDic { get; } = [];

    /// <summary>How far the gym has been opened up.</summary>
    public static int WallID { get; private set; } = NoWall;

    private static Data_WallClass? Stage => Data_Wall.data.Values.FirstOrDefault(stage => stage.WallID == WallID);

    public static void InitUnlock()
    {
        buildLock!.SetActive(true);
        ItemLockDic.Clear();
        foreach (var venue in DataTerrainHelper.CurrentVenues)
        {
            if (buildLock.Find($"{venue}") is { } sign)
            {
                ItemLockDic[venue] = new ItemLock(venue, sign);
            }
            else
            {
                LogUtils.Error("场景缺少:" + venue);
            }
        }
    }

    /// <summary>Puts up the signs of the venues that can be bought next, and takes the others down.</summary>
    public static void UpdateUnLock()
    {
        if (Stage == null)
        {
            return;
        }

        foreach (var (venue, sign) in ItemLockDic)
        {
            sign.Show(!CheckingMgr.HasUnLock(venue) && IsUnlockOrCanUnlock(venue));
        }

        UpdateUnLockName();
        UpdateUnLockMsg();
    }

    /// <summary>Brings the signs' prices, and the hint arrow, up to date with the player's means.</summary>
    public static void UpdateUnLockMsg()
    {
        var canBuild = false;
        foreach (var sign in ItemLockDic.Values)
        {
            canBuild |= sign.IsShown && sign.ShowCost();
        }

        UpdateArrowActive(canBuild || CanEasilyRecruit());
    }

    public static void UpdateUnLockName()
    {
        foreach (var sign in ItemLockDic.Values.Where(sign => sign.IsShown))
        {
            sign.ShowName();
        }
    }

    public static void OnMoneyChanged(BaseEventArgs? args)
    {
        if (IsMapLoaded)
        {
            UpdateUnLockMsg();
        }
    }

    public static void OnChangeLanguage(BaseEventArgs? args) => UpdateUnLock();

    public static void UpdateArrowActive(bool active) => arrow?.SetActive(active);

    public static bool IsUnlockOrCanUnlock(EnumVenue venue) =>
        Stage is { } stage
        && (CheckingMgr.HasUnLock(venue)
            || (BuildingOf(venue).Display != Hidden && stage.ContainVenues.Contains((int)venue) && CheckingMgr.IsShowUnlock(venue)));

    /// <summary>Moves the walls out to where the unlocked venues need them. Later venues overrule earlier ones.</summary>
    public static void UpdateWall()
    {
        var built = DataTerrainHelper.CurrentVenues.Where(CheckingMgr.HasUnLock).Select(BuildingOf).ToList();
        WallID = built.FindLast(building => building.WallID != NoWall)?.WallID ?? NoWall;
        UpdateUnLock();
        foreach (var building in built)
        {
            foreach (var piece in building.ModelRemove)
            {
                weiqiang?.Find(piece)?.SetActive(false);
            }

            foreach (var piece in building.ModelAdd)
            {
                weiqiang?.Find(piece)?.SetActive(!HidesNothing(piece));
            }
        }
    }

    private static bool HidesNothing(string wallPiece) =>
        Data_WallNew.data.TryGetValue(wallPiece, out var wall) && wall.VenueId.All(id => IsUnlockOrCanUnlock((EnumVenue)id));

    private static bool CanEasilyRecruit() =>
        !ManagementInfoCtrl.Instance.IsRecruitRatioMaxLv()
        && GameBackpackCtrl.Instance.GetCurrencyCount(CurrencyPropsIdEnum.Coin)
        >= RecruitHintFactor * BigInteger.Parse(VenueConfigCtrl.GetRecruit()[ManagementInfoCtrl.Instance.GetRecruitLevel()].Cost);
}
