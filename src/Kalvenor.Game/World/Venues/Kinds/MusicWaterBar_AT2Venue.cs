/*
 * Furnishes one row of places with two sets of pieces, booths and desks, each at its own item's
 * stage, and refreshes both on either update.
 */
namespace Kalvenor.Game.World;

/// <summary>The park's music bar, where booths and tables are items of their own.</summary>
public sealed class MusicWaterBar_AT2Venue : VenueBase
{
    private const int BoothItem = 2;
    private const int DeskItem = 4;

    private Furniture booths = null!;
    private Furniture desks = null!;

    protected override void OnAwake()
    {
        var places = Part("SeatPos").Children;
        booths = new(places, "Prefabs/Venues12/MusicWaterBarSeat", Facing.PlusX);
        desks = new(places, "Prefabs/Venues12/MusicWaterBarDesk", Facing.PlusX);
    }

    protected override void OnUpdateEquipment(bool showFx) => OnUpdateLittle(showFx);

    protected override void OnUpdateLittle(bool showFx)
    {
        booths.Show(VenueUtil.ItemStage(venue, BoothItem), IsOpen);
        desks.Show(VenueUtil.ItemStage(venue, DeskItem), IsOpen);
    }

    /// <summary>
    /// Shared by both sets, so a booth and its desk open together: with 3 seats, places 0 and 1
    /// pass, and place 2 waits for seat 9.
    /// </summary>
    private bool IsOpen(int booth) => MusicWaterBarVenue.IsBoothOpen(booth, Seats);
}
