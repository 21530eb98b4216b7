namespace Kalvenor.Game.World;

/// <summary>A place on the marathon's starting grid: its runner sets off from it, on to the track beside it and on round.</summary>
public sealed class MarathonEquipment() : CircuitEquipment(CustomerAnim.SlowRun, Brisk, keepsShadow: true)
{
    protected override bool SetsOffFromHisPlace => true;

    /// <summary>The lanes, and the places beside them, are laid two runners' reach apart.</summary>
    protected override bool KeepsClear => true;
}
