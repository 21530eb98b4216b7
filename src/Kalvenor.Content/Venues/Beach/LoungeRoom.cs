using static Kalvenor.Content.Paints;

namespace Kalvenor.Content;

/// <summary>Eight armchairs round a rug, and games in the other half of the room.</summary>
public static class LoungeRoom
{
    public static readonly Room Design = new(14, 14)
    {
        Color = 0x4fc9a0,
        Floor = Floorings.Stripes(0xfdf0d8, 0xf6e4c4),
        Slots = [.. Spot.Line(-3.9f, -5.6f, 1.65f, 0, 4), .. Spot.Line(-5.7f, -3.6f, 0, 1.65f, 2), .. Spot.Line(2.8f, -3.6f, 0, 1.65f, 2)],
        Footprint = Area.Around(0, 0, 1.1f, 1.1f),
        Fixtures =
        [
            KitchenProps.CoffeeTable.At(-1.45f, -2.2f),
            Lamps.Standard.At(-6, -6),
        ],
        Items =
        [
            Seating.Armchair,
            Pastimes.Billiards.At(1.4f, 4.2f),
            WallArt.Window.OnLeft(-3.2f, 0.4f),
            Pastimes.Computer.OnBack(0.6f),
            Plants.Pot.At(new(2.8f, -5.9f), new(-3.4f, 6)),
            Pastimes.ChessTable.At(-2.2f, 1.6f, Toward.Front),
            Pastimes.Arcade.OnBack(4.6f),
            Lamps.Sconce.OnLeft(-1.4f, -5.2f, 2.3f) + Lamps.Sconce.OnBack(2.3f),
            WallArt.Painting.OnBack(-4.6f, -2.9f, -1.2f),
            Rugs.Oblong(6.4f, 4, Teal).At(-1.45f, -2.6f) + Rugs.Oblong(5, 3.6f, Purple).At(1.4f, 4.2f),
        ],
    };
}
