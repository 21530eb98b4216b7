namespace Kalvenor.Game.World;

/// <summary>A place among the park's walkers.</summary>
public sealed class WalkEquipment() : CircuitEquipment(CustomerAnim.Walk, Leisurely, keepsShadow: true);
