using static Kalvenor.Content.Paints;

namespace Kalvenor.Content;

/// <summary>A dance floor with nine mats, and a podium for the coach.</summary>
public static class AerobicsRoom
{
    public static readonly Room Design = new(15, 14)
    {
        Color = Purple,
        Slots = Spot.Grid(0.75f, 0.75f, 3, 3, 2.9f, 3),
        Coach = new(-5.2f, 0.75f, Y: 0.3f),
    };
}
