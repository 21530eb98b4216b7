/*
 * Draws half a hot-spring bath in three grades, with its seat, water and walls, and registers it
 * twice, turned opposite ways. A half is open along its +z edge, Reach from its origin, so two
 * facing halves join into one bath when their origins lie twice Reach apart.
 */
using static Kalvenor.Content.Paints;

namespace Kalvenor.Content;

/// <summary>The hot-spring baths. Each is two halves, a cushioned seat in each, whose bathers face one another.</summary>
[PropShelf]
public sealed class SpringTubs : IContentPack
{
    /// <summary>From a bath's middle to each bather.</summary>
    public const float Reach = 1;

    const float Level = 0.6f, HalfWidth = 1.1f, Back = -0.85f;
    /// <summary>
    /// Runs from one front corner round the back to the other. Half walls only the five sides
    /// between neighbouring points and leaves out the closing one, where the other half joins on.
    /// </summary>
    static readonly Vector2[] Rim = [new(HalfWidth, Reach), new(HalfWidth, -0.3f), new(0.6f, Back), new(-0.6f, Back), new(-HalfWidth, -0.3f), new(-HalfWidth, Reach)];

    /// <summary>Cedar, then boulders, then marble and gold with petals on the water.</summary>
    public static readonly Prop Half = (s, grade) => s
        .Platform(default, Rim, Level - 0.3f, grade.Paint(Wood, Stone, Chalk))
        .Glowing(s => s.Platform(new(0, Level - 0.3f, 0), Rim, 0.3f, grade.Paint(0x74d3ea, 0x62dcd4, 0x7fe6f2)))
        .Times(Rim.Length - 1, (s, i) => DrawSide(s, Rim[i], Rim[i + 1], grade, i))
        .Box(new(0, 0.4f, -0.66f), new(1.1f, 0.5f + 0.12f * grade, 0.26f), grade.Paint(Cream, Orange, Pink), 0.12f)
        .Glowing(s => s.Times(3 + 2 * grade, (s, i) => s.Dome(
            new(Jitter.Signed(i, 5) * 0.85f, Level, 0.2f + 0.7f * Jitter.Of(i, 6)), new(0.1f, 0.05f, 0.1f), grade == 2 && i % 2 == 0 ? Pink : Chalk, 5)))
        .If(grade > 0, s => s.Box(new(-HalfWidth, Level + 0.2f, 0.3f), new(0.4f, 0.12f, 0.5f), Chalk, 0.05f))
        .If(grade == 2, s => s.Put(SpaProps.Candles, 0, new(-0.95f, Level + 0.2f, -0.5f), scale: 0.6f));

    /// <summary>Both halves, for show.</summary>
    public static readonly Prop Whole = (s, grade) => s.Around(2, s => s.Put(Half, grade, new(0, 0, -Reach)));

    public void Register()
    {
        PropPlacing.RegisterGrades("Prefabs/Venues2/SpringEquipment{0}", grade => Build(grade, Toward.Right));
        PropPlacing.RegisterGrades("Prefabs/Venues2/SpringEquipment{0}_r", grade => Build(grade, Toward.Left));
    }

    static Node Build(int grade, float yaw)
    {
        var model = Half.ToNode(grade, yaw);
        // The steam starts 0.2 above the water and on the axis of the yaw, so it stays over the
        // seat whichever way the half faces.
        model.AddChild("steam", new(0, Level + 0.2f, 0)).With(Sprays.Steam(3, 0.55f));
        return model;
    }

    /// <summary>
    /// Draws one side of the rim in a frame at its middle, with z along the side. The side's number
    /// only varies the jitter of its boulders.
    /// </summary>
    static void DrawSide(Shape shape, Vector2 from, Vector2 to, int grade, int side)
    {
        var (start, run) = (new Vector3(from.X, 0, from.Y), new Vector3(to.X - from.X, 0, to.Y - from.Y));
        // Rounding fits whole boulders about 0.45 apart: a side 1.3 long gets 3, at 0.433. A side
        // must be long enough to round to at least one, since the spacing divides by this count.
        var (length, boulders) = (run.Length(), (int)MathF.Round(run.Length() / 0.45f));
        // Grade 1 gets boulders and the others a straight wall, whose pieces run slightly past the
        // side's length to cover the corners.
        shape.At(start + run / 2, Turn.YawOf(run), s => s
            .If(grade == 1, s => s.InRow(boulders, new(0, 0, length / boulders), (s, i) =>
                s.Dome(default, new(0.3f, 0.78f + 0.16f * Jitter.Of(i, side), 0.36f), Color.Lerp(0x8d96a8, 0xc3c8d2, Jitter.Of(side, i, 1)), 6)))
            .If(grade != 1, s => s
                .Block(default, new(0.2f, Level + 0.1f, length + 0.06f), grade.Paint(Wood, Stone, Chalk))
                .Block(new(0, 0.22f, 0), new(0.23f, 0.1f, length + 0.08f), grade.Paint(DarkWood, Stone, Teal))
                .Box(new(0, Level + 0.08f, 0), new(0.32f, 0.12f, length + 0.14f), grade.Paint(PaleWood, Stone, Gold), 0.05f)));
    }
}
