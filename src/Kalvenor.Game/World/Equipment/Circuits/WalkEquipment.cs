namespace Kalvenor.Game.World;

/// <summary>A place among the park's walkers.</summary>
public sealed class WalkEquipment() : CircuitEquipment(CustomerAnim.Walk, Leisurely, keepsShadow: true)
{
    /// <summary>The walk's lanes, and the stones beside it, are laid two walkers' reach apart.</summary>
    protected override bool KeepsClear => true;
}
