namespace Kalvenor.Game.World;

/// <summary>A sauna bench. The cabin's door opens as its customer passes, and the cabin steams while he sits.</summary>
public sealed class SaunaEquipment() : SeatedEquipment(BigPuff)
{
    private const float DoorReach = 1.5f;
    private const int FinestStage = 2;

    private TimerEvent inDoorTimerEvt;
    private TimerEvent outDoorTimerEvt;

    /// <summary>Made with the bench: the door opens for every customer who comes and goes.</summary>
    private Action? openDoor;

    /// <summary>Where, from its cabin's door, the bather of the back bench steps down: out of it, and to the side his bench is on.</summary>
    private const float OutOfDoor = 1.1f, BesideDoor = 0.7f;

    protected override Spot Spot => Spot.InLine(CustomerAnim.Sit2, Facing.PlusX, 1.2f);

    /// <summary>
    /// The first bench of a cabin stands at the back, the second beside it nearer the door, and the second's bather steps down in
    /// front of it as he got on. The one at the back would stand there at the side of whoever still sits on the other, so he gets up
    /// and walks out of the door instead, to the side of it that his bench is on, where he stands clear of both of them and of the
    /// next cabin's.
    /// </summary>
    protected override Vector3 SetsDownAt =>
        StepsOutOfDoor && Sauna is { } sauna && sauna.GetDoorPos(SaunaVenue.RoomOf(equipmentID)) is var door
            ? door + new Vector3(OutOfDoor, 0, MathF.CopySign(BesideDoor, GetPosition().Z - door.Z))
            : GetJoinPosition();

    /// <summary>Whether this is the back bench of its cabin, whose bather walks out of the door once he is up.</summary>
    private bool StepsOutOfDoor => IsOdd;

    protected override bool WalksToSetDown => StepsOutOfDoor;

    private SaunaVenue? Sauna => Venue as SaunaVenue;

    /// <summary>Whether its bather is still on his way in to it.</summary>
    public bool IsBeingWalkedTo => IsComingOrGoing(leaverId: -1, reach: 0);

    public override void Awake(Node transform, EnumVenue venueType, int equipmentID, float timeScale, string resPath)
    {
        // Made with the bench rather than on its first use, which may come at any time in play.
        openDoor ??= OpenDoor;
        base.Awake(transform, venueType, equipmentID, timeScale, resPath);
    }

    public override void OnBeOccupied() => WatchDoor(ref inDoorTimerEvt);

    public override void OnUpdateLittle(bool showFx)
    {
        // The finest bench comes in a left and a right half.
        var stage = ItemStage(0);
        ShowSubModel($"Prefabs/Venues1/SaunaEquipment{stage}{(stage == FinestStage && IsOdd ? "_l" : "")}");
    }

    protected override void OnSeated(Customer customer, float time)
    {
        Sauna?.ShowSteamEffect(equipmentID, true);
        Dress(customer, row => row.SaunaClothesPath);
    }

    protected override void OnVacated(Customer? customer)
    {
        Sauna?.ShowSteamEffect(equipmentID, false);
        customer?.ResetToDefaultMat();
        // One who walks out of the door gets up facing it, and it opens for him as he does.
        if (StepsOutOfDoor)
        {
            OpenDoor();
        }

        WatchDoor(ref outDoorTimerEvt);
    }

    private void WatchDoor(ref TimerEvent watch)
    {
        watch.Cancel();
        if (Sauna is { } sauna)
        {
            watch = WhenNear(usingCustomerID, sauna.GetDoorPos(SaunaVenue.RoomOf(equipmentID)), DoorReach, openDoor ??= OpenDoor);
        }
    }

    private void OpenDoor() => Sauna?.OpenDoorByID(SaunaVenue.RoomOf(equipmentID));
}
