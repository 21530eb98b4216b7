/*
 * Moves the window's side widgets in and out and keeps the video offers running. The tired and
 * attention icons share PopIn and PopOut, while the new city button and the speed badge slide
 * along x. StartVideoOffers sets up three offers and a one-second timer, whose UpdateVideo ends a
 * spent speed-up, writes its time left and slides the badge when the state changes. UpdateVideo
 * also drives the double income icon, so BindIconToSys has to come before the timer's first tick.
 */
namespace Kalvenor.Game.Hud;

// The widgets that come and go at the sides of the screen.
public sealed partial class MainWindow
{
    private const string VideoTimer = "UpdateVideo";
    private const int CoinOffer = 1, SpeedOffer = 2, BusOffer = 3;
    private const float PopSeconds = 0.3f, PopScale = 0.4f;
    private const float BadgeAwayX = -210, BadgeShownX = -5;
    private const float NewCityAwayX = -180, NewCityShownX = 152;

    /// <summary>
    /// The state the badge was last slid to, compared with the map's flag so that it slides once
    /// per change and not every second.
    /// </summary>
    private bool isSpeedBadgeShown;

    public bool IsShowVideoCoin() => VideoCoinBtn().IsShow();

    public ActiveButton VideoCoinBtn() => ui.videoCoin.Timing;

    public ActiveButton VideoCarBtn() => ui.videoCar.Timing;

    public ActiveButton VideoSpeedBtn() => ui.videoSpeed.Timing;

    /// <summary>A customer has stopped exercising.</summary>
    public void ShowStuckIcon() => PopIn(ui.tiredObj, ui.tiredIcon.Node);

    public void HideStuckIcon(bool showAnim)
    {
        if (showAnim)
        {
            PopOut(ui.tiredObj, ui.tiredIcon.Node);
        }
        else
        {
            ui.tiredObj.SetActive(false);
        }
    }

    /// <summary>Advertises the next map, from when this one's key venue is built until that map has been opened.</summary>
    public void UpdateNewCity()
    {
        var next = Player.CurrentScene + 1;
        // All four must hold. On the last map the table has no next row, so the pattern fails and
        // nothing is advertised.
        var isDue = !IsOnActivityMap
            && CheckingMgr.HasUnLock((EnumVenue)DataTerrainHelper.CurrentMap.VenueId)
            && Data_TerrainCfg.data.GetValueOrDefault(next) is { Avaliable: not 0 }
            && !Player.OpenSceneIDs.Contains(next);
        var button = ui.newcity.Node;
        // Slides only when the button goes from hidden to shown. Without the check on Active, each
        // update would throw a visible button back to -180 and slide it in again.
        if (isDue && !button.Active)
        {
            button.LocalPosition = new(NewCityAwayX, 0, 0);
            button.MoveLocalX(NewCityShownX, 1);
        }

        button.SetActive(isDue);
    }

    private static void PopIn(Node holder, Node icon)
    {
        holder.SetActive(true);
        // A pop-out may still be running, and its completion would hide the holder that has just
        // been shown.
        icon.KillTweens();
        icon.LocalScale = new(PopScale);
        icon.ScaleTo(1, PopSeconds).Eased(Ease.OutBack);
    }

    private static void PopOut(Node holder, Node icon)
    {
        // The holder stays active until the icon has shrunk to 0.4, or the shrinking would not be
        // seen. One that is already hidden needs no tween.
        if (holder.Active)
        {
            icon.KillTweens();
            icon.ScaleTo(PopScale, PopSeconds).Eased(Ease.InBack).OnComplete(() => holder.SetActive(false));
        }
    }

    private static void LeaveActivityMap()
    {
        // A recorded map that is missing from the table gives null, which is not equal to Main, so
        // it leads to the first map just as a map of another type does.
        var isMainMap = Data_TerrainCfg.data.GetValueOrDefault(Player.recordTerrainID)?.TerrainType == (int)DataTerrainType.Main;
        GameEvents.LoadScene.Raise(isMainMap ? Player.recordTerrainID : PlayerData.FirstMap);
    }

    private void OnClickCustomerTired()
    {
        HideStuckIcon(showAnim: true);
        CustomerStuckCtrl.ClickJumpToCustomer();
        GuideCtrl.CanShowGuide(CheckType.ClickTired);
    }

