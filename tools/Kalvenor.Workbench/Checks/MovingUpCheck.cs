namespace Kalvenor.Workbench;

/// <summary>
/// On every map, at the first level of each of a room's models and at the top, nobody on his way to a place of a line walks through
/// somebody who stands waiting: neither one who steps up from his place to the one before it, in the room or on the trail outside
/// that a room's lines take turns of, past those who wait in the room's other lines, nor a newcomer on his way from the gate to a
/// place, past those who wait ahead of him in his own line or in the others. Along his way, in each of the lanes that walkers keep
/// to, he comes no nearer to a place where another waits than the breadth of two round bodies side by side, or than he stands to it
/// at either end of his way, where he stands beside it as the lines are laid.
/// </summary>
public sealed class MovingUpCheck() : ListedRoomsCheck(StillThroughTheLine, "leads those joining and moving up its lines clear of those who wait now")
{
    /// <summary>
    /// The rooms still known to lead those joining or moving up their lines through those who wait: most lay their lines away from
    /// where their customers come in, so that a newcomer walks the length of the line to its end, and the beach's and the park's
    /// desks and the dressing rooms carry their lines on outside, on one trail that they take turns of, so that whoever moves up
    /// from it walks past the ends of the others. Each comes off the list as it is laid out anew, and one that leads them clear
    /// while still on it is a fault.
    /// </summary>
    static readonly IReadOnlySet<EnumVenue> StillThroughTheLine = Rooms("""
        Barbecue Bike Boating BodyShowStage BodyShowStage2 BodyShowStage3 BodyShowStage_AT BodyShowStage_AT2 Boxing Boxing_AT
        CheckIn CheckIn_AT2 CircleRide CircleSwim_AT DressRoom DressRoom2 DressRoom3 DressRoom_AT DressRoom_AT2 EllipticalMachine
        Fishing FitnessRing JumpingJack JumpingJack_AT Marathon_AT2 MusicWaterBar RestRoom1_AT2 Restarunt_AT Restarunt_AT2
        RiverRestarunt_AT RiverRestrount RunMachine ScreenRoom SkiMachine SkipRope SuiteRoom1 SuiteRoom1_AT SuiteRoom2_AT
        SuiteRoom3_AT Sushi_AT2 Swim Swim_AT Swim_AT2 Tanning1 Toilet Toilet_AT WarmRoom1 WarmRoom2 WarmRoom3 WaterBar WeighingScale
        WeighingScale2 WeighingScale2_Small WeighingScale3 WeighingScale3_Small WeighingScale_AT WeighingScale_AT2
        WeighingScale_Small_AT WeighingScale_Small_AT2 WinterSauna WinterSwim
        """);

    /// <summary>Two of the roundest bodies side by side, one who waits and one who walks past him, touch nearer than this.</summary>
    static float Apart => FloorOutline.Roundest.Across;

    /// <summary>How much nearer than that a way may pass a place, as a route on the floor's grid wavers.</summary>
    const float Slack = 0.25f;

    protected override IEnumerable<string> RoomFaults(GameDriver game)
    {
        var route = DataTerrainHelper.CurrentVenues.ToList();
        var gate = NavPosMgr.Instance.GetEnterGatePos(DataCtrl.Instance.Data.CurrentScene);
        foreach (var venue in CustomerRooms.Where(venue => venue is not StoreVenueBase))
        {
            var lines = WaitLineMgr.GetWaitLines(venue.venue).Where(line => line.MaxQueueCount >= 2 && line.queuePosList.Count >= 2).ToList();
            var places = lines.ToDictionary(line => line, line => Enumerable.Range(0, line.MaxQueueCount).Select(line.GetPosInQueue).ToArray());
            var comeFrom = CameFrom(venue, route) ?? [gate];
            foreach (var line in lines)
            {
                var own = places[line];
                var others = places.Where(other => other.Key != line).Select(other => other.Value).ToArray();
                for (var k = 1; k < own.Length; k++)
                {
                    if (Nearest(own[k], own[k - 1], [.. others.SelectMany(other => other)]) is { } near)
                        yield return $"{venue.venue} line {line.LineID}: one stepping up from place {k + 1} to {k} {near}";
                }

                // A newcomer joins the shortest line, so the others hold at least as many as his own does ahead of him.
                for (var k = 0; k < own.Length; k++)
                {
                    Vector3[] ahead = [.. own.Take(k), .. others.SelectMany(other => other.Take(k))];
                    foreach (var from in comeFrom)
                    {
                        if (Nearest(from, own[k], ahead) is { } near)
                        {
                            yield return $"{venue.venue} line {line.LineID}: a newcomer walking to place {k + 1} {near}";
                            break;
                        }
                    }
                }
            }
        }
    }

    /// <summary>
    /// Where those who come to a room set off from: where the room before it on the way sets them down, or sends them on from; none
    /// for the first room, whose customers come from the gate.
    /// </summary>
    static Vector3[]? CameFrom(VenueBase venue, List<EnumVenue> route)
    {
        var before = route.TakeWhile(other => other != venue.venue).Select(VenueCtrl.GetVenueByType)
            .LastOrDefault(other => other is { IsEnable: true } && WaitLineMgr.GetWaitLine(other.venue, 1) is not null);
        if (before is null)
            return null;
        return [.. before.Equipment.Where(seat => seat.IsShow() && seat is not CircuitEquipment)
            .Select(seat => before.HasLeaveVenuePos(seat.equipmentID, out var leave) ? leave : seat.StepOffPlace ?? seat.GetJoinPosition())];
    }

    /// <summary>
    /// Where the way from one point to another, as a walker takes it in each of his lanes, passes nearest to one of the places where
    /// others wait, against how near he may come to it; null where he keeps clear of them all.
    /// </summary>
    static string? Nearest(Vector3 from, Vector3 to, Vector3[] waiting)
    {
        var (worst, what) = (0f, (string?)null);
        foreach (var lane in new[] { 0, Customer.LaneWidth, -Customer.LaneWidth })
        {
            var way = WayFromTheHeadCheck.Walked(from, to, lane);
            foreach (var place in waiting)
            {
                var keep = MathF.Min(Apart, MathF.Min(from.Distance2D(place), to.Distance2D(place))) - Slack;
                foreach (var point in WayFromTheHeadCheck.Points(way))
                {
                    var away = point.Distance2D(place);
                    if (keep - away > worst)
                        (worst, what) = (keep - away, $"passes {away:0.00} from one waiting at {place.X:0.0} {place.Z:0.0}, at {point.X:0.0} {point.Z:0.0} (lane {lane:0.0}), against {keep:0.00}; from {from.X:0.0} {from.Z:0.0} to {to.X:0.0} {to.Z:0.0}");
                }
            }
        }

        return what;
    }
}
