namespace Kalvenor.Workbench;

/// <summary>
/// On every map, at the first level of each of a room's models and at the top, the way that the one at the head of a line walks to
/// each machine that the line serves keeps clear of where the users of the room's other machines sit or stand while they use them,
/// or are carried along a lane or a beam: nowhere along it, in any of the lanes that walkers keep to, does the roundest body that
/// walks in, facing his way, run into the roundest body at one of them, as both are drawn, facing the machine's way (or any way,
/// where it has none). A way that brushes past the boat or the rope beside its own, or squeezes between two that are in use, is
/// walked through somebody busy there, and the two read as one body.
/// </summary>
public sealed class WayPastTheUsersCheck() : ListedRoomsCheck(StillBrushPast, "leads its customers past the other machines' users with room now")
{
    /// <summary>
    /// The rooms still known to lead the head of a line through or beside somebody at another of their machines. Each comes off the
    /// list as it is laid out anew, and one that keeps its ways clear while still on it is a fault.
    /// </summary>
    static readonly IReadOnlySet<EnumVenue> StillBrushPast = Rooms("""
        BalanceBeam Barbecue Bike Bike_AT Boating BodyShowStageTtai BodyShowStageTtai2 BodyShowStageTtai3
        BodyShowStageTtai_AT BodyShowStageTtai_AT2 Boxing Boxing_AT Dumbbell Dumbbell_AT EllipticalMachine Fishing
        FitnessRing JumpingJack Library1 Library2 Movie1_AT2 Movie2_AT2 MusicWaterBar
        MusicWaterBar1_AT2 MusicWaterBar2_AT2 RestRoom1_AT RestRoom1_AT2 RestRoom2 RestRoom2_AT RestRoom2_AT2
        RestRoom3_AT RestRoom4_AT Restarunt_AT Restarunt_AT2 Restaurant RiverRestarunt_AT RiverRestrount Rope_AT
        RunMachine RunMachine_AT Sauna1 Sauna2 ScreenRoom Shower SkipRope Sprint_AT2 Sushi1 Sushi2 Sushi_AT2 Tanning1
        Tanning2 Trampoline WaterBar WinterSauna Yoga Yoga_AT
        """);

    /// <summary>How much a way may come into a user, as a route on the floor's grid wavers.</summary>
    const float Slack = 0.1f;

    /// <summary>How many points of a lane or a beam that carries its user along are measured against a way.</summary>
    const int RunSteps = 16;

    /// <summary>How many ways, all round, one who may face any way is tried facing.</summary>
    const int Turns = 8;

    protected override IEnumerable<string> RoomFaults(GameDriver game)
    {
        // The walker's body is narrowed by the slack all round, so that a way that only grazes a user by a cell of the grid passes.
        var walker = FloorOutline.Broadest.Select(point => point.Length() > Slack ? point * (1 - Slack / point.Length()) : Vector2.Zero).ToArray();
        foreach (var venue in CustomerRooms.Where(venue => venue is not StoreVenueBase))
        {
            var shown = venue.Equipment.Where(seat => seat.IsShow() && seat is not CircuitEquipment).ToList();
            var users = shown.ToDictionary(seat => seat.equipmentID, seat => Busy(seat).ToArray());
            var lines = WaitLineMgr.GetWaitLines(venue.venue).Where(line => line.queuePosList.Count >= 1).ToList();
            var ownLines = lines.Count > 1;
            foreach (var line in lines)
            {
                var head = line.GetPosInQueue(0);
                foreach (var seat in shown.Where(seat => !ownLines || seat.equipmentID == line.LineID))
                {
                    var to = seat.GetJoinPosition();
                    if (Through(head, to, walker, users.Where(user => user.Key != seat.equipmentID)) is { } fault)
                        yield return $"{venue.venue} line {line.LineID}: the head's way from {head.X:0.0} {head.Z:0.0} to machine {seat.equipmentID} at {to.X:0.0} {to.Z:0.0} {fault}";
                }
            }
        }
    }

    /// <summary>Where the way from one point to another, in any of a walker's lanes, first runs into the user of another machine.</summary>
    static string? Through(Vector3 from, Vector3 to, Vector2[] walker, IEnumerable<KeyValuePair<int, Vector2[][]>> users)
    {
        var others = users.ToList();
        foreach (var lane in new[] { 0, Customer.LaneWidth, -Customer.LaneWidth })
        {
            var way = WayFromTheHeadCheck.Walked(from, to, lane);
            for (var i = 1; i < way.Length; i++)
            {
                var along = way[i] - way[i - 1];
                if (along.LengthSquared() < 1e-6f)
                    continue;
                var yaw = MathF.Atan2(along.X, along.Z);
                foreach (var point in WayFromTheHeadCheck.Points([way[i - 1], way[i]]))
                {
                    var body = FloorOutline.Placed(walker, Matrix4x4.CreateRotationY(yaw) * Matrix4x4.CreateTranslation(point));
                    foreach (var (id, bodies) in others)
                    {
                        if (bodies.Any(user => FloorOutline.Overlap(body, user)))
                            return $"runs into the user of machine {id} at {point.X:0.0} {point.Z:0.0} (lane {lane:0.0})";
                    }
                }
            }
        }

        return null;
    }

    /// <summary>
    /// Where a machine's user covers the floor while he uses it, as the roundest body that walks in: where he keeps still, facing the
    /// machine's way, or any way where it has none, or at every point of the way that it carries him, out and back.
    /// </summary>
    static IEnumerable<Vector2[]> Busy(EquipmentBase seat)
    {
        var yaw = seat switch
        {
            SeatedEquipment seated => seated.SeatedYaw,
            _ => seat.ServedYaw,
        };
        // Carried along a way, he faces each way of it in turn.
        float[] facings = yaw is not { } known ? [.. Enumerable.Range(0, Turns).Select(turn => 360f * turn / Turns)]
            : seat.Run is null ? [known] : [known, known + 180];
        Vector3[] places = seat.Run is var (from, to)
            ? [.. Enumerable.Range(0, RunSteps + 1).Select(step => Vector3.Lerp(from, to, (float)step / RunSteps))]
            : StepOffCheck.UsedAt(seat) is { } still ? [still] : [];
        foreach (var place in places)
        {
            foreach (var facing in facings)
                yield return FloorOutline.Placed(FloorOutline.Broadest, Matrix4x4.CreateRotationY(facing * MathF.PI / 180) * Matrix4x4.CreateTranslation(place));
        }
    }
}
