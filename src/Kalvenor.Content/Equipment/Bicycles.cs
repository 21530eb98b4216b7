using static Kalvenor.Content.Paints;

namespace Kalvenor.Content;

/// <summary>The bicycles that are ridden round a circuit.</summary>
[PropShelf]
public sealed class Bicycles : IContentPack
{
    const float Period = 0.8f, Radius = 0.4f;
    static readonly Vector3 Crank = new(0, 0.4f, 0.1f), Rear = new(0, Radius, -0.62f), Front = new(0, Radius, 0.95f);
    static readonly Vector3 Seat = new(0, 0.74f, -0.22f), Head = new(0, 0.98f, 0.68f);

    /// <summary>About its hub: thin, then fat, then with a deep rim.</summary>
    public static readonly Prop Wheel = (s, grade) => s
        .At(default, 0, s => s
            .Ring(default, Radius - 0.06f, grade.Pick(0.05f, 0.085f, 0.06f), Charcoal, 14)
            .Ring(default, Radius - 0.13f, grade.Pick(0.025f, 0.04f, 0.065f), grade.Paint(Steel, Yellow, Gold), 12), roll: 90)
        .Times(grade == 2 ? 3 : 6, (s, i) => s.At(default, 0, s => s
            .Block(default, new(0.03f, 0.28f, grade == 2 ? 0.12f : 0.03f), grade.Paint(Steel, Chalk, Navy)), pitch: (grade == 2 ? 120 : 60) * i));

    /// <summary>A shopper with a basket, a mountain bike, a racer.</summary>
    static readonly Prop Frame = (s, grade) =>
    {
        var (paint, tube) = (grade.Paint(Mint, Orange, Red), grade.Pick(0.045f, 0.06f, 0.075f));
        s.Pipe([Seat, Crank, Head, new(0, 1.2f, 0.6f)], tube, paint)
            .If(grade > 0, s => s.Rod(Seat, Head, tube, grade.Paint(paint, paint, Chalk)).Rod(new(0, 0.6f, 0.26f), new(0, 0.78f, 0.44f), 0.08f, Sky))
            .Ball(new(0, 0.79f, -0.25f), new Vector3(0.18f, 0.08f, 0.25f), grade.Paint(DarkWood, Charcoal, Chalk), 8)
            .Wheel(Crank, 0.13f, 0.12f, grade.Paint(Steel, Steel, Gold), 8)
            .BothSides(s => s
                .Pipe([Seat, Rear with { X = 0.09f }, Crank], 0.035f, paint, 4)
                .Rod(Head, Front with { X = 0.1f }, grade == 1 ? 0.055f : 0.035f, grade == 1 ? Steel : paint, 5)
                .Rod(new(0, 1.2f, 0.6f), new(0.38f, 1.22f, 0.55f), 0.04f, grade.Paint(Steel, Charcoal, Gold), 5)
                .If(grade == 2, s => s.Pipe([new(0.36f, 1.22f, 0.55f), new(0.36f, 1.15f, 0.8f), new(0.36f, 0.98f, 0.68f)], 0.04f, Gold, 5)))
            .If(grade == 0, s => s.Drum(new(0, 0.88f, 0.95f), 0.18f, 0.25f, 0.3f, PaleWood, 8))
            .If(grade == 2, s => s.Glowing(s => s.Ball(new(0, 1.05f, 0.8f), 0.1f, Lamplight, 6)));
    };

    static readonly Prop Pedals = (s, _) => s.Times(2, (s, i) => s.At(default, 0, s => s
        .Block(new(0.1f, 0, 0), new(0.04f, 0.17f, 0.05f), Steel)
        .Block(new(0.2f, 0.13f, 0), new(0.18f, 0.05f, 0.08f), Charcoal), roll: 180 * i));

    /// <summary>In one piece, for show.</summary>
    public static readonly Prop Whole = (s, grade) => s.Put(Frame, grade).Put(Wheel, grade, Rear).Put(Wheel, grade, Front);

    static readonly Prop Bay = (s, grade) => s
        .Border(Area.Around(0, 0.15f, 1.1f, 2.5f), 0.07f, 0.02f, grade.Paint(Chalk, Yellow, Gold))
        .BothSides(s => s.Pipe([new(0.14f, 0, 0.85f), new(0.14f, 0.4f, 1.1f), new(0.14f, 0, 1.35f)], 0.03f, Steel, 4));

    /// <summary>How far behind the middle of a bicycle's bay its rider stands to get on, clear of its rear wheel.</summary>
    public const float Behind = 1.55f;

    /// <summary>What a bicycle parked ahead of where its rider gets on stands over, about that spot.</summary>
    public static readonly Rect ParkedAhead = Area.Between(-Front.Z - Radius - Behind, -0.2f, -Rear.Z - Behind, 0.2f);

    public void Register() => PropPlacing.RegisterGrades("Prefabs/Venues2/CircleRideEquipment{0}", Build);

    /// <summary>A bicycle parked in its bay, nose to -x, ahead of the model's origin, where a rider may stand clear of its rear wheel.</summary>
    public static Node Build(int grade) => Build(grade, -Behind);

    /// <summary>A bicycle parked in its bay, nose to -x, the bay this far along x from the model's origin.</summary>
    static Node Build(int grade, float along)
    {
        var model = new Node("bay");
        model.Part("markings", Bay.Mesh(grade), new(along, 0, 0), yaw: Toward.Back);
        var bike = model.Part("Bike", Frame.Mesh(grade), new(along, 0, 0), yaw: Toward.Back);
        Node[] turning = [bike.Part("rear", Wheel.Mesh(grade), Rear), bike.Part("front", Wheel.Mesh(grade), Front), bike.Part("pedals", Pedals.Mesh(0), Crank)];
        bike.Add(new Animator(new Clip("bike_ride", Period, Loops: true, phase => Turn(turning, 360 * phase))));
        return model;
    }

    /// <summary>Turns the wheels and the pedals; every rider's bike does, every frame, so it takes no closure.</summary>
    static void Turn(Node[] turning, float degrees)
    {
        foreach (var part in turning)
            part.LocalEuler = new(degrees, 0, 0);
    }
}
