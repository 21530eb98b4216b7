namespace Kalvenor.Game.World;

/// <summary>A lounge sofa. They line three walls and face the middle of the room.</summary>
public class RestRoomEquipment : GradedSeat
{
    protected override Spot Spot => Spot.InLine(CustomerAnim.Sit2, ModelYaw, 1, Cushion);

    protected override float ModelYaw => equipmentID switch
    {
        <= 4 => Facing.PlusZ,
        <= 6 => Facing.PlusX,
        _ => Facing.MinusX,
    };

    protected Vector3 Cushion => Facing.Ahead(ModelYaw, equipmentID <= 4 ? -0.1f : -0.3f);

    protected override string ModelPath(int stage) => $"Prefabs/Venues1/RestRoomEquipment{stage}";
}
