/*
 * Pictures the growth pack, the two coach packs and the models that come with them. Prepare builds
 * the first map and gives the player one coach, then each delegate sets purchase flags or records
 * directly on the player instead of going through a shop. For the timed packs the order is fixed:
 * ask the controller whether the pack can show, move the clock, then open the window.
 */
namespace Kalvenor.Workbench;

/// <summary>The growth pack and the two coach packs, for a player whose coaches have just opened on the first map.</summary>
public sealed class CoachPackShots : ShotSet
{
    /// <summary>
    /// Prepare gives the player OwnedCoach, so the award window for that coach makes the "diamonds"
    /// picture, while coach 3 makes the plain one.
    /// </summary>
    private const int SecondMap = 2, OwnedCoach = 7;

    public override IEnumerable<Shot> Shots =>
    [
        Shot.Window<GrowGiftWindow>(OpenGrowthPack),
        Shot.Window<GrowGiftWindow>(game =>
        {
            game.Player.OpenSceneIDs.Add(SecondMap);
            OpenGrowthPack(game);
            game.Tap("GrowGiftWindow/#panel/bottomPanel/rightBtn");
        }, "second-map"),
        Shot.Window<GrowGiftCoachWindow>(game => game.Open<GrowGiftCoachWindow>().InitView(1, 5)),
        Shot.Window<GrowGiftAwardWindow>(game => game.Open<GrowGiftAwardWindow>().InitView(Award(3))),
        Shot.Window<GrowGiftAwardWindow>(game => game.Open<GrowGiftAwardWindow>().InitView(Award(OwnedCoach)), "diamonds"),
        Shot.Window<GrowGiftWindow>(game =>
        {
            // The purchase is recorded before the window opens, so it opens on a pack already
            // bought with coaches 2 and 5 claimed.
            BuyGrowthPack(game, claimed: [2, 5]);
            OpenGrowthPack(game);
        }, "bought"),
        Shot.Window<NetCoachGiftWindow>(game =>
        {
            NetCoachGiftCtrl.CanShowGift();
            // Must follow CanShowGift, so that the window opens 5.5 hours after that call.
            game.MoveClock(TimeSpan.FromHours(5.5));
            game.Open<NetCoachGiftWindow>();
        }, settle: 2),
        Shot.Window<NetCoachUnlockWindow>(game => game.Open<NetCoachUnlockWindow>(), settle: 2),
        Shot.Window<CarbonBasedGiftWindow>(game =>
        {
            game.Player.hasBuyNetCoachGift = true;
            CarbonBasedGiftCtrl.CanShowGift();
            game.MoveClock(TimeSpan.FromHours(3.25));
            game.Open<CarbonBasedGiftWindow>();
        }, settle: 2),
        Shot.Window<CarbonCoachUnlockWindow>(game => game.Open<CarbonCoachUnlockWindow>(), settle: 2),
        new("extras/celebrity-coach", game =>
        {
            game.Player.hasBuyNetCoachGift = true;
            NetCoachGiftCtrl.CheckCreateModel();
            // Gives the model time to appear before its position is read for the camera.
            game.Wait(2);
            game.LookAt(NetCoachGiftCtrl.GetModelPosition(), 5);
            game.Wait(0.5f);
        }),
        new("extras/disco-dancer", game =>
        {
            game.Player.hasBuyCarbonBasedGift = true;
            CarbonBasedGiftCtrl.CheckCreateModel();
            game.Wait(4);
            // The mesh is assumed to exist by now; without the call and the wait above, this could
            // fail on null.
            game.LookAt(CarbonBasedGiftCtrl.s_roleMesh!.Node.Position, 5);
            game.Wait(0.5f);
        }),
    ];

    public override void Prepare(GameDriver game)
    {
        game.BuildMap(level: 60, venues: 5);
        game.Grant(CurrencyPropsIdEnum.BuildVal, 900);
        game.Grant(CurrencyPropsIdEnum.Coin, 120_000);
        game.Player.CoachDic[OwnedCoach] = 3;
    }

    /// <summary>
    /// Looks only at the first map's awards. Single throws if the coach is missing or listed twice.
    /// </summary>
    private static Data_GrowGiftAwardClass Award(int coach) => GrowGiftCtrl.GetGrowGiftAward(1)!.Single(award => award.CoachID == coach);

    private static void OpenGrowthPack(GameDriver game)
    {
        GrowGiftCtrl.CanShowGrowGift();
        game.MoveClock(TimeSpan.FromHours(7.5));
        game.Open<GrowGiftWindow>();
    }

    /// <summary>
    /// Writes what a purchase and its claims leave behind: map 1 as bought, the claimed coaches as
    /// records, and 5 for each of them in CoachDic. The records are appended, so a second call
    /// would list them twice.
    /// </summary>
    private static void BuyGrowthPack(GameDriver game, int[] claimed)
    {
        game.Player.growGiftBuyTerrainID.Add(1);
        game.Player.growGiftAwardRecords.AddRange(claimed);
        foreach (var coach in claimed)
        {
            game.Player.CoachDic[coach] = 5;
        }
    }
}
