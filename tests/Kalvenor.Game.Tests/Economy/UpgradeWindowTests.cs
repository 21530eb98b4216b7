/*
 * Drives the venue upgrade windows through a scripted game and checks what each purchase costs and
 * changes. Each test runs inside Scenario.Run: it builds venues and grants currency, closes the
 * windows that are open by then, opens the one under test and taps nodes found by path. Results
 * are read from the game's own controllers, and expected prices are worked out from the config
 * tables, so they follow a change of balance. A wait or step comes between opening a window and
 * looking for its nodes.
 */
using static Kalvenor.Game.Config.CurrencyPropsIdEnum;
using static Kalvenor.Game.Config.EnumVenue;

namespace Kalvenor.Game.Tests;

public sealed class UpgradeWindowTests
{
    const string Course = "UIUpgrade2/#/panel0/#/";

    [Fact]
    public void AHeldButtonPaysLevelByLevelAndStopsAtANewSkill() => Scenario.Run(game =>
    {
        game.BuildMap(level: 10, venues: 6);
        // The first skill's opening level is where the hold has to stop. Starting three levels
        // below it gives the press exactly three levels to buy.
        var skillLevel = CheckingMgr.GetVenueSkills(RunMachine)[0].openVenueLv;
        game.Build(RunMachine, skillLevel - 3);
        game.Grant(BuildVal, 100_000);
        game.Grant(Coin, 1_000_000_000);
        // The coin comparison below is exact, so the customers go first and only the upgrades
        // should move the balance.
        CustomerMgr.Dispose();
        game.CloseWindows();
        // Row n - 1 holds the price of leaving level n. With a skill at level 10 the venue starts
        // at 7, and rows 6, 7 and 8 pay for 7 to 8, 8 to 9 and 9 to 10.
        var price = VenueConfigCtrl.CurrentCfg.singleDic[RunMachine].Coin[(skillLevel - 4)..(skillLevel - 1)].Sum(row => long.Parse(row.Cost));
        var coins = game.Count(Coin);

        UIUpgrade2.Open(RunMachine, isLeft: true);
        game.Wait(1);
        // One press of three seconds pays for several levels. The grants are meant to cover far
        // more than three, so the stop has to come from the new skill and not from an empty purse.
        game.TapAt(GameDriver.PointOf(game.Find(Course + "upgradeCoin")), heldSeconds: 3);
        Assert.Equal(skillLevel, CheckingMgr.GetVenueLevel(RunMachine));
        Assert.Equal(price, coins - game.Count(Coin));

        game.Back();
        game.Tap("UIGetEffectNode/click");
        game.Wait(2);
        game.Tap("UIGetEffectNode/click");
        game.WaitUntil(() => !UICtrl.HasOpen<UIGetEffectNode>(), 3);

        // Listening starts only after the hold and its effects, so what is recorded comes from
        // leaving the window. Each event replaces the array, which therefore holds the venues of
        // the last one.
        EnumVenue[] rebuilt = [];
        EventDispatcher.Instance.AddListener(GameEventDefines.CMD_AfterUpdateVenue, args =>
        {
            if (GameEvents.AfterUpdateVenue.TryRead(args, out var upgraded, out _))
            {
                rebuilt = [.. upgraded];
            }
        });
        game.Back();
        Assert.Equal([RunMachine], rebuilt);
    });

    [Fact]
    public void ProductsAreBoughtInOrderAndAnUnmetGateTakesNothing() => Scenario.Run(game =>
    {
        game.Build(Shower);
        game.Grant(Coin, BigInteger.Pow(10, 15));
        game.CloseWindows();
        // The first product still at level 0 is the one whose turn it is. First throws if all ten
        // are already bought.
        var next = Enumerable.Range(0, 10).First(product => CheckingMgr.GetPropertyLv(Shower, product) == 0);
        UIUpgrade3.Open(Shower);
        game.Wait(1);
        var tiles = game.Find("UIUpgrade3/#/grid").Children;
        game.Tap(tiles[next]);
        // The later product is tapped last, yet the purchase must go to the earlier one; the final
        // assertion expects levels 1 and 0.
        game.Tap(tiles[next + 1]);

        // One short of the gate, with coins in plenty, leaves the build value as the only ground
        // for refusal. For a gate of 50 this sets 49, and the later grant of 1 just meets it.
        GameBackpackCtrl.Instance.SetCount(BuildVal, CheckingMgr.GetUpgradeLockBuildVal(Shower, next) - 1);
        var coins = game.Count(Coin);
        game.Tap("UIUpgrade3/#/#/upgradeCoin");
        Assert.True(game.Count(Coin) >= coins && UICtrl.HasOpen<UITipBuildVal2>());

        game.Grant(BuildVal, 1);
        game.Tap("UIUpgrade3/#/#/upgradeCoin");
        Assert.Equal((1, 0), (CheckingMgr.GetPropertyLv(Shower, next), CheckingMgr.GetPropertyLv(Shower, next + 1)));
    });

