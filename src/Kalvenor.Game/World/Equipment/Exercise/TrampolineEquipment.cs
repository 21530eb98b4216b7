namespace Kalvenor.Game.World;

/// <summary>A trampoline: its user walks on to it from its open side and bounces where he stops, facing its handle and net.</summary>
public sealed class TrampolineEquipment : StandingEquipment
{
    protected override Spot Spot => new(CustomerAnim.Trampoline, Facing.MinusX);
}
