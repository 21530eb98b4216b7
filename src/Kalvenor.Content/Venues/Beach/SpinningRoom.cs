using static Kalvenor.Content.Paints;

namespace Kalvenor.Content;

/// <summary>Nine bikes before the coach's podium, in club light.</summary>
public static class SpinningRoom
{
    public static readonly Room Design = new(16, 14)
    {
        Color = 0xff5fa8,
        Slots = Spot.Grid(1.25f, 0.5f, 3, 3, 3, 3),
        Footprint = Area.Between(-1.1f, -0.3f, 0.6f, 0.3f),
        Coach = new(-5.4f, 0.5f, Y: 0.3f),
    };
}
