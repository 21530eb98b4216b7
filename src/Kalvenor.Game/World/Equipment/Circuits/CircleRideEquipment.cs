namespace Kalvenor.Game.World;

/// <summary>A bicycle, parked until its customer rides it round the track.</summary>
public sealed class CircleRideEquipment() : CircuitEquipment(CustomerAnim.Bike, Brisk, keepsShadow: false)
{
    private readonly LentProp bike = new(isShownAtRest: true);
    private Animator? wheels;

    protected override float Tempo => 1;

    /// <summary>
    /// Riders get on where the bicycle's place is, which lies behind its rear wheel; in the park, the riders of the first four
    /// bicycles of every eight walk on past them and get on well ahead, towards -x.
    /// </summary>
    protected override Vector3 JoinOffset =>
        venueType == EnumVenue.Ride_AT2 && (equipmentID - 1) % 8 < 4 ? new Vector3(-3.8f, 0, 0) : Vector3.Zero;

    protected override int StartIndex(int pointCount) => 0;

    /// <summary>The tracks' lanes are laid two riders' reach apart.</summary>
    protected override bool KeepsClear => true;

    /// <summary>A rider waits behind his bicycle for a clear start, so that those in a rack never sit side by side.</summary>
    protected override bool MountsOnceClear => true;

    protected override void OnAwake()
    {
        bike.Adopt(Model.Find("Bike"));
        ShowParkedShadow();
    }

    protected override void OnSetOff(Customer customer)
    {
        bike.LendTo(customer.mono?.rideCircleBikeNode);
        wheels = bike.Node?.GetInChildren<Animator>();
        wheels?.Play("bike_ride");
        ShowParkedShadow();
    }

    protected override void OnReturned()
    {
        wheels?.Stop();
        bike.TakeBack();
        ShowParkedShadow();
    }

    private void ShowParkedShadow() => Model.Find("BikeShadow").Reveal(!bike.IsLent);
}
