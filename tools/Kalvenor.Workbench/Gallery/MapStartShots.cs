namespace Kalvenor.Workbench;

/// <summary>The main screen as a new player of each of these maps finds it, with its task panel or its activity panel.</summary>
public sealed class MapStartShots : ShotSet
{
    static readonly int[] Maps = [2, 3, 11, 12];

    public override IEnumerable<Shot> Shots =>
        from map in Maps
        from size in new[] { GameDriver.Portrait, GameDriver.Wide }
        select Shot.Window<MainWindow>(game => Enter(game, map), $"map-{map}-{(size == GameDriver.Wide ? "wide" : "portrait")}", settle: 4) with
        {
            Size = size,
        };

    static void Enter(GameDriver game, int map)
    {
        MapShots.Enter(game, MapPlan.All.Single(plan => plan.Id == map));
        LetTheTaskBannerPass(game);
    }
}
