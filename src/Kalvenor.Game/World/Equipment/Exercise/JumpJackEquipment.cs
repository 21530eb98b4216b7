/*
 * Stands a customer facing plus Z and picks his exercise animation by venue type.
 */
namespace Kalvenor.Game.World;

/// <summary>A place on the aerobics floor.</summary>
public sealed class JumpJackEquipment : StandingEquipment
{
    protected override Spot Spot =>
        new(venueType == EnumVenue.JumpingJack_AT ? CustomerAnim.JumpingJack : CustomerAnim.JianShenChao, Facing.PlusZ);

    protected override Vector3? GetFoodOffSet() => new(-1.5f, 0.5f, 0);
}
