/*
 * Draws the natural scenery of Mars, each piece held as a function that takes a shape to draw into
 * and a grade that sets its size, count or colour. Nothing is drawn when the fields are set; the
 * chains run when a caller supplies both arguments. The pieces share no state, and scattered or
 * uneven ones take their offsets from Jitter, keyed by loop index and grade.
 */
using static Kalvenor.Content.MarsPaints;
using static Kalvenor.Content.Paints;

namespace Kalvenor.Content;

/// <summary>What was on the red planet before the gym.</summary>
[PropShelf]
public static class MarsNature
{
    /// <summary>
    /// Profile points are radius, then height. Each lathe starts where the last one ended and all
    /// have 13 sides, so the facets meet. The floor disc, at 1.06, slightly overlaps the inner
    /// wall's foot at 1.05. Scaling happens last: at grade 2 the foot is 2.1 * 1.6 = 3.36 in
    /// radius.
    /// </summary>
    public static readonly Prop Crater = (s, grade) => s.At(default, 0, s => s
        .Lathe(default, [new(2.1f, 0), new(1.75f, 0.2f), new(1.55f, 0.42f)], Rust.Lighter(0.06f), 13)
        .Lathe(default, [new(1.55f, 0.42f), new(1.38f, 0.42f)], Dust, 13)
        .Lathe(default, [new(1.38f, 0.42f), new(1.05f, 0.07f)], Basalt, 13)
        .Disc(new(0, 0.07f, 0), 1.06f, 1.06f, Color.Lerp(Basalt, Rust, 0.45f), 13), scale: grade.Pick(0.6f, 1, 1.6f));

    /// <summary>
    /// The large stone's x radius grows by 0.8 * 0.5 = 0.4 a grade and the small one moves out by
    /// 0.35, so they stay in contact.
    /// </summary>
    public static readonly Prop Boulder = (s, grade) => s
        .Dome(default, new Vector3(0.8f, 0.75f, 0.62f) * (0.8f + 0.5f * grade), Basalt, 5)
        .Dome(new(0.8f + 0.35f * grade, 0, 0.4f), new(0.45f, 0.38f, 0.4f), Basalt.Lighter(0.15f), 5);

    /// <summary>
    /// The extra 1 in the second Jitter call gives z a key of its own; with the same key as x the
    /// stones would line up on a diagonal.
    /// </summary>
    public static readonly Prop Pebbles = (s, grade) => s.Times(2 + grade, (s, i) =>
        s.Dome(new(Jitter.Signed(i, grade) * 0.8f, 0, Jitter.Signed(i, grade, 1) * 0.8f), new(0.14f + 0.06f * i), i % 2 == 0 ? Basalt.Lighter(0.12f) : Dust, 4));

    /// <summary>
    /// Headings step by 85 degrees, so the four tilted crystals lean different ways round the
    /// nearly upright first. Sizes fall from 1 to 0.56.
    /// </summary>
    public static readonly Prop Crystals = (s, grade) => s
        .Dome(default, new(0.85f, 0.3f, 0.8f), Basalt, 6)
        .Times(5, (s, i) => s.At(default, 85 * i, s => s.At(default, 0, s => s
            .Lathe(default, [new(0.18f, 0), new(0.3f, 1.4f), new(0, 1.9f)], grade.Paint(Plasma, Purple, Pink).Lighter(0.12f * (i % 3)), 5), scale: 1 - 0.11f * i),
            pitch: i == 0 ? 4 : 30));

    /// <summary>A flat-topped hill in bands of rock.</summary>
    public static readonly Prop Mesa = (s, grade) => s.Times(3 + grade, (s, layer) => s.Platform(
        new(0.25f * layer, 1.3f * layer, 0),
        Polygon.Round(11, corner => (6 + grade - 0.85f * layer) * (0.78f + 0.22f * Jitter.Of(corner, grade) + 0.08f * Jitter.Of(corner, layer, 1))),
        1.3f,
        Color.Lerp(layer % 2 == 0 ? Basalt : Rust, Dust, 0.2f + 0.13f * layer)));

    /// <summary>A pillar that the wind has left, with a stone balanced on it.</summary>
    public static readonly Prop Hoodoo = (s, grade) => s
        .Times(3 + grade, (s, i) => s.Drum(new(0, 0.9f * i, 0), 1.3f - 0.2f * i, 1.05f - 0.17f * i, 0.9f, i % 2 == 0 ? Basalt.Lighter(0.1f) : Dust, 6))
        .Ball(new(0.1f, 3 + 0.9f * grade, 0), new Vector3(1.15f, 0.5f, 1), Basalt, 6);

    /// <summary>
    /// The spots are half sunk in the cap, whose surface is about 1.75 high at 0.5 from the middle.
    /// Move them with the cap if its radii change.
    /// </summary>
    public static readonly Prop Toadstools = (s, grade) => s.Times(3, (s, i) => s.At(new(0.75f * i - 0.6f, 0, 0.6f * (i % 2)), 0, s => s
        .Drum(default, 0.24f, 0.15f, 1.4f, Cream, 6)
        .Dome(new(0, 1.3f, 0), new(0.85f, 0.55f, 0.85f), grade.Paint(Teal, Purple, Magenta), 9)
        .Glowing(s => s.Around(4, s => s.Ball(new(0, 1.68f, 0.5f), 0.12f, Plasma.Lighter(0.5f), 5))), scale: 1.1f - 0.28f * i));

    /// <summary>A local, who has come to see what the fuss is about.</summary>
    public static readonly Prop Native = (s, grade) => s
        .Lathe(default, [new(0.36f, 0), new(0.42f, 0.35f), new(0.2f, 0.85f)], grade.Paint(Purple, Steel, Signal), 8)
        .Ball(new(0, 1.15f, 0), new Vector3(0.52f, 0.42f, 0.44f), Martian)
        .InRow(grade + 1, new(0.27f, 0, 0), (s, _) => s.Ball(new(0, 1.24f, 0.34f), 0.16f, Chalk, 7).Ball(new(0, 1.25f, 0.46f), 0.07f, Charcoal, 5))
        .BothSides(s => s
            .Rod(new(0.2f, 1.45f, 0), new(0.36f, 1.85f, 0), 0.03f, Martian, 4).Ball(new(0.37f, 1.88f, 0), 0.1f, Yellow, 6)
            .Rod(new(0.25f, 0.62f, 0), new(0.66f, 0.9f, 0.12f), 0.07f, Martian, 5));
}