    private void ShowAttentionIcon(BaseEventArgs args)
    {
        const float Wobble = 3;
        var icon = ui.attentionIcon.Node;
        // An event that cannot be read counts as not being about success and gets the strength
        // picture.
        var isAboutSuccess = GameEvents.ShowAttention.TryRead(args, out var advice, out _) && advice == AttentionType.SuccessPercent;
        ui.attentionImage.SetSprite(isAboutSuccess ? HudIcons.SuccessTip : HudIcons.StrengthTip);
        PopIn(ui.attentionTip, icon);
        icon.LocalEuler = new(0, 0, Wobble);
        // Swings between 3 and -3 degrees, starting after the 0.3 seconds of the pop-in. It has to
        // come after PopIn, which kills the icon's tweens; PopOut ends it in the same way.
        icon.RotateLocalTo(new(0, 0, -Wobble), PopSeconds).Delayed(PopSeconds).Eased(Ease.Linear).Looped(Tween.Forever, LoopMode.Yoyo);
    }

    private void HideAttentionIcon() => PopOut(ui.attentionTip, ui.attentionIcon.Node);

    private void StartVideoOffers()
    {
        VideoCoinBtn().SetData(CoinOffer, null);
        VideoSpeedBtn().SetData(SpeedOffer, null);
        // Only the bus has a condition of its own, which is true while the average number waiting
        // is no more than the configured count.
        VideoCarBtn().SetData(BusOffer, () => WaitLineMgr.GetCheckInAverageWaitCount() <= Data_Normal.data[0].VideoCustomerWaitLineCount);
        ui.videoCoin.Button.AddListener(UIRewardAds.OpenCoin);
        ui.videoSpeed.Button.AddListener(UIRewardAds.OpenSpeed);
        ui.videoCar.Button.AddListener(UIRewardAds.OpenCar);
        TimerCtrl.Instance.AddTimer(VideoTimer, 1, TimerCtrl.Forever, UpdateVideo, isRunOnce: true).AttachToNode(gameObject);
    }

    /// <summary>Runs every second. Nothing else notices that a video's speed-up has run out.</summary>
    private void UpdateVideo()
    {
        var map = DataCtrl.Instance.CurTerrainData;
        // What remains is the full length less the time since the start: with a length of 300 and
        // 120 seconds gone, 180 are left.
        var secondsLeft = CheckingMgr.SpeedUpLeast - (Clock.Now - map.videoSpeedTime).TotalSeconds;
        if (map.videoSpeed && secondsLeft <= 0)
        {
            DataCtrl.Instance.VideoSpeed(false);
        }

        // The flag is read afresh, since the call above may just have cleared it, and a spent
        // speed-up should not have its time written.
        if (map.videoSpeed)
        {
            Span<char> text = stackalloc char[TimeUtility.LongestColon];
            ui.speedupTimeText.SetText(text[..TimeUtility.WriteColon(secondsLeft, text, withHours: false)]);
        }

        if (map.videoSpeed != isSpeedBadgeShown)
        {
            SlideSpeedBadge(isSpeedBadgeShown = map.videoSpeed);
        }

        sysIconVideoDoubleCtrl.Refresh();
        sysIconVideoDoubleCtrl.DoubleUpdate();
    }

    private void SlideSpeedBadge(bool show)
    {
        var badge = ui.speedUpBadge;
        // Switched on for both directions, because a badge that leaves must be visible while it
        // slides from -5 to -210. Only the end of the slide sets its final state.
        badge.SetActive(true);
        badge.LocalPosition = new(show ? BadgeAwayX : BadgeShownX, 0, 0);
        badge.MoveLocalX(show ? BadgeShownX : BadgeAwayX, PopSeconds)
            .Eased(show ? Ease.OutBack : Ease.InBack)
            .OnComplete(() => badge.SetActive(show));
    }

    /// <summary>An activity map has its own panel under the counters, and the right side makes room for it.</summary>
    private void UpdateActTerrainUILayout()
    {
        var isActivity = IsOnActivityMap;
        uiActivityTerrainElement.Show(isActivity);
        // On an activity map the upper group sits 163 lower and the centre group 170 lower, which
        // leaves room for the panel.
        ui.rightTopSysNode.AnchoredPosition = new(-24, isActivity ? -293 : -130);
        ui.actTerrainbackNode.SetActive(isActivity);
        ui.subscripbe.SetActive(!isActivity);
        ui.rightCenter.AnchoredPosition = new(0, isActivity ? -170 : 0);
    }
}
