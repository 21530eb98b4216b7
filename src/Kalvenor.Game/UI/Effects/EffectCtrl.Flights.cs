using static Kalvenor.Game.Config.CurrencyPropsIdEnum;

namespace Kalvenor.Game.UI;

// Rewards that fly to their counter on the main window. Each is owed from take-off, so nothing that cuts a flight short can lose it.
public static partial class EffectCtrl
{
    private const string Folder = "EffectRes/";
    private const float BurstScale = 2;
    private const float LandingSeconds = 0.5f;
    private const float SecondsBetweenToasts = 0.8f;
    private const int LowToast = 1;

    private static readonly Dictionary<CurrencyPropsIdEnum, Flight> Flights = new()
    {
        [Coin] = new("fx_flyMoney", "fx_flymoney_add", MainWindow.GetCoinPos),
        [Diamond] = new("fx_flyDiamond", "fx_flyDiamond_add", MainWindow.GetDiamondPos),
        [GoodValue] = new("fx_flyGoodValue", null, MainWindow.GetDiamondPos),
        [LuckyCoin] = new("fx_flyLucky", "fx_flyLucky_add", MainWindow.GetCardPos),
        [RankGlory] = new("fx_flyRankGlory", null, MainWindow.GetRankGloryIconPos),
        [GloryActivity] = new("fx_flyActivityGlory", null, MainWindow.GetCoachIconPos),
        [GloryActivity2] = new("fx_flyActivityGlory", null, MainWindow.GetCoachIconPos),
        [ActivityBox1] = new("fx_flyBox1", null, MainWindow.GetStorePos),
        [ActivityBox2] = new("fx_flyBox2", null, MainWindow.GetStorePos),
        [CurrencyPropsIdEnum.People] = new("fx_flyPeople", "fx_flyPeople_add", MainWindow.GetPeoplePos),
        [Candy] = new("fx_flyCandy", "fx_flyCandy_add", MainWindow.GetRankRewardIconPos),
        [Lebkuchen] = new("fx_flyLebkuchen", "fx_flyLebkuchen_add", MainWindow.GetRankRewardIconPos),
    };

    private static int toastsWaiting;

    /// <summary>Where the pointer last was, on the interface.</summary>
    public static Vector3 ClickPoint => UICtrl.UICamera.ScreenToWorld(Pointer.Position);

    /// <summary>Grants a reward by flying it from where the player clicked.</summary>
    public static void PlayFlyInClickPoint(
        Claim claim, CurrencyPropsIdEnum rewartType, BigInteger rewardNum, Vector3 endPos = default, bool showAwardTip = true) =>
        PlayFly(claim, rewartType, rewardNum, ClickPoint, is3d: false, endPos, time: 1, showAwardTip);

    /// <summary>Grants a reward when its flight lands. One that has no flight is granted at once.</summary>
    /// <param name="claim">What the reward pays for; no reward flies unnamed.</param>
    /// <param name="is3d">The points are on the map, not on the interface.</param>
    /// <param name="endPos">Zero for the currency's own counter.</param>
    public static void PlayFly(
        Claim claim,
        CurrencyPropsIdEnum rewartType,
        BigInteger rewardNum,
        Vector3 startPos,
        bool is3d = false,
        Vector3 endPos = default,
        float time = 1,
        bool showAwardTip = true)
    {
        ArgumentNullException.ThrowIfNull(claim);
        Fly(PendingCredit.Owe(() => Credit(rewartType, rewardNum)), rewartType, rewardNum, startPos, is3d, endPos, time, showAwardTip);
    }

    /// <summary>Shows a flight that grants nothing: what it shows has been paid, or is paid, elsewhere.</summary>
    public static void ShowFlight(
        CurrencyPropsIdEnum currency, BigInteger amount, Vector3? start = null, bool is3d = false, Vector3 end = default, float time = 1, bool showAwardTip = true) =>
        Fly(null, currency, amount, start ?? ClickPoint, is3d, end, time, showAwardTip);

    private static void Fly(
        PendingCredit? credit, CurrencyPropsIdEnum currency, BigInteger amount, Vector3 start, bool is3d, Vector3 end, float time, bool showAwardTip)
    {
        if (is3d)
        {
            (start, end) = (MapToInterface(start), end == default ? end : MapToInterface(end));
        }

        Deliver(credit, currency, amount, start, end, time, showAwardTip);
    }

    /// <summary>Flies a reward that is already owed, and settles it on landing.</summary>
    public static void Deliver(
        PendingCredit? credit,
        CurrencyPropsIdEnum currency,
        BigInteger amount,
        Vector3 start,
        Vector3 end = default,
        float seconds = 1,
        bool showAwardTip = true)
    {
        if (!Flights.TryGetValue(currency, out var flight))
        {
            credit?.Settle();
            return;
        }

        if (credit != null)
        {
            TimerCtrl.Instance.Delay(seconds, credit.Settle);
        }

        if (showAwardTip && amount > 0)
        {
            QueueToast(currency, amount, start);
        }

        Log.Guard(() => flight.Show(start, end == default ? flight.Counter() : end, seconds));
    }

    private static void Credit(CurrencyPropsIdEnum currency, BigInteger amount)
    {
        if (currency == CurrencyPropsIdEnum.People)
        {
            HandbookCtrl.Instance.AddSuccessPeopleCount((int)amount);
        }
        else
        {
#pragma warning disable RS0030 // A flight lands what its claim named.
            GameBackpackCtrl.Instance.AddProps(currency, amount);
#pragma warning restore RS0030
        }
    }

    /// <summary>The toasts of rewards that take off together follow one another.</summary>
    private static void QueueToast(CurrencyPropsIdEnum currency, BigInteger amount, Vector3 at) =>
        TimerCtrl.Instance.Delay(toastsWaiting++ * SecondsBetweenToasts, () =>
        {
            toastsWaiting--;
            TipCtrl.TipMoney(currency, amount, at, LowToast);
        });

    /// <summary>How one currency flies: its effect, the burst at its start and the counter that it makes for.</summary>
    private sealed record Flight(string Effect, string? Burst, Func<Vector3> Counter)
    {
        public void Show(Vector3 start, Vector3 end, float seconds)
        {
            var layer = UICtrl.GetGroupNode(UIGroupEnum.Tip);
            var node = Play(Folder + Effect, start, root: layer, checkPos: false)!.Node;
            var (inFlight, landed) = (node.Find("fx_money")!, node.Find("fx_baoji")!);
            inFlight.SetActive(true);
            landed.SetActive(false);
            node.MoveTo(end, seconds).Eased(Ease.Linear).OnComplete(() =>
            {
                inFlight.SetActive(false);
                landed.SetActive(true);
                Tween.After(LandingSeconds, () => landed.SetActive(false), node);
            });
            if (Burst != null)
            {
                Play(Folder + Burst, start, BurstScale, root: layer, checkPos: false);
            }
        }
    }
}
