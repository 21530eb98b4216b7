/*
 * Lays a customer on a recliner and picks its model by the stage of item 1 at each update.
 */
namespace Kalvenor.Game.World;

/// <summary>A recliner at the open-air cinema.</summary>
public sealed class Movie_AT2Equipment() : SeatedEquipment(BigPuff)
{
    private const int SeatItem = 1;

    protected override Spot Spot => Spot.InLine(CustomerAnim.Sleep, Facing.MinusZ, 1.2f);

    public override void OnUpdateLittle(bool showFx) => ShowSubModel($"Prefabs/Venues12/Movie_AT2Equipment{ItemStage(SeatItem)}");
}
