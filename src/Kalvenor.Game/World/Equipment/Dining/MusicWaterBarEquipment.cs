namespace Kalvenor.Game.World;

/// <summary>A place on the bench at one side of a music-bar booth.</summary>
public class MusicWaterBarEquipment : SeatedEquipment
{
    private static readonly int[] LeftSeatIDs = [1, 2, 7, 8, 9, 10, 15, 16];

    protected bool IsLeft => LeftSeatIDs.Contains(equipmentID);

    protected virtual float Yaw => IsLeft ? Facing.PlusZ : Facing.MinusZ;

    protected override Spot Spot => Spot.InLine(CustomerAnim.Sit1, Yaw, 1, seat: Facing.Ahead(Yaw, 0.3f));

    protected override void OnAwake() => Model.LocalEuler = new(0, IsLeft ? 0 : 180, 0);
}
