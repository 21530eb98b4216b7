namespace Kalvenor.Workbench;

/// <summary>
/// On every map, at the first level of each of a room's models and at the top, the way that the one at the head of a line walks to
/// each machine that the line serves leads away from those who wait in the line, and so does the way that one done at a machine
/// walks on to the next room: once he has gone some way from a place of the line, the head's own included, where the one behind
/// steps up, he never comes back nearer to it than that, up to the breadth of two round bodies side by side. Walkers keep to a lane
/// beside the middle of their way, on either side, so each way is walked as a walker plans it in each lane. A way that runs back
/// along the line, or round it, is walked beside those who wait, and the two read as one body.
/// </summary>
public sealed class WayFromTheHeadCheck() : ListedRoomsCheck(StillAlongTheLine, "leads its customers away from its line now")
{
    /// <summary>
    /// The rooms still known to send the head of a line, or one leaving a machine, back along or round their line: most stand their
    /// line along the aisle beside their machines, its head by the door, so that the machines past the head are reached back along
    /// it, and the dressing rooms and desks send those done back past the head on their way to the next room. Each comes off the list
    /// as it is laid out anew, and one that leads them away while still on it is a fault.
    /// </summary>
    static readonly IReadOnlySet<EnumVenue> StillAlongTheLine = Rooms("""
        Bike_AT BodyShowStage BodyShowStage3 BodyShowStage_AT BodyShowStage_AT2 CheckIn CheckIn2 CheckIn3
        CheckIn_AT CheckIn_AT2 Dumbbell_AT JumpingJack_AT Library1 Library2
        MusicWaterBar MusicWaterBar1_AT2 MusicWaterBar2_AT2 RestRoom1 RestRoom1_AT RestRoom1_AT2 RestRoom2_AT
        RestRoom2_AT2 RestRoom3 RestRoom3_AT RestRoom4_AT Restarunt_AT Restarunt_AT2 Restaurant RiverRestarunt_AT
        RiverRestrount Sauna2 Shower Shower1_AT Shower2_AT Sprint_AT2 SuiteRoom1_AT SuiteRoom2_AT SuiteRoom3_AT Sushi1
        Sushi2 Sushi_AT2 Tanning1 Tanning2 Toilet Toilet1_AT2 Toilet2 Toilet2_AT2 Toilet_AT WarmRoom1 WarmRoom2
        WarmRoom3 WaterBar WeighingScale WeighingScale2_Small WeighingScale3 WeighingScale3_Small WeighingScale_AT
        WeighingScale_AT2 WeighingScale_Small_AT WeighingScale_Small_AT2 WinterSauna
        """);

    /// <summary>How far apart the points of a way are that are measured against the line.</summary>
    const float Stride = 0.1f;

    /// <summary>Two of the roundest bodies side by side, one who waits and one who walks past him, touch nearer than this.</summary>
    static float Apart => FloorOutline.Roundest.Across;

    /// <summary>How much nearer than it had been a way may come back to a place, as a route on the floor's grid wavers.</summary>
    const float Slack = 0.25f;

