namespace Kalvenor.Game.World.Catalogue;

/// <summary>Private suites, each with its model in the slot; a customer stays in one of them, and in the snow only two wait for each.</summary>
static class SmallLounge
{
    public static readonly VenueKind Kind = new VenueKind<VenueBase, SuiteRoomEquipment>
    {
        Name = "Small lounge",
        Window = UpgradeWindow.Room,
        StandIns = true,
        Venues =
        [
            new(EnumVenue.SuiteRoom1, "SnugRoom", Slot: 4, Queue: 2),
            new(EnumVenue.SuiteRoom2, "SnugRoom.Fjord", Slot: 3, Queue: 2),
            new(EnumVenue.SuiteRoom3, "SnugRoom.Heather", Slot: 2, Queue: 2),
            new(EnumVenue.SuiteRoom4, "SnugRoom.Ember", Slot: 1, Queue: 2),
            new(EnumVenue.SuiteRoom1_AT, "CrewQuarters", Slot: 6),
            new(EnumVenue.SuiteRoom2_AT, "CrewQuarters.Greenhouse", Slot: 7),
            new(EnumVenue.SuiteRoom3_AT, "CrewQuarters.Nightwatch", Slot: 8),
        ],
    };
}
