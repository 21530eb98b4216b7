namespace Kalvenor.Game.World.Catalogue;

/// <summary>A fire and a grill, with a finer desk at each stage.</summary>
static class Barbecue
{
    public static readonly VenueKind Kind = new VenueKind<BarbecueVenue, BarbecueEquipment>
    {
        Name = "Barbecue area",
        Window = UpgradeWindow.Course,
        Venues =
        [
            new(EnumVenue.Barbecue, "BarbecueRoom", Slot: 7),
        ],
    };
}
