namespace Kalvenor.Game.World;

/// <summary>One of the four chairs at a restaurant table, with its dish laid.</summary>
public abstract class TableSeat : SeatedEquipment
{
    private const float TableHeight = 0.9f;

    /// <summary>Which of the table's chairs this is, from 0 to 3.</summary>
    protected int Chair => SlotIndex % 4;

    /// <summary>How far in front of the chair the dish stands.</summary>
    protected abstract float DishReach { get; }

    protected override void OnAwake() => InitFood();

    protected override Vector3? GetFoodOffSet() => Facing.Ahead(Spot.Yaw, 1) with { Y = 1.5f };

    private void InitFood() =>
        VenueUtil.Spawn($"Prefabs/Venues1/Restaruant_Food{(Chair is 0 or 3 ? 1 : 0)}", Model)?.Position =
            GetPosition() + (Facing.Ahead(Spot.Yaw, DishReach) with { Y = TableHeight });
}
