/*
 * Draws a yoga mat whose extras build up with the grade. Mat returns a prop that remembers the
 * given colour, which shows from grade 1 on, since grade 0 is mint. The flat layers are set a few
 * thousandths apart in height, petals, disc, mat, then border, so that none lies level with
 * another and flickers.
 */
using static Kalvenor.Content.Paints;

namespace Kalvenor.Content;

/// <summary>The yoga mats.</summary>
public sealed class YogaMats : IContentPack
{
    /// <summary>
    /// Only the purple mat is registered here; Mat is public for other colours.
    /// </summary>
    public void Register() => Mat(Purple).RegisterGrades("Prefabs/Venues2/YogaEquipment{0}", Toward.Back);

    /// <summary>Plain, then bordered with blocks and a bolster, then on a lotus with candles.</summary>
    public static Prop Mat(Color color) => (s, grade) => s
        .If(grade == 2, s => s
            .Around(10, s => s.Disc(new(0, 0.012f, 0.92f), 0.36f, 0.48f, Pink, 8))
            .Disc(new(0, 0.016f, 0), 1.08f, 1.08f, Pink.Lighter(0.6f)))
        .Box(default, new(1.3f, 0.035f, 2.1f), grade.Paint(Mint.Lighter(0.3f), color.Lighter(0.2f), color), 0.01f)
        .Wheel(new(0, 0.12f, 1.05f), 0.12f, 1.3f, grade.Paint(Mint, color, Gold), 8)
        .If(grade > 0, s => s
            .Border(Area.Around(0, -0.05f, 1.1f, 1.8f), 0.06f, 0.038f, grade.Paint(Chalk, Chalk, Gold))
            .Platform(new(0, 0.02f, 0), Polygon.Star(0.4f, 0.24f, 8), 0.02f, grade.Paint(Chalk, Chalk, Gold))
            .Times(2, (s, i) => s.Box(new(0.95f, 0.16f * i, 0.95f), new(0.3f, 0.16f, 0.44f), i == 0 ? Teal : Wood, 0.04f)))
        .If(grade == 2, s => s.Put(SpaProps.Candles, 1, new(-0.98f, 0, 1), scale: 0.7f));
}
