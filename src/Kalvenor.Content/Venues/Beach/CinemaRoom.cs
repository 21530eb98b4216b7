using static Kalvenor.Content.Paints;

namespace Kalvenor.Content;

/// <summary>Three rows of seats before a screen.</summary>
public static class CinemaRoom
{
    public static readonly Room Design = new(16, 13)
    {
        Color = 0x8a3558,
        Floor = Floorings.Checks(0x4a4670, 0x524e7c),
        Walls = Wallings.Painted,
        Slots = [.. Spot.Line(-2.5f, -2.4f, 0, 1.7f, 4), .. Spot.Line(0.25f, -2.4f, 0, 1.7f, 4), .. Spot.Line(3, -2.4f, 0, 1.7f, 4)],
        Footprint = Area.Between(-0.4f, -0.8f, 0.7f, 0.8f),
    };
}
