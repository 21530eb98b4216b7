namespace Kalvenor.Game.World.Catalogue;

/// <summary>A round pool on Mars, swum in circuits.</summary>
static class CircuitPool
{
    public static readonly VenueKind Kind = new VenueKind<CircleSwimVenue, CircleSwimEquipment>
    {
        Name = "Circuit pool",
        Window = UpgradeWindow.Course,
        Venues =
        [
            new(EnumVenue.CircleSwim_AT, "CraterPool", Slot: 6),
        ],
    };
}
