using System.Text.Json.Serialization;

namespace Kalvenor.Game.Archive;

/// <summary>What one map keeps for itself.</summary>
public sealed class TerrainDiffData
{
    /// <summary>The props that are not shared between maps, as of the last save on this map.</summary>
    public List<TidyGamePropsInfo> gameBackPackInfoList = [];
    /// <summary>Customers who reached their goal here, by customer kind.</summary>
    public OrderedDictionary<int, int> CompleteObjectCustomerDic = [];
    public int TotalCompleteObjectCustomerCount;
    public ManagementData managemnetData = new();
    public bool videoSpeed;
    public DateTime videoSpeedTime = Clock.Now;
    /// <summary>Coins waiting in the vending machine, as decimal text.</summary>
    public string vendingMachineMoney = "0";
    /// <summary>When the map was last left or saved, as a <see cref="LeaveStamp"/>. Offline income counts from here.</summary>
    [JsonNumberHandling(JsonNumberHandling.AllowReadingFromString | JsonNumberHandling.WriteAsString)]
    public long leaveTime = LeaveStamp.Never;
    public HashSet<int> completeActTerrainTasks = [];
    public int purchasedTaskCount;
    /// <summary>Activity-map task counters, by the kind of thing that they count.</summary>
    public OrderedDictionary<int, ActTerrainTaskData> actTerrainTaskDic = [];
    public bool hadBuyMilestoneVIPGift;
    /// <summary>The next milestone to claim.</summary>
    public int CurrentClaimLv = 1;
    public OrderedDictionary<int, int> milestoneRewardStateMap = [];
    /// <summary>An activity map's own handbook.</summary>
    public OrderedDictionary<int, HandbookInfo> unlockHandbookInfoDic = [];

    /// <summary>The saved count of a prop.</summary>
    public BigInteger GetGamePropCount(int id) =>
        gameBackPackInfoList.Where(stack => stack.propsId == id).Select(stack => stack.count).FirstOrDefault();
}
