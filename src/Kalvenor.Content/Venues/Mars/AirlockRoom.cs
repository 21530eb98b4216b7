using static Kalvenor.Content.MarsPaints;
using static Kalvenor.Content.Paints;

namespace Kalvenor.Content;

/// <summary>Three airlocks to change in, and the suits that are left behind.</summary>
public static class AirlockRoom
{
    static readonly Spot[] Airlocks = Spot.Line(-4.6f, -2.75f, 0, 3, 3);

    public static readonly Room Design = new(12, 11)
    {
        Color = Purple,
        Floor = Deckings.Plates(0xdcd3f7),
        Walls = Bulkheads.Plated,
        // One door, to the deck before it: with one to the deck behind as well, the way on to the lounges cut through the room from
        // door to door, round the ends of the lines.
        Doors = [new(Side.Left, 4, 4)],
        Groundwork = s => s.LitBay(Area.Between(-5.7f, -4.4f, -2.4f, 5), Gunmetal, Yellow),
        Slots = Airlocks,
        // The airlock's drum, and the ring round its top, which reaches out over the floor before it.
        Footprint = Area.Between(-1, -1.4f, 1.8f, 1.4f),
        Queues = Room.LinesTo(Airlocks, 2.8f, 4),
        Emblem = MarsPods.Airlock,
        Fixtures =
        [
            StationProps.SuitLocker.OnLeft(-1.4f).Grade(2) + StationProps.SuitLocker.OnLeft(0.5f),
            StationProps.Porthole.OnLeft(-3.6f),
            Seating.Bench.At(-0.4f, 4.7f).Grade(0),
        ],
    };
}
