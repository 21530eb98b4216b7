/*
 * Builds static lookups that lead from a map to a venue to its level rows. Awake passes each table
 * through Drain, which hands every row to the Add overload for its type; that overload finds or
 * makes the venue's entry through Lines, Ladders or Room and appends a slimmer record. Awake has
 * to run before CurrentCfg or GetRecruit is read, since both index by the current map and throw
 * when it has no entry. ReadAhead only touches the source tables, so it can come earlier.
 */
namespace Kalvenor.Game.World;

/// <summary>Regroups the flat level, recruit and task tables by map, once, and then holds the only copy of their rows.</summary>
public static class VenueConfigCtrl
{
    public static Dictionary<int, VenueConfig> Config { get; } = [];

    public static Dictionary<int, Dictionary<int, Data_RecruitClass>> Recruit { get; } = [];

    /// <summary>
    /// Grows on reading too: GetTask stores an empty dictionary for a map it does not find, so a
    /// key here does not prove that the map has tasks.
    /// </summary>
    public static Dictionary<int, Dictionary<int, Data_TaskSystemClass>> Task { get; } = [];

    public static VenueConfig CurrentCfg => Config[DataCtrl.Instance.Data.CurrentScene];

    /// <summary>The current map's recruit rows by level.</summary>
    public static Dictionary<int, Data_RecruitClass> GetRecruit() => Recruit[DataCtrl.Instance.Data.CurrentScene];

    /// <summary>The current map's tasks by id; empty for a map without any.</summary>
    public static Dictionary<int, Data_TaskSystemClass> GetTask() =>
        Task.GetOrAdd(DataTerrainHelper.GetSceneId(DataCtrl.Instance.Data.actTerrainID));

    /// <summary>
    /// Works out the level tables that <see cref="Awake"/> regroups, without regrouping or emptying any: their rules make tens of
    /// thousands of rows, some fifty milliseconds that a start spends on another core while its window opens.
    /// </summary>
    public static void ReadAhead() => _ = (Venue_MultipWaitLineCfg.data, Venue_MultipWaitLineCfg2.data, Venue_SingleLineCfg_Coin.data,
        Venue_SingleLineCfg_Sit.data, Venue_SingleLineCfg_Time.data, Venue_SingleLineCfg_Upgrade.data, Venue_MultipyItem_Coin.data,
        Venue_MultipyItem_Sit.data, Venue_MultipyItem_Time.data, Venue_MultipWaitLineCfgWSJ.data, Venue_SingleLineCfg_CoinWSJ.data,
        Venue_SingleLineCfg_SitWSJ.data, Venue_SingleLineCfg_TimeWSJ.data, Venue_SingleLineCfg_UpgradeWSJ.data,
        Venue_MultipyItem_CoinWSJ.data, Venue_MultipyItem_SitWSJ.data, Venue_MultipyItem_TimeWSJ.data, Data_Recruit.data,
        Data_TaskSystem.data);

    public static void Awake()
    {
        Drain(Venue_MultipWaitLineCfg.data, Add);
        // Income belongs to the whole venue, not to a line, so it is set on the entry that the
        // line rows share. Lines makes that entry if no line row has, and a later row for the same
        // venue overwrites the figure.
        foreach (var row in Venue_MultipWaitLineCfg2.data.Values)
        {
            Lines(row.TerrainID, row.VenueID).Income = BigInteger.Parse(row.Income);
        }

        Drain(Venue_SingleLineCfg_Coin.data, Add);
        Drain(Venue_SingleLineCfg_Sit.data, Add);
        Drain(Venue_SingleLineCfg_Time.data, Add);
        Drain(Venue_SingleLineCfg_Upgrade.data, Add);
        Drain(Venue_MultipyItem_Coin.data, Add);
        Drain(Venue_MultipyItem_Sit.data, Add);
        Drain(Venue_MultipyItem_Time.data, Add);

        // These tables go through the same overloads into the same lookups. Rows for a map and
        // venue already filled above would be appended behind the earlier ones.
        Drain(Venue_MultipWaitLineCfgWSJ.data, Add);
        Drain(Venue_SingleLineCfg_CoinWSJ.data, Add);
        Drain(Venue_SingleLineCfg_SitWSJ.data, Add);
        Drain(Venue_SingleLineCfg_TimeWSJ.data, Add);
        Drain(Venue_SingleLineCfg_UpgradeWSJ.data, Add);
        Drain(Venue_MultipyItem_CoinWSJ.data, Add);
        Drain(Venue_MultipyItem_SitWSJ.data, Add);
        Drain(Venue_MultipyItem_TimeWSJ.data, Add);

        // Add throws on a repeated key, so a level may occur only once per map here, as may a task
        // id below.
        Drain(Data_Recruit.data, row => Recruit.GetOrAdd(row.TerrainID).Add(row.Lv, row));
        Drain(Data_TaskSystem.data, row => Task.GetOrAdd(row.TerrainID).Add(row.id, row));
    }

