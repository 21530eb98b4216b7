/*
 * Presents one OfflineClaim from the moment the window shows until it hides. OnBeforeShow creates
 * the claim, a video or diamonds raise its scale, and OnBeforeHide collects it, so every button
 * that closes the window only has to close it. The claim keeps count of what has been paid; the
 * window only displays it. A visit to the store hides the window's node without ending the claim,
 * which is worked out again on return.
 */
namespace Kalvenor.Game.Collection;

/// <summary>Offers what the map earned while the player was away. However it is closed, it pays, and only once.</summary>
[UIWindowConfigBinding(group: UIGroupEnum.Guide, isFullScreenWindow: true)]
public sealed class OfflineIncomeWindow : UIWindow<uiOfflineIncomeWindow>
{
    private const string FirstManagerProduct = "addmaxofflinetime1";
    private const int VideoScale = 2;
    private const int DiamondScale = 3;
    /// <summary>
    /// Ten beats of 0.1 seconds make the count-up last about one second.
    /// </summary>
    private const int CountUpBeats = 10;
    private const float BeatSeconds = 0.1f;

    /// <summary>
    /// Null while the window is closed. Multiply compares against it to tell whether a video's
    /// claim is still on display.
    /// </summary>
    private OfflineClaim? claim;
    private TimerEvent countUp;

    /// <summary>It has stepped aside for the store, which is on a lower layer.</summary>
    private bool canRestoreShowWindow;

    private static int DiamondPrice => Data_Normal.data[0].OfflineIncomeDiamond;

    /// <summary>The place of the offline managers among the store's sections.</summary>
    private static int OfflineManagersSection => Data_StorePull.data.Keys.ToList().IndexOf(Data_Store.data[FirstManagerProduct].effectType);

    protected override void OnAwake()
    {
        onBeforeHidePlayAudioId = EffectCtrl.NoSound;
        buttonClickActionMap[ui.btnClose] = GetIncomeAndCloseWindow;
        buttonClickActionMap[ui.btnAd] = LookAd;
        buttonClickActionMap[ui.btnBuy] = Pay;
        buttonClickActionMap[ui.btnGoStore] = OnClickGoStore;
        buttonClickActionMap[ui.info] = Info;
        // Raised for other windows too, so the handler checks which one has closed.
        eventActionMap[GameEventDefines.EVENT_AFTER_HIDE_WINDOW] = OnCloseStoreWindow;
    }

    protected override void OnBeforeShow()
    {
        // If the window is shown again while an offer is still open, that offer is collected
        // before a new one replaces it.
        claim?.Collect();
        claim = new OfflineClaim();
        canRestoreShowWindow = false;
        AdsCtrl.Instance.Event("vx_ad_btn_show", "ad_pos", "offline");
        DisplayInfo(claim);
    }

    protected override void OnBeforeHide()
    {
        countUp.Cancel();
        canRestoreShowWindow = false;
        // Collected before it is dropped. With the field empty, a video that ends later finds no
        // match and collects its own claim.
        claim?.Collect();
        claim = null;
    }

    protected override void OnAfterHide()
    {
        var player = DataCtrl.Instance.Data;
        if (player.loginRewardhasGet || player.loginReward >= Data_LoginReward.data.Count)
        {
            UIGiftCtrl.Instance.ShowGiftToast(GiftType.NewPlayerGift, false);
        }

        NotificationProvityCtrl.CheckAndShowProvityWindow();
    }

    /// <summary>
    /// Whole minutes only: 3725 seconds become 1 hour and 2 minutes, and the last 5 seconds are
    /// dropped.
    /// </summary>
    private static string HoursAndMinutes(long seconds) => LanguageCtrl.Instance.Format(
        "TimeHM", seconds / TimeUtility.SecondsPerHour, seconds % TimeUtility.SecondsPerHour / TimeUtility.SecondsPerMinute);

