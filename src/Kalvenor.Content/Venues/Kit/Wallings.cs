using static Kalvenor.Content.Paints;

namespace Kalvenor.Content;

/// <summary>Draws a stretch of wall along x, centred on the origin and <see cref="Room.WallThickness"/> thick.</summary>
public delegate void Walling(Shape shape, float length, float height, Color color);

/// <summary>The kinds of wall.</summary>
public static class Wallings
{
    const float Thickness = Room.WallThickness;

    /// <summary>Pale plaster over a coloured dado.</summary>
    public static readonly Walling Plaster = (s, length, height, color) => Capped(s, length, height, color)
        .Block(default, new(length, height, Thickness - 0.06f), color.Lighter(0.86f))
        .If(height > 1, s => s
            .Block(default, new(length, 0.8f, Thickness - 0.02f), color.Lighter(0.12f))
            .Block(new(0, 0.8f, 0), new(length, 0.08f, Thickness), Chalk));

    /// <summary>The room's colour from floor to top, for dark rooms.</summary>
    public static readonly Walling Painted = (s, length, height, color) => Capped(s, length, height, color.Lighter(0.25f))
        .Block(default, new(length, height, Thickness - 0.06f), color)
        .Block(default, new(length, 0.25f, Thickness), color.Darker(0.35f));

    /// <summary>Upright boards in two shades, like a beach hut.</summary>
    public static readonly Walling Boards = (s, length, height, color) => Capped(s, length, height, color)
        .InRow(Fit(length, 0.6f), new(length / Fit(length, 0.6f), 0, 0), (s, i) =>
            s.Block(default, new(length / Fit(length, 0.6f), height, Thickness - 0.06f), color.Lighter(i % 2 == 0 ? 0.9f : 0.5f)));

    /// <summary>Round timbers laid one on another.</summary>
    public static readonly Walling Logs = (s, length, height, color) => Capped(s, length, height, color)
        .Times(Fit(height, 0.3f), (s, i) =>
            s.Wheel(new(0, (i + 0.5f) * height / Fit(height, 0.3f), 0), 0.18f, length, i % 2 == 0 ? Wood : Wood.Lighter(0.18f), 6));

    /// <summary>White tiles with a coloured band, for wet rooms.</summary>
    public static readonly Walling Tiled = (s, length, height, color) => Capped(s, length, height, color)
        .Block(default, new(length, height, Thickness - 0.1f), color.Lighter(0.55f))
        .Times(Fit(height, 0.54f), (s, row) => s.InRow(Fit(length, 0.9f), new(length / Fit(length, 0.9f), 0, 0), (s, _) => s.Block(
            new(0, row * 0.54f, 0),
            new(length / Fit(length, 0.9f) - 0.05f, 0.49f, Thickness - 0.06f),
            color.Lighter(row == 1 ? 0.15f : 0.92f))));

    /// <summary>Posts and rails that never stand tall, for the open air.</summary>
    public static readonly Walling Railing = (s, length, _, color) => s
        .InRow(Fit(length, 1.6f) + 1, new((length - 0.2f) / Fit(length, 1.6f), 0, 0), (s, _) => s.Block(default, new(0.2f, 0.95f, 0.2f), Chalk))
        .Block(new(0, 0.32f, 0), new(length - 0.1f, 0.12f, 0.1f), color.Lighter(0.4f))
        .Block(new(0, 0.7f, 0), new(length - 0.1f, 0.14f, 0.12f), color);

    static int Fit(float length, float each) => Math.Max(1, (int)MathF.Round(length / each));

    static Shape Capped(Shape s, float length, float height, Color color) => s
        .Box(new(0, height - 0.02f, 0), new(length, 0.16f, Thickness + 0.1f), color, 0.05f)
        .BothSides(s => s.Box(new(length / 2 - Thickness / 2, 0, 0), new(0.46f, height + 0.24f, 0.46f), color));
}
