namespace Kalvenor.Game.World;

/// <summary>A restaurant with a table for every four seats.</summary>
public sealed class RestrountVenue : VenueBase
{
    private const int SeatsPerDesk = 4;

    protected override void OnUpdateEquipment(bool showFx) => Model.Find("desks").ShowChildren(desk => desk * SeatsPerDesk < Seats);
}
