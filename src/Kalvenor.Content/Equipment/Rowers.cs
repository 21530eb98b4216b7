using static Kalvenor.Content.Paints;

namespace Kalvenor.Content;

/// <summary>The rowing machines, drawn for a rower who sits at the origin and faces +z.</summary>
[PropShelf]
public sealed class Rowers : IContentPack
{
    const float Period = 2;

    static readonly Vector3 Hub = new(0, 0.62f, 1.3f);

    /// <summary>
    /// The outriggers' oars, against a whole one: short enough to leave a way between two rows of boats, and laid along the hull, inside
    /// the room that the walk floor leaves it.
    /// </summary>
    const float OutriggerOar = 0.6f;

    public static readonly Prop Oar = (s, grade) => s
        .Rod(default, new(0, 1.7f, 0), 0.045f, PaleWood, 5)
        .Box(new(0, 1.6f, 0), new(0.32f, 0.75f, 0.07f), grade.Paint(Sky, Red, Yellow), 0.035f)
        .Block(new(0, 1.95f, 0), new(0.33f, 0.12f, 0.08f), Chalk);

    public static readonly Prop OarRack = (s, _) => s
        .Box(default, new(2, 0.22f, 0.45f), Slate)
        .Block(new(0, 1.2f, -0.1f), new(2, 0.12f, 0.08f), Slate)
        .InRow(4, new(0.48f, 0, 0), (s, i) => s.Put(Oar, i % PropPlacing.Grades));

    /// <summary>A bare rail, then a water rower with outriggers, then a racing boat.</summary>
    static readonly Prop Frame = (s, grade) => s
        .Box(new(0, 0.12f, 0.2f), new(0.24f, 0.13f, 2.3f), grade.Paint(Stone, Steel, Gold))
        .InRow(2, new(0, 0, 2.1f), (s, _) => s.Box(new(0, 0, 0.22f), new(0.9f, 0.14f, 0.18f), Charcoal))
        .BothSides(s => s
            .At(new(0.19f, 0.18f, 0.6f), 0, s => s.Block(default, new(0.22f, 0.05f, 0.42f), Charcoal), pitch: -45)
            .Rod(new(0.24f, 0.1f, 1.3f), Hub with { X = 0.24f }, 0.05f, Slate))
        .If(grade > 0, s => s
            .At(Hub + new Vector3(0, 0.45f, 0.1f), 180, s => s.Put(Electronics.Readout, grade, scale: 0.65f), pitch: -15)
            .BothSides(s => s
                .Rod(new(0.1f, 0.2f, 0.45f), new(0.66f, 0.42f, 0.45f), 0.04f, Steel)
                .At(new(0.56f, 0.5f, 0.85f), 173, s => s.Put(Oar, grade, scale: OutriggerOar), pitch: 100)))
        // The racing hull ends short of the stern, where the rower steps on and off.
        .If(grade == 2, s => s.At(new(0, 0, 0.54f), s => s.Stretched(new(1, 1, 2.1f), s => s
            .Lathe(default, [new(0.45f, 0), new(0.66f, 0.26f)], Red, 10)
            .Lathe(default, [new(0.66f, 0.26f), new(0.68f, 0.32f), new(0.58f, 0.32f), new(0.5f, 0.1f)], Chalk, 10)
            .Disc(new(0, 0.1f, 0), 0.52f, 0.52f, PaleWood, 10))));

    static readonly Prop Flywheel = (s, grade) => s
        .Wheel(default, grade.Pick(0.32f, 0.42f, 0.44f), 0.3f, grade.Paint(Slate, Sky, Navy))
        .Times(3, (s, i) => s.At(default, 0, s => s.Block(default, new(0.36f, 0.3f, 0.1f), grade.Paint(Steel, Chalk, Display)), pitch: 120 * i));

    static readonly Prop Seat = (s, _) => s.Box(new(0, 0.25f, 0), new(0.56f, 0.1f, 0.46f), Charcoal, 0.05f);

    static readonly Prop Handle = (s, _) => s.Wheel(default, 0.045f, 0.62f, Charcoal, 6);

    /// <summary>One unit long, to be stretched from the handle to the flywheel.</summary>
    static readonly Prop Chain = (s, _) => s.Rod(default, Vector3.UnitZ, 0.02f, Slate, 4);

    /// <summary>In one piece, for show.</summary>
    public static readonly Prop Whole = (s, grade) => s.Put(Frame, grade).Put(Flywheel, grade, Hub).Put(Seat, grade);

    /// <summary>The rower faces -x; a room where he faces another way turns its slots.</summary>
    public void Register() => PropPlacing.RegisterGrades("Prefabs/Venues3/BoatingEquipment{0}", Build);

    static Node Build(int grade)
    {
        var model = new Node("rower");
        var frame = model.Part("Anim", Frame.Mesh(grade), yaw: Toward.Back);
        var (wheel, seat) = (frame.Part("wheel", Flywheel.Mesh(grade), Hub), frame.Part("seat", Seat.Mesh(0)));
        var handle = frame.Part("handle", Handle.Mesh(0));
        var chain = handle.Part("chain", Chain.Mesh(0));
        frame.Add(new Animator(new Clip("row", Period, Loops: true, Row)));
        Row(0);
        return model;

        void Row(float phase)
        {
            var pull = (1 - float.CosPi(2 * phase)) / 2;
            seat.LocalPosition = new(0, 0, 0.1f - 0.35f * pull);
            handle.LocalPosition = new(0, 0.85f, 0.9f - 0.55f * pull);
            chain.LocalScale = new(1, 1, Hub.Z - handle.LocalPosition.Z);
            wheel.LocalEuler = new(720 * phase, 0, 0);
        }
    }
}
