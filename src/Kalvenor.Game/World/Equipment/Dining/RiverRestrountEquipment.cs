namespace Kalvenor.Game.World;

/// <summary>One of two facing chairs at a riverside table.</summary>
public sealed class RiverRestrountEquipment : SeatedEquipment
{
    protected override Spot Spot => new(CustomerAnim.Eat, IsOdd ? Facing.PlusZ : Facing.MinusZ, Join: new(-1.5f, 0, 0));

    protected override void OnAwake() => Model.LocalEuler = new(0, IsOdd ? 180 : 0, 0);

    protected override Vector3? GetFoodOffSet() => Facing.Ahead(Spot.Yaw, 1) with { Y = 1.5f };
}
