/*
 * Runs a treadmill whose belt state is kept in isBeltRunning, apart from the model, so that
 * OnAwake can apply it to a new one. Seating and continuing start the belt; getting stuck and
 * vacating stop it.
 */
namespace Kalvenor.Game.World;

/// <summary>A treadmill. Its belt runs while its customer does, and he sprints while the venue is sped up.</summary>
public sealed class RunMachineEquipment() : SeatedEquipment(SmallPuff, keepsShadow: false)
{
    private bool isBeltRunning;

    protected override Spot Spot => venueType == EnumVenue.RunMachine_AT
        ? new(Gait, Facing.MinusZ, Join: new(-1.5f, 0, 0), Seat: new(-0.15f, DeckHeight, 0.5f))
        : new(Gait, Facing.MinusX, Join: new(0, 0, 1.5f), Seat: new(0.5f, DeckHeight, 0.15f));

    protected override bool PuffsOnLeaving => false;

    /// <summary>
    /// A scale of exactly 1 gives the slow run; anything above it gives the quick one.
    /// </summary>
    private CustomerAnim Gait => TimeScale > 1 ? CustomerAnim.QuickRun : CustomerAnim.SlowRun;

    private float DeckHeight => ResLv == 2 ? 0.5f : 0.2f;

    public override void StuckUsingAnim() => RunBelt(false);

    public override void ContinueUsingAnim()
    {
        User?.ShowAnim(CustomerAnim.QuickRun);
        RunBelt(true);
    }

    protected override void OnAwake()
    {
        RunBelt(isBeltRunning);
        if (isBeltRunning)
        {
            // The new deck may have another height: level 2 seats him at 0.5, the others at 0.2.
            User?.SetPosition(SeatPosition);
        }
    }

    protected override void OnSeated(Customer customer, float time) => RunBelt(true);

    protected override void OnVacated(Customer? customer)
    {
        customer?.Face(Facing.PlusZ);
        RunBelt(false);
    }

    protected override void OnChangeTimeScale(float scale) => updateCustomerAnim();

    protected override Vector3? GetFoodOffSet() => ResLv switch
    {
        0 => new(-0.9f, 2.2f, 0),
        1 => new(-1.2f, 2.2f, 0),
        _ => new(-0.9f, 2.85f, 0),
    };

    /// <summary>Changes a runner's gait, but lets a tired one catch his breath.</summary>
    private void updateCustomerAnim()
    {
        // The pattern covers both gaits and nothing else, so a customer showing another animation
        // keeps it when the scale changes.
        if (User is { } customer && customer.CurrentAnim() is CustomerAnim.SlowRun or CustomerAnim.QuickRun)
        {
            customer.ShowAnim(Gait);
        }
    }

    private void RunBelt(bool runs)
    {
        isBeltRunning = runs;
        // A model without a roll node or mesh is skipped, but the flag above is still kept for the
        // next model.
        Model.Find("roll")?.Get<MeshView>()?.Material.Scroll = new(0, runs ? 1 : 0);
    }
}
