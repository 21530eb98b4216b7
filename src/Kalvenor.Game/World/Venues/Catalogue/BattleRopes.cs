namespace Kalvenor.Game.World.Catalogue;

/// <summary>Heavy ropes anchored to the wall, swung in waves.</summary>
static class BattleRopes
{
    public static readonly VenueKind Kind = new VenueKind<RopeVenue, RopeEquipment>
    {
        Name = "Battle ropes",
        Window = UpgradeWindow.Course,
        Venues =
        [
            new(EnumVenue.Rope, "RopeRoom", Slot: 2),
            new(EnumVenue.Rope_AT, "ReactorRoom", Slot: 7),
        ],
    };
}