    protected override IEnumerable<string> RoomFaults(GameDriver game)
    {
        var route = DataTerrainHelper.CurrentVenues.ToList();
        foreach (var venue in CustomerRooms.Where(venue => venue is not StoreVenueBase))
        {
            var lines = WaitLineMgr.GetWaitLines(venue.venue).Where(line => line.MaxQueueCount >= 2 && line.queuePosList.Count >= 2).ToList();
            var ownLines = lines.Count > 1;

            // One done here heads for the next room on the way, to the head of its first line while nobody waits in it.
            var next = route.SkipWhile(other => other != venue.venue).Skip(1).Select(other => WaitLineMgr.GetWaitLine(other, 1))
                .FirstOrDefault(other => other is not null && VenueCtrl.GetVenueByType(other.LineType)?.IsEnable == true)?.GetPosInQueue(0);
            foreach (var line in lines)
            {
                var places = Enumerable.Range(0, line.MaxQueueCount).Select(line.GetPosInQueue).ToArray();
                var head = places[0];
                var machines = venue.Equipment.Where(seat => seat.IsShow() && seat is not CircuitEquipment && (!ownLines || seat.equipmentID == line.LineID));
                foreach (var seat in machines)
                {
                    var to = seat.GetJoinPosition();
                    if (Nearest(head, to, places) is { } near)
                        yield return $"{venue.venue} line {line.LineID}: the head's way to machine {seat.equipmentID} at {to.X:0.0} {to.Z:0.0} {near}";
                    var from = seat.StepOffPlace ?? to;
                    var exit = venue.HasLeaveVenuePos(seat.equipmentID, out var leave) ? leave : next;
                    if (exit is { } door && Nearest(from, door, places) is { } outward)
                        yield return $"{venue.venue} line {line.LineID}: the way on from machine {seat.equipmentID} to {door.X:0.0} {door.Z:0.0} {outward}";
                }
            }
        }
    }

    /// <summary>
    /// Where the way from one point to another, as a walker takes it in each of his lanes, comes back nearest to a place of the line,
    /// against how far off he had been; null where it never comes back.
    /// </summary>
    static string? Nearest(Vector3 from, Vector3 to, Vector3[] places)
    {
        var (worst, what) = (0f, (string?)null);
        foreach (var lane in new[] { 0, Customer.LaneWidth, -Customer.LaneWidth })
        {
            var way = Walked(from, to, lane);
            for (var k = 0; k < places.Length; k++)
            {
                if (ComesBack(from, way, places[k]) is { Short: var short_, Away: var away, At: var point, Keep: var keep } && short_ > worst)
                    (worst, what) = (short_, $"comes back to {away:0.00} from place {k + 1} at {point.X:0.0} {point.Z:0.0} (lane {lane:0.0}), against {keep:0.00}; from {from.X:0.0} {from.Z:0.0}, place {k + 1} at {places[k].X:0.0} {places[k].Z:0.0}");
            }
        }

        return what;
    }

    /// <summary>
    /// Where a way walked from a point comes back nearest to a place, against how far off the walker had been, so far within two
    /// bodies as he may not come: one who has stepped away from a place keeps at least that far, or two bodies, whichever is less.
    /// </summary>
    internal static (float Short, float Away, Vector3 At, float Keep) ComesBack(Vector3 from, Vector3[] way, Vector3 place)
    {
        var (farthest, worst) = (from.Distance2D(place), (Short: 0f, Away: 0f, At: from, Keep: 0f));
        foreach (var point in Points(way))
        {
            var away = point.Distance2D(place);
            farthest = MathF.Max(farthest, away);
            var keep = MathF.Min(Apart, farthest) - Slack;
            if (keep - away > worst.Short)
                worst = (keep - away, away, point, keep);
        }

        return worst;
    }

    /// <summary>A walker of our own, who plans his ways as a customer does, in whatever lane he is given.</summary>
    static WalkAgent Walker => walker is { IsDestroyed: false } ? walker : walker = Scene.Create("way finder").Add<WalkAgent>();

    static WalkAgent? walker;

    /// <summary>The corners of the way that a walker in a lane takes from one point to another, both ends included.</summary>
    internal static Vector3[] Walked(Vector3 from, Vector3 to, float lane)
    {
        var agent = Walker;
        agent.Lane = lane;
        agent.Node.Position = from;
        agent.SetDestination(to);
        Vector3[] way = [from, .. agent.WayAhead];
        agent.ClearPath();
        return way;
    }

    internal static IEnumerable<Vector3> Points(Vector3[] way)
    {
        for (var i = 1; i < way.Length; i++)
        {
            var length = way[i - 1].Distance2D(way[i]);
            for (var along = 0f; along < length; along += Stride)
                yield return Vector3.Lerp(way[i - 1], way[i], along / length);
        }

        yield return way[^1];
    }
}
