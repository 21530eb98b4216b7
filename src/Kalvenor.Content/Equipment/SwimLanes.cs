/*
 * Builds a pool lane for each grade, or for any length that a caller gives. Build wraps the mesh
 * from Draw, a starting block and a rope of floats, in a node, then adds foam that stays switched
 * off until something activates it. Rope and foam both take their height from Surface, so they
 * move together if the water level changes.
 */
using static Kalvenor.Content.Paints;

namespace Kalvenor.Content;

/// <summary>A lane of a pool: its starting block and its rope. It runs from the origin towards -z.</summary>
public sealed class SwimLanes : IContentPack
{
    public const float Surface = -0.95f, Width = 2;

    /// <summary>
    /// The top grows by 0.4 a grade but shifts by only 0.2 towards -z, so before the tilt its back
    /// edge stays at z 0.35 and the extra length reaches out over the water.
    /// </summary>
    public static readonly Prop StartingBlock = (s, grade) => s
        .Box(default, new(0.8f, grade.Pick(0.14f, 0.34f, 0.42f), 0.6f), Chalk)
        .At(new(0, grade.Pick(0.14f, 0.34f, 0.44f), 0), 0, s => s
            .Box(new(0, 0, -0.2f * grade), new(0.9f, 0.08f, 0.7f + 0.4f * grade), grade.Paint(Orange, Red, Gold), 0.04f), pitch: -4 * grade)
        .If(grade > 0, s => s.BothSides(s => s
            .Pipe([new(0.56f, 0, 0.2f), new(0.56f, 0.8f, 0.1f), new(0.56f, 0.8f, -0.4f), new(0.56f, -1.1f, -0.55f)], 0.04f, Steel)));

    public void Register() => PropPlacing.RegisterGrades("Prefabs/Venues1/SwimEquipment{0}", grade => Build(grade, 10.4f));

    /// <param name="length">Of the water, which starts 1 from the origin.</param>
    public static Node Build(int grade, float length)
    {
        var model = Model.Of("lane", Model.Shared(("lane", grade, length), s => Draw(s, grade, length)));
        model.AddChild("wave", new(0, Surface, -3)).With(Wake()).SetActive(false);
        return model.WithSpeedUp(new(0, 1.6f, -1));
    }

    /// <summary>The foam behind a swimmer.</summary>
    public static Particles Wake() => new(Specks.Puff)
    {
        Count = 10,
        Life = 0.7f,
        Loops = true,
        Area = new(0.35f, 0, 0.7f),
        Velocity = new(0, 1.2f, 0),
        Scatter = new(0.6f, 0.3f, 0.6f),
        Gravity = 4,
        Size = 0.24f,
    };

    /// <summary>
    /// The rope is drawn on the -x edge alone. Each float is 0.32 long in a step of 0.4, so float 1
    /// runs from z -1.45 to -1.77. The cast drops a part step: a length of 1 gives two floats.
    /// </summary>
    static void Draw(Shape shape, int grade, float length) => shape
        .Put(StartingBlock, grade, new(0, 0, -0.7f))
        .Times((int)(length / 0.4f), (s, i) => s.Rod(
            new(-Width / 2, Surface, -1.05f - 0.4f * i),
            new(-Width / 2, Surface, -1.37f - 0.4f * i),
            grade.Pick(0.06f, 0.09f, 0.11f),
            i % 2 == 0 ? Chalk : grade.Paint(Blue, Red, Bright(i / 2)),
            5));
}
