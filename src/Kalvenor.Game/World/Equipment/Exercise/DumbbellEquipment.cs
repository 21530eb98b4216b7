/*
 * Spawns two dumbbells under the model, lends one to each hand when a customer is seated and takes
 * both back when he leaves.
 */
namespace Kalvenor.Game.World;

/// <summary>A place in the weights room, with a pair of dumbbells.</summary>
public sealed class DumbbellEquipment : SeatedEquipment
{
    private const string DumbbellItemPath = "Prefabs/Venues2/DumbBellItem";

    private readonly LentProp dumbbellL = new();
    private readonly LentProp dumbbellR = new();

    protected override Spot Spot => new(CustomerAnim.Dumbbell, Facing.MinusX);

    protected override void OnAwake()
    {
        dumbbellL.Adopt(VenueUtil.Spawn(DumbbellItemPath, Model));
        dumbbellR.Adopt(VenueUtil.Spawn(DumbbellItemPath, Model));
    }

    protected override void OnSeated(Customer customer, float time)
    {
        // A customer without a hand node goes without that dumbbell, since LendTo does nothing for
        // a null holder.
        dumbbellL.LendTo(customer.mono?.dumbbellHandNodeL);
        dumbbellR.LendTo(customer.mono?.dumbbellHandNodeR);
    }

    protected override void OnVacated(Customer? customer)
    {
        dumbbellL.TakeBack();
        dumbbellR.TakeBack();
    }
}
