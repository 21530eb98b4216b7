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
        Fixtures =
        [
            WallArt.Roundel(Teal, Emblems.Drop(0.42f)).OnBack(4.4f) + WallArt.Plaque(Teal, BathProps.Toilet, 0.55f).OnBack(-4.4f),
            Plants.Pot.OnLeft(3),
        ],
        Items =
        [
            BathProps.Toilet,
            BathProps.Dryer,
            BathProps.Basin.OnBack(-1.6f, 0, 1.6f),
            BathProps.Door,
            Plants.Sprig,
            WallArt.Window.OnLeft(-5.7f, -2.1f, 1.5f),
            BathProps.Mat,
            WallArt.Mirror.OnBack(0, -1.6f, 1.6f),
            Storage.Bin,
            Rugs.Oblong(3, 2, Teal).At(Spot.Line(-4.5f, 0, 3.5f, 0, 3)),
        ],
    };
}
