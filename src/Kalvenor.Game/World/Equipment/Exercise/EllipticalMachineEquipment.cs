/*
 * Seats a customer on a moving machine, shifting the seat to suit the model's level.
 */
namespace Kalvenor.Game.World;

/// <summary>An elliptical trainer.</summary>
public sealed class EllipticalMachineEquipment() : MovingMachine(SmallPuff, keepsShadow: false)
{
    protected override Spot Spot => new(CustomerAnim.Elliptical, Facing.MinusX, Join: new(1, 0, 0), Seat: Pedals);

    /// <summary>
    /// Level 1 lowers the seat by 0.1; levels above 2 leave it unshifted.
    /// </summary>
    private Vector3 Pedals => ResLv switch
    {
        0 => new(0.5f, -0.2f, 0),
        1 => new(0, -0.1f, 0),
        2 => new(0.16f, -0.1f, 0),
        _ => Vector3.Zero,
    };
}
