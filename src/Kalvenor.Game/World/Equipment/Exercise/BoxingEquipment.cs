namespace Kalvenor.Game.World;

/// <summary>A punching bag. The bags hang in two rows, and the boxers face away from the aisle between them.</summary>
public sealed class BoxingEquipment : StandingEquipment
{
    private const float Reach = 1.1f;

    private readonly MachineMotion bag = new();

    public bool isUsing => bag.IsRunning;

    protected override Spot Spot => Spot.InLine(CustomerAnim.Boxing, Yaw, -Reach);

    private float Yaw => venueType == EnumVenue.Boxing_AT
        ? (equipmentID <= 3 ? Facing.MinusX : Facing.PlusX)
        : (equipmentID <= 4 ? Facing.MinusZ : Facing.PlusZ);

    public override void ShowUsingAnim(float time, bool isSuccess)
    {
        base.ShowUsingAnim(time, isSuccess);
        bag.Start();
    }

    public override void StopUsingAnim() => bag.Stop();

    protected override void OnAwake() => bag.Drive(Model);
}
