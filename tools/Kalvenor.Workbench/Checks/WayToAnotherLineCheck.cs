namespace Kalvenor.Workbench;

/// <summary>
/// On every map, at the first level of each of a room's models and at the top, one who finds his line full and turns to another of
/// the room's lines walks there clear of everybody who waits: the way from each spot of the first ring round a full line's end to each
/// place of another line, while his own line is full and the places ahead of his new one, and as many of every other line, are taken,
/// never passes nearer to a place of the room's lines than the breadth of two round bodies side by side, nor nearer than his start or
/// his end stands to it. Where lanes between ropes are open to one another only past the heads, the shortest way into a place near the
/// head of the next lane runs up the full one beside those who wait and back down the next, and the two read as one body.
/// </summary>
public sealed class WayToAnotherLineCheck() : ListedRoomsCheck(StillUpTheLines, "lets one who finds a line full reach another clear of those who wait now")
{
    /// <summary>
    /// The rooms still known to send one who turns from a full line to another past those who wait: the desks, the changing rooms, the
    /// scales and the stages, whose lines stand side by side, so that the way from the end of one to a place of the next runs beside
    /// or across those who wait in either; or, where the lines run in lanes between ropes, up the full lane and round past the heads.
    /// Each comes off the list as it is laid out anew, and one whose ways between its lines keep clear while still on it is a fault.
    /// </summary>
    static readonly IReadOnlySet<EnumVenue> StillUpTheLines = Rooms("""
        BodyShowStage BodyShowStage2 BodyShowStage3 BodyShowStage_AT CheckIn CheckIn2 CheckIn3 CheckIn_AT CheckIn_AT2 DressRoom
        DressRoom2 DressRoom3 DressRoom_AT2 WeighingScale WeighingScale2 WeighingScale2_Small WeighingScale3
        WeighingScale_AT
        """);

    protected override IEnumerable<string> RoomFaults(GameDriver game)
    {
        foreach (var venue in CustomerRooms.Where(venue => venue is not StoreVenueBase && !WaitLineMgr.IsOneFile(venue.venue)))
        {
            var lines = WaitLineMgr.GetWaitLines(venue.venue).Where(line => line.MaxQueueCount >= 2 && line.queuePosList.Count >= 2).ToList();
            if (lines.Count < 2)
                continue;
            var places = lines.Select(line => Enumerable.Range(0, line.MaxQueueCount).Select(line.GetPosInQueue).ToArray()).ToArray();
            for (var full = 0; full < lines.Count; full++)
            {
                var last = lines[full].MaxQueueCount - 1;
                var end = lines[full].GetApproachPoint(last);
                var ring = lines[full].RingSpacing(last) + 0.01f;
                var starts = lines[full].SpotsRound(last).Where(spot => spot.Distance2D(end) <= ring).ToList();
                for (var to = 0; to < lines.Count; to++)
                {
                    if (to == full)
                        continue;
                    for (var k = 0; k < places[to].Length; k++)
                    {
                        // He takes the line where the fewest wait: every other one holds at least as many as the places ahead of his.
                        var taken = places.SelectMany((line, l) => line.Select((at, j) => (At: at, Name: $"line {lines[l].LineID}'s place {j + 1}"))
                            .Where((_, j) => l == full || j < k)).ToList();
                        foreach (var from in starts)
                        {
                            if (RoundTheEndCheck.Nearest(from, places[to][k], taken) is { } near)
                                yield return $"{venue.venue} line {lines[full].LineID} full: the way from {from.X:0.0} {from.Z:0.0} to line {lines[to].LineID}'s place {k + 1} {near}";
                        }
                    }
                }
            }
        }
    }
}
