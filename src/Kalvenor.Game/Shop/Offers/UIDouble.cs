/*
 * Runs the window that banks double-income time and tracks the day's videos. OnAwake binds the
 * buttons and a timer that redraws the countdown; OnAfterShow reads the limits, then draws the
 * time, the slots and the promotion. A watched video and the free button both end in VideoFree,
 * which updates the player's data, redraws the slots and lets Coin decide on the bonus. The
 * progress lives in PlayerData, so the window keeps only widgets and limits.
 */
namespace Kalvenor.Game.Shop;

/// <summary>Each video doubles the gym's income for ten more minutes, up to an hour; the day's sixth also pays some gems.</summary>
[UIWindowConfigBinding(isFullScreenWindow: true)]
public sealed class UIDouble : UIWindow<uiUIDouble>
{
    private const string Placement = "double";
    private const string UpdateKey = "UIDouble";
    private const int RewardSound = 108;
    private const int SlotSize = 88;
    private const string DoneSlot = Icons.Root + "Common/add_max", OpenSlot = Icons.Root + "Common2/xiaoyuan";
    private static readonly Color OpenSlotTint = new(0.64f, 0.64f, 0.8f, 1), TakenTint = new(0.5f, 0.5f, 0.5f, 1);

    private readonly List<Image> videos = [];
    /// <summary>
    /// Starting values for both limits; OnAfterShow replaces them from the constants table at each
    /// show.
    /// </summary>
    private int doubleTimeMax = Constants.DoubleTimeMax;
    private int videoMax = 6;
    private RemoveAdsTipElement? removeAdTips;

    private static PlayerData Player => DataCtrl.Instance.Data;

    private static Data_NormalClass Constants => Data_Normal.data[0];

    /// <summary>The reward of one video: the free button's too.</summary>
    public void VideoFree()
    {
        AudioCtrl.PlaySound(RewardSound);
        Player.isDouble = true;
        // Time beyond the cap is lost: with 600 seconds a video and a cap of 3600, a bank of 3300
        // becomes 3600, not 3900.
        Player.doubleTime = Math.Min(Player.doubleTime + Constants.DoubleTime, doubleTimeMax);
        // Raised before the two calls below, since RefreshSlots and Coin both read the new count.
        Player.doubleNum++;
        RefreshSlots();
        Coin();
        UICtrl.GetOpenWindow<MainWindow>()?.DoubleInit();
        TipCtrl.TipAdvertising(3, LanguageCtrl.Instance.Format("UIAds18", Constants.DoubleTime / 60));
    }

    /// <summary>The day's bonus, once enough videos have been watched.</summary>
    public void Coin()
    {
        // VideoFree calls this after every video. With videoMax at 6, the fifth returns here, the
        // sixth pays, and a seventh is stopped by doubleCoinGet.
        if (Player.doubleCoinGet || Player.doubleNum < videoMax)
        {
            return;
        }

        Player.doubleCoinGet = true;
        EffectCtrl.PlayFlyInClickPoint(Claim.PayToday("video day bonus"), CurrencyPropsIdEnum.Diamond, Constants.DoubleDiamond);
        // VideoFree drew the slots before the flag was set, so they are drawn again to show the
        // tick and the dimmed gems.
        RefreshSlots();
    }

    protected override void OnAwake()
    {
        buttonClickActionMap[ui.close] = ToCloseWindow;
        buttonClickActionMap[ui.video] = () => AdsCtrl.Instance.ShowReward(Placement, VideoFree);
        buttonClickActionMap[ui.videoFree] = VideoFree;
        TimerCtrl.Instance.AddUpdate(UpdateKey, () =>
        {
            // Only redraws the time; this window adds to doubleTime but does not count it down.
            if (Player.isDouble)
            {
                RefreshTime();
            }
        }).AttachToNode(gameObject);
    }

    protected override void OnAfterShow()
    {
        // The limits have to be read before RefreshTime and RefreshSlots, which divide by one and
        // count up to the other.
        var texts = LanguageCtrl.Instance;
        (videoMax, doubleTimeMax) = (Constants.DoubleNumMax, Constants.DoubleTimeMax);
        ui.desc.Text = texts.Format("UIAds8", Constants.DoubleTime / 60);
        ui.desc2.Text = texts.Format("UIAds11", videoMax);
        ui.timeMax.Text = texts.Format("UIAds10", doubleTimeMax / 3600);
        RefreshTime();
        RefreshSlots();
        AdsCtrl.Instance.Event("vx_ad_btn_show", "ad_pos", Placement);
        ui.video.SetActive(!GuideCtrl.isGuide);
        ui.videoFree.SetActive(GuideCtrl.isGuide);
        ShowPromotion();
    }

    protected override void OnBeforeHide() => EventDispatcher.Instance.TriggerEvent(GameEventDefines.ResetMainWindowDoubleFinger);

    protected override void OnDestroy()
    {
        TimerCtrl.Instance.RemoveTimerByKey(UpdateKey);
        removeAdTips?.Destroy();
    }

    /// <summary>On a main map the strip sells the income products, elsewhere the removal of ads; either way until it is bought.</summary>
    private void ShowPromotion()
    {
        var purchases = Player.storePurchaseRecordData;
        var (isWanted, kind) = ActivityTerrainCtrl.IsActivityTerrain()
            ? (!purchases.ignoreAds, RemoveTipTypeEnum.Ads)
            : (!purchases.ignoreDouble, RemoveTipTypeEnum.BuyEmpolyee);
        if (isWanted)
        {
            // The element is made once and kept, but its kind is set at each show, because the map
            // may have changed in between.
            removeAdTips ??= UICtrl.CreateElement<RemoveAdsTipElement>(ui.removeAdsTipNode);
            removeAdTips.SetElementInfo(kind);
        }

        ui.removeAdsTipNode.SetActive(isWanted);
    }

    private void RefreshTime()
    {
        ui.progress.Value = Player.doubleTime / doubleTimeMax;
        ui.time.Text = TimerCtrl.TimeSecondToString((int)Player.doubleTime);
    }

    private void RefreshSlots()
    {
        // Adds only the slots still missing, so repeated calls reuse the images. Slots are not
        // removed if videoMax falls.
        while (videos.Count < videoMax)
        {
            var slot = new Image();
            ui.grid.AddChild(new Widget("ima") { Layer = Layers.UI, Size = new(SlotSize, SlotSize) }.Having(slot));
            videos.Add(slot);
        }

        foreach (var (i, slot) in videos.Index())
        {
            // The index starts at 0, so a doubleNum of 2 marks slots 0 and 1; a count past the
            // last slot marks them all.
            var isDone = i < Player.doubleNum;
            slot.SetSprite(isDone ? DoneSlot : OpenSlot);
            slot.Color = isDone ? Color.White : OpenSlotTint;
        }

        ui.got.SetActive(Player.doubleCoinGet);
        ui.rewardNum.Text = $"{Constants.DoubleDiamond}";
        ui.diamond.Color = Player.doubleCoinGet ? TakenTint : Color.White;
    }
}
