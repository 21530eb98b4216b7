using static Kalvenor.Content.MarsPaints;
using static Kalvenor.Content.Paints;

namespace Kalvenor.Content;

/// <summary>Six long lanes of melted polar ice, and a seventh for the inflatables.</summary>
public static class MeltwaterPool
{
    static readonly Rect Pool = Area.Between(-8.5f, -7.9f, 5.5f, 7.5f);

    public static readonly Room Design = new(20, 22)
    {
        Color = Blue,
        Floor = Deckings.Honeycomb(0xe4f1ff, 0x9cc4f5),
        Walls = Bulkheads.Glazed,
        Pits = [Pool],
        Groundwork = s => s.Basin(Pool, SwimLanes.Surface, lanes: 7).Glowing(s => s.Border(Pool.Grow(0.5f), 0.15f, 0.01f, Plasma)),
        Slots = Spot.Line(4.5f, 8.5f, -SwimLanes.Width, 0, 6),

        // In by the street end of the deck wall, where the line waits along the front; out by a door of its own at the far end of
        // that wall, up the far side of the pool from where the swimmers climb out, so that nobody done walks back past the line.
        Doors = [new(Side.Left, 8.25f), new(Side.Right, 8.25f), new(Side.Right, -8.4f, 2.4f)],
        Coach = new(-5.4f, 9.4f),
        Emblem = SwimLanes.StartingBlock,
        Fixtures =
        [
            Seating.Deckchair(Blue).At(Spot.Line(-1.6f, -9.9f, 2.2f, 0, 2, Toward.Front)),
            StationProps.Steward.At(8.8f, -5.5f, -40).Grade(0),
            BeachProps.Parasol.At(-0.5f, -9.4f).Grade(0) + Storage.TowelRack.At(-4.8f, -10.4f).Grade(0),
            StationProps.Specimen.At(new(9, 5.6f), new(-2.5f, 10.1f), new(2, 10.1f)).Grade(2),
            Trees.Palm.At(new(-9, -10, 140), new(9, -10, 200)),
            BeachProps.Surfboards.OnLeft(4.6f) + BeachProps.BeachBall.At(-5.5f, 10),
        ],
        Decorations =
        [
            Rugs.Round(1, Blue).At(-3.6f, -9.4f),
            Afloat(BeachProps.Unicorn, 4.6f),
            BeachProps.WaterFilter.OnLeft(-6.4f),
            Rugs.Oblong(2, 1.2f, Orange).At(2.6f, -9.4f),
            Afloat(BeachProps.Duck, 0),
            Afloat(BeachProps.Flamingo, -4.6f),
            BeachProps.Parasol.At(-3.6f, -9.4f) + BeachProps.Parasol.At(2.6f, -9.4f).Grade(2),
            BeachProps.Lifebuoy.At(6.6f, -10.5f, Toward.Right),
        ],
    };

    internal static Furnishing Afloat(Prop inflatable, float z, float x = -7.5f) =>
        inflatable.At(x, z, 30, SwimLanes.Surface).Moving(node => node.Swinging("drift", 5 + z / 4, new(3, 20, 3)));
}