    private void DisplayInfo(OfflineClaim shown)
    {
        var texts = LanguageCtrl.Instance;
        // A count-up still running would write over the total set on the next line.
        countUp.Cancel();
        ui.incomeCount.Text = UnitUtils.ConvertCurrencyFormat(shown.Total);
        // The multiplier buttons are offered only while the claim is at its plain value; after one
        // has been used, the line naming it takes their place.
        ui.multipliers.SetActive(shown.Scale == 1);
        ui.incomeScaleDesc.SetActive(shown.Scale > 1);
        ui.incomeScaleDesc.SetTextID(shown.Scale == VideoScale ? "OfflineIncome5" : "OfflineIncome6");
        ui.buyCostCount.Text = $"{DiamondPrice}";
        ui.timeBar.FillAmount = (float)shown.SecondsCounted / shown.MostSeconds;
        ui.timeMax.Text = texts.Format("OfflineIncome7", shown.MostSeconds / TimeUtility.SecondsPerHour);
        // Time away and time paid for; they differ once the absence exceeds the longest that
        // counts.
        ui.timeCur.Text = texts.Format("OfflineIncome21", HoursAndMinutes(shown.SecondsAway), HoursAndMinutes(shown.SecondsCounted));
        ui.guestNode.SetActive(shown.Guests > 0);
        ui.guestCount.Text = $"{shown.Guests}";
        ui.btnGoStore.SetActive(!StoreSystemCtrl.Instance.HasBuyManager());
    }

    private void GetIncomeAndCloseWindow() => ToCloseWindow();

    private void LookAd()
    {
        // Held from the moment of the tap, since the field may be null or hold another claim by
        // the time the video ends.
        var watchedFor = claim!;
        AdsCtrl.Instance.ShowReward("offline", () => Multiply(watchedFor, VideoScale));
    }

    private void Pay()
    {
        // The claim is tripled only if the diamonds were actually taken.
        if (GameBackpackCtrl.Instance.CostDiamonds(DiamondPrice))
        {
            Multiply(claim!, DiamondScale);
        }
    }

    private void Multiply(OfflineClaim earned, int scale)
    {
        // Keeps the higher scale, so a video that ends after diamonds were paid leaves 3 and does
        // not lower it to 2.
        earned.Multiply(Math.Max(earned.Scale, scale));
        if (earned == claim)
        {
            DisplayInfo(earned);
            ShowIncomeAnim(earned.Income, earned.Total);
        }
        else
        {
            // The window closed while the video played.
            earned.Collect();
        }
    }

    /// <summary>
    /// Shows the start at once, then a step per beat. From 1000 to 2000 it reads 1000, 1100 and so
    /// on, and the tenth beat lands exactly on 2000, because the multiplication comes before the
    /// division.
    /// </summary>
    private void ShowIncomeAnim(BigInteger from, BigInteger to)
    {
        int beat = 0;
        void ShowBeat() => ui.incomeCount.Text = UnitUtils.ConvertCurrencyFormat(from + ((to - from) * beat++ / CountUpBeats));
        ShowBeat();
        countUp = TimerCtrl.Instance.AddTimer("OfflineIncomeMoneyChangeAnim", BeatSeconds, CountUpBeats, ShowBeat, isIgnoreTimeScale: true)
            .AttachToNode(gameObject);
    }

    private void OnClickGoStore()
    {
        SystemWindowJumpCtrl.GotoSystemWindow(SystemTypeEnum.Store, OfflineManagersSection);

        // The store may still be locked, in which case the player has only been told so.
        canRestoreShowWindow = UICtrl.HasOpen<StoreWindow>();
        // Only the node is switched off; the window is not closed, so the claim stays open while
        // the player shops.
        gameObject.SetActive(!canRestoreShowWindow);
    }

    private void OnCloseStoreWindow(BaseEventArgs args)
    {
        // All must hold: it was the store that closed, this window had stepped aside for it, and
        // the claim has not been collected since.
        if (GameEvents.AfterHideWindow.TryRead(args, out var window) && window == nameof(StoreWindow) && canRestoreShowWindow && claim != null)
        {
            canRestoreShowWindow = false;
            gameObject.SetActive(true);
            // A manager bought in the store may have lengthened the time that counts. The scale is
            // kept, so a multiplier already earned applies to the new income.
            claim.Revalue();
            DisplayInfo(claim);
        }
    }

    private static void Info() => UIVersionTip.Open("UISetting_20", "OfflineTips1", "Common_89", null, null);
}
