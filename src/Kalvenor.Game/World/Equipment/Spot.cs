namespace Kalvenor.Game.World;

/// <summary>How a customer takes his place on one slot. The offsets are from the equipment, in world axes.</summary>
/// <param name="Pose">What he does there.</param>
/// <param name="Yaw">Which way he faces.</param>
/// <param name="Join">Where he steps on and off.</param>
/// <param name="Seat">Where he is put, if the equipment carries him.</param>
public readonly record struct Spot(CustomerAnim Pose, float Yaw, Vector3 Join = default, Vector3 Seat = default)
{
    /// <summary>A seat that is reached from some way in front of it, or from behind for a negative distance.</summary>
    public static Spot InLine(CustomerAnim pose, float yaw, float joinAhead, Vector3 seat = default) =>
        new(pose, yaw, Facing.Ahead(yaw, joinAhead), seat);
}
