/*
 * Photographs the upgrade windows and their details against two differently built gyms.
 * UpgradeShots prepares one gym on the first map, with chosen venues raised beyond the rest and
 * one coach upgraded, and most of its shots simply open a window for a venue. StoreUpgradeShots is
 * a set of its own, and so gets its own game, because its window needs a store and therefore
 * another map.
 */
using static Kalvenor.Game.Config.EnumVenue;

namespace Kalvenor.Workbench;

/// <summary>The upgrade windows of a gym that is about half built.</summary>
sealed class UpgradeShots : ShotSet
{
    public override IEnumerable<Shot> Shots =>
    [
        Shot.Window<UIUpgrade1>(_ => UIUpgrade1.Open(CheckIn)),
        Shot.Window<UIUpgrade2>(_ => UIUpgrade2.Open(RunMachine, isLeft: true)),
        Shot.Window<UIUpgrade2>(_ => UIUpgrade2.Open(Restaurant, isLeft: true), "food"),
        Shot.Window<UIUpgrade2>(_ => UIUpgrade2.Open(RunMachine, isLeft: false), "coach"),
        Shot.Window<UIUpgrade3>(_ => UIUpgrade3.Open(Shower)),
        Shot.Window<UIUpgrade4>(_ => UIUpgrade4.Open(VendingMachine)),
        Shot.Window<UIUpgrade5>(_ => UIUpgrade5.Open(WeighingScale)),
        Shot.Window<UIUpgrade6>(_ => UIUpgrade6.Open(BodyShowStageTtai)),
        Shot.Window<UIUpgrade8>(_ => UICtrl.OpenWindow<UIUpgrade8>()),
        Shot.Window<UIUpgrade8>(_ =>
        {
            // The 38 pieces go into the backpack before the window opens, so that its employee
            // page is filled with them in hand.
            GameBackpackCtrl.Instance.AddProps(Data_Employee.data[(int)EmployeeCtrl.EmployeeType.CaiWuJingYing].propId, 38);
            UICtrl.OpenWindow<UIUpgrade8>().Page1();
        }, "employees"),
        Shot.Window<UIUpgradeDetail>(_ => UIUpgradeDetail.ShowUI(Rope)),
        Shot.Window<UICourseDetail>(_ => UICourseDetail.Open(Restaurant)),
        Shot.Window<UIVenueSkill>(_ => UICtrl.OpenWindow<UIVenueSkill>().InitView(Rope, CheckingMgr.GetVenueSkills(Rope)[2])),
        Shot.Window<UIGetEffectNode>(RevealSkill, settle: 2.4f),
        Shot.Window<UINotEnough>(_ => UINotEnough.Open(CoachCtrl.GetCoachIDByVenue(Rope), () => { })),
        Shot.Window<UITipBuildVal1>(_ => TipCtrl.TipBuildVal1(Bike, 1), settle: 0.5f),
        Shot.Window<UITipBuildVal2>(_ => TipCtrl.TipBuildVal2(Rope), settle: 0.5f),
        KitShots.SpriteSheet("skills", Icons.Root + "VenueSkillIcon/"),
    ];

    /// <summary>
    /// The whole gym is built to one level first, and single venues are raised afterwards: the
    /// running machines to 56, four others to 34.
    /// </summary>
    public override void Prepare(GameDriver game)
    {
        game.BuildMap(level: 27, venues: 8);
        game.Build(RunMachine, 56);
        foreach (var venue in (EnumVenue[])[Restaurant, Shower, VendingMachine, BodyShowStageTtai])
            game.Build(venue, 34);
        // Range takes a start and a count, so this covers products 5 to 9. They are put back to
        // level 0 in both venues, while the lower ones keep what the building gave them.
        foreach (var product in Enumerable.Range(5, 5))
            game.Player.UpgradeDic[Shower].lv[product] = game.Player.UpgradeDic[VendingMachine].lv[product] = 0;
        game.Grant(CurrencyPropsIdEnum.Coin, 2_500_000);

        // An upgrade needs glory and cards, so both are granted before it is asked for. The cards
        // are one more than the need, which is worked out at the coach's level before the upgrade.
        var coach = CoachCtrl.GetCoachIDByVenue(RunMachine);
        game.Grant(CoachCtrl.CostGloryType, CoachCtrl.UpgradeNeedGlory(coach));
        CoachCtrl.AddCard(coach, CoachCtrl.UpgradeNeedCard(coach) + 1);
        CoachCtrl.UpgradeCoach(coach);
        game.Wait(5);
        game.CloseWindows();
    }

    /// <summary>
    /// The tap moves the window on from its opening state. The shot's settle time of 2.4 seconds
    /// starts only after this method returns, so it covers what the tap sets off.
    /// </summary>
    static void RevealSkill(GameDriver game)
    {
        game.Open(() => UIGetEffectNode.Open(RunMachine, 3, Vector3.Zero));
        game.Tap("UIGetEffectNode/click");
    }
}

/// <summary>The first map has no stores.</summary>
sealed class StoreUpgradeShots : ShotSet
{
    public override IEnumerable<Shot> Shots => [Shot.Window<UIUpgrade7>(_ => UIUpgrade7.Open(SmallSellStore))];

    public override void Prepare(GameDriver game)
    {
        // The map is entered first because BuildMap is not told which one to build.
        game.EnterMap(2);
        game.BuildMap(level: 40);
        game.CloseWindows();
    }
}
