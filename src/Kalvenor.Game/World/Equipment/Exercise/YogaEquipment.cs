/*
 * Poses a customer on the mat, facing by venue type.
 */
namespace Kalvenor.Game.World;

/// <summary>A yoga mat.</summary>
public sealed class YogaEquipment : StandingEquipment
{
    protected override Spot Spot => new(CustomerAnim.Yoga, venueType == EnumVenue.Yoga_AT ? Facing.MinusZ : Facing.MinusX);
}
