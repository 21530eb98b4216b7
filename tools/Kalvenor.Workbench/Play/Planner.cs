namespace Kalvenor.Workbench;

/// <summary>The bot's head: works out the next errand from what a player could read off the screen. It changes nothing.</summary>
public static partial class Planner
{
    const int RecruitingLesson = 2;

    static readonly string[] VideoOffers = ["videoDouble", "videoCoin", "videoCar"];

    /// <summary>A bargain costs at most one part in this many of what is being saved for.</summary>
    const int BargainShare = 40;

    static PlayerData Player => DataCtrl.Instance.Data;

    static BigInteger BuildValue => GameBackpackCtrl.Instance.GetCurrencyCount(CurrencyPropsIdEnum.BuildVal);

    public static int TasksClaimed => ActivityTerrainCtrl.IsActivityTerrain()
        ? DataCtrl.Instance.CurTerrainData.completeActTerrainTasks.Count
        : TaskSystemCtrl.Instance.curSceneMainTaskStateInfo.index - 1;

    /// <summary>The way to finish the current map's task, or to grow the gym once there is none.</summary>
    public static Errand ForTasks()
    {
        if (ActivityTerrainCtrl.IsActivityTerrain())
            return ForActivityTasks();
        var task = TaskSystemCtrl.Instance.curSceneMainTaskStateInfo;
        return task.IsCompleteTask() ? new Errand.ClaimTask() : For(task);
    }

    /// <summary>The way to a map. A main one is earned through the tasks of those before it.</summary>
    public static Errand ForMap(int map)
    {
        if (ActivityTerrainCtrl.IsActivityTerrain(map))
            return ToActivityMap(map);
        if (Player.OpenSceneIDs.Contains(map))
            return new Errand.Travel(map);
        var next = Data_TerrainCfg.data[Player.CurrentScene + 1];
        if (BuildValue < next.unlockBuildVal)
            return ForTasks();
        return DataCtrl.Instance.CurTerrainData.TotalCompleteObjectCustomerCount >= next.unlockCondition
            ? new Errand.Travel(next.Id)
            : MoreCustomers();
    }

    /// <summary>Something that makes the gym earn faster, and hardly delays what is being saved for.</summary>
    public static Errand? WhileSavingFor(Errand goal)
    {
        // The tutorial teaches recruiting only to a player who has not found it yet.
        if (!Player.guideGroupComplete.Contains(RecruitingLesson))
            return null;
        var budget = BigInteger.Min(goal.Price / BargainShare, GameBackpackCtrl.Instance.GetCurrencyCount(CurrencyPropsIdEnum.Coin));
        return Coached().Select(venue => new Errand.Train(venue)).FirstOrDefault(errand => errand.IsAffordable)
            ?? Investments().FirstOrDefault(errand => errand.Price <= budget);
    }

    /// <summary>A video that pays while saving: double income while it would not be wasted, coins, or a bus of customers.</summary>
    public static Errand? VideoToWatch()
    {
        if (!Player.guideGroupComplete.Contains(RecruitingLesson) || UICtrl.GetOpenWindow<MainWindow>()?.gameObject is not { } main)
            return null;
        var constants = Data_Normal.data[0];
        var offers = Player.doubleTime + constants.DoubleTime <= constants.DoubleTimeMax ? VideoOffers : VideoOffers[1..];
        return offers.FirstOrDefault(offer => main.FindDeep(offer) is { ActiveInTree: true }) is { } shown ? new Errand.WatchVideo(shown) : null;
    }

    static IEnumerable<EnumVenue> Coached() => CoachCtrl.IsCoachSystemOpen()
        ? Data_Coach.data.Keys.Select(CoachCtrl.GetVenueByCoachID).Intersect(DataTerrainHelper.CurrentVenues).Where(CheckingMgr.HasUnLock)
        : [];

