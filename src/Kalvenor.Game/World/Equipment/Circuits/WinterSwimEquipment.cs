/*
 * Gives LaneEquipment the course, join point and wave node for its crossing.
 */
namespace Kalvenor.Game.World;

/// <summary>A lane cut in the ice.</summary>
public sealed class WinterSwimEquipment : LaneEquipment
{
    protected override Lane Course => new(Facing.MinusX, Depth: -1.15f, Start: 2.5f, End: 12.5f, Exit: 16);

    /// <summary>
    /// The lane's distances count from the join point, so changing this shifts the whole crossing.
    /// </summary>
    protected override Vector3 JoinOffset => Vector3.UnitX;

    private protected override Wave FindWave() => new Wave(Model.Find("swim_wave"), Vector3.UnitY).Hide();
}
