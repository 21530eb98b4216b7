/*
 * Shows the shop on a day set by Setup, scrolled to the sections that belong to activity maps and
 * seasons. Prepare builds up the starting map and unlocks the activity maps. OnMap then brings the
 * game to a map and its running cycle before moving the shop to a section, and the bag and box
 * shots open their windows on top of that.
 */
namespace Kalvenor.Workbench;

/// <summary>The shop of the activity maps and of the seasons, on a day when they are all open.</summary>
public sealed class StoreSeasonShots : ShotSet
{
    private const int Mars = 11, Park = 12, Halloween = 13, Christmas = 15;
    private const double Running = 30.5;

    public override GameSetup Setup => new() { Clock = new(2022, 11, 19, 12, 0, 0) };

    public override IEnumerable<Shot> Shots =>
    [
        Shot.Window<StoreWindow>(AtChristmas, "christmas"),
        Shot.Window<StoreWindow>(game => OnMap(game, Mars, 16), "mars"),
        Shot.Window<StoreWindow>(game => OnMap(game, Mars, 17), "packs"),
        Shot.Window<StoreWindow>(game => OnMap(game, Park, 27), "park"),
        Shot.Window<StoreWindow>(game => OnMap(game, Halloween, 22), "halloween"),
        Shot.Window<UIBagInfo>(game =>
        {
            OnMap(game, Mars, 17);
            game.Open(() => UIBagInfo.Open("safe1"));
        }, "mars"),
        Shot.Window<UIBoxInfo>(game =>
        {
            OnMap(game, Park, 27);
            game.Open(() => UIBoxInfo.Open("SafeAD1"));
        }, "safe"),
    ];

    public override void Prepare(GameDriver game)
    {
        game.BuildMap(level: 20, venues: 9);
        game.UnlockActivityMaps();
        game.Grant(CurrencyPropsIdEnum.Diamond, 800);
        LetTheTaskBannerPass(game);
    }

    /// <summary>The beach's shop sells Christmas packs while the Christmas maps are in use.</summary>
    private static void AtChristmas(GameDriver game)
    {
        game.PutCycleAt(Christmas, Running);
        StoreWindow.MoveToIndex(26);
    }

    private static void OnMap(GameDriver game, int map, int section)
    {
        // Stays outside the check below, because a shot for another map may have moved the cycle
        // since.
        game.PutCycleAt(map, Running);
        // Shots that follow each other on one map, such as sections 16 and 17 on Mars, enter and
        // build it once. A shot taken alone, or after another map, does the full setup.
        if (game.Player.CurrentScene != map)
        {
            game.EnterMap(map);
            game.BuildMap(level: 10, venues: 6);
            game.CloseWindows();
            LetTheTaskBannerPass(game);
        }

        StoreWindow.MoveToIndex(section);
    }
}
