/*
 * Stages the season pass in mid-season and at its end, with and without the paid pass. Prepare
 * builds a gym and raises the unlock event once for the whole set. The shots then share that one
 * game, so each goes through Season, which overwrites the player's pass state instead of adding to
 * it. OpenPass then opens the window, while EndSeason moves the clock on.
 */
namespace Kalvenor.Workbench;

/// <summary>The season pass some days into a season, with a few milestones reached and the first ones claimed.</summary>
public sealed class PassShots : ShotSet
{
    private static readonly TimeSpan SeasonSoFar = TimeSpan.FromDays(3.4);

    public override IEnumerable<Shot> Shots =>
    [
        Shot.Window<UIPassportWindow>(game => OpenPass(game, tasks: 37, claimed: 5, hasPass: false)),
        Shot.Window<UIPassportWindow>(game => OpenPass(game, tasks: 37, claimed: 3, hasPass: true), "pass"),
        Shot.Window<UIPassportWindow>(game => OpenPass(game, tasks: 150, claimed: 18, hasPass: true), "end"),
        Shot.Window<UIPassportTipWindow>(game =>
        {
            Season(game, tasks: 37, claimed: 5, hasPass: false);
            game.Open(() => UIPassportTipWindow.Open(PassportCtrl.CurrentClaimLv));
        }),
        Shot.Window<UIPassportOverWindow>(game => EndSeason(game, tasks: 25, claimed: 2, hasPass: false)),
        Shot.Window<UIPassportOverWindow>(game => EndSeason(game, tasks: 85, claimed: 10, hasPass: true), "pass"),
    ];

    public override void Prepare(GameDriver game)
    {
        game.BuildMap(level: 20, venues: 9);
        game.Build(EnumVenue.RestRoom1);
        game.Grant(CurrencyPropsIdEnum.Diamond, 300);
        EventDispatcher.Instance.TriggerEvent(GameEventDefines.Event_On_PassportUnlock);
        game.Wait(1);
        game.CloseWindows();
    }

    /// <summary>A season some days old, with its live-stream tasks done and its first free rewards claimed.</summary>
    private static void Season(GameDriver game, int tasks, int claimed, bool hasPass)
    {
        var player = game.Player;
        // Claims left by the shot before would otherwise still count here, as when five were
        // claimed there and only three are wanted now.
        player.passportRewardStateMap.Clear();
        (player.isPassportHideTime, player.showPassportTimeTag, player.CurrentClaimLv) = (false, Clock.Now - SeasonSoFar, 1);
        (player.liveTaskAll, player.purchasedPassportTaskCount, player.hadBuyPassportVIPGift) = (tasks, 0, hasPass);
        // Milestones are claimed one at a time from 1 upwards, so claimed: 5 takes 1 to 5. The
        // task count and the pass flag must be set by then.
        for (var milestone = 1; milestone <= claimed; milestone++)
        {
            PassportCtrl.TryGetMilestoneComReward(milestone, isAllClaim: false);
        }

        EventDispatcher.Instance.TriggerEvent(GameEventDefines.PassportOver);
        game.Wait(2);
    }

    private static void OpenPass(GameDriver game, int tasks, int claimed, bool hasPass)
    {
        Season(game, tasks, claimed, hasPass);
        game.Open<UIPassportWindow>();
    }

    /// <summary>Lets the season run out on the main screen, which opens the window itself.</summary>
    private static void EndSeason(GameDriver game, int tasks, int claimed, bool hasPass)
    {
        Season(game, tasks, claimed, hasPass);
        // Season put the start 3.4 days back, so seven more days leave it 10.4 days behind the
        // clock. The clock stays moved, which does no harm to a later shot because Season counts
        // back from the current time.
        game.MoveClock(TimeSpan.FromDays(7));
        game.WaitUntil(() => UICtrl.HasOpen<UIPassportOverWindow>(), mostSeconds: 3);
    }
}
