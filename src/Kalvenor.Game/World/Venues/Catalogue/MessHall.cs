namespace Kalvenor.Game.World.Catalogue;

/// <summary>The restaurant of Mars, with tables of its own.</summary>
static class MessHall
{
    public static readonly VenueKind Kind = new VenueKind<RestrountVenue, Restaruant_ATEquipment>
    {
        Name = "Mess hall",
        Window = UpgradeWindow.Course,
        Venues =
        [
            new(EnumVenue.Restarunt_AT, "MessHall", Slot: 3),
        ],
    };
}
