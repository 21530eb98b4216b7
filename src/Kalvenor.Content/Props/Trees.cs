/*
 * Builds plants and rocks from a few low-sided primitives, with the grade setting their size,
 * colour or number of parts. Palm plots a curved trunk through its local Trunk function, then fans
 * out leaves made by Frond from the trunk's end.
 */
using static Kalvenor.Content.Paints;

namespace Kalvenor.Content;

/// <summary>What grows out of doors. These are drawn by the hundred, so they are kept light.</summary>
[PropShelf]
public static class Trees
{
    public static readonly Prop Palm = (s, grade) =>
    {
        var (height, lean) = (grade.Pick(3.8f, 4.8f, 5.6f), grade.Pick(0.2f, 0.8f, 1.3f));
        // Each piece runs on to i + 1.08, overlapping the next by 0.08 of a joint, so the bend
        // shows no gaps.
        s.Times(5, (s, i) => s.Spike(Trunk(i), Trunk(i + 1.08f), 0.2f - 0.012f * i, 0.27f - 0.02f * i, i % 2 == 0 ? 0xb9814fu : 0xcf9a62u, 5))
            .At(Trunk(5), s => s
                .Times(8, (s, i) => s.At(default, 45 * i + 10 * Jitter.Of(i), s => Frond(s, i % 2 == 0 ? Green : Leaf), pitch: i % 2 * -24))
                .If(grade > 0, s => s.Around(3, s => s.Ball(new(0.24f, -0.22f, 0), 0.2f, DarkWood, 5))));

        // Squaring the joint makes the lean grow towards the top: joint 0 is the origin and joint
        // 5 is (lean, height, 0).
        Vector3 Trunk(float joint) => new(lean * joint * joint / 25, height * joint / 5, 0);
    };

    /// <summary>Green, then bigger, then in blossom.</summary>
    public static readonly Prop Leafy = (s, grade) => s
        .Drum(default, 0.28f, 0.2f, 2, DarkWood, 6)
        .Ball(new(0, 3, 0), grade.Pick(1.35f, 1.65f, 1.45f), grade.Paint(Leaf, Green, 0xff9fd0), 9)
        .Ball(new(0.9f, 2.3f, 0.5f), 0.85f, grade.Paint(Green, Leaf, 0xffbde0), 7)
        .Ball(new(-0.8f, 2.5f, -0.5f), 0.9f, grade.Paint(Green, Leaf, 0xffbde0), 7);

    public static readonly Prop Bush = (s, grade) => s
        .Dome(default, new(0.8f, 0.95f, 0.8f), Green, 8)
        .Dome(new(0.65f, 0, 0.3f), new(0.55f, 0.62f, 0.55f), Leaf, 7)
        .Times(grade * 3, (s, i) => s
            .At(default, 140 * i, s => s.Dome(new(0, 0.75f - 0.05f * i, 0.42f + 0.04f * i), new(0.15f), grade.Paint(Leaf, Pink, Yellow), 5)));

    public static readonly Prop Tuft = (s, grade) => s
        .Times(5, (s, i) => s.At(default, 72 * i, s => s
            .Sheet([new(-0.13f, 0, 0.1f), new(0.13f, 0, 0.1f), new(0, 0.6f + 0.15f * grade, 0.45f)], i % 2 == 0 ? Lime : Leaf)));

    /// <summary>
    /// The small stone moves out by 0.25 a grade. At grade 2 the big one has a radius of 1.26 and
    /// would bury it at 0.7.
    /// </summary>
    public static readonly Prop Rock = (s, grade) => s
        .Dome(default, new Vector3(0.7f, 0.55f, 0.55f) * (1 + 0.4f * grade), 0xb9bccb, 6)
        .Dome(new(0.7f + 0.25f * grade, 0, 0.4f), new(0.4f, 0.32f, 0.36f), 0xd0d2dd, 5);

    /// <summary>A leaf with a raised midrib that arches out along +z.</summary>
    static void Frond(Shape shape, Color color) => shape.Surface(2, 4, color, (u, v) =>
    {
        var (along, across) = (v / 4f, u - 1);
        // The sine starts at 0.08 of a half turn to give the stalk some width, and falls to 0 at
        // the tip.
        var width = 0.5f * float.SinPi(0.08f + 0.92f * along);
        return (new(across * width, 1.5f * along - 2.1f * along * along - 0.4f * width * across * across, 2.4f * along),
            new(across * 0.5f, 1, along - 0.3f));
    });
}
