using static Kalvenor.Content.Paints;
using static Kalvenor.Content.ParkStyle;

namespace Kalvenor.Content;

/// <summary>The buildings of the city round the park, each about 10 by 10. They are drawn by the hundred, so they are kept light.</summary>
[PropShelf]
public static class CityBlocks
{
    const uint Pane = 0xbfe8fb;

    /// <summary>A town house of two storeys under a mansard roof.</summary>
    public static readonly Prop TownHouse = (s, grade) => Storeys(s, 2, 9.5f, grade.Paint(0xffd9b0, 0xf7b7b0, 0xfff1cf))
        .At(new(0, 5.1f, 0), 45, s => s.Drum(default, 6.8f, 5, 1.6f, grade.Paint(0x7f8fb8, Copper, 0xe08a6c), 4))
        .Block(new(2, 6.7f, -2), new(1.4f, 1, 0.8f), Brick)
        .Around(4, s => s.At(new(0, 2.3f, 4.75f), s => s
            .At(default, 0, s => s.Block(new(0, 0, 0.5f), new(7, 0.08f, 1), Bright(2 * grade)), pitch: 22)));

    /// <summary>Flats with a garden and a water tank on the roof.</summary>
    public static readonly Prop Flats = (s, grade) => Storeys(s, 4 + grade, 9.5f, grade.Paint(0xeea088, 0xc9b8f0, 0xffe0a0))
        .At(new(0, 2.4f * (4 + grade) + 0.3f, 0), s => s
            .Floor(Area.Around(0, 0, 8.6f, 8.6f), 0.01f, grade.Paint(Steel, Grass, Steel))
            .Drum(new(-2, 0, -2), 1.2f, 1.2f, 1.8f, Wood, 8).Drum(new(-2, 1.8f, -2), 1.35f, 0, 0.8f, Slate, 8)
            .Block(new(2, 0, 1.5f), new(2.4f, 1.2f, 3), Chalk));

    /// <summary>A glass tower that steps in towards its mast.</summary>
    public static readonly Prop Tower = (s, grade) =>
    {
        var (floors, glass) = (grade.Pick(7, 9, 11), grade.Paint(0x7cc4f2, 0x74d6d0, 0x8fa8f5));
        s.Times(floors, (s, i) => s.At(new(0, 2.4f * i, 0), s => s.Stretched(i < floors - 2 ? Vector3.One : new(0.68f, 1, 0.68f), s => s
                .Block(default, new(9, 2, 9), glass.Lighter(0.03f * i))
                .Block(new(0, 2, 0), new(9.3f, 0.4f, 9.3f), Chalk))))
            .Around(4, s => s.InRow(3, new(3, 0, 0), (s, _) => s.Block(new(0, 0, 4.5f), new(0.2f, 2.4f * (floors - 2), 0.2f), Chalk)))
            .Drum(new(0, 2.4f * floors, 0), 2, 1.6f, 0.8f, glass, 8)
            .Drum(new(0, 2.4f * floors, 0), 0.25f, 0.05f, 5, Red, 4);
    };

    static Shape Storeys(Shape shape, int count, float side, Color wall) => shape
        .Block(default, new(side, 2.4f * count, side), wall)
        .Block(new(0, 2.4f * count, 0), new(side + 0.5f, 0.3f, side + 0.5f), Chalk)
        .Times(2, (s, face) => s.At(default, 90 * face, s => s.Times(count, (s, storey) => s.InRow(4, new(2.2f, 0, 0), (s, _) => s
            .Block(new(0, 0.6f + 2.4f * storey, 0), new(1.3f, 1.4f, side + 0.1f), Pane)
            .Block(new(0, 0.45f + 2.4f * storey, 0), new(1.6f, 0.15f, side + 0.3f), Chalk)))));
}
