namespace Kalvenor.Workbench;

/// <summary>
/// On every map, at the first level of each of a room's models and at the top, the way that one done at a room's machine, or at a
/// shop's till, walks on to the next room's line keeps clear of those who wait in the lines of every other room, and of a shop's own
/// queue: once he is off, he never comes nearer to a place of such a line than the breadth of two round bodies side by side, nor back
/// nearer to it than he had been, if he started nearer. Walkers keep to a lane beside the middle of their way, on either side, so each
/// way is walked as a walker plans it in each lane. A shop whose door opens at the end of its queue, beside a neighbour's door, sends
/// those who have paid back down the queue, and on through whoever waits at the neighbour's; the two read as one body.
/// </summary>
public sealed class WayOnCheck() : ListedRoomsCheck(StillPastTheLines, "leads those who walk on clear of the lines now")
{
    /// <summary>
    /// The rooms still known to send those who walk on from them past those who wait in a line: the shops, whose queues run from the
    /// till to the door, and on the base the toilets, a rest room and a suite, whose ways on pass the last places of the scales',
    /// the bikes' and the restaurant's lines, just inside their doors. Each comes off the list as it is laid out anew, and one whose
    /// ways on keep clear while still on it is a fault.
    /// </summary>
    static readonly IReadOnlySet<EnumVenue> StillPastTheLines = Rooms("""
        BigSellStore FishingGearStore HealthFoodStore RestRoom4_AT SmallSellStore SnowToolStore SuiteRoom3_AT Toilet_AT
        WinterHealthFoodStore
        """);

    protected override IEnumerable<string> RoomFaults(GameDriver game)
    {
        var route = DataTerrainHelper.CurrentVenues.ToList();
        // Those who wait on the trail outside a room are another matter: only the places that rooms hold are walked past here.
        var lines = LineShapeCheck.Lines(inRoomOnly: true);
        foreach (var venue in CustomerRooms)
        {
            var next = route.SkipWhile(other => other != venue.venue).Skip(1).Select(other => WaitLineMgr.GetWaitLine(other, 1))
                .FirstOrDefault(other => other is not null && VenueCtrl.GetVenueByType(other.LineType)?.IsEnable == true);
            if (next is null)
                continue;
            var door = next.GetPosInQueue(0);

            // A room's own line is walked away from as its head steps up (another check's care), but a shop's buyers walk on from
            // the till past their own queue.
            var past = lines.Where(line => line.Venue != next.LineType && (line.Venue != venue.venue || venue is StoreVenueBase)).ToList();
            foreach (var seat in venue.Equipment.Where(seat => seat.IsShow()))
            {
                var from = seat.StepOffPlace ?? seat.GetJoinPosition();
                var exit = venue.HasLeaveVenuePos(seat.equipmentID, out var leave) ? leave : door;
                if (Nearest(from, exit, past) is { } near)
                    yield return $"{venue.venue} sends whoever is done at machine {seat.equipmentID} on to the line of {next.LineType} on a way that {near}";
            }
        }
    }

    /// <summary>Where a way, walked in each lane, comes nearest within touching of a place of one of the lines; null where it never does.</summary>
    static string? Nearest(Vector3 from, Vector3 to, List<(EnumVenue Venue, string Name, Vector3[] Places)> lines)
    {
        var (worst, what) = (0f, (string?)null);
        foreach (var lane in new[] { 0, Customer.LaneWidth, -Customer.LaneWidth })
        {
            var way = WayFromTheHeadCheck.Walked(from, to, lane);
            foreach (var (_, name, places) in lines)
            {
                for (var k = 0; k < places.Length; k++)
                {
                    if (WayFromTheHeadCheck.ComesBack(from, way, places[k]) is { Short: var short_, Away: var away, Keep: var keep } && short_ > worst)
                        (worst, what) = (short_, $"passes {away:0.00} from place {k + 1} of {name} at {places[k].X:0.0} {places[k].Z:0.0} (lane {lane:0.0}), against {keep:0.00}");
                }
            }
        }

        return what;
    }
}
