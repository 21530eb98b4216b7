using static Kalvenor.Content.Paints;

namespace Kalvenor.Content;

/// <summary>
/// The locker room: three changing huts along the far wall, each with its whole line out to a door of its own on the boardwalk, and
/// a door at the back, off the way along the huts' fronts, by which those who have changed go on to the running room without
/// passing anybody who waits.
/// </summary>
public static class LockerRoom
{
    static readonly Spot[] Booths = ChangingRow.Booths(-5.5f, 3.25f);

    /// <summary>
    /// Where the heads of the lines stand: far enough from the huts to leave the way along their fronts open, and so far out that
    /// each line's last place stands in its door, where those who find it full stop round it on the boardwalk, not among the lanes.
    /// </summary>
    const float Head = -0.4f;

    /// <summary>
    /// How wide each line's door is: nearly its lane between the ropes, so that the way in beside the one at the end of the line is
    /// open floor; through a narrower one, those bound for the outer lines were led in by the middle one and across past its head.
    /// </summary>
    const float LineDoor = 3;

    /// <summary>The back door's middle, on the way along the huts' fronts.</summary>
    const float WayOut = -3.4f;

    public static readonly Room Design = new(12, 14)
    {
        Color = Blue,
        Floor = Floorings.Tiles(0xcfdcfa),
        Doors = [.. ChangingRow.Doors(Booths, Head, LineDoor), new(Side.Back, WayOut, 2.4f)],
        Slots = Booths,
        Footprint = Area.Between(-1, -1.4f, 1.4f, 1.4f),
        Queues = ChangingRow.Lines(Booths, Head),
        Emblem = (s, _) => FrontDesks.DrawHut(s, Blue),
        Fixtures =
        [
            Storage.Lockers.OnBack(1.6f).Grade(2),
            Storage.TowelRack.OnBack(-1.3f).Grade(2),
            Seating.Bench.At(-5.2f, 4.2f, Toward.Front).Grade(0),
            Plants.Pot.At(5.2f, 5.9f),
            WallArt.Mirror.OnLeft(5.0f),
            // The ropes run on past the heads, so that nobody crosses from one lane to the next beside the one who is next in.
            .. ChangingRow.Cordons(Booths, Head - 1.5f, 6.3f),
        ],
    };
}
