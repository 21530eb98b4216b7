namespace Kalvenor.Game.World;

/// <summary>A boat on the park's lake, seen only while it is out.</summary>
public sealed class Boat_AT2Equipment() : CircuitEquipment(CustomerAnim.Sit1, Leisurely, keepsShadow: false)
{
    private readonly LentProp boat = new();

    protected override void OnAwake() => boat.Adopt(Model.Find("Boat"));

    protected override void OnSetOff(Customer customer) => boat.LendTo(customer.Node);

    protected override void OnReturned() => boat.TakeBack();
}
