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

    protected override bool SharesJoinPoint => true;

    /// <summary>How far in front of his trainer a skier steps down: clear of its board, where the next trainer's skier is a body away.</summary>
    private const float StepsDownAhead = 1.9f;

    /// <summary>
    /// All step on at one point, but each steps down in front of his own trainer, facing the street as he skied: sent back to the
    /// point they would crowd round it, side by side with one another and with the line beside it.
    /// </summary>
    protected override Vector3 SetsDownAt => GetPosition() + Facing.Ahead(Spot.Yaw, StepsDownAhead);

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
