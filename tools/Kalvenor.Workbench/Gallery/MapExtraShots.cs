/*
 * Sets off one map event per shot and photographs it a chosen number of seconds later. Moment
 * wraps each of them: it runs the start action, waits, and leaves the picture to the caller.
 * Prepare builds only seven venues, because the sign and building shots need one that is still for
 * sale. The shots share one map, and what they start is not undone.
 */
namespace Kalvenor.Workbench;

/// <summary>What happens on the map besides exercise.</summary>
public sealed class MapExtraShots : ShotSet
{
    public override IEnumerable<Shot> Shots =>
    [
        Moment("sign", 1, game => TerrainCtrl.CameraMoveToVenueFromTask(NextVenue(game), null)),
        Moment("building", 1.5f, game =>
        {
            var venue = NextVenue(game);
            game.LookAt(TerrainCtrl.GetVenueWorldPos(venue), 16);
            // The exact price is granted before the click, so that the purchase does not fail for
            // want of coins.
            game.Grant(CurrencyPropsIdEnum.Coin, CheckingMgr.UnlockNeed(venue));
            TerrainCtrl.OnClickVenue(venue);
        }),
        Moment("bus", 6, _ => TerrainCtrl.Bus(8)),
        Moment("gift", 0.5f, game => game.LookAt(TerrainCtrl.giftui!.Position, 10)),
        Moment("gift-countdown", 2, game =>
        {
            game.LookAt(TerrainCtrl.giftui!.Position, 10);
            TerrainCtrl.GiftResetTime();
        }),
        Moment("lucky-pool", 0.5f, game =>
        {
            game.LookAt(TerrainCtrl.lucky!.Position, 10);
            TerrainCtrl.LuckyGuide();
        }),
        Moment("visitors", 12, game =>
        {
            // The camera is aimed at the first point under the npc node before the visitors are
            // created, so they walk into a view that is already in place.
            game.LookAt(TerrainCtrl.npc!.Children[0].Children[0].Position, 14);
            TerrainCtrl.NpcCreate();
            TerrainCtrl.NpcCreate();
        }),
        Moment("sped-up", 1, game =>
        {
            game.LookAt(TerrainCtrl.GetVenueWorldPos(EnumVenue.RunMachine), 14);
            VenueCtrl.GetVenueByType(EnumVenue.RunMachine)!.SetTimeScale(2, showAnim: true);
        }),
    ];

    public override void Prepare(GameDriver game)
    {
        game.BuildMap(level: 60, venues: 7);
        game.Grant(CurrencyPropsIdEnum.BuildVal, 1000);
        game.Wait(60, frameSeconds: 0.1f);
    }

    /// <summary>
    /// Takes the first venue, in the order of game.Venues, whose lock item is shown. It is looked
    /// up anew for each shot, because building one changes the answer; with none left, First throws
    /// and that shot fails.
    /// </summary>
    private static EnumVenue NextVenue(GameDriver game) => game.Venues.First(venue => TerrainCtrl.ItemLockDic[venue].IsShown);

    /// <summary>
    /// The seconds choose the phase that is caught: 0.5 is enough for a standing object, while the
    /// visitors need 12 to come into view.
    /// </summary>
    private static Shot Moment(string name, float seconds, Action<GameDriver> begin) => new($"extras/{name}", game =>
    {
        begin(game);
        game.Wait(seconds);
    });
}
