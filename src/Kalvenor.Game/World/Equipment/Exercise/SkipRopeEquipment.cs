namespace Kalvenor.Game.World;

/// <summary>A skipping rope, seen only while it turns.</summary>
public sealed class SkipRopeEquipment() : MovingMachine(SmallPuff, keepsShadow: false)
{
    protected override Spot Spot => Spot.InLine(CustomerAnim.SkipRope, Facing.MinusX, 1.5f);

    protected override Node? MovingPart => Model.Find("ShengZiAnim");

    protected override void OnMotionChanged() => MovingPart.Reveal(IsMoving);
}
