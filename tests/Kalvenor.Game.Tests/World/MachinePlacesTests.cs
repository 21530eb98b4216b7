namespace Kalvenor.Game.Tests.World;

/// <summary>
/// Where every machine's user walks up to it, where it puts him and which way he faces there, held to the machine's own design
/// rather than to whatever room it was first fitted into: a room that is too tight for a machine is laid out afresh around it.
/// </summary>
public sealed class MachinePlacesTests
{
    /// <summary>
    /// A machine's places as offsets from it in world axes: where he steps on (and is set down again), where he is put while he uses
    /// it (on the ground plane; the height is the model's), and his yaw there. A null is a place the machine leaves to its room or
    /// to its customer: he stays where he stopped, or the room names the spot.
    /// </summary>
    private readonly record struct Places(Vector3? Join, Vector3? Seat = null, float? Yaw = null);

    private static Vector3 X(float x) => new(x, 0, 0);

    private static Vector3 Z(float z) => new(0, 0, z);

    private static Vector3 XZ(float x, float z) => new(x, 0, z);

    private static readonly int[] LeftCounterSeats = [1, 2, 7, 8, 9, 10, 15, 16];

    /// <summary>One row per machine class: its places by room and slot number.</summary>
    private static readonly Dictionary<string, Func<int, int, Places>> Design = new()
    {
        ["RunMachineEquipment"] = (room, id) => room switch
        {
            11 => new(Z(1.5f), XZ(0.5f, 0.15f), -90),
            1113 => new(X(-1.5f), XZ(-0.15f, 0.5f), -180),
            _ => new(Vector3.Zero, Vector3.Zero, 0),
        },
        ["RopeEquipment"] = (_, id) => new(X(id <= 3 ? 5.4f : -5.4f), Yaw: id <= 3 ? -90 : 90),
        ["JumpJackEquipment"] = (_, _) => new(Vector3.Zero, Yaw: 0),
        ["BikeEquipment"] = (room, _) => room switch
        {
            16 => new(Z(1), Vector3.Zero, -90),
            1121 => new(X(-1), Vector3.Zero, -180),
            _ => new(Vector3.Zero, Vector3.Zero, 0),
        },
        ["BalanceBeamEquipment"] = (_, _) => new(Z(1.5f), X(2.5f), -90),
        ["TrampolineEquipment"] = (_, _) => new(Vector3.Zero, Yaw: -90),
        ["DumbbellEquipment"] = (_, _) => new(Vector3.Zero, Vector3.Zero, -90),
        ["FitnessRingEquipment"] = (_, _) => new(XZ(0.3f, 0.35f), Yaw: -90),
        ["YogaEquipment"] = (room, _) => new(Vector3.Zero, Yaw: room switch { 217 => -90, 1122 => -180, _ => 0 }),
        ["BoxingEquipment"] = (room, id) => room switch
        {
            1120 => new(X(id > 3 ? -1.1f : 1.1f), Yaw: id <= 3 ? -90 : 90),
            218 => new(Z(id > 4 ? -1.1f : 1.1f), Yaw: id <= 4 ? 180 : 0),
            _ => new(Vector3.Zero),
        },
        // Its room names the spot it is joined from.
        ["SkiMachineEquipment"] = (_, _) => new(null, Vector3.Zero, 90),
        ["EllipticalMachineEquipment"] = (_, _) => new(X(1), Yaw: -90),
        ["SkipRopeEquipment"] = (_, _) => new(X(-1.5f), Vector3.Zero, -90),
        ["BoatingEquipment"] = (room, _) => room switch
        {
            318 => new(Z(1.5f), Vector3.Zero, -90),
            1112 => new(X(-1.5f), Vector3.Zero, -180),
            _ => new(Vector3.Zero, Vector3.Zero, 0),
        },
        ["SprintEquipment"] = (_, id) => new(Vector3.Zero, Vector3.Zero, id <= 7 ? 180 : 0),
        ["CheckInEquipment"] = (_, _) => new(X(0.48f)),
        ["CheckIn2Equipment"] = (_, _) => new(Vector3.Zero),
        ["DressRoomEquipment"] = (_, _) => new(X(0.48f)),
        ["DressRoom2Equipment"] = (_, _) => new(X(-0.3f)),
        ["ShowerEquipment"] = (_, _) => new(Vector3.Zero),
        ["ToiletEquipment"] = (room, id) => id < (room == 222 ? 6 : 5) ? new(Z(3), Vector3.Zero, 0) : new(Z(-3), Vector3.Zero, 180),
        ["SaunaEquipment"] = (_, _) => new(X(1.2f), Vector3.Zero, 90),
        ["WeighingScaleEquipment"] = (_, _) => new(X(0.5f)),
        ["BodyStageShowTtaiEquipment"] = (_, _) => new(Vector3.Zero, Yaw: 90),
        ["CircleRideEquipment"] = (room, id) =>
            new(room == 1215 && ((id - 1) % 8) < 4 ? X(-3.8f) : Vector3.Zero),
        ["CircleSwimEquipment"] = (_, _) => new(Vector3.Zero),
        ["IceRinkEquipment"] = (_, _) => new(Vector3.Zero),
        ["MarathonEquipment"] = (_, _) => new(Vector3.Zero),
        ["WalkEquipment"] = (_, _) => new(Vector3.Zero),
        ["Swim_AT2Equipment"] = (_, _) => new(Vector3.Zero),
        ["Boat_AT2Equipment"] = (_, _) => new(Vector3.Zero),
        ["SwimEquipment"] = (_, _) => new(Vector3.Zero),
        ["WinterSwimEquipment"] = (_, _) => new(X(1)),
        ["RestaruantEquipment"] = (_, id) => new(X((id - 1) % 2 == 0 ? -1 : 1), Vector3.Zero, (id - 1) % 4 < 2 ? 0 : 180),
        ["Restaruant_ATEquipment"] = (_, id) => new(Z((id - 1) % 4 < 2 ? -1 : 1), Vector3.Zero, (id - 1) % 2 == 0 ? 90 : -90),
        ["Restaruant_AT2Equipment"] = (_, id) => (id - 1) % 12 < 6 ? new(Z(0.7f), Vector3.Zero, 180) : new(Z(-0.7f), Vector3.Zero, 0),
        ["RiverRestrountEquipment"] = (_, id) => new(X(-1.5f), Vector3.Zero, id % 2 == 1 ? 0 : 180),
        ["SushiEquipment"] = (_, id) => id % 2 == 1 ? new(X(0.7f), Vector3.Zero, -90) : new(X(-0.7f), Vector3.Zero, 90),
        ["Sushi_AT2Equipment"] = (_, id) => (id - 1) % 8 < 4 ? new(Z(-0.7f), Vector3.Zero, 0) : new(Z(0.7f), Vector3.Zero, 180),
        // Each turns to look at the fire.
        ["BarbecueEquipment"] = (_, id) => new(X(id <= 4 ? -1 : 1), Vector3.Zero),
        ["WaterBarEquipment"] = (_, id) => ((id - 1) % 4) switch
        {
            0 => new(Z(-0.5f), Vector3.Zero, 0),
            1 => new(Z(0.5f), Vector3.Zero, 180),
            2 => new(X(-0.5f), Vector3.Zero, 90),
            _ => new(X(0.5f), Vector3.Zero, -90),
        },
        ["MusicWaterBarEquipment"] = (_, id) => LeftCounterSeats.Contains(id) ? new(Z(1), Z(0.3f), 0) : new(Z(-1), Z(-0.3f), 180),
        ["MusicWaterBar_AT2Equipment"] = (_, id) => LeftCounterSeats.Contains(id) ? new(X(-1), X(-0.3f), -90) : new(X(1), X(0.3f), 90),
        ["RestRoomEquipment"] = (_, id) => Lounge(id, 1),
        ["RestRoom_ATEquipment"] = (_, id) => Lounge(id, 2.3f),
        ["RestRoom_AT2Equipment"] = (_, id) => new(Z(id <= 12 ? 2.4f : -2.4f), Vector3.Zero, 0),
        ["SuiteRoomEquipment"] = (_, id) => id <= 2 ? new(Vector3.Zero, XZ(-1.4f, -1.4f), 90) : new(Vector3.Zero, XZ(-1.4f, 1.4f), 180),
        ["WarmRoomEquipment"] = (_, id) => id switch
        {
            1 or 2 => new(X(2.3f), XZ(-0.2f, 0.8f), 90),
            5 or 6 => new(X(-2.3f), XZ(-0.1f, -0.8f), -90),
            _ => new(Z(2.3f), XZ(-0.8f, -0.2f), 0),
        },
        ["LibraryEquipment"] = (_, id) => (id - 1) % 4 < 2 ? new(X(1), Vector3.Zero, 90) : new(X(-1), Vector3.Zero, -90),
        ["SpringEquipment"] = (_, id) => new(X(id <= 4 ? 1.5f : -1.5f), Vector3.Zero, id % 2 == 1 ? 0 : 180),
        // He lies out of sight inside the bed, which way round matters to nobody.
        ["TanningEquipment"] = (_, id) => new(X(id <= 3 ? 2.4f : -2.4f), Vector3.Zero),
        ["ScreenRoomEquipment"] = (_, _) => new(X(-1.2f), Vector3.Zero, -90),
        ["Movie_AT2Equipment"] = (_, _) => new(Z(-1.2f), Vector3.Zero, 180),
        ["FishingEquipment"] = (_, id) => id <= 4 ? new(X(0.8f), X(-0.6f), -90) : new(X(-0.8f), X(0.6f), 90),
    };

