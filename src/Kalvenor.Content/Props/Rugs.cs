/*
 * Builds floor coverings whose size is chosen by the caller: each method captures its measurements
 * and returns a Prop that draws them later. Patterns are laid as thin layers, each a few
 * thousandths above the one below, so that no two surfaces share a height and fight for the same
 * pixels. Duckboard rounds its slat count down, so a length of 1 gets three slats and a length
 * under 0.3 gets none.
 */
using static Kalvenor.Content.Paints;

namespace Kalvenor.Content;

/// <summary>Carpets and mats of any size.</summary>
public static class Rugs
{
    /// <summary>
    /// The thickness on which the layer heights are based; Round uses half of it for its base.
    /// Track puts its lines at 0.032 and its checks at 0.036 by adding to this value.
    /// </summary>
    const float Pile = 0.028f;

    /// <summary>Plain, then bordered, then with a gold medallion.</summary>
    public static Prop Oblong(float width, float depth, Color color) => (s, grade) =>
    {
        // The shorter side sets the medallion's size, so it fits whichever way the rug is
        // stretched: 3 by 2 gives a star reaching 0.68.
        var (area, reach) = (Area.Around(0, 0, width, depth), MathF.Min(width, depth));
        // Only grade 0 is lightened.
        s.Block(default, new(width, Pile, depth), color.Lighter(grade == 0 ? 0.3f : 0))
            .If(grade > 0, s => s.Border(area.Grow(-0.15f), 0.12f, Pile + 0.004f, grade.Paint(Chalk, Chalk, Gold)))
            .If(grade > 1, s => s
                .Platform(default, Polygon.Star(reach * 0.34f, reach * 0.22f, 8), Pile + 0.004f, Gold)
                .Disc(new(0, Pile + 0.008f, 0), reach * 0.14f, reach * 0.14f, Chalk));
    };

    /// <summary>Rings of colour, more with each grade.</summary>
    public static Prop Round(float radius, Color color) => (s, grade) => s
        .Drum(default, radius, radius, Pile / 2, color, 24)
        .Times(2 * grade + 1, (s, i) => s.At(new(0, Pile / 2 + 0.003f * (i + 1), 0), s =>
            s.Disc(default, radius * (0.88f - 0.15f * i), radius * (0.88f - 0.15f * i),
                i % 2 == 1 ? grade.Paint(color, color, Gold) : color.Lighter(0.55f), 24)));

    /// <summary>Wooden slats for a wet floor.</summary>
    public static Prop Duckboard(float length) => (s, grade) => s
        .Block(default, new(length, 0.02f, 1), grade.Paint(Stone, DarkWood, Teal))
        .InRow((int)(length / 0.3f), new(0.3f, 0, 0), (s, _) => s.Block(default, new(0.2f, 0.05f, 1.1f), grade.Paint(PaleWood, Wood, Chalk)));

    /// <summary>A strip of running track along x.</summary>
    public static Prop Track(float length) => (s, _) => s
        .Block(default, new(length, Pile, 1.6f), 0xf2765a)
        .InRow(3, new(0, 0, 0.7f), (s, _) => s.Floor(-length / 2, -0.04f, length, 0.08f, Pile + 0.004f, Chalk))
        .At(new(-length / 2 + 0.8f, Pile + 0.008f, 0), s => Floorings.Checks(Chalk, Charcoal, 0.26f)(s, Area.Around(0, 0, 0.52f, 1.56f)));
}
