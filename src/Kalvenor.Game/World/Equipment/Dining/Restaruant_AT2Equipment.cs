namespace Kalvenor.Game.World;

/// <summary>A stool at the park's long tables, six to a side.</summary>
public sealed class Restaruant_AT2Equipment : CounterStool
{
    protected override float Yaw => SlotIndex % 12 < 6 ? Facing.MinusZ : Facing.PlusZ;
}
