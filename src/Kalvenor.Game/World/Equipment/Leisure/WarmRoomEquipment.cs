namespace Kalvenor.Game.World;

/// <summary>A bed in a warm room; they stand in pairs along three walls.</summary>
public sealed class WarmRoomEquipment() : FurnishedEquipment(SmallPuff, keepsShadow: false)
{
    /// <summary>
    /// How far out from the bed's side, on its rug, its user gets on and off: he lies down from beside it and sits up to stand beside
    /// it again, not past its foot where the room's line waits.
    /// </summary>
    private const float Bedside = 0.2f;

    private enum RoomDir
    {
        Up,
        Down,
        Left,
    }

    protected override Spot Spot => GetDir() switch
    {
        RoomDir.Up => new(CustomerAnim.Sleep, Facing.PlusX, new(0, 0, -Bedside), new(-0.2f, -0.1f, 0.8f)),
        RoomDir.Down => new(CustomerAnim.Sleep, Facing.MinusX, new(0, 0, Bedside), new(-0.1f, -0.1f, -0.8f)),
        _ => new(CustomerAnim.Sleep, Facing.PlusZ, new(Bedside, 0, 0), new(-0.8f, -0.1f, -0.2f)),
    };

    protected override void OnAwake()
    {
        ShowSubModel("Prefabs/Venues3/WarmRoomEquipment");
        SubModel?.Euler = new(0, Spot.Yaw, 0);
    }

    protected override void Furnish() => ShowGrades(0, 2, 4);

    private RoomDir GetDir() => equipmentID switch
    {
        1 or 2 => RoomDir.Up,
        5 or 6 => RoomDir.Down,
        _ => RoomDir.Left,
    };
}
