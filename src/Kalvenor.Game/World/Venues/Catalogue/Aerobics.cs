namespace Kalvenor.Game.World.Catalogue;

/// <summary>A studio for jumping jacks and the like, on mats.</summary>
static class Aerobics
{
    public static readonly VenueKind Kind = new VenueKind<JumpingJackVenue, JumpJackEquipment>
    {
        Name = "Aerobics",
        Window = UpgradeWindow.Course,
        Venues =
        [
            new(EnumVenue.JumpingJack, "AerobicsRoom", Slot: 4),
            new(EnumVenue.JumpingJack_AT, "OrbitStudio", Slot: 1),
        ],
    };
}
