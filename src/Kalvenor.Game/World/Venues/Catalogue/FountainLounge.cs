namespace Kalvenor.Game.World.Catalogue;

/// <summary>Warm springs to sit in; a customer bathes in one of the two.</summary>
static class FountainLounge
{
    public static readonly VenueKind Kind = new VenueKind<VenueBase, SpringEquipment>
    {
        Name = "Fountain lounge",
        Window = UpgradeWindow.Room,
        StandIns = true,
        Venues =
        [
            new(EnumVenue.Spring1, "SpringRoom", Slot: 4),
            new(EnumVenue.Spring2, "SpringRoom.Mossy", Slot: 5),
        ],
    };
}
