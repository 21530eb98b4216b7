/*
 * Shows the map that the cycle is at, in one of two forms chosen by the clock. Init fills the
 * window on each showing and picks the countdown: to the end of the run, which closes the window,
 * or to its start, which calls Init again to switch forms. Join checks the clock once more before
 * it loads the map.
 */
namespace Kalvenor.Game.Events;

/// <summary>Announces the coming activity map and, while it runs, lets the player in.</summary>
[UIWindowConfigBinding(isFullScreenWindow: true)]
public sealed class UIActivityTerrain : UIWindow<uiUIActivityTerrain>
{
    private readonly SeasonalProgress season = new();
    /// <summary>
    /// Remembers what OnBeforeShow did, so that OnAfterHide undoes exactly that even if the
    /// season's flag changes while the window is open.
    /// </summary>
    private bool _needSwithMainAudio;

    public void Init()
    {
        // Must come before Current is read: on the first call after the feature unlocks, this also
        // chooses the map, and until then the map id is negative and has no row.
        var canEnter = ActivityTerrainCtrl.IsActivityTerrainOpen();
        ui.ShowMap(ActivityTerrainCtrl.Current);
        ui.joinBtn.SetActive(canEnter);
        // The pass is offered only during the run, and only to a player who has not unlocked it.
        ui.OfferPass(canEnter && !ActivityRankCtrl.VipRewardIsUnlock());
        ui.normalList.Show(ActivityRankCtrl.GetAllAwardsInfo(MilestoneTrack.Free));
        ui.vipList.Show(ActivityRankCtrl.GetAllAwardsInfo(MilestoneTrack.Pass));
        if (canEnter)
        {
            CountDown("ActivityRankWindow10", ActivityTerrainCtrl.GetLeftTime, ToCloseWindow);
            GuideCtrl.CanShowGuide(CheckType.OpenActivity);
        }
        else
        {
            // The last second reads 0 before the map has opened, so this may come round more than once.
            CountDown("ActivityRankWindow25", ActivityTerrainCtrl.GetWaitStartLeftTime, Init);
        }
    }

    protected override void OnAwake()
    {
        season.Awake(ui.season);
        buttonClickActionMap[ui.close] = ToCloseWindow;
        buttonClickActionMap[ui.joinBtn] = Join;
        buttonClickActionMap[ui.buyBtn] = ActivityRankCtrl.BuyVIPGift;
        // A purchase only withdraws the offer; the lists and the countdown stay as they are.
        eventActionMap[GameEventDefines.BuyMilestoneVIPGift] = _ => ui.OfferPass(false);
    }

    protected override void OnDestroy() => season.Destroy();

    protected override void OnBeforeShow()
    {
        Init();
        season.Refresh();
        _needSwithMainAudio = DataCtrl.Instance.Data.UseChristmasTerrain;
        if (_needSwithMainAudio)
        {
            TerrainCtrl.SwitchActivityAudio();
        }
    }

    protected override void OnAfterHide()
    {
        // Keeps the countdown from running on to its end, and so to Init or a close, behind a
        // hidden window.
        ui.activityTime.Stop();
        if (_needSwithMainAudio)
        {
            TerrainCtrl.SwitchMainTerrainAudio();
        }
    }

    /// <summary>The caption runs straight into the time: a language that wants a space has it at the end of its own text.</summary>
    private void CountDown(string captionKey, Func<int> secondsLeft, Action ended) =>
        ui.activityTime.Run(() => secondsLeft(), left => LanguageCtrl.Instance.GetById(captionKey) + TimeUtility.ToStringPro(left), ended);

    private void Join()
    {
        // The button was shown by an earlier reading of the clock, and the run may have ended
        // since.
        if (!ActivityTerrainCtrl.IsActivityTerrainOpen())
        {
            TipCtrl.Tip("BattlePass_2");
            return;
        }

        ToCloseWindow();
        var player = DataCtrl.Instance.Data;
        // Records only a map outside the activity, so that joining from an activity map does not
        // overwrite the one noted before.
        if (!ActivityTerrainCtrl.IsActivityTerrain())
        {
            player.recordTerrainID = player.CurrentScene;
        }

        GameEvents.LoadScene.Raise(ActivityTerrainCtrl.Current.ActivityTerrainID);
    }
}
