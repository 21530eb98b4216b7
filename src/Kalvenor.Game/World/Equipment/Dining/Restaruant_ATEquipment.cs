namespace Kalvenor.Game.World;

/// <summary>A chair in the Mars canteen, reached from the side.</summary>
public sealed class Restaruant_ATEquipment : TableSeat
{
    protected override Spot Spot => new(CustomerAnim.Sit1, IsOdd ? Facing.PlusX : Facing.MinusX, Join: new(0, 0, Chair < 2 ? -1 : 1));

    protected override float DishReach => 0.74f;
}
