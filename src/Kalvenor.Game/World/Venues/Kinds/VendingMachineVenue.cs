namespace Kalvenor.Game.World;

/// <summary>Earns by itself, a little at a time and up to a cap, until the player collects.</summary>
public sealed class VendingMachineVenue : VenueBase
{
    private const string TIMER_KEY = "VendingMachineIncome";
    private Action? collect;

    private readonly CoinPile takings = new(
        () => DataCtrl.Instance.CurTerrainData.vendingMachineMoney,
        amount => DataCtrl.Instance.CurTerrainData.vendingMachineMoney = amount);

    /// <summary>Gives the tutorial a bubble to point at.</summary>
    public static void ShowGuideBubble()
    {
        if (VenueCtrl.GetVenueByType(EnumVenue.VendingMachine) is VendingMachineVenue machine)
        {
            machine.Earn();
            machine.ShowBubble();
        }
    }

    /// <summary>One sale. No new bubble distracts from the tutorial.</summary>
    public void ShowGetIncomeBubble()
    {
        Earn();
        if (!GuideCtrl.isGuide)
        {
            ShowBubble();
        }
    }

    public void OnClickBubble() => takings.Collect();

    protected override void OnAwake() =>
        TimerCtrl.Instance.AddTimer(TIMER_KEY, Data_Normal.data[0].VendingMachineCD, TimerCtrl.Forever, ShowGetIncomeBubble);

    protected override void OnDestory() => TimerCtrl.Instance.RemoveTimerByKey(TIMER_KEY);

    protected override void OnUpdateLittle(bool showFx)
    {
        if (showFx)
        {
            VenueUtil.ShowSparkle(GetPosition() + new Vector3(0.5f, 0, 0.5f), 3);
        }
    }

    private void Earn()
    {
        var sale = CheckingMgr.VenueGetCoin(venue);
        takings.Amount = BigInteger.Min(takings.Amount + sale, sale * Data_Normal.data[0].VendingMachineMaxNum);
    }

    private void ShowBubble() => takings.ShowBubble(GetPosition() + Vector3.UnitY, MoneyBubble.VendingMachine, collect ??= OnClickBubble);
}
