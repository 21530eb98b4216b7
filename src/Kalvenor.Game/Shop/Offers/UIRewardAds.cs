/*
 * Shows one of three video offers in a shared window. OpenCoin, OpenSpeed and OpenCar each work
 * out an amount and wrap the payout in a callback, then Open records the kind, opens the window
 * and has Fill put in the texts and keep the callback. The video, free and diamond buttons all end
 * by running that callback and closing the window. Since the kind is static and the window keeps a
 * single callback, an offer has to be opened through Open.
 */
namespace Kalvenor.Game.Shop;

/// <summary>The main screen's video offers: coins from an investor, a speed-up of the gym, or a bus of customers.</summary>
[UIWindowConfigBinding]
public sealed class UIRewardAds : UIWindow<uiUIRewardAds>
{
    private const int RewardSound = 108;
    /// <summary>
    /// These are positions as well as kinds: they index offerTexts and the children of node in
    /// uiUIRewardAds, so the order there must match.
    /// </summary>
    private const int Coin = 0, Speed = 1, Car = 2;

    /// <summary>The kind of offer being opened, for the show hook to read.</summary>
    private static int index;

    private string videoTag = "";
    private Action? action;
    private RemoveAdsTipElement? removeAdTips;

    private static PlayerData Player => DataCtrl.Instance.Data;

    private static Data_NormalClass Constants => Data_Normal.data[0];

    /// <summary>Coins worth a few minutes of the gym's income, fixed as the offer opens.</summary>
    public static void OpenCoin()
    {
        var coins = UnitUtils.MultiplyBigIntegerWithFloat(CheckingMgr.GetChapterTotalMinuteIncome(false), Constants.VideoCoin, 100);
        var text = UnitUtils.ConvertCurrencyFormat(coins);
        Open(Coin, "invest_cash", "UIAds3", "UIAds4", HudIcons.Investor, text, () =>
        {
            // Counting is part of the callback, so it happens whichever button grants the reward.
            CountOn(AdsTime.VideoCoin);
            ActiveButtonCtrl.SetHidden("videoCoin");
            EffectCtrl.PlayFlyInClickPoint(Claim.Again("video coins"), CurrencyPropsIdEnum.Coin, coins);
            TipCtrl.TipAdvertising(3, LanguageCtrl.Instance.Format("UIAds16", text));
        });
    }

    /// <summary>Exercise runs faster for a while.</summary>
    public static void OpenSpeed()
    {
        // Read once, so that the offer and the tip after it name the same number of seconds.
        var seconds = CheckingMgr.UpdateSpeedUpLeastTime();
        Open(Speed, "speed", "UIAds5", "UIAds6", HudIcons.SpeedUp, LanguageCtrl.Instance.Format("Common_94", seconds), () =>
        {
            CountOn(AdsTime.VideoSpeed);
            DataCtrl.Instance.VideoSpeed(true);
            ActiveButtonCtrl.SetHidden("videoSpeed");
            TipCtrl.TipAdvertising(2, LanguageCtrl.Instance.Format("UIAds17", seconds));
            // OnAfterShow compares this count with SpeedAd to decide when the speed-up costs
            // diamonds.
            Player.videoSpeedTimes++;
        });
    }

    /// <summary>A bus brings customers: at least the table's number, more for a busier gym.</summary>
    public static void OpenCar()
    {
        // The cast drops the fraction before the comparison: with a table number of 20, a product
        // of 12.7 gives 20 and one of 35.9 gives 35.
        var customers = Math.Max(Constants.VideoCustomer, (int)(ManagementInfoCtrl.Instance.GetMinuteRecruitRate() * Constants.VideoCustomerValue));
        Open(Car, "train", "UIAds1", "UIAds2", Icons.Bus, LanguageCtrl.Instance.Format("Common_93", customers), () =>
        {
            CountOn(AdsTime.VideoBus);
            ActiveButtonCtrl.SetHidden("videoCar");
            TerrainCtrl.Bus(customers);
            TipCtrl.TipAdvertising(1, LanguageCtrl.Instance.Format("UIAds13", customers));
        });
    }

