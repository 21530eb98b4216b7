using static Kalvenor.Content.MarsPaints;
using static Kalvenor.Content.Paints;

namespace Kalvenor.Content;

/// <summary>The walls of the base's modules.</summary>
public static class Bulkheads
{
    const float Thickness = Room.WallThickness, Bay = 2.2f;

    /// <summary>White plating between ribs, with a strip of light; where it is low it carries a pane of glass.</summary>
    public static readonly Walling Plated = (s, length, height, color) => Framed(s, length, height, color)
        .Block(default, new(length, height, Thickness - 0.1f), Alloy)
        .Block(default, new(length, MathF.Min(0.75f, height / 2), Thickness - 0.04f), color.Darker(0.25f))
        .InRow(Bays(length) - 1, new(length / Bays(length), 0, 0), (s, _) => s.Block(default, new(0.22f, height, Thickness), Steel))
        .If(height > 1, s => s.Glowing(s => s.Block(new(0, 0.78f, 0), new(length, 0.1f, Thickness + 0.02f), color.Lighter(0.5f))));

    /// <summary>The night sky, for the rooms that are kept dark.</summary>
    public static readonly Walling Starry = (s, length, height, color) => Framed(s, length, height, color)
        .Block(default, new(length, height, Thickness - 0.08f), Night.Lighter(0.06f))
        .Glowing(s => s
            .Block(new(0, 0.2f, 0), new(length, 0.1f, Thickness), color.Lighter(0.3f))
            .Times(height > 1 ? (int)(length * 3) : 0, (s, i) => s.Slab(
                new((i + 0.5f) / 3 - length / 2, 0.6f + 1.85f * Jitter.Of(i, 5), 0),
                Polygon.Star(i % 4 == 0 ? 0.17f : 0.08f, 0.04f, 4),
                Thickness - 0.04f,
                i % 3 == 0 ? Lamplight : Plasma.Lighter(0.5f))));

    /// <summary>Triangles of glass in white struts, for the pools and the gardens.</summary>
    public static readonly Walling Glazed = (s, length, height, color) => Framed(s, length, height, color)
        .Block(default, new(length, 0.45f, Thickness), Alloy)
        .If(height > 1, s => s
            .Block(new(0, 0.45f, 0), new(length, height - 0.45f, 0.04f), Glass.WithAlpha(0.55f))
            .InRow(Bays(length), new(length / Bays(length), 0, 0), (s, _) => s.BothSides(s => s
                .Rod(new(length / Bays(length) / 2, 0.45f, 0), new(0, height, 0), 0.06f, Alloy, 4))));

    static int Bays(float length) => Math.Max(1, (int)MathF.Round(length / Bay));

    /// <summary>A pipe along the top, between two beacons.</summary>
    static Shape Framed(Shape shape, float length, float height, Color color) => shape
        .Wheel(new(0, height, 0), height > 1 ? 0.24f : 0.17f, length, color, 8)
        .BothSides(s => s.At(new((length - Thickness) / 2, 0, 0), s => s
            .Drum(default, 0.36f, 0.33f, height + 0.3f, Alloy, 10)
            .Drum(new(0, height - 0.25f, 0), 0.37f, 0.37f, 0.3f, color, 10)
            .Glowing(s => s.Dome(new(0, height + 0.3f, 0), new(0.25f), color.Lighter(0.55f), 8))));
}
