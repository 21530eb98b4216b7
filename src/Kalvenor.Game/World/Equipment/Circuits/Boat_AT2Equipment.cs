namespace Kalvenor.Game.World;

/// <summary>A boat on the park's lake, moored at its berth until it is taken out.</summary>
public sealed class Boat_AT2Equipment() : CircuitEquipment(CustomerAnim.Sit1, Leisurely, keepsShadow: false)
{
    private readonly LentProp boat = new(isShownAtRest: true);

    /// <summary>The lake's tours and its berths are laid two boats' reach apart.</summary>
    protected override bool KeepsClear => true;

    protected override void OnAwake() => boat.Adopt(Model.Find("Boat"));

    protected override void OnSetOff(Customer customer) => boat.LendTo(customer.Node);

    protected override void OnReturned() => boat.TakeBack();
}
