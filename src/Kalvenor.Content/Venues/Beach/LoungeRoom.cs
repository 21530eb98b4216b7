using static Kalvenor.Content.Paints;

namespace Kalvenor.Content;

/// <summary>Eight armchairs round a rug, and games in the other half of the room.</summary>
public static class LoungeRoom
{
    public static readonly Room Design = new(14, 14)
    {
        Color = 0x4fc9a0,
        Floor = Floorings.Planks(PaleWood),
        Slots = [.. Spot.Line(-3.9f, -5.6f, 1.65f, 0, 4), .. Spot.Line(-5.7f, -3.6f, 0, 1.65f, 2), .. Spot.Line(2.8f, -3.6f, 0, 1.65f, 2)],
        Footprint = Area.Around(0, 0, 1.1f, 1.1f),
    };
}
