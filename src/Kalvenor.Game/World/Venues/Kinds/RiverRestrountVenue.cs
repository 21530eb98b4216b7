namespace Kalvenor.Game.World;

/// <summary>The riverside restaurant, with a table for every two seats.</summary>
public sealed class RiverRestrountVenue : VenueBase
{
    private const int SeatsPerDesk = 2;

    private Furniture desks = null!;

    protected override void OnAwake() => desks = new(Model.Find("Desks")?.Children ?? [], "Prefabs/Venues3/RiverRestrountDesk");

    protected override void OnUpdateEquipment(bool showFx) => desks.Show(VenueUtil.ModelStage(venue), desk => desk * SeatsPerDesk < Seats);
}
