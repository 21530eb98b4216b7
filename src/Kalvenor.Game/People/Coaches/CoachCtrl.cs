namespace Kalvenor.Game.People;

/// <summary>The coaches: their levels and cards in the player data, what the next level costs, and their characters on the map.</summary>
public static class CoachCtrl
{
    private const string ParentName = "CoachPanel";
    private const int NoCoach = -1;

    /// <summary>The counters under which activity maps and the live stream count coach upgrades.</summary>
    private const int ActivityTaskCounter = 1000;

    private static readonly Dictionary<int, List<Data_CoachUpgradeClass>> upgradeRows = [];
    private static readonly Dictionary<EnumVenue, int> coachByVenue = [];
    private static readonly Dictionary<int, Coach> characters = [];
    private static Node? parent;

    /// <summary>The currency that coaches are paid in on the current map.</summary>
    public static CurrencyPropsIdEnum CostGloryType =>
        !ActivityTerrainCtrl.IsActivityTerrain() ? CurrencyPropsIdEnum.Glory : Player.CurrentScene switch
        {
            11 or 13 or 15 => CurrencyPropsIdEnum.GloryActivity,
            12 or 14 or 16 => CurrencyPropsIdEnum.GloryActivity2,
            _ => CurrencyPropsIdEnum.Glory,
        };

    private static PlayerData Player => DataCtrl.Instance.Data;

    public static void Awake()
    {
        foreach (var rows in Data_CoachUpgrade.data.Values.GroupBy(row => row.CoachId))
        {
            upgradeRows[rows.Key] = [.. rows];
        }

        foreach (var coach in Data_Coach.data.Values)
        {
            coachByVenue.TryAdd((EnumVenue)coach.VenueID, coach.Id);
        }
    }

    public static void Dispose()
    {
        foreach (var coach in characters.Values)
        {
            coach.Dispose();
        }

        characters.Clear();
    }

    public static bool IsCoachSystemOpen() => CheckingMgr.GetVenueLevel(EnumVenue.RunMachine) >= Data_Normal.data[0].CoachUnlockLv;

    public static Data_CoachClass? GetCoachCfg(int coachId) => Data_Coach.data.GetValueOrDefault(coachId);

    /// <summary>A coach's rows from level 1 up.</summary>
    public static List<Data_CoachUpgradeClass>? GetUpgradeCfgs(int coachId) => upgradeRows.GetValueOrDefault(coachId);

    /// <summary>The row with the price of reaching a level and the effects at it; a level out of range gives the nearest row.</summary>
    public static Data_CoachUpgradeClass? GetUpgradeLvCfg(int coachId, int level) =>
        GetUpgradeCfgs(coachId) is { } rows ? rows[Math.Clamp(level - 1, 0, rows.Count - 1)] : null;

    /// <summary>The effects in force at a venue; null while it has no hired coach.</summary>
    public static Data_CoachUpgradeClass? GetCurrentUpgradeCfg(EnumVenue venue)
    {
        var coachId = GetCoachIDByVenue(venue);
        return GetCoachLv(coachId) is var level and > 0 ? GetUpgradeLvCfg(coachId, level) : null;
    }

    /// <summary>-1 for a venue without a coach.</summary>
    public static int GetCoachIDByVenue(EnumVenue venue) => coachByVenue.GetValueOrDefault(venue, NoCoach);

    public static EnumVenue GetVenueByCoachID(int coachId) => (EnumVenue)(GetCoachCfg(coachId)?.VenueID ?? 0);

    public static int GetCoachLv(int coachId) => Player.CoachDic.GetValueOrDefault(coachId);

    public static bool IsUnlockCoach(int coachId) => Player.CoachDic.ContainsKey(coachId);

    public static int GetCardCount(int coachId) => Player.CoachDicCount.GetValueOrDefault(coachId);

    public static void AddCard(int coachId, int number)
    {
        Player.CoachDicCount[coachId] = GetCardCount(coachId) + number;
        RedpointCoach();
    }

    public static bool IsCoachMaxLv(int coachId) => NextLevel(coachId) is null;

    public static int UpgradeNeedCard(int coachId) => NextLevel(coachId)?.CostCard ?? 0;

    public static int UpgradeNeedGlory(int coachId) => NextLevel(coachId)?.CostGlory ?? 0;

