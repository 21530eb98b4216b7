using static Kalvenor.Content.Paints;

namespace Kalvenor.Content;

/// <summary>The locker room: three changing huts.</summary>
public static class LockerRoom
{
    static readonly Spot[] Booths = Spot.Line(-4.5f, 3.75f, 0, -3.25f, 3);

    public static readonly Room Design = new(12, 12)
    {
        Color = Blue,
        Floor = Floorings.Tiles(0xcfdcfa),
        Doors = [new(Side.Right, 2, 8)],
        Slots = Booths,
        Footprint = Area.Between(-1, -1.4f, 1.4f, 1.4f),
        Queues = Room.LinesTo(Booths, 2.8f, 3.7f),
        Emblem = (s, _) => FrontDesks.DrawHut(s, Blue),
        Fixtures =
        [
            Storage.Lockers.OnLeft(-0.6f, 3.3f).Grade(2),
            Storage.TowelRack.OnLeft(-4.2f).Grade(2),
            Seating.Bench.At(1.3f, -4.5f).Grade(0),
            Plants.Pot.At(5.2f, -4.7f),
            WallArt.Mirror.OnBack(-4.3f),
        ],
    };
}
