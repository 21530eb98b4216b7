/*
 * Picks the seat model by one item's stage and shows its rug by another's level.
 */
namespace Kalvenor.Game.World;

/// <summary>A seat in the screening room.</summary>
public sealed class ScreenRoomEquipment() : SeatedEquipment(BigPuff)
{
    private const int SeatItem = 5;
    private const int RugItem = 9;

    protected override Spot Spot => Spot.InLine(CustomerAnim.Sit2, Facing.MinusX, 1.2f);

    public override void OnUpdateLittle(bool showFx)
    {
        ShowSubModel($"Prefabs/Venues1/ScreenRoomEquipment{ItemStage(SeatItem)}");
        // Follows the model change so that it reaches the current rug; level 1 hides it, level 2
        // shows it.
        SubModel?.Find("ditan").Reveal(ItemLevel(RugItem) > 1);
    }
}
