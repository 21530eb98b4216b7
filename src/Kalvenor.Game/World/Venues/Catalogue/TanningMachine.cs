namespace Kalvenor.Game.World.Catalogue;

/// <summary>Sunbeds; a customer tans in one of the two rooms.</summary>
static class TanningMachine
{
    public static readonly VenueKind Kind = new VenueKind<TanningVenue, TanningEquipment>
    {
        Name = "Tanning machine",
        Window = UpgradeWindow.Room,
        StandIns = true,
        Venues =
        [
            new(EnumVenue.Tanning1, "SolariumRoom", Slot: 6),
            new(EnumVenue.Tanning2, "SolariumRoom.Coral", Slot: 7),
        ],
    };
}
