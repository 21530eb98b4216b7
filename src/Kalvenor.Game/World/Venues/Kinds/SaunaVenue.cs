namespace Kalvenor.Game.World;

/// <summary>A row of cabins, each with two benches, a door and its own steam.</summary>
public sealed class SaunaVenue : VenueBase
{
    private const int BenchesPerRoom = 2;
    private const float DoorOpenSeconds = 1;

    /// <summary>How often a door held open by somebody in its way looks again.</summary>
    private const float DoorRecheckSeconds = 0.2f;

    /// <summary>How far the folding leaves reach out of the doorway as they open, and half a body, which they must miss.</summary>
    private const float LeafLength = 0.7f, HalfBody = 0.3f;

    private Cabin[] rooms = [];

    public int RoomCount => venue == EnumVenue.WinterSauna ? 2 : 4;

    public static int RoomOf(int equipmentId) => (equipmentId - 1) / BenchesPerRoom;

    public Vector3 GetDoorPos(int door) => CabinAt(door).DoorPos;

    /// <summary>Opens a door, which closes again by itself once nobody stands where its leaves swing.</summary>
    public void OpenDoorByID(int door)
    {
        if (CabinAt(door) is not { IsDoorOpen: false, Door: { } leaf } cabin)
        {
            return;
        }

        cabin.IsDoorOpen = true;
        leaf.Play("sauna_door_open");
        cabin.CloseAfter(DoorOpenSeconds);
    }

    public void ShowSteamEffect(int equipmentId, bool show)
    {
        if (rooms.ElementAtOrDefault(RoomOf(equipmentId)) is not { } cabin)
        {
            return;
        }

        if (show)
        {
            cabin.Steam ??= VenueUtil.PlayUntilHidden("EffectRes/fx_steam", cabin.Room.Position + new Vector3(0, 0.8f, 0), 10);
        }
        else
        {
            cabin.ClearSteam();
        }
    }

    protected override void OnAwake() =>
        rooms = [.. Enumerable.Range(0, RoomCount).Select(i => new Cabin(Part($"SaunaRoom{i}"), Part("Doors").Children[i]))];

    protected override void OnDestory() => Array.ForEach(rooms, cabin => cabin.ClearSteam());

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

    private sealed class Cabin(Node room, Node door)
    {
        public Node Room => room;

        public Vector3 DoorPos { get; } = door.Position;

        /// <summary>
        /// Whether anybody stands where the leaves sweep: out from the doorway by a leaf's length, across it between the hinges,
        /// each with half a body to spare. Those inside the cabin are behind the doorway and out of the way.
        /// </summary>
        public bool IsInSwing()
        {
            var (outward, across) = (door.Forward, door.Right);
            var halfWidth = 0f;
            for (var i = 0; i < door.Children.Count; i++)
            {
                halfWidth = MathF.Max(halfWidth, MathF.Abs(Vector3.Dot(door.Children[i].Position - DoorPos, across)));
            }

            foreach (var customer in Crowd.Near(DoorPos, halfWidth + LeafLength + HalfBody))
            {
                var offset = customer.Position - DoorPos;
                var (depth, side) = (Vector3.Dot(offset, outward), MathF.Abs(Vector3.Dot(offset, across)));
                if (customer.IsEnable && depth > -HalfBody && depth < LeafLength + HalfBody && side < halfWidth + HalfBody)
                {
                    return true;
                }
            }

            return false;
        }

        public Animator? Door { get; } = door.GetInChildren<Animator>(includeInactive: true);

        /// <summary>The waits before the door closes, made once: it opens for every customer who comes and goes.</summary>
        private readonly Dictionary<float, Tween> waits = [];

        public void CloseAfter(float seconds)
        {
            if (!waits.TryGetValue(seconds, out var wait))
            {
                waits[seconds] = wait = Tween.After(seconds, closeWhenClear ??= CloseWhenClear, Door);
            }

            wait.Replay();
        }

        private Action? closeWhenClear;

        /// <summary>A door that shut on a customer would close through him, so it waits for the way to clear.</summary>
        private void CloseWhenClear()
        {
            if (IsInSwing())
            {
                CloseAfter(DoorRecheckSeconds);
                return;
            }

            Door?.Play("sauna_door_close");
            IsDoorOpen = false;
        }

        public bool IsDoorOpen { get; set; }

        public EffectController? Steam { get; set; }

        public void ClearSteam()
        {
            Steam?.Hide();
            Steam = null;
        }
    }
}
