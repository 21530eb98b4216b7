namespace Kalvenor.Game.World;

/// <summary>A stool at the park's sushi counters, four to a side.</summary>
public sealed class Sushi_AT2Equipment : SushiEquipment
{
    protected override float Yaw => SlotIndex % 8 < 4 ? Facing.PlusZ : Facing.MinusZ;

    protected override void OnAwake() => Meal?.LocalEuler = new(0, Yaw + 90, 0);
}
