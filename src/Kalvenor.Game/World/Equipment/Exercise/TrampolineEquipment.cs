namespace Kalvenor.Game.World;

/// <summary>A trampoline, climbed on to from its open side, behind its user, and left the same way.</summary>
public sealed class TrampolineEquipment : SeatedEquipment
{
    protected override Spot Spot => Spot.InLine(CustomerAnim.Trampoline, Facing.MinusX, joinAhead: -1.65f);
}
