namespace Kalvenor.Game.World;

/// <summary>A chair in the beach restaurant, reached from the side.</summary>
public sealed class RestaruantEquipment : TableSeat
{
    protected override Spot Spot => new(CustomerAnim.Sit1, Chair < 2 ? Facing.PlusZ : Facing.MinusZ, Join: new(IsOdd ? -1 : 1, 0, 0));

    protected override float DishReach => 1.1f;
}
