namespace Kalvenor.Game.World.Catalogue;

/// <summary>Warm rooms to sit in by a stove; a customer uses one of the three.</summary>
static class LargeLounge
{
    public static readonly VenueKind Kind = new VenueKind<VenueBase, WarmRoomEquipment>
    {
        Name = "Large lounge",
        Window = UpgradeWindow.Room,
        StandIns = true,
        Venues =
        [
            new(EnumVenue.WarmRoom1, "WarmRoom", Slot: 5),
            new(EnumVenue.WarmRoom2, "WarmRoom.Pine", Slot: 6),
            new(EnumVenue.WarmRoom3, "WarmRoom.Plum", Slot: 7),
        ],
    };
}
