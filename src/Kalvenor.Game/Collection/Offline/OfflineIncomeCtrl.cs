namespace Kalvenor.Game.Collection;

/// <summary>What a map earns while the player is away: a share of its income, for a limited time, by the tamper-resistant clock.</summary>
public sealed class OfflineIncomeCtrl : Singleton<OfflineIncomeCtrl>
{
    private const string OfflineCard = "Card1";

    /// <summary>The subscription is not offered before this day of play.</summary>
    private const int FirstOfferDay = 2;

    private static int LeastMinutes => Data_Normal.data[0].OfflineIncomeTimeRange[0];

    private static int FreeMinutes => Data_Normal.data[0].OfflineIncomeTimeRange[1];

    private static int MostMinutes => FreeMinutes + DataCtrl.Instance.Data.storePurchaseRecordData.addOfflineTimeMaxLimitLen;

    /// <summary>Greets the player after a map load (<paramref name="gameAwake"/>) or a return from the background.</summary>
    public void OnActivateGame(bool gameAwake)
    {
        var player = DataCtrl.Instance.Data;
        if (gameAwake && player.loginNumber >= FirstOfferDay && !player.isSub && !ActivityTerrainCtrl.IsActivityTerrain())
        {
            UICtrl.OpenWindow<UISubscribe>();
        }

        // A map that is still loading makes its own offer, and has not been stamped since.
        bool offersItself = !gameAwake && !LoadSceneCommand.IsLoadSceneFinish;
        if (!offersItself && GetTerrainOfflineTimeSec() / TimeUtility.SecondsPerMinute >= LeastMinutes)
        {
            UICtrl.OpenWindow<OfflineIncomeWindow>();
        }
    }

    /// <summary>The seconds since the current map was last left or saved.</summary>
    public long GetTerrainOfflineTimeSec() => SecondsSince(DataCtrl.Instance.CurTerrainData.leaveTime);

    /// <summary>The seconds since the game was last saved.</summary>
    public long GetRealOfflineTimeSec() => SecondsSince(DataCtrl.Instance.Data.leaveTimeReal);

    /// <summary>The longest absence that is paid for, in hours.</summary>
    public float GetNowMaxTimeHourLen() => MostMinutes / 60f;

    /// <summary>The longest absence that the store's managers could get paid for, in minutes.</summary>
    public float GetMaybeMaxTimeMinLen() => FreeMinutes + StoreSystemCtrl.Instance.GetMaxOfflineAddTimeLen();

    public BigInteger GetExpectedIncome() => GetExpectedIncome(GetTerrainOfflineTimeSec());

    public BigInteger GetExpectedIncome(long secondsAway)
    {
        long minutes = Math.Clamp(secondsAway / TimeUtility.SecondsPerMinute, LeastMinutes, MostMinutes);
        var fullIncome = CheckingMgr.GetChapterTotalMinuteIncome(true) * minutes;
        var coins = UnitUtils.MultiplyBigIntegerWithFloat(fullIncome, Data_Normal.data[0].OfflineIncomeScale);
        coins += coins * CheckingMgr.CardEffect(OfflineCard) / 100;
        coins += coins * GameActivityCtrl.Instance.HalloweenEffect(SeasonalGoods.Pumpkin) / 100;
        return coins + GameActivityCtrl.Instance.GetNumAdd(coins, SeasonalGoods.Reindeer);
    }

    /// <summary>Pays coins by flying them to the counter.</summary>
    public void GetOfflineIncome(Claim claim, BigInteger offlineIncomeCount) =>
        EffectCtrl.PlayFlyInClickPoint(claim, CurrencyPropsIdEnum.Coin, offlineIncomeCount, showAwardTip: true);

    /// <summary>A clock that has gone backwards counts as no time at all.</summary>
    private static long SecondsSince(long stamp) =>
        LeaveStamp.Parse(stamp) is { } left
            ? Math.Max(0, (long)(Clock.TrustedNow.ToUniversalTime() - left.ToUniversalTime()).TotalSeconds)
            : 0;
}