    public static void Open(int kind, string placement, string title, string text, string icon, string rewardText, Action reward)
    {
        // Set before opening because OnAfterShow may run before OpenWindow returns; Fill needs the
        // window, so it comes after.
        index = kind;
        var window = UICtrl.OpenWindow<UIRewardAds>();
        window.Fill(placement, title, text, icon, rewardText, reward);
    }

    protected override void OnAwake()
    {
        buttonClickActionMap[ui.close] = ToCloseWindow;
        buttonClickActionMap[ui.video] = Video;
        buttonClickActionMap[ui.videoFree] = Take;
        buttonClickActionMap[ui.videoDiamond] = PayDiamonds;
        // Checked only as the window is created, not at each show.
        if (!Player.storePurchaseRecordData.ignoreAds)
        {
            removeAdTips = UICtrl.CreateElement<RemoveAdsTipElement>(ui.removeAdsTipNode);
            removeAdTips.SetElementInfo(RemoveTipTypeEnum.Ads);
        }
    }

    protected override void OnAfterShow()
    {
        // The comparison is strict: if SpeedAd were 3, the offer would still be a video at a count
        // of 3 and cost diamonds from 4. The diamond button then replaces the video button.
        var isDiamondDue = index == Speed && Player.videoSpeedTimes > Constants.SpeedAd;
        ui.videoDiamond.SetActive(isDiamondDue);
        ui.video.SetActive(!GuideCtrl.isGuide && !isDiamondDue);
        ui.videoFree.SetActive(GuideCtrl.isGuide);
    }

    protected override void OnDestroy() => removeAdTips?.Destroy();

    /// <summary>
    /// A button with no entry yet counts as 0, so its first use stores 1.
    /// </summary>
    private static void CountOn(AdsTime button) => Player.adsTimeBtn[(int)button] = Player.adsTimeBtn.GetValueOrDefault((int)button) + 1;

    private void Fill(string placement, string title, string text, string icon, string rewardText, Action reward)
    {
        ui.title.SetTextID(title);
        ui.des.SetTextID(text);
        ui.icon.SetSprite(icon);
        foreach (var (kind, offer) in ui.node.Children.Index())
        {
            offer.SetActive(kind == index);
        }

        ui.offerTexts[index].Text = rewardText;
        // Worked out for each kind, though its label sits inside the speed offer and shows only
        // there. Dividing by 60f keeps part minutes: 90 seconds count as 1.5 minutes of income.
        var speedUpWorth = UnitUtils.MultiplyBigIntegerWithFloat(
            CheckingMgr.GetChapterTotalMinuteIncome(false), CheckingMgr.UpdateSpeedUpLeastTime() / 60f * Constants.Speedratio, 100);
        ui.reward.Text = LanguageCtrl.Instance.Format("UIAds16", UnitUtils.ConvertCurrencyFormat(speedUpWorth));
        (videoTag, action) = (placement, reward);
        ui.diamondNum.Text = $"{Constants.SpeedGem}";
        AdsCtrl.Instance.Event("vx_ad_btn_show", "ad_pos", placement);
    }

    private void Video()
    {
        // Held in a local so that the finished video pays the offer it was started for, even if
        // Fill has replaced action meanwhile.
        var reward = action;
        AdsCtrl.Instance.ShowReward(videoTag, () =>
        {
            AudioCtrl.PlaySound(RewardSound);
            reward?.Invoke();
            ToCloseWindow();
        });
    }

    /// <summary>The tutorial's way: the same reward, with no video and nothing counted.</summary>
    private void Take()
    {
        action?.Invoke();
        ToCloseWindow();
    }

    private void PayDiamonds()
    {
        // The reward runs only once the cost has been met; on failure the window stays open with
        // the offer intact.
        if (!GameBackpackCtrl.Instance.CostProps(CurrencyPropsIdEnum.Diamond, Constants.SpeedGem))
        {
            TipCtrl.Tip("Common_86");
            return;
        }

        AudioCtrl.PlaySound(RewardSound);
        action?.Invoke();
        ToCloseWindow();
    }
}
