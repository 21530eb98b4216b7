namespace Kalvenor.Game.World;

/// <summary>A row of cabins, each with two benches, a door and its own steam.</summary>
public sealed class SaunaVenue : VenueBase
{
    private const int BenchesPerRoom = 2;
    private const float DoorOpenSeconds = 1;

    private Cabin[] rooms = [];

    public int RoomCount => venue == EnumVenue.WinterSauna ? 2 : 4;

    public static int RoomOf(int equipmentId) => (equipmentId - 1) / BenchesPerRoom;

    public Vector3 GetDoorPos(int door) => CabinAt(door).DoorPos;

    /// <summary>
    /// Opens a door, or holds it open a while longer for the next one coming, and it closes by itself once nobody stands where its
    /// leaves swing: one that closed as its second customer came up shut in his face.
    /// </summary>
    public void OpenDoorByID(int door) => CabinAt(door).Door?.Open(DoorOpenSeconds);

    public void ShowSteamEffect(int equipmentId, bool show)
    {
        if (rooms.ElementAtOrDefault(RoomOf(equipmentId)) is not { } cabin)
        {
            return;
        }

        if (show)
        {
            cabin.Steam.Show(cabin.Room.Position + new Vector3(0, 0.8f, 0), 10);
        }
        else
        {
            cabin.Steam.Hide();
        }
    }

    protected override void OnAwake()
    {
        Array.ForEach(rooms, cabin => cabin.Steam.GiveBack());
        rooms = [.. Enumerable.Range(0, RoomCount).Select(i => new Cabin(Part($"SaunaRoom{i}"), Part("Doors").Children[i], () => IsOnTheWayIn(i)))];
    }

    protected override void OnDestory() => Array.ForEach(rooms, cabin => cabin.Steam.GiveBack());

    protected override void OnUpdateEquipment(bool showFx)
    {
        foreach (var (index, cabin) in rooms.Index())
        {
            var isOpen = index <= RoomOf(Seats);
            cabin.Room.Find("Open").Reveal(isOpen, showFx);
            cabin.Room.Find("Close").Reveal(!isOpen);
        }

        OnUpdateLittle(showFx);
    }

    protected override void OnUpdateLittle(bool showFx)
    {
        foreach (var cabin in rooms)
        {
            if (cabin.Room.Find("Open") is { Active: true, Children: var items })
            {
                items[0].ShowGrade(ItemLevel(2), showFx);
                items[1].ShowGrade(ItemLevel(4), showFx);
                items[2].ShowGrade(ItemLevel(6), showFx);
                items[3].ShowFirst(ItemLevel(8), showFx);
                items[4].ShowGrade(ItemLevel(7), showFx);
            }
        }
    }

    private Cabin CabinAt(int door) => rooms[Math.Clamp(door, 0, RoomCount - 1)];

    /// <summary>
    /// Whether the bather of either bench of a cabin is still walking in to it: its door waits for him, wherever he stands now, as
    /// he may step back out of its way a moment for somebody coming out.
    /// </summary>
    private bool IsOnTheWayIn(int cabin)
    {
        for (var bench = 1; bench <= BenchesPerRoom; bench++)
        {
            if (GetEquipmentByID((cabin * BenchesPerRoom) + bench) is SaunaEquipment { IsBeingWalkedTo: true })
            {
                return true;
            }
        }

        return false;
    }

    private sealed class Cabin(Node room, Node door, Func<bool> heldOpen)
    {
        public Node Room => room;

        public Vector3 DoorPos { get; } = door.Position;

        public SwingingDoor? Door { get; } =
            door.GetInChildren<Animator>(includeInactive: true) is { } leaves ? new(leaves, "sauna_door_open", "sauna_door_close", heldOpen) : null;

        public KeptEffect Steam { get; } = new("EffectRes/fx_steam");
    }
}
