using System.Globalization;

namespace Kalvenor.Game.Hud;

// The counters, and the places that flying rewards make for.
public sealed partial class MainWindow
{
    private const string addCoinAnimTimerStr = "MainWindowAddMoneyAnimTimerStr";
    private const int CountingTicks = 10;
    private const float CountingTickSeconds = 0.03f;

    /// <summary>What the coin counter shows, in 64 bits when it came from a count in them.</summary>
    private (BigInteger Big, long Small, bool IsSmall) lastCoinNumber;

    private Tween? buildValAnim;

    /// <summary>
    /// The count under way, which a busy gym starts again every few frames; its tick is made once. Amounts that fit in 64 bits, as
    /// they do until far into the game, are counted in them: past 32 bits every sum of big integers is a new array.
    /// </summary>
    private (BigInteger Start, BigInteger Target, BigInteger Step, int Tick) coinCount;
    private (long Start, long Target, long Step)? smallCoinCount;
    private Action? countCoin;

    private static uiMainWindow? Shown => UICtrl.GetOpenWindow<MainWindow>()?.ui;

    private static Vector3 TopOfScreen => new(100, Screen.Height / 2, 0);

    private static Vector3 CornerOfScreen => new((Screen.Width / 2) - 100, 100 - (Screen.Height / 2), 0);

    public static Vector3 GetCoinPos() => Shown?.moneydElement.Position ?? new(-100, Screen.Height / 2, 0);

    public static Vector3 GetDiamondPos() => Shown?.diamondElement.Node.Position ?? TopOfScreen;

    public static Vector3 GetRankGloryIconPos() => Shown?.belowCounters.Position ?? TopOfScreen;

    public static Vector3 GetRankRewardIconPos() => Shown?.CandyPosition.Position ?? TopOfScreen;

    public static Vector3 GetCoachIconPos() => Shown?.manager.Position ?? TopOfScreen;

    public static Vector3 GetPeoplePos() => Shown?.personCount.Node.Position ?? TopOfScreen;

    public static Vector3 GetStorePos() => Shown?.store.Position ?? TopOfScreen;

    public static Vector3 GetCardPos() => Shown?.card.Position ?? CornerOfScreen;

    public static Vector3 GetLuckyPos() => Shown?.luckyCount.Node.Position ?? CornerOfScreen;

    public static Vector3 GetBuildValPos() => Shown?.buildValCount.Node.Position ?? Vector3.Zero;

    public void SetCurrentNode(bool active) => ui.currencyNode.SetActive(active);

    /// <summary>Shows the lucky coins and the medals while a window that deals in them is open.</summary>
    public void SetTopActive()
    {
        var (inCards, inStore) = (UICtrl.HasOpen<UIShopCard>(), UICtrl.HasOpen<StoreWindow>());
        ui.luckyElement.SetActive(!IsOnActivityMap && (inCards || inStore || UICtrl.HasOpen<UILuckyPool>()));
        ui.gloryElement.SetActive((inStore || UICtrl.HasOpen<UIUpgrade8>() || UICtrl.HasOpen<UIUpgrade2>()) && !(inCards && inStore));

        // The row has room for four, and a second row would cover the open window's title.
        var extras = (ui.luckyElement.Node.Active ? 1 : 0) + (ui.gloryElement.Node.Active ? 1 : 0);
        ui.personElement.SetActive(extras < 1);
        ui.buildValElement.SetActive(extras < 2);
        ui.gloryIcon.Sprite = ActivityTerrainCtrl.GetGrorySprite();
        UpdateLuckyCoin();
        UpdateGloryCount();
    }

    private static BigInteger CountOf(CurrencyPropsIdEnum currency) => GameBackpackCtrl.Instance.GetPropsCount(currency);

    /// <summary>Spelled into a buffer: the coin counter runs up every few frames while the gym earns.</summary>
    private static void Write(MyText counter, long amount)
    {
        Span<char> text = stackalloc char[UnitUtils.LongestMoney];
        counter.SetText(UnitUtils.TryWriteCurrency(amount, text, out var written) ? text[..written] : UnitUtils.ConvertCurrencyFormat(amount));
    }

    /// <summary>A count that fits in 64 bits is spelled as one, which makes none of the garbage of a big number's arithmetic.</summary>
    private static void Write(MyText counter, BigInteger amount)
    {
        if (amount >= long.MinValue && amount <= long.MaxValue)
        {
            Write(counter, (long)amount);
            return;
        }

        Span<char> text = stackalloc char[UnitUtils.LongestMoney];
        counter.SetText(UnitUtils.TryWriteCurrency(amount, text, out var written) ? text[..written] : UnitUtils.ConvertCurrencyFormat(amount));
    }

    private void UpdateMoneyInfo()
    {
        TimerCtrl.Instance.RemoveTimerByKey(addCoinAnimTimerStr);
        var coins = CountOf(CurrencyPropsIdEnum.Coin);
        lastCoinNumber = (coins, 0, false);
        Write(ui.moneyCount, coins);
        Write(ui.diamondCount, CountOf(CurrencyPropsIdEnum.Diamond));
        UpdateBuildValue();
    }

