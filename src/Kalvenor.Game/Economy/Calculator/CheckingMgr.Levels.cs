namespace Kalvenor.Game.Economy;

/// <summary>The venue calculator: every level, price, time and payout of a venue is asked for here.</summary>
/// <remarks>This file: where levels are kept, their limits, and the build value that they need and give.</remarks>
public static partial class CheckingMgr
{
    /// <summary>Customers buying plus queueing at which a sell store is full.</summary>
    public const int StoreMaxSitCount = 6;

    /// <summary>The seat property of a multi-item venue (the purchase time of a sell store).</summary>
    public const int IndexSit = 11;

    /// <summary>The service-time property of a multi-item venue.</summary>
    public const int IndexTime = 12;

    /// <summary>The income property of a single-line venue, which also counts as the venue's level.</summary>
    public const int IncomeProperty = 0;

    /// <summary>The seat property of a single-line venue.</summary>
    public const int SeatProperty = 1;

    /// <summary>The service-time property of a single-line venue.</summary>
    public const int TimeProperty = 2;

    private const int LastProduct = 9;

    private static readonly int[] Properities0 = [0, 1, 2];
    private static readonly int[] Properities1 = [0, 1, 2, 3, 4, 5, 6, 7, 8, 9, IndexSit, IndexTime];
    private static readonly Dictionary<int, int> MaxBuildValueDic = [];

    /// <summary>The three ways in which the venue layouts keep their level rows.</summary>
    private enum RowFamily
    {
        None,
        SingleLine,
        MultiLine,
        MultiItem,
    }

    private static PlayerData Player => DataCtrl.Instance.Data;

    private static Data_NormalClass Constants => Data_Normal.data[0];

    private static VenueConfig Config => VenueConfigCtrl.CurrentCfg;

    private static BigInteger BuildValue => GameBackpackCtrl.Instance.GetCurrencyCount(CurrencyPropsIdEnum.BuildVal);

    public static bool HasUnLock(EnumVenue venue) => Player.UpgradeDic.ContainsKey(venue);

    public static UpgradeInfo? GetUpgradeInfo(EnumVenue venue) => Player.UpgradeDic.GetValueOrDefault(venue);

    /// <summary>The level of a property; 0 while the venue is locked.</summary>
    public static int GetPropertyLv(EnumVenue venue, int property) => GetUpgradeInfo(venue)?.lv[property] ?? 0;

    public static int GetVenueLevel(EnumVenue venue) => GetPropertyLv(venue, IncomeProperty);

    /// <summary>The property indices of a venue's layout; null for a venue that has none.</summary>
    public static int[]? GetProperties(EnumVenue venue) => !Data_Building.data.ContainsKey((int)venue) ? null : FamilyOf(venue) switch
    {
        RowFamily.SingleLine or RowFamily.MultiLine => Properities0,
        RowFamily.MultiItem => Properities1,
        _ => null,
    };

    /// <summary>Gives an unlocked venue the starting level of every property that it does not have yet.</summary>
    public static void InitProperty(EnumVenue venue)
    {
        if (GetProperties(venue) is not { } properties)
        {
            LogUtils.Error("unhandled venuetype : " + VenueCtrl.LayoutOf(venue));
            return;
        }

        var levels = Player.UpgradeDic[venue].lv;
        var allOpen = FamilyOf(venue) == RowFamily.SingleLine;
        foreach (var property in properties)
        {
            levels.TryAdd(property, allOpen || property is 0 or IndexSit or IndexTime ? 1 : 0);
        }
    }

    public static bool VenuePropertyIsMax(EnumVenue venue, int property) =>
        HasUnLock(venue) && TrackOf(venue, property) is { } track && GetPropertyLv(venue, property) >= track.MaxLevel;

    /// <summary>The highest level of a property, also of a locked venue.</summary>
    public static int VenuePropertyMax(EnumVenue venue, int property) => TrackOf(venue, property)?.MaxLevel ?? 0;

    /// <summary>The build value needed for the property's next level; 0 when there is none.</summary>
    public static int GetUpgradeLockBuildVal(EnumVenue venue, int property) =>
        !VenuePropertyIsMax(venue, property) && TryGetLevel(venue, property, out var level) && TrackOf(venue, property) is { } track
            ? track[level + 1].UnlockBuildVal
            : 0;

