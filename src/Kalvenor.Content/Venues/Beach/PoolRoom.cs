using static Kalvenor.Content.Paints;

namespace Kalvenor.Content;

/// <summary>An open-air pool of six lanes.</summary>
public static class PoolRoom
{
    static readonly Rect Pool = Area.Between(-6.5f, -5.9f, 5.5f, 4.5f);

    public static readonly Room Design = new(20, 19)
    {
        Color = Teal,
        Floor = Floorings.Tiles(0xd4f3ee),
        Walls = Wallings.Railing,
        Pits = [Pool],
        Groundwork = s => s.Basin(Pool, SwimLanes.Surface, lanes: 6),
        Slots = Spot.Line(4.5f, 5.5f, -SwimLanes.Width, 0, 6),
        Coach = new(-7.6f, 3),
        Emblem = SwimLanes.StartingBlock,
    };
}
