using static Kalvenor.Content.Paints;

namespace Kalvenor.Content;

/// <summary>The locker room: three changing huts.</summary>
public static class LockerRoom
{
    static readonly Spot[] Booths = Spot.Line(-4.5f, 3.5f, 0, -2.75f, 3);

    public static readonly Room Design = new(12, 12)
    {
        Color = Blue,
        Floor = Floorings.Tiles(0xcfdcfa),
        Doors = [new(Side.Right, 2, 8)],
        Slots = Booths,
        Footprint = Area.Between(-1, -1.4f, 1.4f, 1.4f),
        Queues = Room.LinesAt(Booths, 3),
        Emblem = (s, _) => FrontDesks.DrawHut(s, Blue),
    };
}
