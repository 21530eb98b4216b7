using static Kalvenor.Content.Paints;

namespace Kalvenor.Content;

/// <summary>
/// The elliptical trainers, used facing -x. Each grade carries its user at the height that the game gives it. They are driven from
/// the front, under the console, so that nothing stands behind the user where he steps on and off.
/// </summary>
[PropShelf]
public sealed class Ellipticals : IContentPack
{
    const float Period = 1.2f;

    /// <summary>Where the user stands on each grade, from the slot.</summary>
    static readonly Vector3[] Rider = [new(0.5f, -0.2f, 0), new(0, -0.1f, 0), new(0.16f, -0.1f, 0)];

    static readonly Prop Frame = (s, grade) =>
    {
        var (body, trim) = (grade.Paint(Stone, Teal, Chalk), grade.Paint(Slate, Charcoal, Gold));
        var feet = Rider[grade].Y + 0.5f;
        s.Box(new(Rider[grade].X - 0.3f, 0, 0), new(1.4f, 0.12f, 0.62f), trim, 0.05f)
            .Box(new(Rider[grade].X - 0.75f, 0, 0), new(0.55f, 0.7f, 0.5f), body, 0.18f)
            .Wheel(new(Rider[grade].X - 0.75f, 0.45f, 0), 0.32f, 0.56f, trim, 12)
            .Rod(new(Rider[grade].X - 0.75f, 0.1f, 0), new(Rider[grade].X - 0.62f, feet + 1.15f, 0), 0.07f, body)
            .At(new(Rider[grade].X - 0.62f, feet + 1.15f, 0), 90, s => s.Put(Electronics.Readout, grade, scale: 0.7f), pitch: -25)
            .If(grade == 2, s => s.Glowing(s => s.Block(new(Rider[grade].X - 0.75f, 0.7f, 0), new(0.4f, 0.05f, 0.42f), Display)));
    };

    static readonly Prop Pedal = (s, grade) => s
        .Box(new(0, 0, 0), new(0.5f, 0.06f, 0.18f), grade.Paint(Slate, Charcoal, Gold), 0.03f)
        .Rod(new(-0.2f, 0.03f, 0), new(-0.72f, -0.05f, 0), 0.035f, Steel, 4);

    static readonly Prop Handle = (s, grade) => s.Rod(new(0, -1, 0), new(0, 0.05f, 0), 0.04f, grade.Paint(Steel, Steel, Gold), 5)
        .Box(new(0, -0.05f, 0), new(0.06f, 0.2f, 0.06f), Charcoal, 0.02f);

    /// <summary>In one piece, for show.</summary>
    public static readonly Prop Whole = (s, grade) => s.Put(Frame, grade)
        .BothSides(s => s.Put(Pedal, grade, Rider[grade] with { Y = Rider[grade].Y + 0.47f, Z = 0.2f })
            .Put(Handle, grade, Rider[grade] with { X = Rider[grade].X - 0.45f, Y = Rider[grade].Y + 1.55f, Z = 0.42f }));

    public void Register() => PropPlacing.RegisterGrades("Prefabs/Venues3/EllipticalMachineEquipment{0}", Build);

    static Node Build(int grade)
    {
        var model = new Node("elliptical");
        model.Part("frame", Frame.Mesh(grade));
        var moving = model.AddChild("Anim");
        var rider = Rider[grade];
        Node[] pedals = [.. new[] { -0.2f, 0.2f }.Select(z => moving.Part("pedal", Pedal.Mesh(grade), rider with { Y = rider.Y + 0.47f, Z = z }))];
        Node[] handles = [.. new[] { -0.42f, 0.42f }.Select(z => moving.Part("handle", Handle.Mesh(grade), rider with { X = rider.X - 0.45f, Y = rider.Y + 1.55f, Z = z }))];
        moving.Add(new Animator(new Clip("stride", Period, Loops: true, Stride)));
        Stride(0);
        return model.WithSpeedUp(new(0, 2.9f, 0));

        // The feet go round an ellipse and the arms push and pull against them, as the pose does.
        void Stride(float phase)
        {
            var (sin, cos) = float.SinCosPi(2 * phase);
            for (var side = 0; side < 2; side++)
            {
                var sign = side == 0 ? 1 : -1;
                pedals[side].LocalPosition = new(rider.X + 0.25f * sin * sign, rider.Y + 0.47f + 0.07f * cos * -sign, side == 0 ? -0.2f : 0.2f);
                handles[side].LocalEuler = new(0, 0, 10 * sin * -sign);
            }
        }
    }
}
