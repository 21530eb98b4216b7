/*
 * Hides the customer while the bed is closed over him and shows him again when he leaves. The
 * lid's state is kept in isClosed, so an update in mid-use sets the same lid on a changed model.
 */
namespace Kalvenor.Game.World;

/// <summary>A tanning bed, which closes over its customer.</summary>
public sealed class TanningEquipment() : SeatedEquipment(BigPuff)
{
    private const int BedItem = 2;
    private const int RugItem = 4;

    private bool isClosed;

    protected override Spot Spot => Spot.InLine(CustomerAnim.Idle, equipmentID <= 3 ? Facing.PlusX : Facing.MinusX, 2.4f);

    protected override Vector3 ArrivalPuffPosition => GetPosition();

    public override void OnUpdateLittle(bool showFx)
    {
        ShowSubModel($"Prefabs/Venues2/TanningEquipment{ItemStage(BedItem)}");
        SubModel?.Find("DiTan").Reveal(ItemLevel(RugItem) > 2);
        SetLid(isClosed);
    }

    protected override void OnSeated(Customer customer, float time)
    {
        // OnVacated must undo this, or the customer would stay hidden after his session.
        customer.Node.SetActive(false);
        SetLid(closed: true);
    }

    protected override void OnVacated(Customer? customer)
    {
        customer?.Node.SetActive(true);
        SetLid(closed: false);
    }

    private void SetLid(bool closed)
    {
        isClosed = closed;
        SubModel?.Find("Open").Reveal(!closed);
        SubModel?.Find("Closed").Reveal(closed);
    }
}
