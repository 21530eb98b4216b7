namespace Kalvenor.Game.World;

/// <summary>A place in the marathon, whose runners all start in the first tenth of the track.</summary>
public sealed class MarathonEquipment() : CircuitEquipment(CustomerAnim.SlowRun, Brisk, keepsShadow: true)
{
    protected override int StartIndex(int pointCount) => Dice.Range(0, pointCount / 10);
}
