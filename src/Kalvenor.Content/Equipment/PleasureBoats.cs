using static Kalvenor.Content.Paints;

namespace Kalvenor.Content;

/// <summary>The boats for hire on the lake. A berth is on the jetty, with its boat moored towards -x while nobody has it out.</summary>
[PropShelf]
public sealed class PleasureBoats : IContentPack
{
    /// <summary>The height of the lake, and of a boat's floor.</summary>
    public const float Surface = -0.35f, Afloat = Surface + 0.04f;

    static readonly Vector2[] Hull =
        [new(0, 1.6f), new(-0.55f, 1), new(-0.75f, 0.2f), new(-0.68f, -0.95f), new(0.68f, -0.95f), new(0.75f, 0.2f), new(0.55f, 1)];

    /// <summary>A rowing boat, then a swan; about whoever sits in it.</summary>
    [CustomersMachine("pedal boat")]
    public static readonly Prop Boat = (s, grade) => s
        .Times(Hull.Length, (s, i) => Plank(s, Hull[i], Hull[(i + 1) % Hull.Length], grade == 0 ? Wood : Chalk, grade == 0 ? Red : Sky))
        .Sheet([.. Hull.Select(corner => new Vector3(corner.X, 0.02f, corner.Y))], grade == 0 ? DarkWood : Sky)
        .Box(new(0, 0.28f, -0.1f), new(1.3f, 0.14f, 0.7f), grade == 0 ? PaleWood : Pink)
        .BothSides(grade == 0 ? DrawOar : DrawWing)
        .If(grade > 0, s => s
            .Ball(new(0, 0.3f, 1.25f), new Vector3(0.5f, 0.4f, 0.5f), Chalk, 8)
            .Pipe([new(0, 0.4f, 1.4f), new(0, 0.95f, 1.55f), new(0, 1.4f, 1.35f), new(0, 1.7f, 1.45f)], 0.16f, Chalk)
            .Ball(new(0, 1.72f, 1.52f), 0.26f, Chalk, 8)
            .Spike(new(0, 1.68f, 1.7f), new(0, 1.58f, 2.1f), 0.13f, 0.03f, Orange)
            .BothSides(s => s.Ball(new(0.2f, 1.8f, 1.64f), 0.05f, Charcoal, 5))
            .Drum(new(0, 1.94f, 1.5f), 0.1f, 0.16f, 0.16f, Gold, 5));

    static readonly Prop Mooring = (s, grade) => s
        .Disc(new(0, 0.05f, 0), 0.42f, 0.42f, grade == 0 ? Cream : Sky, 12)
        .Drum(new(-1.3f, -0.4f, 0.6f), 0.12f, 0.12f, 1, grade == 0 ? DarkWood : Chalk, 6)
        .Ball(new(-1.3f, 0.65f, 0.6f), 0.16f, grade == 0 ? Red : Gold, 6);

    public void Register() => PropPlacing.RegisterGrades("Prefabs/Venues12/Boat_AT2Equipment{0}", grade =>
    {
        var model = Model.Of("berth", Mooring.Mesh(grade));
        model.Part("Boat", Boat.Mesh(grade), new(-2.6f, Afloat, 0), Toward.Back);
        return model;
    });

    static void Plank(Shape shape, Vector2 from, Vector2 to, Color side, Color rail) => shape
        .Sheet([new(from.X * 0.9f, -0.1f, from.Y * 0.9f), new(to.X * 0.9f, -0.1f, to.Y * 0.9f), new(to.X, 0.45f, to.Y), new(from.X, 0.45f, from.Y)], side)
        .Rod(new(from.X, 0.45f, from.Y), new(to.X, 0.45f, to.Y), 0.07f, rail, 5);

    // Boats lie side by side at their berths, so oars and wings keep within a hand's breadth of the rail: the oars trail astern.
    static void DrawOar(Shape shape) => shape
        .Rod(new(0.3f, 0.7f, 0.45f), new(0.74f, 0.2f, -1.1f), 0.04f, PaleWood, 4)
        .Ball(new(0.75f, 0.14f, -1.2f), new Vector3(0.06f, 0.14f, 0.3f), Chalk, 6);

    static void DrawWing(Shape shape) => shape.Times(3, (s, i) => s.At(new(0.64f, 0.45f + 0.12f * i, -0.1f - 0.25f * i), 0, s => s
        .Ball(default, new Vector3(0.14f, 0.28f, 0.75f - 0.1f * i), Chalk, 6), pitch: 12 + 12 * i));
}
