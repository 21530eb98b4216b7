namespace Kalvenor.Game.Shop;

// The rewarded road: a ticket or a bought ad removal pays at once, a loaded video pays when it has been watched.
public sealed partial class AdsCtrl
{
    private const string ViewsOfFirstDay = "vx_ad", ViewsOfSecondDay = "vx_adse";
    private const int VideosPerNoAdsOffer = 3;

    /// <summary>The real views of a day at which attribution hears of it, on the first two login days.</summary>
    private static readonly int[] Milestones = [10, 15, 18, 22, 25, 30];

    /// <summary>The reward of the video that was asked for last, until it is paid.</summary>
    private static Action? success;

    /// <summary>A video is playing, and its answer has not come yet. Any further answer is an echo and is ignored.</summary>
    private static bool isAwaitingVideo;

    /// <summary>The placement of the video that was asked for last.</summary>
    public static string videoTag { get; private set; } = "";

    /// <summary>Ads watched, and ads paid for with tickets or ad removal, since the game started.</summary>
    public static int videoTimes { get; private set; }

    private static PlayerData Player => DataCtrl.Instance.Data;

    private static bool IsAdsRemoved => Player.storePurchaseRecordData.ignoreAds;

    /// <summary>Runs <paramref name="onSuccess"/> once the player has earned it, and never when the video is skipped.</summary>
    public void ShowReward(string placement, Action onSuccess)
    {
        (videoTag, success) = (placement, onSuccess);
        if (GameBackpackCtrl.Instance.CostProps(CurrencyPropsIdEnum.adsFree, 1))
        {
            RewardSuccessNew(false);
            BtnLoading.UpdateReadyAll();
            return;
        }

        if (IsAdsRemoved)
        {
            RewardSuccessNew(false);
            return;
        }

        if (IsReadyReward())
        {
            Event("vx_ad_click", "ad_pos", placement, "ad_ready", "true");
            TrackRewardButtonClick(placement);
            AudioCtrl.Instance.PauseBackgroundMusic(true);
            AudioCtrl.Instance.MuteSound(true, false);
            EventShare("vx_everyad");
            isAwaitingVideo = true;
            Native.ShowReward(placement);
            return;
        }

        TipCtrl.Tip("adtips");
        Event("vx_ad_click", "ad_pos", placement, "ad_ready", "false");
    }

    /// <summary>Pays the reward asked for last, and counts it. A real view is one that was watched through the phone.</summary>
    public void RewardSuccessNew(bool isRealView)
    {
        Log.Info("激励成功");
        RestoreSound();
        DataCtrl.Instance.AddUserLayeringWatchTotalCount(1);

        // Taken before it runs, so that nothing can pay it twice.
        var reward = success;
        success = null;
        reward?.Invoke();

        if (isRealView)
        {
            Event("vx_ad_show", "ad_pos", videoTag);
            Player.adsTimeReal++;
            Player.adsTimeTotalReal++;
            ReportMilestone(Player.adsTimeReal);
        }

        Player.adsTimeToday++;
        BtnLoading.UpdateReadyAll();
        LiveStreamCtrl.AddProps(LiveStreamCtrl.VideoCounter, 1);
        InterAdCtrl.Instance.ResetInterAdTime();
        DoAfterShowAd();
    }

    /// <summary>After every advert, watched or skipped by ticket: now and then the offer to remove them.</summary>
    public void DoAfterShowAd()
    {
        videoTimes++;
        if (!IsAdsRemoved && videoTimes % VideosPerNoAdsOffer == 0)
        {
            UICtrl.OpenWindow<UIRemoveAds>();
        }
        else if (videoTag == "invest_cash")
        {
            UIGiftCtrl.Instance.ShowGiftToast(GiftType.GiftSpecial, false);
        }
    }

    /// <summary>Whether the next ad that is paid for will bring up the offer to remove ads.</summary>
    public bool NoAdsTipTurnTable() => !IsAdsRemoved && videoTimes % VideosPerNoAdsOffer == VideosPerNoAdsOffer - 1;

    /// <summary>Whether a video can be played now. With ads removed there is nothing to wait for.</summary>
    public bool IsReadyReward() => IsAdsRemoved || Native.IsReadyReward;

    public void LoadReward() => Native.LoadReward();

    public void TrackRewardButtonClick(string placement) => Native.TrackRewardButtonClick(placement);

    /// <summary>Shows a full-screen advert, unless ads have been removed.</summary>
    public void ShowIsInterstitial()
    {
        if (IsAdsRemoved)
        {
            return;
        }

        Log.Info("InterAdLog 展示插屏广告");
        Native.ShowInterstitial();
        DoAfterShowAd();
    }

    public void RewardSuccess(string message)
    {
        if (TakeAnswer())
        {
            RewardSuccessNew(true);
        }
    }

    public void RewardFail(string message)
    {
        if (TakeAnswer())
        {
            Log.Info("激励失败");
            RestoreSound();
        }
    }

    public void Cached(string message) => BtnLoading.UpdateReadyAll();

    public void Reload(string message) => TimerCtrl.Instance.Delay(20, LoadReward);

    private static void ReportMilestone(int viewsToday)
    {
        var prefix = Player.loginNumber switch
        {
            1 => ViewsOfFirstDay,
            2 => ViewsOfSecondDay,
            _ => null,
        };
        if (prefix != null && Milestones.Contains(viewsToday))
        {
            Instance.EventShare($"{prefix}{viewsToday}");
        }
    }

    private static bool TakeAnswer()
    {
        if (!isAwaitingVideo)
        {
            Log.Warning("A video answered that was not playing.");
            return false;
        }

        isAwaitingVideo = false;
        return true;
    }

    /// <summary>Puts music and sounds back as the player set them.</summary>
    private static void RestoreSound()
    {
        var audio = Player.audioSetting;
        if (!audio.backgroundAudioMute)
        {
            AudioCtrl.Instance.UnPauseBackgroundMusic(true);
        }

        AudioCtrl.Instance.MuteSound(audio.singleAudioMute, false);
    }
}
