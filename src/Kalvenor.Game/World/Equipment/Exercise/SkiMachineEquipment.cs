namespace Kalvenor.Game.World;

/// <summary>A place on the ski slope, with a board and two sticks.</summary>
public sealed class SkiMachineEquipment() : SeatedEquipment(SmallPuff, keepsShadow: false)
{
    private const string BoardPath = "Prefabs/VenueItem/SkateBoard";
    private const string StickPath = "Prefabs/VenueItem/SkateStick";

    private readonly LentProp board = new();
    private readonly LentProp leftStick = new();
    private readonly LentProp rightStick = new();

    protected override Spot Spot => new(CustomerAnim.SkiMachine, Facing.PlusX);

    public override Vector3 GetJoinPosition() => (Venue as SkiMachineVenue)?.GetJoinPos() ?? GetPosition();

    /// <summary>
    /// All five step on at the slope's one starting point and are stood back there when done, each beside it wherever others already
    /// stand, so that the slope keeps open snow round it for all of them.
    /// </summary>
    protected override bool SharesJoinPoint => true;

    /// <summary>How far in front of his trainer a skier steps down when the snow round the starting point is full.</summary>
    private const float StepsDownAhead = 1.9f;

    protected override Vector3? BesideOwnSeat => GetPosition() + Facing.Ahead(Spot.Yaw, StepsDownAhead);

    protected override void OnAwake()
    {
        board.Adopt(VenueUtil.Spawn(BoardPath, Model));
        leftStick.Adopt(VenueUtil.Spawn(StickPath, Model));
        rightStick.Adopt(VenueUtil.Spawn(StickPath, Model));
    }

    protected override void OnSeated(Customer customer, float time)
    {
        board.LendTo(customer.mono?.footNodeL);
        leftStick.LendTo(customer.mono?.dumbbellHandNodeL);
        rightStick.LendTo(customer.mono?.dumbbellHandNodeR);
    }

    protected override void OnVacated(Customer? customer)
    {
        board.TakeBack();
        leftStick.TakeBack();
        rightStick.TakeBack();
    }
}
