namespace Kalvenor.Game.Events;

/// <summary>
/// The two reward tracks of a run: the rank that trophies earn, and the milestones that tasks earn. There are no rivals; the
/// leaderboard is a table of thresholds that rise day by day.
/// </summary>
public static partial class ActivityRankCtrl
{
    private const int HoursPerDay = 24;

    private static readonly Dictionary<int, Data_ActivityRankClass> validRankConfigDic = [];
    private static readonly Dictionary<int, Dictionary<int, int>> validRankDayRangeConfigDic = [];
    private static readonly Dictionary<int, Data_MilestoneClass> validMilestoneConfigDic = [];
    private static int? recordActTerrainId;

    /// <summary>The group that the map's panel saw first since the game started, or -1.</summary>
    public static int LastRankGroup { get; set; } = -1;

    /// <summary>The current activity map's rank groups, 1 being the best.</summary>
    public static IReadOnlyDictionary<int, Data_ActivityRankClass> DataActivityRank => Fresh(validRankConfigDic);

    /// <summary>By the day of the run, the trophies that each group needs when that day begins.</summary>
    public static IReadOnlyDictionary<int, Dictionary<int, int>> DataRankDayRange => Fresh(validRankDayRangeConfigDic);

    /// <summary>The current activity map's milestones by level, from 1.</summary>
    public static IReadOnlyDictionary<int, Data_MilestoneClass> DataMilestone => Fresh(validMilestoneConfigDic);

    private static PlayerData Player => DataCtrl.Instance.Data;

    public static BigInteger GetOwnRankGloryCount() => GameBackpackCtrl.Instance.GetPropCount(Player.actTerrainID, CurrencyPropsIdEnum.RankGlory);

    /// <summary>The player's group, and the trophies missing to the one above it.</summary>
    public static int[] GetOwnRankGroup()
    {
        var (glory, used) = (GetOwnRankGloryCount(), ActivityTerrainCtrl.GetUsedTime());
        var day = Math.Min((used / TimeUtility.SecondsPerDay) + 1, DataRankDayRange.Count - 1);
        var (morning, night) = (DataRankDayRange[day - 1], DataRankDayRange[day]);
        var shareOfDay = (float)(used % TimeUtility.SecondsPerDay / TimeUtility.SecondsPerHour) / HoursPerDay;
        for (var group = 1; group <= night.Count; group++)
        {
            if (glory >= Threshold(group))
            {
                return [group, group == 1 ? 0 : (int)(Threshold(group - 1) - glory)];
            }
        }

        return [0, 0];

        int Threshold(int group) => morning[group] + (int)(shareOfDay * shareOfDay * (night[group] - morning[group]));
    }

    /// <summary>The places that a group stands for, such as "No. 2" or "Top 50".</summary>
    public static string GetRankDesc(int rankGroup, bool isConcise)
    {
        var places = DataActivityRank[rankGroup].groupRange;
        var (last, isOnePlace) = (places[1], places[0] == places[1]);
        if (isConcise)
        {
            return (isOnePlace ? "" : LanguageCtrl.Instance.GetById("Common_179")) + last;
        }

        return LanguageCtrl.Instance.Format(isOnePlace ? "ActivityRankWindow2" : "ActivityRankWindow3", last);
    }

    /// <summary>The pairs of prop and amount that the player's group would be paid now.</summary>
    public static List<int[]> GetRankRewards() => RewardsOf(GetOwnRankGroup()[0]);

    public static List<int[]> RewardsOf(int rankGroup)
    {
        var row = DataActivityRank[rankGroup];
        return [.. new[] { row.reward1, row.reward2 }.Where(reward => reward is [> 0, ..])];
    }

    public static void ToGetRankRewards()
    {
        var claim = Claim.PayOnMap("rank reward", Player.actTerrainID);
        foreach (var reward in GetRankRewards())
        {
            EffectCtrl.PlayFlyInClickPoint(claim, (CurrencyPropsIdEnum)reward[0], reward[1]);
        }
    }

    /// <summary>What a reward pays: coins are counted in minutes of the income of the map being played.</summary>
    public static BigInteger GetAwardNum(int type, int count) =>
        type == (int)CurrencyPropsIdEnum.Coin ? count * CheckingMgr.GetChapterTotalMinuteIncome() : count;

    private static T Fresh<T>(T cache)
    {
        InitConfigData();
        return cache;
    }

    private static void InitConfigData()
    {
        var map = Player.actTerrainID;
        if (map == recordActTerrainId)
        {
            return;
        }

        recordActTerrainId = map;
        validRankConfigDic.Clear();
        validRankDayRangeConfigDic.Clear();
        validMilestoneConfigDic.Clear();
        foreach (var row in Data_ActivityRank.data.Values.Where(row => row.terrainId == map))
        {
            validRankConfigDic.Add(row.rankGroup, row);
        }

        foreach (var row in Data_RankDayRange.data.Values.Where(row => row.terrainId == map))
        {
            int[] thresholds = [row.day0, row.day1, row.day2, row.day3, row.day4, row.day5, row.day6, row.day7];
            foreach (var (day, threshold) in thresholds.Index())
            {
                validRankDayRangeConfigDic.GetOrAdd(day).Add(row.rankGroup, threshold);
            }
        }

        foreach (var row in Data_Milestone.data.Values.Where(row => row.terrainId == map))
        {
            validMilestoneConfigDic.Add(row.milestoneId, row);
        }
    }
}
