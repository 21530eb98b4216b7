namespace Kalvenor.Game.Collection;

/// <summary>
/// The income of one absence, from the moment it is offered. The time away is fixed then, since every save restamps the map.
/// A save also pays what is due so far, so the claim keeps count and each payment is only what is still missing.
/// </summary>
public sealed class OfflineClaim
{
    private BigInteger paid;
    private Claim? claim;
    private bool guestsCredited;
    private PendingCredit? credit;

    /// <summary>The map and the moment that the absence began, which no other claim may pay for.</summary>
    private readonly (int Map, long Since) absence = (DataCtrl.Instance.Data.CurrentScene, DataCtrl.Instance.CurTerrainData.leaveTime);

    public OfflineClaim() => Revalue();

    public long SecondsAway { get; } = OfflineIncomeCtrl.Instance.GetTerrainOfflineTimeSec();

    public long SecondsCounted => Math.Min(SecondsAway, MostSeconds);

    public long MostSeconds => (long)(OfflineIncomeCtrl.Instance.GetNowMaxTimeHourLen() * TimeUtility.SecondsPerHour);

    /// <summary>The income before any multiplier.</summary>
    public BigInteger Income { get; private set; }

    /// <summary>1, or 2 after a video, or 3 for diamonds.</summary>
    public int Scale { get; private set; } = 1;

    public BigInteger Total => Income * Scale;

    /// <summary>The customers who reached their goal meanwhile.</summary>
    public int Guests { get; private set; }

    public void Multiply(int scale)
    {
        Scale = scale;
        Owe();
    }

    /// <summary>Works the claim out again, as after buying a manager who lengthens the time that counts.</summary>
    public void Revalue()
    {
        Income = OfflineIncomeCtrl.Instance.GetExpectedIncome(SecondsAway);
        Guests = EstimateGuests();
        Owe();
    }

    /// <summary>Flies the coins to the counter and pays the rest of the claim as they land.</summary>
    public void Collect() => EffectCtrl.Deliver(credit, CurrencyPropsIdEnum.Coin, Total, EffectCtrl.ClickPoint);

    private static bool HasReachedGoalHere(int kind) => DataCtrl.Instance.CurTerrainData.CompleteObjectCustomerDic.ContainsKey(kind);

    private void Owe() => credit ??= PendingCredit.Owe(Pay);

    private void Pay()
    {
        credit = null;
        if (Total > paid)
        {
            // Named once, when it first pays; what a multiplier adds later belongs to the same absence.
            claim ??= Claim.PayOnMap("offline income", absence.Map, absence.Since);
            var missing = Total - paid;
            paid = Total;
            claim.Add(CurrencyPropsIdEnum.Coin, missing);
        }

        if (!guestsCredited)
        {
            guestsCredited = true;
            CreditGuests();
        }
    }

    /// <summary>Shares the guests among the kinds that have reached their goal here before; the first takes the remainder.</summary>
    private void CreditGuests()
    {
        int[] kinds = Array.FindAll(HandbookCtrl.KindsOnMap, kind => HasReachedGoalHere(kind) && HandbookCtrl.IsAttracted(kind));
        for (int i = 0; i < kinds.Length && CheckingMgr.HasUnLock(EnumVenue.WeighingScale); i++)
        {
            HandbookCtrl.Instance.CustomerCompleteObjects(kinds[i], (Guests / kinds.Length) + (i == 0 ? Guests % kinds.Length : 0));
        }
    }

    /// <summary>As many as the slowest venue lets through and succeed at every venue; none until someone has done so here.</summary>
    private int EstimateGuests()
    {
        var data = DataCtrl.Instance;
        if (!data.CurTerrainData.CompleteObjectCustomerDic.Values.Any(count => count > 0))
        {
            return 0;
        }

        var (slowest, chance) = (1f, 1f);
        int[] route = Data_TerrainCfg.data[data.Data.CurrentScene].CustomerJoinVenues;
        foreach (var venue in data.Data.UpgradeDic.Keys.Where(venue => route.Contains((int)venue)))
        {
            slowest = MathF.Max(slowest, CheckingMgr.VenueCostTime(venue, 0));
            chance *= Math.Clamp(CheckingMgr.VenueSuccessPercent(venue), 0, 1);
        }

        float perMinute = MathF.Min(ManagementInfoCtrl.Instance.BaseRecruitRate, TimeUtility.SecondsPerMinute / slowest);
        long minutes = SecondsCounted / TimeUtility.SecondsPerMinute;
        return Math.Max(1, (int)(chance * (perMinute * minutes) * Data_Normal.data[0].FitNumDecay));
    }
}
