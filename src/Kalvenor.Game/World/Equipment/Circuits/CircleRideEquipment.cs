namespace Kalvenor.Game.World;

/// <summary>A bicycle, parked until its customer rides it round the track.</summary>
public sealed class CircleRideEquipment() : CircuitEquipment(CustomerAnim.Bike, Brisk, keepsShadow: false)
{
    private const int BikesPerRack = 4;

    private readonly LentProp bike = new(isShownAtRest: true);
    private Animator? wheels;

    protected override float Tempo => 1;

    /// <summary>In the park, every other rack is reached from its far side.</summary>
    protected override Vector3 JoinOffset =>
        venueType == EnumVenue.Ride_AT2 && SlotIndex / BikesPerRack is 0 or 2 or 4 ? new(-3.8f, 0, 0) : Vector3.Zero;

    protected override int StartIndex(int pointCount) => 0;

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
