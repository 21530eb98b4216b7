/*
 * Gives each half of the tub its facing and model variant by IsOdd, with the joining side set by
 * equipmentID.
 */
namespace Kalvenor.Game.World;

/// <summary>One half of a hot tub for two.</summary>
public sealed class SpringEquipment() : GradedSeat(BigPuff)
{
    protected override Spot Spot =>
        new(CustomerAnim.Sit2, IsOdd ? Facing.PlusZ : Facing.MinusZ, Join: new(equipmentID <= 4 ? 1.5f : -1.5f, 0, 0));

    protected override float ModelYaw => 0;

    protected override string ModelPath(int stage) => $"Prefabs/Venues2/SpringEquipment{stage}{(IsOdd ? "" : "_r")}";
}