    /// <summary>
    /// Hands over the rows in the table's own order, which becomes the order of the level lists;
    /// nothing sorts them afterwards. The table is emptied only once every row has been taken.
    /// </summary>
    private static void Drain<TRow>(Dictionary<int, TRow> table, Action<TRow> take)
    {
        foreach (var row in table.Values)
        {
            take(row);
        }

        table.Clear();
        // Clear keeps the dictionary's capacity, so the trim is what gives its memory back.
        table.TrimExcess();
    }

    /// <summary>
    /// Makes the map's and the venue's entries on first use, so tables may arrive in any order. The
    /// cast does not check the venue number: an undefined one gets an entry of its own.
    /// </summary>
    private static VenueConfig_MultipWaitLine Lines(int map, int venue) => Config.GetOrAdd(map).mulitpyDic.GetOrAdd((EnumVenue)venue);

    private static VenueConfig_SingleWaitLine Ladders(int map, int venue) => Config.GetOrAdd(map).singleDic.GetOrAdd((EnumVenue)venue);

    private static VenueConfig_MultpUpdateItems Room(int map, int venue) => Config.GetOrAdd(map).mulitpItemDic.GetOrAdd((EnumVenue)venue);

    private static void Add(Venue_MultipWaitLineCfgClass row) =>
        Lines(row.TerrainID, row.VenueID).Dic.GetOrAdd(row.WaitLineID)
            .Add(new(row.TerrainID, row.Lv, row.Cost, row.Time, row.UnlockBuildVal, row.GainBuildVal));

    private static void Add(Venue_SingleLineCfg_CoinClass row) =>
        Ladders(row.TerrainID, row.VenueID).Coin.Add(new(
            row.TerrainID, row.Lv, row.Cost, row.Reward, row.SuccessPercent, row.LoseWeight, row.LoseWeightValue, row.StrengthOffset,
            row.UnlockBuildVal, row.GainBuildVal));

    private static void Add(Venue_SingleLineCfg_SitClass row) =>
        Ladders(row.TerrainID, row.VenueID).Sit.Add(new(row.TerrainID, row.Lv, row.Cost, row.SitCount, row.UnlockBuildVal, row.GainBuildVal));

    /// <summary>
    /// The source's Reward column fills the record's Time here.
    /// </summary>
    private static void Add(Venue_SingleLineCfg_TimeClass row) =>
        Ladders(row.TerrainID, row.VenueID).Time.Add(new(row.TerrainID, row.Lv, row.Cost, row.Reward, row.UnlockBuildVal, row.GainBuildVal));

    private static void Add(Venue_SingleLineCfg_UpgradeClass row) =>
        Ladders(row.TerrainID, row.VenueID).Upgrade
            .Add(new(row.TerrainID, row.Lv, row.Upgrade, row.Title, row.Desc, row.LittleNum, row.EquipmentRes, row.Icon));

    private static void Add(Venue_MultipyItem_CoinClass row) =>
        Room(row.TerrainID, row.VenueID).Items.GetOrAdd(row.ItemID).Add(new(
            row.TerrainID, row.ItemID, row.Lv, row.Cost, row.Reward, row.Icon, row.ItemName, row.ItemDesc,
            row.UnlockBuildVal, row.GainBuildVal, row.LittleIndexes, row.ShowJumpAnim));

    private static void Add(Venue_MultipyItem_SitClass row) =>
        Room(row.TerrainID, row.VenueID).Sit.Add(new(row.TerrainID, row.Lv, row.Cost, row.SitCountOrTime, row.UnlockBuildVal, row.GainBuildVal));

    /// <summary>
    /// The other way round from the single-line rows: the source's Time fills the record's Reward.
    /// </summary>
    private static void Add(Venue_MultipyItem_TimeClass row) =>
        Room(row.TerrainID, row.VenueID).Time.Add(new(row.TerrainID, row.Lv, row.Cost, row.Time, row.UnlockBuildVal, row.GainBuildVal));
}
