using static Kalvenor.Content.Paints;
using static Kalvenor.Content.ParkStyle;

namespace Kalvenor.Content;

/// <summary>Twenty daybeds on a deck among trellises, with games and books round the edge.</summary>
public static class GardenLounge
{
    const float First = 6.2f;
    const uint Coral = 0xf07a5a;

    /// <summary>
    /// Three rows: the first two reached from the front, the back row from behind, so that the back two face each other across the
    /// way between them. Neighbours in a row stand far enough apart for two who get up together to stand clear of each other, one who
    /// gets up from the first row stands clear of whoever lies in the second, and the way between the back two is wide enough for
    /// those who get up from both at once.
    /// </summary>
    static readonly Spot[] Daybeds =
        [.. Spot.Line(First, -6f, -Room.Clear, 0, 6), .. Spot.Line(First, -1.7f, -Room.Clear, 0, 6), .. Spot.Line(First, 5f, -Room.Clear, 0, 8)];

    public static readonly Room Design = new(20, 18)
    {
        Color = Mint,
        Floor = Floorings.Planks(0xf3dcb4),
        Walls = Trellis,
        Slots = Daybeds,
        // As wide as a lounger is drawn, its arms and its head cushion.
        Footprint = Area.Between(-0.72f, -1.22f, 0.72f, 1.17f),
        Emblem = ParkSeats.Daybed,
        Groundwork = Laid(Teal, Sky, Yellow),
        Fixtures =
        [
            Rugs.Oblong(3.6f, 5, Teal).At(-6, -2.2f),
            BeachProps.Parasol.At(-8.3f, 7.3f).Grade(2),
            Seating.Beanbag(Orange).At(-6.6f, 7.2f, 60) + Seating.Beanbag(Purple).At(4.6f, 7.2f, 20),
            Lamps.Garland(12).OnBack(3) + Lamps.Garland(10).OnLeft(4),
            ParkPlants.RoseArch(2.6f).At(-8.2f, -6.8f, 45),
        ],
        Items =
        [
            Pastimes.Computer.OnBack(3.6f),
            KitchenProps.CoffeeTable.At(new(2.8f, 7.1f), new(-4.8f, 7.1f), new(-4.8f, -5.6f)),
            WallArt.Painting.OnBack(3.6f, 5.4f, 1.8f),
            Storage.WaterCooler.OnBack(1.4f, 0.4f, 5.6f),
            ParkPlants.Topiary.At(new(-8.9f, -7.9f), new(5.9f, 8), new(5.9f, -8)),
            HomeProps.Television.OnLeft(1.4f, -1.2f, 4),
            Pastimes.Billiards.At(-6, -2.2f, Toward.Front),
            Pastimes.ChessTable.At(-1, 7.1f),
            Pastimes.Arcade.OnBack(-5.4f),
            Storage.Bookcase.OnLeft(-3.6f, -5.5f, -7.4f),
        ],
    };

    /// <summary>The second lounge of the park, told apart from the first by its coral rug, lanterns and awning colours.</summary>
    public static readonly Room Terrace = Design with
    {
        Color = Coral,
        Floor = Floorings.Planks(0xe8c9a0),
        Groundwork = Laid(Coral, Pink, Orange),
        Fixtures =
        [
            Rugs.Round(2.7f, Coral).At(-6, -2.2f),
            BeachProps.Parasol.At(-8.3f, 7.3f).Grade(0),
            Seating.Beanbag(Teal).At(-6.6f, 7.2f, 30) + Seating.Beanbag(Pink).At(4.6f, 7.2f, 50),
            ParkOrnaments.Lantern.At(new(-9.3f, -1.4f, 90), new(-9.3f, -4, 90)),
            ParkPlants.Rosette(1.1f, Pink, Yellow).At(-8.6f, -5.2f),
        ],
    };

    /// <summary>
    /// The lawn along the front, and a striped towel laid out at every daybed's place, so that the deck reads as a place to lie in the
    /// sun from its first daybed; each daybed, as it is bought, stands on its towel.
    /// </summary>
    static Action<Shape> Laid(params Color[] towels) => s =>
    {
        s.At(new(0, 0.004f, 0), s => Lawn(s, Area.Between(-9.7f, 5.4f, 6.4f, 8.7f)));
        for (var i = 0; i < Daybeds.Length; i++)
        {
            var (towel, color) = (Area.Around(Daybeds[i].X, Daybeds[i].Z, 1.1f, 2.1f), towels[i * 7 % towels.Length]);
            s.Floor(towel, 0.006f, Chalk).Floor(towel.Grow(-0.12f), 0.008f, color);
            foreach (var end in (float[])[-0.62f, 0.62f])
                s.Floor(Area.Around(towel.X + (towel.Width / 2), Daybeds[i].Z + end, towel.Width - 0.24f, 0.14f), 0.01f, Chalk);
        }
    };
}
