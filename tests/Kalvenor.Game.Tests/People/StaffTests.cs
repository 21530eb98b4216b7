/*
 * Plays staff scenarios inside Scenario.Run, moving game time on with Wait and WaitUntil and then
 * checking widgets, animations and positions. One buys a coach with glory and cards, then raises
 * the cheer event for a customer on a treadmill. The other hides and shows two walking staff
 * models, then checks when they walk and when they stand.
 */
namespace Kalvenor.Game.Tests;

public sealed class StaffTests
{
    [Fact]
    public void AHiredCoachReplacesItsButtonAndCheersTheCustomersItSaves() => Scenario.Run(game =>
    {
        game.OpenQuietGym(level: 50, venues: 3);
        CoachIconCtrl.UpdateAllCoachIcons();
        // The repeated update must leave a single button, as Assert.Single fails on a duplicate.
        CoachIconCtrl.UpdateAllCoachIcons();
        Assert.Equal(1, Assert.Single(game.Widgets<CoachAdd>()).CoachID);

        var price = CoachCtrl.GetUpgradeLvCfg(1, 1)!;
        GameBackpackCtrl.Instance.SetCount(CurrencyPropsIdEnum.Glory, price.CostGlory);
        // One card short of the price, so the upgrade is refused; the next card meets it exactly,
        // leaving no cards and no glory.
        CoachCtrl.AddCard(1, price.CostCard - 1);
        Assert.False(CoachCtrl.CanUpgradeCoach(1));
        CoachCtrl.AddCard(1, 1);
        Assert.True(CoachCtrl.CanUpgradeCoach(1) && CoachCtrl.UpgradeCoach(1));
        Assert.Equal((1, 0, 0), (CoachCtrl.GetCoachLv(1), CoachCtrl.GetCardCount(1), (int)game.Count(CurrencyPropsIdEnum.Glory)));

        CoachCtrl.UpdateAllCoachModels();
        CoachIconCtrl.UpdateAllCoachIcons();
        Assert.Empty(game.Widgets<CoachAdd>());
        var customer = game.StartExercise(EnumVenue.RunMachine);
        game.Wait(1);
        Assert.Equal(CustomerAnim.SlowRun, CoachCtrl.GetCoachByID(1)!.CurrentAnim());

        GameEvents.CoachCourage.Raise(customer.id);
        // Two raises for one customer give two encourage widgets but only one talk bubble.
        GameEvents.CoachCourage.Raise(customer.id);
        Assert.Equal(2, game.Widgets<CoachEncourage>().Count());
        Assert.Single(game.Widgets<AutoFollowTalkEmojiBubble>());
        game.Wait(1.6f);
        Assert.Contains(game.Widgets<AutoFollowTalkEmojiBubble>(), bubble => bubble.UsingCustomerID == customer.id);
    });

    [Fact]
    public void WalkingStaffKeepTheirRhythmAfterBeingHidden() => Scenario.Run(game =>
    {
        var dancer = LoaderCtrl.Instance.LoadAndInstantiate("Prefabs/NPC_Customer/Carbon", CoachCtrl.GetParentNode()).Get<CarbonCoach>()!;
        var accountant = LoaderCtrl.Instance.LoadAndInstantiate("Prefabs/NPC_Customer/CaiWuJingYing", CoachCtrl.GetParentNode())
            .Get<CaiWuJingYing>()!;
        accountant.InitMode();
        for (var i = 0; i < 3; i++)
        {
            game.Wait(1);
            foreach (var show in new[] { false, true })
            {
                dancer.Show(show);
                accountant.Show(show);
            }
        }

        var start = accountant.Node.Position;
        // Added up, the dancer stands at 4.8 seconds, walks at 5.2 and 24.7, and stands again at
        // 25.3.
        foreach (var (seconds, walks) in new[] { (4.8f, false), (0.4f, true), (19.5f, true), (0.6f, false) })
        {
            game.Wait(seconds);
            Assert.Equal(walks, dancer.IsWalking);
        }

        Assert.NotEqual(start, accountant.Node.Position);
        // Waiting for a stop first lets the next line time the pause from its start, at most 3.2
        // seconds.
        game.WaitUntil(() => !accountant.IsWalking, mostSeconds: 60);
        game.WaitUntil(() => accountant.IsWalking, mostSeconds: 3.2f);
    });
}
