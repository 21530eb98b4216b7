namespace Kalvenor.Game.World;

/// <summary>One of the four stools round a water-bar table.</summary>
public sealed class WaterBarEquipment : SeatedEquipment
{
    private static readonly float[] Yaws = [Facing.PlusZ, Facing.MinusZ, Facing.PlusX, Facing.MinusX];

    protected override Spot Spot => Spot.InLine(CustomerAnim.Sit1, Yaws[SlotIndex % Yaws.Length], -0.5f);
}