    /// <summary>Whether the coach works on this map and its next level, or its hiring, can be paid for at this moment.</summary>
    public static bool CanUpgradeCoach(int coachId) =>
        GetCoachCfg(coachId) is { } coach
        && Data_Building.data[coach.VenueID].sceneId == Data_TerrainCfg.data[Player.CurrentScene].SceneId
        && NextLevel(coachId) is { } next
        && CheckingMgr.HasUnLock((EnumVenue)coach.VenueID)
        && GameBackpackCtrl.Instance.GetCurrencyCount(CurrencyPropsIdEnum.BuildVal) >= next.lockVenueBuildVal
        && GameBackpackCtrl.Instance.GetCurrencyCount(CostGloryType) >= next.CostGlory
        && GetCardCount(coachId) >= next.CostCard;

    /// <summary>Buys the next level. The caller has asked <see cref="CanUpgradeCoach"/>.</summary>
    /// <returns>False at the top level.</returns>
    public static bool UpgradeCoach(int coachId)
    {
        if (NextLevel(coachId) is not { } next)
        {
            return false;
        }

        GameBackpackCtrl.Instance.CostProps(CostGloryType, next.CostGlory, false);
        if (Player.CoachDicCount.ContainsKey(coachId))
        {
            Player.CoachDicCount[coachId] -= next.CostCard;
        }

        Player.CoachDic[coachId] = GetCoachLv(coachId) + 1;
        ActTerrainTaskCtrl.UpdateRaiseTaskValue(ActivityTaskCounter, 1);
        LiveStreamCtrl.AddProps(LiveStreamCtrl.CoachUpgradeCounter, 1);
        RedpointCoach();
        return true;
    }

    public static bool IsCoachUpgrade() => Data_Coach.data.Keys.Any(CanUpgradeCoach);

    public static void RedpointCoach() => RedPointCtrl.Instance.SetEventState("RedPoint_Manager", IsCoachUpgrade());

    /// <summary>Customers tire at a venue until its coach has reached the level that prevents it.</summary>
    public static bool CoachCanStuck(EnumVenue venue)
    {
        var coachId = GetCoachIDByVenue(venue);
        return !IsUnlockCoach(coachId) || GetCoachLv(coachId) < Data_Coach.data[coachId].Stuck;
    }

    /// <summary>
    /// The levels of the coaches in the current map's growth pack, added up. The meetings' entrance asks as it chooses the next kind,
    /// while the gym plays, so they are counted in a loop rather than a query, which makes garbage.
    /// </summary>
    public static int GetTotalCoachLevel()
    {
        var total = 0;
        foreach (var award in Data_GrowGiftAward.data.Values)
        {
            if (award.TerrainID == Player.CurrentScene)
            {
                total += GetCoachLv(award.CoachID);
            }
        }

        return total;
    }

    public static bool HasCoachModel(int coachId) => characters.ContainsKey(coachId);

    public static Coach? GetCoachByID(int coachId) => characters.GetValueOrDefault(coachId);

    /// <summary>The parent of coaches and walking staff; it outlives the maps.</summary>
    public static Node GetParentNode()
    {
        if (!parent.IsAlive())
        {
            parent = Scene.Create(ParentName);
            Scene.Keep(parent);
        }

        return parent;
    }

    public static void CreateCoachModel(int coachId)
    {
        if (!IsUnlockCoach(coachId))
        {
            LogUtils.Error($"coachid {coachId} is locked !", true);
        }
        else if (GetCoachCfg(coachId) is not { } row)
        {
            LogUtils.Error($"coachid {coachId} not contained in cfg!", true);
        }
        else if (HasCoachModel(coachId))
        {
            LogUtils.Error($"coachid {coachId} exist in sence!", true);
        }
        else
        {
            var model = CustomerMgr.LoadCustomerModelInstance(row.ResID, GetParentNode());
            model.Name = "coach_" + row.ResID;
            characters[coachId] = model.Add(Coach.OfKind(row.ClassName));
            characters[coachId].InitCoach(coachId, row.ResID);
        }
    }

    /// <summary>Puts every hired coach of a freshly loaded map at its venue.</summary>
    public static void UpdateAllCoachModels()
    {
        if (!IsCoachSystemOpen())
        {
            return;
        }

        foreach (var venue in Data_TerrainCfg.data[Player.CurrentScene].CustomerJoinVenues)
        {
            if (GetCoachIDByVenue((EnumVenue)venue) is var coachId && IsUnlockCoach(coachId))
            {
                CreateCoachModel(coachId);
            }
        }
    }

    private static Data_CoachUpgradeClass? NextLevel(int coachId) => GetUpgradeCfgs(coachId)?.ElementAtOrDefault(GetCoachLv(coachId));
}
