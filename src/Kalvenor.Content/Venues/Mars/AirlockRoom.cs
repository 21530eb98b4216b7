using static Kalvenor.Content.MarsPaints;
using static Kalvenor.Content.Paints;

namespace Kalvenor.Content;

/// <summary>
/// Three airlocks to change in along the wall away from the deck, each line running whole from its airlock straight out to a door of
/// its own onto the deck, with ropes between the lines: whoever joins walks in behind his own line, never past the end of another.
/// Whoever has changed turns out along the airlocks' fronts, well clear of the heads, to the door at the end, onto the lane beside
/// the room that leads back down to the deck, far from the lines' doors.
/// </summary>
public static class AirlockRoom
{
    /// <summary>A little off the middle, towards the street, leaving room behind the ropes on the far side for the suit lockers.</summary>
    static readonly Spot[] Airlocks = [.. ChangingRow.Booths(5.5f, 3.5f).Select(airlock => airlock.Moved(0.5f, 0))];

    /// <summary>
    /// Where the heads of the lines stand: far enough from the airlocks that the way along their fronts is open past the heads, and
    /// so far out that each line's last place stands by its door.
    /// </summary>
    const float Head = 0.6f;

    /// <summary>The middle of the way out along the airlocks' fronts.</summary>
    const float WayOut = 2.4f;

    /// <summary>
    /// How wide each line's door is: nearly its lane between the ropes, so that the way in beside the one at the end of the line is
    /// open floor; through a narrower one, with the ropes' posts beside it, those bound for the middle line were led in by an outer one
    /// and across past the heads.
    /// </summary>
    const float LineDoor = 3;

    public static readonly Room Design = new(13, 14)
    {
        Color = Purple,
        Floor = Deckings.Plates(0xdcd3f7),
        Walls = Bulkheads.Plated,
        Doors = [.. ChangingRow.Doors(Airlocks, Head, LineDoor), new(Side.Back, WayOut, 2.4f)],
        Groundwork = s => s.LitBay(Area.Between(-6.2f, 3.7f, 6.2f, 6.7f), Gunmetal, Yellow),
        Slots = Airlocks,
        // The airlock's drum, and the ring round its top, which reaches out over the floor before it.
        Footprint = Area.Between(-1, -1.4f, 1.8f, 1.4f),
        Queues = ChangingRow.Lines(Airlocks, Head),
        Emblem = MarsPods.Airlock,
        Fixtures =
        [
            StationProps.SuitLocker.OnBack(-1.2f).Grade(2) + StationProps.SuitLocker.OnBack(-3.1f),
            StationProps.Porthole.OnBack(-5.6f),
            Seating.Bench.At(-5.7f, -5.6f, Toward.Front).Grade(0),
            // The ropes run on past the heads, so that nobody crosses from one lane to the next beside the one who is next in; the
            // outer two leave no floor beside the outer lines for those who find them full to stop on, so they stop outside.
            .. ChangingRow.Cordons([Airlocks[0].Moved(-3.5f, 0), .. Airlocks, Airlocks[^1].Moved(3.5f, 0)], Head + 1.5f, -6.3f),
        ],
    };
}