    private void UpdateBuildValue()
    {
        var buildValue = CountOf(CurrencyPropsIdEnum.BuildVal);
        if (buildValue >= CheckingMgr.GetAllGainBuildVal())
        {
            ui.buildValCount.SetTextID("Common_182");
        }
        else
        {
            Write(ui.buildValCount, buildValue);
        }
    }

    private void UpdateLuckyCoin()
    {
        var (coins, most) = (CountOf(CurrencyPropsIdEnum.LuckyCoin), CheckingMgr.LuckyNumMax());
        Write(ui.luckyCount, coins);
        ui.progressLucky.Value = (float)coins / most;
        ui.luckyMax.SetActive(coins >= most);
    }

    private void UpdateGloryCount() => Write(ui.gloryCount, CountOf(CoachCtrl.CostGloryType));

    /// <summary>Spelled into a buffer: it counts up with every customer weighed who has reached his goal.</summary>
    private void UpdatePerson()
    {
        Span<char> text = stackalloc char[20];
        DataCtrl.Instance.CurTerrainData.TotalCompleteObjectCustomerCount.TryFormat(text, out var written, default, CultureInfo.CurrentCulture);
        ui.personCount.SetText(text[..written]);
    }

    private void OnMoneyChanged(BaseEventArgs args)
    {
        if (!GameEvents.MoneyChange.TryRead(args, out var currency, out _, out _))
        {
            return;
        }

        switch ((CurrencyPropsIdEnum)currency)
        {
            case CurrencyPropsIdEnum.BuildVal:
                UpdateBuildValue();
                ui.buildValChangeEffect.SetActive(false);
                ui.buildValChangeEffect.SetActive(true);
                UpdateSysIconInfo();
                break;
            case CurrencyPropsIdEnum.Diamond:
                Write(ui.diamondCount, CountOf(CurrencyPropsIdEnum.Diamond));
                break;
            default:
                CountCoins();
                break;
        }
    }

    private void OnPropChanged(BaseEventArgs args)
    {
        if (GameEvents.PropsNumChanged.TryRead(args, out var prop, out _, out _) && prop == (int)CurrencyPropsIdEnum.LuckyCoin)
        {
            UpdateRedCard();
        }
    }

    /// <summary>Runs the coin counter to the amount held, in place of any count that is under way.</summary>
    private void CountCoins()
    {
        var (target, shown) = (CountOf(CurrencyPropsIdEnum.Coin), lastCoinNumber);
        coinCount.Tick = 0;
        if (FitsInSmall(target) && (shown.IsSmall || FitsInSmall(shown.Big)))
        {
            var (from, to) = (shown.IsSmall ? shown.Small : (long)shown.Big, (long)target);
            smallCoinCount = (from, to, (to - from) / CountingTicks);
        }
        else
        {
            smallCoinCount = null;
            (coinCount.Start, coinCount.Target) = (shown.IsSmall ? shown.Small : shown.Big, target);
            coinCount.Step = (coinCount.Target - coinCount.Start) / CountingTicks;
        }

        TimerCtrl.Instance.RemoveTimerByKey(addCoinAnimTimerStr);
        TimerCtrl.Instance.AddTimer(addCoinAnimTimerStr, CountingTickSeconds, CountingTicks, countCoin ??= CountCoin, isIgnoreTimeScale: true,
            isRunOnce: true).AttachToNode(gameObject);
    }

    // A busy gym pays faster than a count can finish, so the next one goes on from what is shown.
    private void CountCoin()
    {
        var tick = ++coinCount.Tick;
        if (smallCoinCount is { } small)
        {
            var shown = tick < CountingTicks ? small.Start + (small.Step * tick) : small.Target;
            lastCoinNumber = (default, shown, true);
            Write(ui.moneyCount, shown);
        }
        else
        {
            var shown = tick < CountingTicks ? coinCount.Start + (coinCount.Step * tick) : coinCount.Target;
            lastCoinNumber = (shown, 0, false);
            Write(ui.moneyCount, shown);
        }
    }

    /// <summary>Whether an amount and the steps of a count to or from it fit in 64 bits.</summary>
    private static bool FitsInSmall(BigInteger amount) => amount.GetBitLength() < 62;

    /// <summary>Flashes the build value, for want of which a venue could not be built.</summary>
    private void OnBuildValTextAnim()
    {
        const float Swell = 1.3f, Seconds = 0.3f;
        var count = ui.buildValCount;
        buildValAnim?.Kill();
        (count.Node.LocalScale, count.Color) = (Vector3.One, new Color(1, 0, 0));
        buildValAnim = count.Node.ScaleTo(Swell, Seconds).Looped(2, LoopMode.Yoyo).OnComplete(() => count.Color = Color.White);
    }
}