    /// <summary>The build value granted for reaching the property's current level.</summary>
    public static int GetGainBuildVal(EnumVenue venue, int property) =>
        TryGetLevel(venue, property, out var level) && TrackOf(venue, property) is { } track ? track[level].GainBuildVal : 0;

    /// <summary>The build value of the levels reached so far, or of all levels; the unlock's own gain is not included.</summary>
    public static int GetCurGainBuildVal(EnumVenue venue, bool isMax = false)
    {
        if ((!isMax && !HasUnLock(venue)) || GetProperties(venue) is not { } properties)
        {
            return 0;
        }

        var sum = 0;
        foreach (var property in properties)
        {
            if (TrackOf(venue, property) is not { } track)
            {
                LogUtils.Error($"Error venue {venue} and property {property}");
                continue;
            }

            var level = isMax ? track.MaxLevel : GetPropertyLv(venue, property);
            sum += track.GainUpTo(level);

            // The first product comes with the unlock, so its first level is never paid out.
            if (property == 0 && level >= 1 && FamilyOf(venue) == RowFamily.MultiItem)
            {
                sum -= track[1].GainBuildVal;
            }
        }

        return sum;
    }

    /// <summary>The build value of the map being played once everything on it is built.</summary>
    public static int GetAllGainBuildVal()
    {
        var mapId = ActivityTerrainCtrl.IsActivityTerrain() ? Player.actTerrainID : Player.CurrentScene;
        if (!Data_TerrainCfg.data.TryGetValue(mapId, out var map))
        {
            return 0;
        }

        if (!MaxBuildValueDic.TryGetValue(mapId, out var total))
        {
            total = map.DefaultBuildVal + map.CustomerJoinVenues.Sum(
                id => Data_Building.data[id].GainBuildVal + GetCurGainBuildVal((EnumVenue)id, isMax: true));
            MaxBuildValueDic[mapId] = total;
        }

        return total;
    }

    private static Data_BuildingClass BuildingOf(EnumVenue venue) => Data_Building.data[(int)venue];

    private static RowFamily FamilyOf(EnumVenue venue) => VenueCtrl.LayoutOf(venue) switch
    {
        VenueType.SingleWaitLine or VenueType.SingleDataMultipWaitLine => RowFamily.SingleLine,
        VenueType.MultipWaitLine => RowFamily.MultiLine,
        VenueType.MultipUpdateItems or VenueType.MultipUpdateItemsStore => RowFamily.MultiItem,
        _ => RowFamily.None,
    };

    /// <summary>The rows of a property; null when the venue has no such property.</summary>
    private static LevelTrack? TrackOf(EnumVenue venue, int property) => (FamilyOf(venue), property) switch
    {
        (RowFamily.SingleLine, IncomeProperty) => new LevelTrack(Config.singleDic[venue].Coin, FirstLevel: 1),
        (RowFamily.SingleLine, SeatProperty) => new LevelTrack(Config.singleDic[venue].Sit, FirstLevel: 1),
        (RowFamily.SingleLine, TimeProperty) => new LevelTrack(Config.singleDic[venue].Time, FirstLevel: 1),
        (RowFamily.MultiLine, _) when Config.mulitpyDic.TryGetValue(venue, out var lines) && lines.Dic.TryGetValue(property, out var line) =>
            new LevelTrack(line, FirstLevel: 0),
        (RowFamily.MultiItem, IndexSit) => new LevelTrack(Config.mulitpItemDic[venue].Sit, FirstLevel: 1),
        (RowFamily.MultiItem, IndexTime) => new LevelTrack(Config.mulitpItemDic[venue].Time, FirstLevel: 1, UnusedRows: 1),
        (RowFamily.MultiItem, _) when Config.mulitpItemDic[venue].Items.TryGetValue(property, out var product) =>
            new LevelTrack(product, FirstLevel: 0),
        _ => null,
    };

    /// <summary>False for a locked venue, and for a damaged (negative) level, which is logged.</summary>
    private static bool TryGetLevel(EnumVenue venue, int property, out int level)
    {
        level = GetPropertyLv(venue, property);
        if (level < 0)
        {
            LogBadLevel(venue, property, level);
        }

        return level >= 0 && HasUnLock(venue);
    }

    private static void LogBadLevel(EnumVenue venue, int property, int level) => LogUtils.Error($"Error {venue} property{property} lv {level}");
}