    static Errand For(TaskStateInfo task)
    {
        if (task.GetConfigData() is not { conditionParam: var p } row)
            return MoreBuildValue();
        var venue = (EnumVenue)p[0];
        var isLedTo = row.jumpTarget == p[0] && !ActivityTerrainCtrl.IsActivityTerrain();
        return task.GetTaskType() switch
        {
            TaskConditionTypeEnum.UnlockVenue => ToBuild(venue),
            TaskConditionTypeEnum.UpgradeVenueAttribute => ToRaise(venue, PropertyOf(venue, attribute: p[1]), isLedTo),
            TaskConditionTypeEnum.UpgradeNPCLevel => ToRaise(venue, p[1], isLedTo),
            TaskConditionTypeEnum.UpgradeRecruitLevel => new Errand.Recruit(),
            TaskConditionTypeEnum.GainCount => ToGain(p[0], p[1]),
            _ => MoreBuildValue(),
        };
    }

    /// <summary>Venues that sell products keep their seats and their time behind the ten products.</summary>
    static int PropertyOf(EnumVenue venue, int attribute) => (SellsProducts(venue), attribute) switch
    {
        (true, CheckingMgr.SeatProperty) => CheckingMgr.IndexSit,
        (true, CheckingMgr.TimeProperty) => CheckingMgr.IndexTime,
        _ => attribute,
    };

    static bool SellsProducts(EnumVenue venue) => CheckingMgr.GetProperties(venue)!.Contains(CheckingMgr.IndexSit);

    static Errand ToBuild(EnumVenue venue) =>
        !CheckingMgr.IsShowUnlock(venue) ? ToBuild((EnumVenue)Data_Building.data[(int)venue].Prerequisite)
        : CheckingMgr.IsEnoughUnlock(venue) ? new Errand.Build(venue)
        : MoreBuildValue();

    static Errand ToRaise(EnumVenue venue, int property, bool isTask) =>
        !CheckingMgr.HasUnLock(venue) ? ToBuild(venue)
        : WaitsForEarlierProduct(venue, property) ? ToRaise(venue, property - 1, isTask)
        : CanRaise(venue, property) ? new Errand.Upgrade(venue, property, isTask)
        : MoreBuildValue();

    static bool WaitsForEarlierProduct(EnumVenue venue, int property) =>
        SellsProducts(venue) && property is > 0 and < CheckingMgr.IndexSit && CheckingMgr.GetPropertyLv(venue, property - 1) == 0;

    static bool CanRaise(EnumVenue venue, int property) =>
        !CheckingMgr.VenuePropertyIsMax(venue, property)
        && !WaitsForEarlierProduct(venue, property)
        && BuildValue >= CheckingMgr.GetUpgradeLockBuildVal(venue, property);

    /// <summary>Nearly every purchase adds build value, so the cheapest will do.</summary>
    static Errand MoreBuildValue() => Purchases().MinBy(errand => errand.Price) ?? new Errand.Idle();

    /// <summary>Customers slim only if they have the strength for the whole route, which the coaches give once nothing is left to buy.</summary>
    static Errand MoreCustomers() => Investments().MinBy(errand => errand.Price) ?? Training() ?? new Errand.Idle();

    static IEnumerable<Errand> Investments() =>
        ManagementInfoCtrl.Instance.IsRecruitRatioMaxLv() ? Purchases() : Purchases().Prepend(new Errand.Recruit());

    static IEnumerable<Errand> Purchases()
    {
        foreach (var venue in DataTerrainHelper.CurrentVenues.Where(IsForSale))
        {
            if (CheckingMgr.IsShowUnlock(venue) && CheckingMgr.IsEnoughUnlock(venue))
                yield return new Errand.Build(venue);
            if (!CheckingMgr.HasUnLock(venue))
                continue;
            foreach (var property in PropertiesOnOffer(venue).Where(property => CanRaise(venue, property)))
                yield return new Errand.Upgrade(venue, property);
        }
    }

    static bool IsForSale(EnumVenue venue) =>
        VenueCatalogue.Of(venue)?.Dormant != true && Data_Building.data[(int)venue].Display >= 0;

    /// <summary>A vending machine has no seats and no service time to sell.</summary>
    static IEnumerable<int> PropertiesOnOffer(EnumVenue venue) =>
        CheckingMgr.GetProperties(venue)!
            .Where(property => property < CheckingMgr.IndexSit || VenueCatalogue.Of(venue)?.Window != UpgradeWindow.Vending);
}
