using static Kalvenor.Content.Paints;
using static Kalvenor.Content.WinterProps;

namespace Kalvenor.Content;

/// <summary>A lane cut in a frozen pool: its steps at the origin, and its rope of floats towards -x.</summary>
[PropShelf]
public sealed class IceLanes : IContentPack
{
    public const float Surface = -0.15f, Width = 2.2f, Length = 13;

    /// <summary>
    /// Wooden steps, a steel ladder, then a heated platform. The ladder's rail curls over the pool's edge from the far end of the steps,
    /// where nobody walks by.
    /// </summary>
    public static readonly Prop Steps = (s, grade) => s
        .Box(new(-0.2f, 0, 0), new(0.8f, grade.Pick(0.08f, 0.12f, 0.2f), 1.1f), grade.Paint(Wood, Steel, Navy), 0.04f)
        .If(grade > 0, s => s.Pipe([new(-0.56f, 0, 0.4f), new(-0.56f, 0.85f, 0.4f), new(-0.8f, 0.85f, 0.4f), new(-0.95f, -0.6f, 0.4f)], 0.04f, grade.Paint(Steel, Steel, Gold), 5))
        .If(grade == 2, s => s.Glowing(s => s.Block(new(-0.2f, 0.2f, 0), new(0.6f, 0.03f, 0.9f), Orange)));

    /// <summary>Floats along the lane's -z edge: plain, striped, then lit.</summary>
    public static readonly Prop Rope = (s, grade) => s
        .Times((int)(Length / 0.45f), (s, i) => s.At(new(-1.3f - 0.45f * i, Surface, -Width / 2), 90, s => s
            .Rod(new(0, 0, -0.16f), new(0, 0, 0.16f), grade.Pick(0.07f, 0.1f, 0.11f), i % 2 == 0 ? Chalk : grade.Paint(Sky, Red, Bright(i / 2)), 6)))
        .If(grade == 2, s => s.Glowing(s => s.InRow(4, new(-Length / 4, 0, 0), (s, _) => s.Ball(new(-1.3f - Length / 2, Surface + 0.12f, -Width / 2), 0.09f, Display, 5))));

    public void Register() => PropPlacing.RegisterGrades("Prefabs/Venues3/WinterSwimEquipment{0}", Build);

    static Node Build(int grade)
    {
        var model = Model.Of("lane", Model.Shared(("ice lane", grade), s => s.Put(Steps, grade).Put(Rope, grade)));
        model.AddChild("swim_wave", new(-3, Surface, 0)).With(new Particles(Specks.Puff)
        {
            Count = 10,
            Life = 0.7f,
            Loops = true,
            Area = new(0.7f, 0, 0.35f),
            Velocity = new(0, 1.1f, 0),
            Scatter = new(0.6f, 0.3f, 0.6f),
            Gravity = 4,
            Size = 0.22f,
            Colors = [Chalk, Ice],
        }).SetActive(false);
        return model.WithSpeedUp(new(0.5f, 1.6f, 0));
    }
}
