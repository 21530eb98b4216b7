/*
 * Draws an exercise bike in three grades and animates it. The flywheel and pedals are props apart
 * from the frame, each drawn about its own origin, so that Build can hang them on the frame at Hub
 * and Crank and one looping clip can turn them there.
 */
using static Kalvenor.Content.Paints;

namespace Kalvenor.Content;

/// <summary>The exercise bikes.</summary>
public sealed class SpinBikes : IContentPack
{
    const float Period = 0.8f;
    /// <summary>
    /// The frame's tubes run to these same points, so moving one shifts tubes and turning part
    /// together. Hub must stay higher than the largest flywheel's radius: 0.48 against 0.42 at
    /// grade 2.
    /// </summary>
    static readonly Vector3 Crank = new(0, 0.4f, 0.1f), Hub = new(0, 0.48f, 0.78f);

    public static readonly Prop Frame = (s, grade) =>
    {
        var (paint, tube) = (grade.Paint(Stone, Yellow, Red), grade.Pick(0.055f, 0.075f, 0.09f));
        s.Box(new(0, 0, 0.25f), new(1.3f, 0.03f, 2.3f), grade.Paint(Steel, Pink, Navy), 0.01f)
            .InRow(2, new(0, 0, 1.5f), (s, _) => s.Box(new(0, 0.03f, 0.25f), new(0.9f, 0.1f, 0.16f), Charcoal, 0.04f))
            .Pipe([new(0, 0.1f, -0.5f), Crank, new(0, 0.95f, 0.55f), new(0, 1.2f, 0.62f)], tube, paint)
            .Rod(Crank, new(0, 0.78f, -0.25f), tube, paint)
            .Ball(new(0, 0.79f, -0.25f), new Vector3(0.2f, 0.08f, 0.26f), Charcoal)
            .BothSides(s => s
                .Pipe([new(0, 0.98f, 0.56f), Hub with { X = 0.13f }, new(0.13f, 0.1f, 1)], tube * 0.7f, paint)
                .Pipe([new(0, 1.2f, 0.62f), new(0.3f, 1.22f, 0.55f), new(0.3f, 1.32f, 0.85f)], 0.045f, grade.Paint(Slate, Charcoal, Gold)))
            .Wheel(Crank, 0.17f, 0.2f, grade.Paint(Slate, Charcoal, Chalk))
            .If(grade > 0, s => s.At(new(0, 1.25f, 0.9f), 180, s => s.Put(Electronics.Readout, grade, scale: 0.55f), pitch: -25))
            .If(grade == 2, s => s.Glowing(s => s.Border(Area.Around(0, 0.25f, 1.2f, 2.2f), 0.06f, 0.035f, Display)));
    };

    /// <summary>
    /// The three blocks make the turning visible on a round wheel. At 0.16 wide they stand out 0.01
    /// on either side of the 0.14 disc.
    /// </summary>
    static readonly Prop Flywheel = (s, grade) => s
        .Wheel(default, grade.Pick(0.3f, 0.38f, 0.42f), 0.12f, Charcoal)
        .Glowing(s => s.Wheel(default, grade.Pick(0.22f, 0.29f, 0.35f), 0.14f, grade.Paint(Stone, Steel, Display)))
        .Times(3, (s, i) => s.At(default, 0, s => s
            .Block(default, new(0.16f, 0.28f, 0.08f), grade.Paint(Slate, Orange, Purple)), pitch: 120 * i));

    /// <summary>
    /// The second pedal is the first rolled by 180 degrees, which puts it on the other side with
    /// its arm pointing the opposite way.
    /// </summary>
    static readonly Prop Pedals = (s, _) => s.Times(2, (s, i) => s.At(default, 0, s => s
        .Block(new(0.12f, 0, 0), new(0.04f, 0.17f, 0.06f), Steel)
        .Block(new(0.21f, 0.13f, 0), new(0.18f, 0.06f, 0.08f), Charcoal), roll: 180 * i));

    /// <summary>The frame with its wheel, for show.</summary>
    public static readonly Prop Whole = (s, grade) => s.Put(Frame, grade).Put(Flywheel, grade, Hub);

    public void Register() => PropPlacing.RegisterGrades("Prefabs/Venues1/BikeEquipment{0}", grade => Build(grade, Toward.Back));

    public static Node Build(int grade, float facing)
    {
        var model = new Node("bike");
        var frame = model.Part("frame", Frame.Mesh(grade), yaw: facing);
        var (wheel, pedals) = (frame.Part("wheel", Flywheel.Mesh(grade), Hub), frame.Part("pedals", Pedals.Mesh(0), Crank));
        // The wheel turns twice for each turn of the pedals. Both end on whole turns, so the loop
        // restarts without a jump.
        model.Add(new Animator(new Clip("pedal", Period, Loops: true, phase =>
            (pedals.LocalEuler, wheel.LocalEuler) = (new(360 * phase, 0, 0), new(720 * phase, 0, 0)))));
        return model;
    }
}
