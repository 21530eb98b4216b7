namespace Kalvenor.Game.World;

/// <summary>A sleeping pod on Mars, laid out like the sofas of a lounge.</summary>
public sealed class RestRoom_ATEquipment : RestRoomEquipment
{
    protected override Spot Spot => Spot.InLine(CustomerAnim.Sleep, ModelYaw, 2.3f, Cushion);

    protected override string ModelPath(int stage) => $"Prefabs/Venues11/RestRoom_ATEquipment{stage}";
}
