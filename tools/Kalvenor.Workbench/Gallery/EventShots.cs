/*
 * Stages each activity window by first moving its map to a chosen point in its cycle and then
 * opening the window. Prepare builds the ordinary map, unlocks the activity maps and starts all of
 * them at Running, with currencies, purchases and a milestone claim for the windows to show.
 * OpenAt then shifts just the map it is given, and nothing puts that map back afterwards. A shot
 * that depends on a cycle therefore has to go through OpenAt instead of relying on what Prepare or
 * an earlier shot left.
 */
namespace Kalvenor.Workbench;

/// <summary>The activity maps' windows, the seasonal goods and the spending sale, on a day when all of them are open.</summary>
public sealed class EventShots : ShotSet
{
    private const int Plain = 11, Halloween = 13, Christmas = 15;
    /// <summary>
    /// Hours handed to PutCycleAt as the position in a map's cycle; the negative one lies before
    /// the start.
    /// </summary>
    private const double Announced = -7.5, Running = 30.5, Over = 170;

    /// <summary>
    /// The clock is pinned so that what the windows derive from the time does not depend on the day
    /// of the run.
    /// </summary>
    public override GameSetup Setup => new() { Clock = new(2022, 11, 19, 12, 0, 0) };

    public override IEnumerable<Shot> Shots =>
    [
        Shot.Window<UIActivityTerrain>(game => OpenAt(game, Plain, Running, UICtrl.OpenWindow<UIActivityTerrain>)),
        Shot.Window<UIActivityTerrain>(game => OpenAt(game, Halloween, Announced, UICtrl.OpenWindow<UIActivityTerrain>), "halloween"),
        Shot.Window<UIActivityTerrain>(game => OpenAt(game, Christmas, Running, UICtrl.OpenWindow<UIActivityTerrain>), "christmas"),
        Shot.Window<UIActivityTerrainAward>(game => OpenAt(game, Christmas, Over, UICtrl.OpenWindow<UIActivityTerrainAward>)),
        Shot.Window<UIActivityRankWindow>(game => OpenAt(game, Plain, Running, () => UIActivityRankWindow.Open(UIActivityRankWindow.MilestoneTab))),
        Shot.Window<UIActivityRankWindow>(game => OpenAt(game, Halloween, Running, () => UIActivityRankWindow.Open(UIActivityRankWindow.RankTab)), "rank"),
        Shot.Window<UIMilestoneContentTipWindow>(game => OpenAt(game, Plain, Running, () => UIMilestoneContentTipWindow.Open(2))),
        Shot.Window<UIModelPerson>(game => game.Open(() => UIModelPerson.Open(SeasonalGoods.Witch))),
        .. new[] { 1, 2, 14, 15, 16, 2001, 2002, 2003 }.Select(id => Shot.Window<UIModelPerson>(game => game.Open(() => UIModelPerson.Open(id)), $"{id}")),
        Shot.Window<UIUnlockModelPerson>(game => game.Open(() => UIUnlockModelPerson.Open(SeasonalGoods.SantaClaus, flyToGood: false))),
        Shot.Window<UISnowman>(game => game.Open<UISnowman>()),
        Shot.Window<DoubleConsumeWindow>(game => game.Open<DoubleConsumeWindow>()),
        Shot.Window<ActivityOverWindow>(game => game.Open<ActivityOverWindow>()),
    ];

    public override void Prepare(GameDriver game)
    {
        game.BuildMap(level: 20, venues: 9);
        game.UnlockActivityMaps();
        (game.Player.CandyCount, game.Player.LebkuchenCount, game.Player.ConsumeCostDimaonds) = (640, 1000, 720);
        game.Player.DoubleConsume.Add(100);
        foreach (var map in new[] { Plain, Halloween, Christmas })
        {
            // Every map gets a cycle position before its data is touched; GetOrAdd then creates
            // the terrain data if the player has none for that map yet.
            game.PutCycleAt(map, Running);
            game.Player.terrainData.GetOrAdd(map).purchasedTaskCount = 17;
            ActivityRankCtrl.TryGetMilestoneComReward(1, isAllClaim: false);
        }
    }

    private static void OpenAt<T>(GameDriver game, int map, double hours, Func<T> open) where T : UIWindow
    {
        // The move comes before the opening so that the window is built from the new position.
        // Halloween, for instance, is left at -7.5 by its terrain shot and is set to 30.5 again
        // here for the rank shot.
        game.PutCycleAt(map, hours);
        game.Open(open);
    }
}
