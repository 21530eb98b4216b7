namespace Kalvenor.Game.World;

/// <summary>A lounger in the park, in one of two rows with a path between them.</summary>
public sealed class RestRoom_AT2Equipment() : SeatedEquipment(BigPuff)
{
    protected override Spot Spot => Spot.InLine(CustomerAnim.Sleep, Facing.PlusZ, equipmentID <= 12 ? 2.4f : -2.4f);

    protected override void OnAwake() => ShowSubModel("Prefabs/Venues12/RestRoom_AT2Equipment");
}