    private static Places Lounge(int id, float reach) => id switch
    {
        <= 4 => new(Z(reach), Z(-0.1f), 0),
        5 or 6 => new(X(reach), X(-0.3f), 90),
        _ => new(X(-reach), X(0.3f), -90),
    };

    /// <summary>Machines whose places are the shop's own counter and goods rather than the machine's.</summary>
    private static readonly string[] PlacedByTheirRoom = ["StoreEquipmentBase"];

    /// <summary>
    /// Rooms whose machines still stand their users elsewhere, fitted to a tight room: none now. One comes on only while its room waits
    /// to be laid out afresh, and one that matches while still listed is a fault.
    /// </summary>
    private static readonly HashSet<EnumVenue> StillFitted = [];

    public static TheoryData<int> EveryMap => [1, 2, 3, 11, 12];

    [Theory]
    [MemberData(nameof(EveryMap))]
    public void EveryMachinePutsItsUserWhereItsDesignSays(int map) => Scenario.Run(game =>
    {
        game.Build(EnumVenue.WeighingScale);
        game.EnterMap(map);
        game.BuildMap();
        var faults = new SortedSet<string>(StringComparer.Ordinal);
        foreach (var venue in VenueCtrl.Venues)
        {
            var found = new SortedSet<string>(StringComparer.Ordinal);
            foreach (var machine in venue.Equipment)
            {
                Examine(machine, found);
            }

            if (!StillFitted.Contains(venue.venue))
            {
                faults.UnionWith(found);
            }
            else if (found.Count == 0)
            {
                faults.Add($"{venue.venue} puts its users where its machines' design says now: take it off the list");
            }
        }

        Assert.True(faults.Count == 0, $"{faults.Count} differ:\n{string.Join('\n', faults)}");

        void Examine(EquipmentBase machine, SortedSet<string> found)
        {
            var kind = machine.GetType().Name;
            if (PlacedByTheirRoom.Contains(kind))
            {
                return;
            }

            if (!Design.TryGetValue(kind, out var design))
            {
                found.Add($"{kind} has no row of places here");
                return;
            }

            var (room, id, at) = ((int)machine.venueType, machine.equipmentID, machine.GetPosition());
            var rule = design(room, id);
            var name = $"{kind} of {machine.venueType} seat {id}";
            if (rule.Join is { } join)
            {
                Compare(name, "joined at", join, machine.GetJoinPosition() - at);
            }

            // Once done, he is stood back where he got on, whatever else he does from there; a swimmer climbs out at the far end.
            if (machine is SeatedEquipment seated && machine is not LaneEquipment)
            {
                Compare(name, "set down at", machine.GetJoinPosition() - at, seated.StepsDownTo - at);
            }

            if (machine is SeatedEquipment carried && rule.Seat is { } seat)
            {
                Compare(name, "put at", seat, carried.SeatPosition - at);
            }

            var yaw = (machine as SeatedEquipment)?.SeatedYaw ?? machine.ServedYaw;
            if (rule.Yaw is { } facing && yaw is { } ours && MathF.Abs(Turn.Between(facing, ours)) > 1)
            {
                found.Add($"{name} faces {ours}, not {facing}");
            }

            void Compare(string name, string what, Vector3 expected, Vector3 actual)
            {
                if (Vector2.Distance(new(expected.X, expected.Z), new(actual.X, actual.Z)) > 0.01f)
                {
                    found.Add($"{name} is {what} {Show(actual)}, not {Show(expected)}");
                }
            }
        }


        static string Show(Vector3 offset) => FormattableString.Invariant($"({offset.X:0.##}, {offset.Z:0.##})");
    });
}
