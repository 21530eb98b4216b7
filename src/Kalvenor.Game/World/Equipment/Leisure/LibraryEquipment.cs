namespace Kalvenor.Game.World;

/// <summary>A reading chair; they face each other in pairs.</summary>
public sealed class LibraryEquipment() : GradedSeat(BigPuff)
{
    protected override Spot Spot => Spot.InLine(CustomerAnim.Sit2, Facing.PlusX + ModelYaw, 1);

    protected override float ModelYaw => SlotIndex % 4 < 2 ? 0 : 180;

    protected override string ModelPath(int stage) => $"Prefabs/Venues2/LibraryEquipment{stage}";
}
