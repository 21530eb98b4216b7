namespace Kalvenor.Game.World;

/// <summary>A toilet cubicle, with a mosaic for privacy. The cubicles stand in two rows that face each other.</summary>
public sealed class ToiletEquipment() : FurnishedEquipment(BigPuff, keepsShadow: true)
{
    private const int DryerItem = 1;
    private const int DoorItem = 3;

    /// <summary>How far out in front of the cubicle its user waits to go in and stands when he comes out, across the aisle from it.</summary>
    private const float OutsideDoor = 3;

    protected override Spot Spot => Spot.InLine(CustomerAnim.Sit1, IsLeft ? Facing.PlusZ : Facing.MinusZ, OutsideDoor);

    private bool IsInForest => venueType == EnumVenue.Toilet2;

    private bool IsLeft => equipmentID <= (IsInForest ? 5 : 4);

    private Node? Mosaic => SubModel?.Find("Mosaic");

    protected override void OnAwake()
    {
        ShowSubModel(IsInForest ? "Prefabs/Venues2/ToiletEquipment2" : "Prefabs/Venues1/ToiletEquipment", IsLeft ? 180 : 0);
        if (Mosaic is { } mosaic)
        {
            // Between him and the camera, whichever way the cubicle is turned.
            mosaic.LocalPosition = IsLeft ? new(-0.92f, 1.38f, -0.78f) : new(1.25f, 1.63f, 0.96f);
            mosaic.LocalEuler = new(IsLeft ? 45 : -45, 45, 0);
            mosaic.SetActive(false);
        }
    }

    protected override void OnSeated(Customer customer, float time) => Mosaic.Reveal(true);

    protected override void OnVacated(Customer? customer) => Mosaic.Reveal(false);

    protected override void Furnish()
    {
        // The dryer stays from its first level on, and gains one attachment or the other.
        var dryer = ItemLevel(DryerItem);
        Pieces(DryerItem).ShowChildren(piece => piece == 0 ? dryer > 0 : piece == dryer - 1, IsFurnished);
        SubModel?.Find("Men_0").Reveal(ItemLevel(DoorItem) < 1);
        ShowGrades(0, DoorItem, 6, 8);
        ShowCollection(4);
    }
}
