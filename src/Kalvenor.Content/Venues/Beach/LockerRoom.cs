using static Kalvenor.Content.Paints;

namespace Kalvenor.Content;

/// <summary>The locker room: three changing huts along the far wall, their lines out to the side by the desk.</summary>
public static class LockerRoom
{
    static readonly Spot[] Booths = ChangingRow.Booths(-4.5f, 3.25f);

    const float Head = -1.1f;

    public static readonly Room Design = new(12, 12)
    {
        Color = Blue,
        Floor = Floorings.Tiles(0xcfdcfa),
        Doors = [.. ChangingRow.Doors(Booths, Head), new(Side.Front, -3.4f, 2.6f)],
        Slots = Booths,
        Footprint = Area.Between(-1, -1.4f, 1.4f, 1.4f),
        Queues = ChangingRow.Lines(Booths, Head),
        Emblem = (s, _) => FrontDesks.DrawHut(s, Blue),
        Fixtures =
        [
            Storage.Lockers.OnBack(1.8f).Grade(2),
            Storage.TowelRack.OnBack(-2.2f).Grade(2),
            Seating.Bench.At(-5.2f, 4.4f, Toward.Front).Grade(0),
            Plants.Pot.At(5.2f, 4.9f),
            WallArt.Mirror.OnLeft(5.0f),
            .. ChangingRow.Cordons(Booths, -2.3f, 5.7f),
        ],
    };
}
