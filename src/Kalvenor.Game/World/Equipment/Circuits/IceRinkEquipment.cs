namespace Kalvenor.Game.World;

/// <summary>A place on the ice rink. The skater leaves a trail.</summary>
public sealed class IceRinkEquipment() : CircuitEquipment(CustomerAnim.IceRink, Brisk, keepsShadow: false)
{
    private readonly LentProp iceRinkTrail = new();

    protected override int StartIndex(int pointCount) => 0;

    /// <summary>The rink's loops and its benches are laid two skaters' reach apart.</summary>
    protected override bool KeepsClear => true;

    protected override void OnAwake() => iceRinkTrail.Adopt(VenueUtil.Spawn("Prefabs/VenueItem/IceFloorTrail", Model));

    protected override void OnSetOff(Customer customer) => iceRinkTrail.LendTo(customer.Node, new(0, 0.3f, 0));

    protected override void OnReturned() => iceRinkTrail.TakeBack();
}
