using static Kalvenor.Content.Paints;

namespace Kalvenor.Content;

/// <summary>Two rows of cubicles, with the basins at the end of the aisle.</summary>
public static class ToiletRoom
{
    public static readonly Room Design = new(17, 12)
    {
        Color = Mint,
        Floor = Floorings.Tiles(0xc9f1e3),
        Walls = Wallings.Tiled,
        Slots = [.. Spot.Line(-6.9f, -4.55f, Cubicles.ToiletWidth, 0, 4), .. Spot.Line(-6.9f, 4.55f, Cubicles.ToiletWidth, 0, 5)],
        Footprint = Area.Around(0, 0, Cubicles.ToiletWidth, 3.1f),
        Extras = ShowerRoom.AddNextSlotMarker,
    };
}
