namespace Kalvenor.Workbench;

/// <summary>
/// On every map, at the first level of each of a room's models and at the top, those who find a line full stop round its last place
/// clear of everybody who waits in the room's lines, and walk there clear of them too: the way from where the room's newcomers come
/// from to each spot of the near rings round a full line's end never passes nearer to any other place of the room's lines, all of them
/// full, than the breadth of two round bodies side by side, nor nearer than his start or his spot stands to it. A strip of floor left beside
/// a line, between it and a wall or the next line, holds spots of those rings deep in the room, and whoever is sent to one walks the
/// length of the line beside those who wait, the two reading as one body.
/// </summary>
public sealed class RoundTheEndCheck() : ListedRoomsCheck(StillAlongside, "keeps those who find its lines full clear of those who wait now")
{
    /// <summary>
    /// The rooms still known to put those who find a line full where they walk along those who wait, or beside them: their lines
    /// leave floor beside them, or stand with their ends where the way in runs past the others'. Each comes off the list as it is
    /// laid out anew, and one that keeps them clear while still on it is a fault.
    /// </summary>
    static readonly IReadOnlySet<EnumVenue> StillAlongside = Rooms("""
        BodyShowStage BodyShowStage2 BodyShowStage3 BodyShowStage_AT CheckIn CheckIn2 CheckIn3 CircleRide CircleSwim_AT
        DressRoom DressRoom2 DressRoom3 IceRink JumpingJack_AT Library1 Library2 Marathon_AT2 Movie2_AT2
        MusicWaterBar RestRoom1 RestRoom1_AT RestRoom1_AT2 RestRoom3 Restarunt_AT Restarunt_AT2 Restaurant Sauna1 Sauna2
        ScreenRoom Shower Shower1_AT Shower2_AT Spring1 Spring2 SuiteRoom1 SuiteRoom1_AT SuiteRoom2 SuiteRoom2_AT
        SuiteRoom3 SuiteRoom3_AT SuiteRoom4 Sushi1 Sushi2 Sushi_AT2 Swim_AT Swim_AT2 Tanning1 Tanning2 Toilet
        Toilet1_AT2 Toilet2_AT2 Toilet_AT WarmRoom1 WarmRoom2 WarmRoom3 WaterBar WeighingScale WeighingScale2
        WeighingScale2_Small WeighingScale3 WeighingScale_AT WeighingScale_Small_AT WeighingScale_Small_AT2 WinterSwim
        Yoga Yoga_AT
        """);

    /// <summary>How many rings round a full line's end are dealt out before the farther ones: those that a busy hour fills.</summary>
    const int NearRings = 3;

    /// <summary>Two of the roundest bodies side by side, one who waits and one who walks past him, touch nearer than this.</summary>
    static float Apart => FloorOutline.Roundest.Across;

    /// <summary>How much nearer than it had been a way may come to a place, as a route on the floor's grid wavers.</summary>
    const float Slack = 0.25f;

    protected override IEnumerable<string> RoomFaults(GameDriver game)
    {
        var route = DataTerrainHelper.CurrentVenues.ToList();
        var gate = NavPosMgr.Instance.GetEnterGatePos(DataCtrl.Instance.Data.CurrentScene);
        foreach (var (venue, lines) in RoomsWithLines)
        {
            // Every line is full while one finds his full: as many wait in each as it holds.
            var taken = lines.SelectMany((line, l) => Enumerable.Range(0, line.MaxQueueCount)
                .Select(k => (At: line.GetPosInQueue(k), Name: $"line {l + 1}'s place {k + 1}"))).ToList();
            var before = route.TakeWhile(other => other != venue.venue).Select(VenueCtrl.GetVenueByType).LastOrDefault(other => other?.IsEnable == true);
            var comers = before is null ? [gate] : before.Equipment.Where(seat => seat.IsShow() && seat is not CircuitEquipment)
                .Select(seat => before.HasLeaveVenuePos(seat.equipmentID, out var leave) ? leave : seat.StepOffPlace ?? seat.GetJoinPosition())
                .Distinct().ToList();
            foreach (var line in lines)
            {
                var last = line.MaxQueueCount - 1;
                var end = line.GetApproachPoint(last);
                var reach = (NearRings * line.RingSpacing(last)) + 0.01f;
                // His spot keeps its distance from the end itself as the rings are laid, and is walked up to round it.
                var others = taken.Where(place => place.At.Distance2D(end) > 0.01f).ToList();
                foreach (var spot in line.SpotsRound(last).Where(spot => spot.Distance2D(end) <= reach))
                {
                    foreach (var from in comers)
                    {
                        if (Nearest(from, spot, others) is { } near)
                            yield return $"{venue.venue} line {line.LineID}: the way to the spot at {spot.X:0.0} {spot.Z:0.0} round its end from {from.X:0.0} {from.Z:0.0} {near}";
                    }
                }
            }
        }
    }

    /// <summary>The rooms that customers wait in line for, each with those of its lines that hold two or more.</summary>
    static IEnumerable<(VenueBase Venue, List<WaitLine> Lines)> RoomsWithLines =>
        CustomerRooms.Where(venue => venue is not StoreVenueBase)
            .Select(venue => (venue, WaitLineMgr.GetWaitLines(venue.venue).Where(line => line.MaxQueueCount >= 2 && line.queuePosList.Count >= 2).ToList()))
            .Where(room => room.Item2.Count > 0);

    /// <summary>
    /// Where the way from one point to another, as a walker takes it in each of his lanes, passes nearest to one who waits, against how
    /// near his start or his end stands to him; null where it keeps clear of them all.
    /// </summary>
    internal static string? Nearest(Vector3 from, Vector3 to, List<(Vector3 At, string Name)> taken)
    {
        var (worst, what) = (0f, (string?)null);
        foreach (var lane in new[] { 0, Customer.LaneWidth, -Customer.LaneWidth })
        {
            var way = WayFromTheHeadCheck.Walked(from, to, lane);
            foreach (var (at, name) in taken)
            {
                var keep = MathF.Min(Apart, MathF.Min(from.Distance2D(at), to.Distance2D(at))) - Slack;
                foreach (var point in WayFromTheHeadCheck.Points(way))
                {
                    var away = point.Distance2D(at);
                    if (keep - away > worst)
                        (worst, what) = (keep - away, $"passes {away:0.00} from {name} at {at.X:0.0} {at.Z:0.0}, at {point.X:0.0} {point.Z:0.0} (lane {lane:0.0}), against {keep:0.00}");
                }
            }
        }

        return what;
    }
}
