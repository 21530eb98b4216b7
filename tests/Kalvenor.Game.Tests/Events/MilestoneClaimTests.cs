using static Kalvenor.Game.Events.MilestoneTrack;

namespace Kalvenor.Game.Tests.Events;

public class MilestoneClaimTests
{
    [Fact]
    public void Rewards_are_claimed_in_order_and_once_and_stay_claimed_after_a_restart()
    {
        using var folder = new ScratchFolder();
        var setup = new GameSetup { DataFolder = folder.Path };
        Scenario.Run(setup, game =>
        {
            var paid = MilestonesPaid();
            ReachTwoMilestones(game);
            game.CloseWindows();
            game.Open(() => UIActivityRankWindow.Open(UIActivityRankWindow.MilestoneTab));
            game.Wait(0.6f);

            // Without the pass: level 2 waits for level 1, which pays once; the pass track only explains itself.
            foreach (var (level, track) in new[] { (2, Free), (1, Pass), (1, Free), (1, Free), (2, Free) })
            {
                TapReward(game, level, track);
            }

            Assert.Equal(["1 Free", "2 Free"], paid);
            Assert.Equal(3, ActivityRankCtrl.CurrentClaimLv);

            // With the pass: its rewards of reached levels are claimed in the same order, and a level ahead of the free track waits.
            game.Player.terrainData[11].hadBuyMilestoneVIPGift = true;
            Assert.True(ActivityRankCtrl.TryFinishTask() && ActivityRankCtrl.TryFinishTask());
            EventDispatcher.Instance.TriggerEvent(GameEventDefines.ActivityContentStateChanged);
            foreach (var (level, track) in new[] { (1, Pass), (1, Pass), (4, Pass), (4, Free), (3, Free) })
            {
                TapReward(game, level, track);
            }

            Assert.Equal(["1 Free", "2 Free", "1 Pass", "3 Pass", "3 Free"], paid);
            Assert.Equal(4, ActivityRankCtrl.CurrentClaimLv);
        });
        Scenario.Run(setup, game =>
        {
            var paid = MilestonesPaid();
            Assert.Equal(4, ActivityRankCtrl.CurrentClaimLv);
            Assert.Equal(Both, (MilestoneTrack)ActivityRankCtrl.GetRewardReceiveState(1));
            Assert.Equal(Free, (MilestoneTrack)ActivityRankCtrl.GetRewardReceiveState(2));
            Assert.Equal(Both, (MilestoneTrack)ActivityRankCtrl.GetRewardReceiveState(3));
            Assert.False(ActivityRankCtrl.TryGetMilestoneComReward(1, isAllClaim: false));
            Assert.False(ActivityRankCtrl.TryGetMilestoneComReward(3, isAllClaim: true));
            Assert.Empty(paid);
        });
    }

    [Fact]
    public void Buying_the_pass_and_settling_the_run_pay_each_waiting_reward_once()
    {
        using var folder = new ScratchFolder();
        Scenario.Run(new GameSetup { DataFolder = folder.Path }, game =>
        {
            using var claims = new ClaimWatch(game.Folder);
            var paid = MilestonesPaid();
            ReachTwoMilestones(game);
            Assert.True(ActivityRankCtrl.TryGetMilestoneComReward(1, isAllClaim: false));
            Assert.False(ActivityRankCtrl.TryGetMilestoneComReward(1, isAllClaim: false));
            game.CloseWindows();
            game.Open(() => UIActivityRankWindow.Open(UIActivityRankWindow.MilestoneTab));
            game.Wait(0.6f);

            // Bought from the open track, the pass pays every reached level's pass reward and the free one still waiting, at once.
            ScriptedAnswers.Enqueue(ScriptedAnswers.Purchase, PurchaseSheet.Pay);
            game.Tap(UICtrl.UICanvas.GetInChildren<uiMilestoneContent>()!.btnBuy);
            game.Wait(2);
            Assert.Equal(["1 Free", "1 Pass", "2 Free", "2 Pass"], paid);
            Assert.Equal(3, ActivityRankCtrl.CurrentClaimLv);

            // The settlement pays only what is still waiting, and the rank's rewards, once.
            Assert.True(ActivityRankCtrl.TryFinishTask());
            game.CloseWindows();
            game.MoveClockIntoRun(168);
            game.Step();
            var settled = new List<string>();
            Claim.Paid += claim => settled.Add(claim.Kind);
            Assert.True(ActivityTerrainCtrl.GetActivityTerrainAward());
            game.Wait(3);
            Assert.Equal(["1 Free", "1 Pass", "2 Free", "2 Pass", "3 Free", "3 Pass"], paid);
            Assert.Equal(["milestone", "milestone", "milestone settlement", "rank reward"], settled);

            game.ExpectError("error ActTerrainState now");
            Assert.False(ActivityTerrainCtrl.GetActivityTerrainAward());
            Assert.Equal(4, settled.Count);
            claims.Check();
        });
    }

    /// <summary>
    /// Taps one reward on the track. Without the pass a free reward is claimed from the window that offers the pass; a refusal explains
    /// the reward, which is closed again.
    /// </summary>
    /// <summary>A run of the activity map with two tasks done, which reach its first two milestones, and diamonds for the pass.</summary>
    private static void ReachTwoMilestones(GameDriver game)
    {
        game.BuildMap(level: 20, venues: 12);
        game.UnlockActivityMaps();
        game.EnterMap(11);
        game.Grant(CurrencyPropsIdEnum.Diamond, 10_000);
        Assert.True(ActivityRankCtrl.TryFinishTask() && ActivityRankCtrl.TryFinishTask());
    }

    private static void TapReward(GameDriver game, int level, MilestoneTrack track)
    {
        var list = UICtrl.UICanvas.GetInChildren<uiMilestoneContent>()!.rewardList;
        list.ScrollTo(level);
        game.Wait(0.3f);
        game.Tap(list.CellAt(level)!.Find(track == Free ? "btnComReward" : "btnVipReward")!);
        game.Wait(0.6f);
        if (UICtrl.HasOpen<UIMilestoneContentTipWindow>())
        {
            game.Tap(UICtrl.UICanvas.GetInChildren<uiUIMilestoneContentTipWindow>()!.claimBtn);
            game.Wait(0.6f);
        }

        if (UICtrl.HasOpen<UIPropDetail>())
        {
            game.Back();
            game.Wait(0.6f);
        }
    }

    /// <summary>Each milestone reward as it is paid, as its level and track.</summary>
    private static List<string> MilestonesPaid()
    {
        List<string> paid = [];
        Claim.Paid += claim =>
        {
            if (claim.Kind == "milestone" && claim.Id.Split('/') is [_, var level, var track, ..])
            {
                paid.Add($"{level} {track}");
            }
        };
        return paid;
    }
}
