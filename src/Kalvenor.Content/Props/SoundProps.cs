/*
 * Draws speakers, decks and acoustic panels from plain boxes and discs. Speaker, Satellite and
 * Boombox share Cone, which draws one driver around the current origin, so they first move that
 * origin to the front face of their case with At. That face lies at half the case's depth, so a
 * deeper case needs its cones moved forward too. Grades add drivers, notes or height, or only
 * change colours.
 */
using static Kalvenor.Content.Paints;

namespace Kalvenor.Content;

/// <summary>Loudspeakers and their kin.</summary>
[PropShelf]
public static class SoundProps
{
    /// <summary>
    /// Case and drivers grow together: grade 2 is 2.2 tall and holds three cones, of radius 0.38,
    /// 0.34 and 0.30 from the bottom up. The small extra cone fills the space above the single
    /// driver at grade 0.
    /// </summary>
    public static readonly Prop Speaker = (s, grade) => s
        .Box(default, new(0.8f + 0.15f * grade, 1.1f + 0.55f * grade, 0.7f), Charcoal)
        .Times(grade + 1, (s, i) => s
            .At(new(0, 0.48f + 0.68f * i, 0.35f), s => Cone(s, 0.3f + 0.04f * (grade - i), grade.Paint(Stone, Yellow, Display))))
        .If(grade == 0, s => s.At(new(0, 0.92f, 0.35f), s => Cone(s, 0.11f, Stone)));

    /// <summary>
    /// The second cone is centred at 1.83, but the grade 0 case ends at 1.8, so it appears only
    /// from grade 1, when the case reaches 2.0.
    /// </summary>
    public static readonly Prop Satellite = (s, grade) => s
        .Drum(default, 0.32f, 0.26f, 0.07f, Slate, 10)
        .Rod(default, new(0, 1.3f, 0), 0.04f, grade.Paint(Slate, Steel, Gold))
        .Box(new(0, 1.25f, 0), new(0.5f, 0.55f + 0.2f * grade, 0.42f), grade.Paint(Charcoal, Chalk, Navy))
        .Times(grade > 0 ? 2 : 1, (s, i) => s
            .At(new(0, 1.5f + 0.33f * i, 0.21f), s => Cone(s, 0.18f - 0.05f * i, grade.Paint(Stone, Orange, Gold))));

    /// <summary>
    /// The handle's ends start at height 1, inside a case 1.05 tall, so they look fixed to it.
    /// </summary>
    public static readonly Prop Boombox = (s, grade) => s
        .Box(default, new(2.1f, 1.05f, 0.6f), grade.Paint(Stone, Red, Gold), 0.12f)
        .BothSides(s => s.At(new(0.65f, 0.5f, 0.3f), s => Cone(s, 0.34f, Chalk)))
        .Glowing(s => s.Block(new(0, 0.6f, 0.3f), new(0.48f, 0.26f, 0.04f), Display))
        .Block(new(0, 0.2f, 0.3f), new(0.48f, 0.3f, 0.04f), Charcoal)
        .Pipe([new(-0.7f, 1, 0), new(-0.7f, 1.35f, 0), new(0.7f, 1.35f, 0), new(0.7f, 1, 0)], 0.055f, Charcoal);

    /// <summary>
    /// The bars take their heights from Jitter by index, like a level meter. The platter's top is
    /// at 0.95, and the discs on it lie at 0.955 and 0.96 so that each stays visible over the last.
    /// </summary>
    public static readonly Prop Decks = (s, grade) => s
        .Box(default, new(2.4f, 0.9f, 0.95f), grade.Paint(Slate, Charcoal, Chalk))
        .Glowing(s => s.InRow(9, new(0.23f, 0, 0), (s, i) => s
            .Block(new(0, 0.14f, 0.47f), new(0.15f, 0.2f + 0.45f * Jitter.Of(i), 0.04f), Bright(i))))
        .BothSides(s => s.Drum(new(0.72f, 0.9f, 0), 0.38f, 0.38f, 0.05f, Stone).Disc(new(0.72f, 0.955f, 0), 0.32f, 0.32f, Navy)
            .Disc(new(0.72f, 0.96f, 0), 0.11f, 0.11f, Pink))
        .Box(new(0, 0.9f, 0), new(0.5f, 0.1f, 0.7f), Steel);

    /// <summary>A giant pair on a stand.</summary>
    public static readonly Prop Headphones = (s, grade) => s
        .Drum(default, 0.4f, 0.34f, 0.12f, Slate)
        .Rod(default, new(0, 1.6f, 0), 0.05f, Steel)
        .At(new(0, 1.15f, 0), 0, s => s.Ring(default, 0.5f, 0.08f, grade.Paint(Charcoal, Chalk, Gold), 10, degrees: 180), pitch: -90)
        .BothSides(s => s.Wheel(new(0.5f, 1, 0), 0.28f, 0.22f, grade.Paint(Sky, Pink, Red)).Wheel(new(0.37f, 1, 0), 0.24f, 0.1f, Charcoal));

    /// <summary>Quavers on a wall.</summary>
    public static readonly Prop Notes = (s, grade) => s
        .Glowing(s => s.InRow(grade + 2, new(0.8f, 0, 0), (s, i) => s.At(new(0, 1.4f + 0.3f * (i % 2), 0), s => s
        .Slab(default, Emblems.Circle(0.2f, 10), 0.1f, Bright(i))
        .Block(new(-0.15f, 0, 0), new(0.08f, 0.7f, 0.1f), Bright(i))
        .Slab(new(-0.15f, 0.7f, 0), [default, new(-0.35f, -0.3f), new(0, -0.22f)], 0.1f, Bright(i)))));

    /// <summary>Slats that scatter an echo.</summary>
    public static readonly Prop Diffuser = (s, grade) => s.InRow(6, new(0.2f, 0, 0), (s, i) =>
        s.Block(new(0, 1.15f - 0.15f * Jitter.Of(i), 0), new(0.15f, 1.2f + 0.2f * Jitter.Of(i, 1), 0.1f + 0.08f * (i % 2)),
            grade.Paint(PaleWood, Wood, Gold)));

    /// <summary>Studded foam that keeps the noise in.</summary>
    public static readonly Prop Foam = (s, grade) => s.Times(9, (s, i) => s.At(new((i % 3 - 1) * 0.42f, 1.35f + i / 3 * 0.42f, 0), 0, s =>
        s.At(default, 45, s => s.Drum(default, 0.29f, 0.08f, 0.16f, i % 2 == 0 ? grade.Paint(Stone, Purple, Teal) : Slate, 4)), pitch: 90));

    /// <summary>
    /// Three parts share one centre and show because each inner one is thicker: the rim 0.05, the
    /// dark disc 0.07, then the ball. The ball scales with the radius but the discs' thickness does
    /// not, so at 0.11, the smallest radius used here, the ball barely clears the disc, and a
    /// smaller cone would lose it.
    /// </summary>
    static void Cone(Shape shape, float radius, Color rim) => shape
        .Glowing(s => s.Slab(default, Emblems.Circle(radius, 12), 0.05f, rim))
        .Slab(default, Emblems.Circle(radius * 0.78f, 12), 0.07f, Slate)
        .Ball(default, radius * 0.33f, Charcoal, 6);
}
