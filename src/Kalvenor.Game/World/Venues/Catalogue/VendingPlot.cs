namespace Kalvenor.Game.World.Catalogue;

/// <summary>The event maps keep a place for a vending machine but never build one there.</summary>
static class VendingPlot
{
    public static readonly VenueKind Kind = new VenueKind<VenueBase, EquipmentBase>
    {
        Name = "Vending plot",
        Role = VenueRole.VendingMachine,
        Window = UpgradeWindow.Vending,
        Sells = true,
        Dormant = true,
        Venues =
        [
            new(EnumVenue.VendingMachine_AT, ""),
            new(EnumVenue.VendingMachine_AT2, "ParkLodges.Vending"),
        ],
    };
}
