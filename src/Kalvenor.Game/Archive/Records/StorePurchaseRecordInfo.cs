namespace Kalvenor.Game.Archive;

/// <summary>What the player has bought, and the effects that last.</summary>
public sealed class StorePurchaseRecordInfo
{
    public OrderedDictionary<string, int> recordBuyCount = [];
    /// <summary>Minutes added to the limit of offline income.</summary>
    public int addOfflineTimeMaxLimitLen;
    /// <summary>Percent added to coin income.</summary>
    public int addTotalIncomeRatioValue;
    public bool ignoreAds;
    public bool ignoreDouble;
    /// <summary>Game-clock second at which each free product was last taken.</summary>
    public OrderedDictionary<string, long> lastGetFreeRewardTimestampMap = [];
    public bool hadRestoreRecord;
    /// <summary>The store orders whose goods were granted; one that the store delivers again is only confirmed.</summary>
    public List<string> grantedTransactionIds = [];
}
