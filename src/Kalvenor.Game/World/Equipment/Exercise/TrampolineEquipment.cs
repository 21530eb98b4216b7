namespace Kalvenor.Game.World;

/// <summary>A trampoline.</summary>
public sealed class TrampolineEquipment : StandingEquipment
{
    protected override Spot Spot => new(CustomerAnim.Trampoline, Facing.MinusX);
}
