namespace Kalvenor.Game.World.Catalogue;

/// <summary>A machine that earns by itself, piling up coins in a bubble until the player taps it.</summary>
static class VendingMachine
{
    public static readonly VenueKind Kind = new VenueKind<VendingMachineVenue, EquipmentBase>
    {
        Name = "Vending machine",
        Role = VenueRole.VendingMachine,
        Window = UpgradeWindow.Vending,
        Sells = true,
        Venues =
        [
            new(EnumVenue.VendingMachine, "VendingCorner"),
            new(EnumVenue.VendingMachine2, "GladeScalesRoom.Refreshments"),
            new(EnumVenue.VendingMachine3, "SnowLodges.Vending"),
        ],
    };
}
