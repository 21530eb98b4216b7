/*
 * Models a balance beam in three grades and registers them as prefabs. Grade 0 gets its log from
 * DrawLog, the higher grades share a padded beam on legs, and grade 2 adds glowing stars, a pink
 * strip and steps. The mat lies under them all and thickens with the grade, from 0.06 to 0.12.
 */
using static Kalvenor.Content.Paints;

namespace Kalvenor.Content;

/// <summary>The balance beams, which lie along x.</summary>
[PropShelf]
public sealed class BalanceBeams : IContentPack
{
    /// <summary>
    /// Top is the height of the walking surface in each grade: the log's centre at 0.92 plus its
    /// radius of 0.2, or the beam's base at 0.86 plus its height of 0.26, both give 1.12.
    /// </summary>
    const float Top = 1.12f, Length = 5.5f;

    /// <summary>A log on trestles, then a padded beam, then a competition beam.</summary>
    public static readonly Prop Beam = (s, grade) => s
        .Box(default, new(Length + 0.2f, 0.06f + 0.03f * grade, 1.5f), grade.Paint(0x9ad17a, Sky, Navy), 0.04f)
        .If(grade == 0, DrawLog)
        .If(grade > 0, s => s
            .Border(Area.Around(0, 0, Length, 1.3f), 0.07f, 0.065f + 0.03f * grade, grade.Paint(Chalk, Chalk, Gold))
            .Box(new(0, Top - 0.26f, 0), new(Length, 0.26f, 0.38f), grade.Paint(Wood, PaleWood, Chalk), 0.08f)
            .BothSides(s => s
                .Box(new(Length / 2 - 0.1f, Top - 0.28f, 0), new(0.3f, 0.29f, 0.42f), grade.Paint(Wood, Red, Gold))
                .Pipe([new(1.9f, 0.1f, -0.55f), new(1.9f, 0.45f, 0), new(1.9f, 0.1f, 0.55f)], 0.08f, grade.Paint(Wood, Red, Gold))
                .Rod(new(1.9f, 0.4f, 0), new(1.9f, Top - 0.2f, 0), 0.09f, Steel)))
        .If(grade == 2, s => s
            .Block(new(0, Top - 0.01f, 0), new(Length - 0.6f, 0.015f, 0.24f), Pink)
            .Glowing(s => s.InRow(5, new(0.75f, 0, 0), (s, i) => s.Slab(new(0, Top - 0.14f, 0), Polygon.Star(0.13f, 0.06f), 0.41f, Bright(i))))
            .Times(2, (s, i) => s.Box(new(2.55f - 0.15f * i, 0.1f + 0.26f * i, 0), new(0.55f - 0.2f * i, 0.26f, 0.9f), i == 0 ? Pink : Chalk)));

    /// <summary>
    /// The grade takes the place of {0} in the path.
    /// </summary>
    public void Register() => Beam.RegisterGrades("Prefabs/Venues2/BalanceBeamEquipment{0}");

    /// <summary>
    /// The thinner pale wheel is 0.03 longer, so it shows as cut wood at both ends. The rods of
    /// each trestle cross at a height of about 0.67, just under the log's lower side at 0.72, which
    /// leaves a fork for it to lie in.
    /// </summary>
    static void DrawLog(Shape shape) => shape
        .Wheel(new(0, Top - 0.2f, 0), 0.2f, Length, DarkWood, 8)
        .Wheel(new(0, Top - 0.2f, 0), 0.15f, Length + 0.03f, PaleWood, 8)
        .BothSides(s => s.Rod(new(1.9f, 0, -0.5f), new(1.9f, 1, 0.25f), 0.08f, Wood).Rod(new(1.9f, 0, 0.5f), new(1.9f, 1, -0.25f), 0.08f, Wood));
}
