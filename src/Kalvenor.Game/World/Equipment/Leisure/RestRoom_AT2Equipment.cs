namespace Kalvenor.Game.World;

/// <summary>A lounger in the park, got on and off at its foot.</summary>
public sealed class RestRoom_AT2Equipment() : SeatedEquipment(BigPuff)
{
    protected override Spot Spot => Spot.InLine(CustomerAnim.Sleep, Facing.PlusZ, 2.4f);

    protected override void OnAwake() => ShowSubModel("Prefabs/Venues12/RestRoom_AT2Equipment");
}
