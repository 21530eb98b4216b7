namespace Kalvenor.Game.Hud;

/// <summary>The way to the activity map: its picture, the time to its start or its end, and the player's rank.</summary>
public sealed class SysIconActivityTerrain() : TimedSysIcon("ActivityTerrainIcon_Key")
{
    private const string RetryTimer = "ActivityTerrainIcon_Retry";
    private const float RetrySeconds = 60;
    private const string LowestRank = "5000";

    /// <summary>The stage of the cycle that the icon was last laid out for.</summary>
    private ActTerrainState drawnFor;

    private uiSysIconActivityTerrain Entrance => (uiSysIconActivityTerrain)ui;

    private static bool IsRunning => ActivityTerrainCtrl.GetCurrentState() == ActTerrainState.Running;

    /// <summary>The stage of the cycle as the icon sees it: none at all while an activity map is played.</summary>
    private static ActTerrainState StateHere => ActivityTerrainCtrl.IsActivityTerrain() ? ActTerrainState.None : ActivityTerrainCtrl.GetCurrentState();

    /// <summary>It follows the activity's cycle, through <see cref="UpdateIcon"/>, and not the feature table.</summary>
    public override void Refresh()
    {
    }

    public void UpdateIcon()
    {
        TimerCtrl.Instance.RemoveTimerByKey(RetryTimer);
        var state = drawnFor = StateHere;
        SetActivatedState(state is ActTerrainState.ShowWaitStart or ActTerrainState.WaitGetAward or ActTerrainState.Running);
        if (state == ActTerrainState.HideInCD)
        {
            TimerCtrl.Instance.AddTimer(RetryTimer, RetrySeconds, 0, UpdateIcon);
        }

        if (!gameObject.Active)
        {
            return;
        }

        if (Data_ActivityTerrain.data.TryGetValue(Player.actTerrainID, out var activity))
        {
            Entrance.btnSysImage.SetSprite(activity.IconPath);
        }

        UpdateTween();
        UpdateRank();
    }

    /// <summary>It pulses from the start of a run until the player has looked in.</summary>
    public void UpdateTween()
    {
        if (IsRunning && Player.acitivityTween)
        {
            Entrance.pulse.TwennerOn();
        }
        else
        {
            Entrance.pulse.TwennerOFF();
        }
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        TimerCtrl.Instance.RemoveTimerByKey(RetryTimer);
    }

    /// <summary>
    /// The cycle follows the device's clock, which the player can set back: an icon left over from a phase that is no longer is taken
    /// away at the tap, rather than leading nowhere.
    /// </summary>
    protected override void OnClickSysIcon()
    {
        UpdateIcon();
        if (gameObject.Active)
        {
            base.OnClickSysIcon();
        }
    }

    protected override void UpdateTime()
    {
        // The cycle moves on by the clock alone: a run that starts or ends changes what the icon shows, its rank first of all.
        if (StateHere != drawnFor)
        {
            UpdateIcon();
        }

        var state = ActivityTerrainCtrl.GetCurrentState();
        if (state == ActTerrainState.ShowWaitStart && ActivityTerrainCtrl.GetWaitStartLeftTime() is >= 1 and var toStart)
        {
            ui.ShowTime(LanguageCtrl.Instance.GetById("ActivityRankWindow24") + TimeUtility.ToShortTime(toStart));
        }
        else
        {
            ui.ShowTimeLeft(state == ActTerrainState.Running ? ActivityTerrainCtrl.GetLeftTime() : 0);
        }

        ui.glow.SetActive(state == ActTerrainState.Running);
        UpdateTween();
        UpdateRewardImage();
    }

    private void UpdateRank()
    {
        Entrance.rankbg.SetActive(IsRunning);
        if (IsRunning)
        {
            Entrance.rank.Text = ActivityRankCtrl.DataRankDayRange.Count > 0
                ? ActivityRankCtrl.GetRankDesc(ActivityRankCtrl.GetOwnRankGroup()[0], true)
                : LanguageCtrl.Instance.GetById("Common_179") + LowestRank;
        }
    }

    /// <summary>At Christmas, the map's prize waves from the icon once it can be claimed.</summary>
    private void UpdateRewardImage()
    {
        var (skin, image) = (SeasonalArt.ChristmasSkin(Player.actTerrainID), Entrance.RewardImage);
        var isDue = GameActivityCtrl.Instance.IsChristmasGoodDue();
        image.SetActive(isDue);
        if (isDue && image.Skin != skin)
        {
            (image.Skeleton, image.Skin) = (LoaderCtrl.Instance.Load<Skeleton>(SeasonalArt.ChristmasReward), skin);
            image.Play("start", loop: true);
        }
    }
}
