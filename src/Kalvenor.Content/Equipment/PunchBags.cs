using static Kalvenor.Content.Paints;

namespace Kalvenor.Content;

/// <summary>The punching bags. Each hangs over the origin and is hit from +z.</summary>
[PropShelf]
public sealed class PunchBags : IContentPack
{
    const float Period = 1, Hook = 2.55f;

    /// <summary>Below its hook: sacking, leather, or a sensor bag that lights up.</summary>
    static readonly Prop Bag = (s, grade) => s
        .Around(3, s => s.Rod(default, new(0.26f, -0.56f, 0), 0.02f, Steel, 3))
        .Lathe(new(0, -1.8f, 0), [new(0, 0), new(0.28f, 0.02f), new(0.36f, 0.15f), new(0.36f, 1.12f), new(0.28f, 1.25f), new(0, 1.27f)],
            grade.Paint(0xd2b07c, Red, Navy))
        .InRow(2, new(0, 0.7f, 0), (s, _) => s.Drum(new(0, -1.22f, 0), 0.37f, 0.37f, 0.1f, grade.Paint(DarkWood, Chalk, Gold)))
        .If(grade == 2, s => s.Glowing(s => s.Around(4, s => s.Slab(new(0, -1.17f, 0.33f), Emblems.Bolt(0.22f), 0.08f, Display))));

    static readonly Prop Stand = (s, grade) => s
        .Box(new(0, 0, 0.5f), new(1.9f, 0.03f, 2.7f), grade.Paint(Stone, Blue, Charcoal), 0.01f)
        .Box(new(0, 0, -0.75f), new(0.9f, 0.14f, 0.5f), grade.Paint(DarkWood, Charcoal, Gold))
        .Pipe([new(0, 0, -0.78f), new(0, Hook - 0.3f, -0.78f), new(0, Hook + 0.05f, -0.45f), new(0, Hook + 0.05f, 0.08f)],
            grade.Pick(0.07f, 0.07f, 0.09f), grade.Paint(Wood, Slate, Chalk))
        .If(grade > 0, s => s.Glowing(s => s.Border(Area.Around(0, 0.5f, 1.75f, 2.55f), 0.06f, 0.034f, grade.Paint(Chalk, Chalk, Display))))
        .If(grade == 2, s => s.Around(2, s => s.Put(Electronics.Readout, 1, new(0, Hook + 0.1f, 0.03f), scale: 0.7f)));

    /// <summary>In one piece, for show.</summary>
    public static readonly Prop Whole = (s, grade) => s.Put(Stand, grade).Put(Bag, grade, new(0, Hook, 0));

    public void Register() => PropPlacing.RegisterGrades("Prefabs/Venues2/BoxingEquipment{0}", grade => Build(grade));

    /// <param name="yaw">From the bag towards its boxer.</param>
    public static Node Build(int grade, float yaw = 0)
    {
        var model = new Node("punchbag");
        var bag = model.Part("stand", Stand.Mesh(grade), yaw: yaw).Part("bag", Bag.Mesh(grade), new(0, Hook, 0));

        // The gloves land a quarter and three quarters of the way through the boxer's loop.
        model.Add(new Animator(new Clip("swing", Period, Loops: true, phase =>
            bag.LocalEuler = new(12 * MathF.Max(0, -float.SinPi(4 * phase)), 0, 3 * float.SinPi(2 * phase)))));
        return model;
    }
}
