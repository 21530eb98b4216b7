/*
 * Furnishes a fishing place with graded pieces and animates the rod of the grade on show while it
 * is in use.
 */
namespace Kalvenor.Game.World;

/// <summary>A place at the ice holes, whose rod bobs while someone fishes.</summary>
public sealed class FishingEquipment() : FurnishedEquipment(SmallPuff, keepsShadow: false)
{
    private const int RodItem = 0;

    private readonly MachineMotion rod = new();

    protected override Spot Spot => Spot.InLine(CustomerAnim.Fishing, Yaw, -0.8f, seat: Facing.Ahead(Yaw, 0.6f));

    private float Yaw => equipmentID <= 4 ? Facing.MinusX : Facing.PlusX;

    /// <summary>
    /// The turn is measured from minus X: places up to 4 get 0 degrees, later ones 90 - (-90) =
    /// 180.
    /// </summary>
    protected override void OnAwake() => ShowSubModel("Prefabs/Venues3/FishingEquipment", Yaw - Facing.MinusX);

    protected override void OnSeated(Customer customer, float time) => rod.Start();

    protected override void OnVacated(Customer? customer) => rod.Stop();

    protected override void Furnish()
    {
        ShowGrades(RodItem, 2, 4, 6);
        // Comes after ShowGrades, because the rod is looked up under the piece that is now active.
        rod.Drive(Pieces(RodItem)?.Children.FirstOrDefault(stand => stand.Active)?.Find("Anim"));
    }
}
