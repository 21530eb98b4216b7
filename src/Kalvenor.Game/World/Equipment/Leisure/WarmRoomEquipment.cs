namespace Kalvenor.Game.World;

/// <summary>A bed in a warm room; they stand in pairs along three walls.</summary>
public sealed class WarmRoomEquipment() : FurnishedEquipment(SmallPuff, keepsShadow: false)
{
    /// <summary>How far out past the bed's foot its user gets on and off: he climbs in and out under a puff.</summary>
    private const float PastTheFoot = 2.3f;

    private enum RoomDir
    {
        Up,
        Down,
        Left,
    }

    protected override Spot Spot => GetDir() switch
    {
        RoomDir.Up => Spot.InLine(CustomerAnim.Sleep, Facing.PlusX, PastTheFoot, new(-0.2f, -0.1f, 0.8f)),
        RoomDir.Down => Spot.InLine(CustomerAnim.Sleep, Facing.MinusX, PastTheFoot, new(-0.1f, -0.1f, -0.8f)),
        _ => Spot.InLine(CustomerAnim.Sleep, Facing.PlusZ, PastTheFoot, new(-0.8f, -0.1f, -0.2f)),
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