    [Fact]
    public void ACoachHiredWithDiamondsIsNoLongerOnOfferAfterTheBackKey() => Scenario.Run(game =>
    {
        game.BuildMap(level: 60, venues: 6);
        game.Grant(Diamond, 10_000);
        game.CloseWindows();
        var coach = CoachCtrl.GetCoachIDByVenue(RunMachine);
        // Diamonds stand in for the cards and for the glory that is missing, one for one. At 5
        // diamonds a card, 10 cards, 30 glory needed and 10 held, the price is 50 + 30 - 10 = 70.
        var price = Data_Coach.data[coach].DiamondValue * CoachCtrl.UpgradeNeedCard(coach) + CoachCtrl.UpgradeNeedGlory(coach) - game.Count(Glory);
        var diamonds = game.Count(Diamond);
        game.Open<UIUpgrade8>();
        // The grid's children follow the key order of the coach table, so the key's position finds
        // the card. The card is kept, so the last assertion looks at the same object after the
        // back key, without reopening the window.
        var card = game.Find("UIUpgrade8/#/panel0/grid").Children[Data_Coach.data.Keys.ToList().IndexOf(coach)].Get<uiItemManager>()!;

        game.Tap(card.bg);
        game.Wait(1);
        game.Tap("UIUpgrade2/#/panel1/coachUpgrade");
        game.Wait(1);
        game.Tap("UINotEnough/#/sure");
        game.Wait(1);
        game.Back();
        game.Wait(1);

        Assert.Equal((1, price), (CoachCtrl.GetCoachLv(coach), diamonds - game.Count(Diamond)));
        Assert.False(card.unlock.Node.Active);
    });

    [Fact]
    public void AMealWhoseSkillsOutweighItAddsNoWeight() => Scenario.Run(game =>
    {
        game.Build(WaterBar, 100);
        game.CloseWindows();
        UICourseDetail.Open(WaterBar);
        game.Step();
        Assert.Contains("+0", game.VisibleTexts());
    });

    [Fact]
    public void TheCoachPageOnALaterMapIgnoresTheVenueThatTheWindowLastShowedOnAnother() => Scenario.Run(game =>
    {
        game.BuildMap(level: 10, venues: 6);
        game.Build(Swim);
        // This leaves Swim as the venue the window last showed, which is the state that the later
        // opening on map 2 has to ignore.
        UIUpgrade2.Open(Swim, isLeft: true);
        game.Wait(1);
        game.CloseWindows();

        game.EnterMap(2);
        game.Build(Trampoline);
        game.CloseWindows();
        UIUpgrade2.Open(Trampoline, isLeft: false);
        game.Wait(1);

        // Each change of coins or build value redraws the buttons; one still meant for the first map's pool used to throw.
        game.Grant(Coin, 1_000_000);
        game.Grant(BuildVal, 10);
        game.Wait(0.5f);
        game.FailOnErrors();
    });

    /// <summary>The task's light sits on a button of the window it names, and goes with that window when it is released.</summary>
    [Fact]
    public void TheTaskLightOutlivesNoWindowThatItSatIn() => Scenario.Run(game =>
    {
        const string ScaleButton = "UIUpgrade5/#btm/gridUpgrade/#1#/upgradeCoin";
        game.BuildMap(level: 10);
        CustomerMgr.Dispose();
        game.CloseWindows();
        // Setting the task directly puts the light on the scale's button without playing through
        // the tasks before it.
        TaskSystemCtrl.Instance.curSceneMainTaskStateInfo = new TaskStateInfo { id = 10045, index = 45 };

        UIUpgrade5.Open(WeighingScale);
        game.Wait(1);
        Assert.NotNull(game.Find(ScaleButton + "/Light"));
        game.CloseWindows();
        // A closed window stays in its group until it is released, and the release is the case
        // under test. Going on sooner could bring the old window back with its light intact.
        game.WaitUntil(() => !UICtrl.GetUIWindowsByGroup(UIGroupEnum.Main).OfType<UIUpgrade5>().Any(), mostSeconds: 60);

        // Another venue's window hides the light, which has gone with the scale's window.
        UIUpgrade2.Open(RunMachine, isLeft: true);
        game.Wait(1);
        UIUpgrade5.Open(WeighingScale);
        game.Wait(1);
        Assert.NotNull(game.Find(ScaleButton + "/Light"));
    });
}
