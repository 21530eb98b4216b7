using static Kalvenor.Content.Paints;

namespace Kalvenor.Content;

/// <summary>Three pairs of battle ropes, anchored back to back down the middle.</summary>
public static class RopeRoom
{
    public static readonly Room Design = new(19, 14)
    {
        Color = Orange,
        Floor = Floorings.Planks(0xf6d6a4),
        Slots = [.. Spot.Line(-0.3f, -2.25f, 0, 2.75f, 3), .. Spot.Line(-1.2f, -2.25f, 0, 2.75f, 3, 180)],
        Footprint = Area.Between(-0.4f, -0.5f, 4.4f, 0.5f),
        Coach = new(-8.1f, -0.9f),
    };
}
