/*
 * Draws the base's desk, airlock, shower and sleeping pods, and builds those that need more than a
 * mesh. The pods are registered straight from their prop by grade, while the desk and the airlock
 * have builders that add a weight readout or moving doors. Curved walls come from one helper that
 * bends a strip between two yaws, and the airlock's drum and leaves share a radius and an axis so
 * that the doors can slide along the wall. The shower is not a template here: its parts are handed
 * to the shared cubicle code for a given slot.
 */
using Kalvenor.Game.World;
using static Kalvenor.Content.MarsPaints;
using static Kalvenor.Content.Paints;

namespace Kalvenor.Content;

/// <summary>The base's desks, and the capsules in which its guests change, wash and sleep.</summary>
[PropShelf]
public sealed class MarsPods : IContentPack
{
    /// <summary>
    /// Wall and door leaves both derive from PodRadius: the leaves run at 1.07, their glowing strip
    /// at 1.09 and the wall at 1.15, so they pass without touching.
    /// </summary>
    const float DoorSeconds = 0.25f, PodRadius = 1.15f;

    /// <summary>A cot, then a capsule with a visor, then one with engines.</summary>
    [CustomersMachine("sleeping pod")]
    public static readonly Prop SleepPod = (s, grade) => s
        .Box(new(0, 0.08f, -0.1f), new(1.6f, 0.34f, 2.7f), grade.Paint(Stone, Alloy, Alloy), 0.17f)
        .Box(new(0, 0.34f, -0.1f), new(1.3f, 0.16f, 2.4f), grade.Paint(Sky.Lighter(0.4f), Signal, Purple), 0.08f)
        .Box(new(0, 0.47f, -0.95f), new(0.85f, 0.16f, 0.5f), Chalk, 0.08f)
        .Glowing(s => s.Block(new(0, 0, -0.1f), new(1.4f, 0.09f, 2.5f), grade.Paint(Gunmetal, Plasma, Plasma)))
        .If(grade > 0, s => s
            .Slab(new(0, 0.5f, -1.38f), Emblems.Circle(0.8f), 0.14f, Alloy)
            .Rib(new(0, 0.5f, -1.3f), 0.8f, 0.09f, grade.Paint(Stone, Signal, Gold))
            .Glowing(s => s.Slab(new(0, 0.98f, -1.3f), Polygon.Star(0.22f, 0.1f), 0.06f, Plasma)))
        .If(grade == 2, s => s
            .Rib(new(0, 0.5f, -0.75f), 0.82f, 0.05f, Gold)
            .Surface(10, 1, Glass, (u, v) =>
            {
                // Sweeps half a turn over the sleeper's head: u = 0 points to +x, u = 5 straight
                // up and u = 10 to -x. With v from 0 to 1 the glass runs from z = -1.3 to -0.75,
                // where the gold rib closes it.
                var outward = new Vector3(float.CosPi(u / 10f), float.SinPi(u / 10f), 0);
                return (new Vector3(0, 0.5f, -1.3f + 0.55f * v) + outward * 0.82f, outward);
            })
            .BothSides(s => s.Spike(new(0.78f, 0.3f, 0.1f), new(0.78f, 0.3f, 1.2f), 0.08f, 0.17f, Gold, 8)));

    /// <summary>
    /// The glowing band is 0.04 larger than the body each way, so it shows 0.02 proud of it. The
    /// top ends at 0.8, the height at which the readout and the rocket stand.
    /// </summary>
    public static readonly Prop Counter = (s, _) => s
        .Box(default, new(2.9f, 0.74f, 0.95f), Alloy, 0.3f)
        .Glowing(s => s.Box(new(0, 0.28f, 0), new(2.94f, 0.14f, 0.99f), Plasma))
        .Box(new(0, 0.68f, 0.05f), new(3.05f, 0.12f, 1.1f), Signal)
        .At(new(-0.9f, 0.8f, 0), 160, s => s.Put(Electronics.Readout, 1, scale: 0.75f))
        .Put(Spacecraft.Rocket, 0, new(1.05f, 0.8f, 0.1f), scale: 0.075f);

    /// <summary>An airlock for one, open towards +z.</summary>
    public static readonly Prop Airlock = (s, _) => s
        .Drum(default, PodRadius + 0.15f, PodRadius + 0.1f, 0.05f, Gunmetal, 16)
        .At(default, s => Shell(s, PodRadius, 55, 305, 2.3f, Alloy))
        .Ring(new(0, 2.3f, 0), PodRadius, 0.15f, Purple)
        .LightRing(new(0, 0.06f, 0), 0.7f, Plasma, 0.04f)
        .BothSides(s => s.Drum(new(0.94f, 0, 0.66f), 0.13f, 0.13f, 2.3f, Purple, 8))
        .Glowing(s => s.Ball(new(0, 2.5f, PodRadius), 0.18f, Martian, 8));

    /// <summary>Half of an airlock's door, which slides round the drum.</summary>
    static readonly Prop AirlockLeaf = (s, _) => s
        .At(default, s => Shell(s, PodRadius - 0.08f, 0, 56, 1.75f, Purple.Lighter(0.45f)))
        .At(new(0, 1, 0), s => s.Glowing(s => Shell(s, PodRadius - 0.06f, 6, 50, 0.16f, Plasma)));

    /// <summary>
    /// The glass covers yaws 60 to 300, which leaves 120 degrees open towards +z for the screen.
    /// </summary>
    static readonly Prop ShowerTube = (s, _) => s
        .Drum(default, 1.22f, 1.2f, 0.03f, Alloy, 16)
        .Disc(new(0, 0.034f, 0), 0.95f, 0.95f, Sky.Lighter(0.45f))
        .Box(new(0, 0, -1.25f), new(2.3f, 2.5f, 0.16f), Alloy)
        .Glowing(s => s.Block(new(0, 0.1f, -1.2f), new(0.5f, 2.2f, 0.08f), Plasma))
        .At(default, s => Shell(s, 1.2f, 60, 300, 1.6f, Glass))
        .LightRing(new(0, 2.55f, 0), 1.15f, Plasma.Lighter(0.3f), 0.06f)
        .BothSides(s => s.Rod(new(1.12f, 0, 0.95f), new(1.12f, 1.45f, 0.95f), 0.08f, Alloy).Ball(new(1.12f, 1.5f, 0.95f), 0.12f, Blue, 6));

    /// <summary>A screen of light in place of a curtain.</summary>
    static readonly Prop ShowerScreen = (s, _) => s.Glowing(s => s
        .Times(4, (s, i) => s.Block(new(1.13f, 0.25f + 0.28f * i, 0), new(2.2f, 0.28f, 0.04f), Color.Lerp(Blue, Plasma, i / 3f))));

    /// <summary>
    /// Each slot gets the same tube and screen, whatever its index.
    /// </summary>
    public static void AddShower(Node slot, int index) => Cubicles.AddShower(slot, ShowerTube, ShowerScreen);

    public void Register()
    {
        SleepPod.RegisterGrades("Prefabs/Venues11/RestRoom_ATEquipment{0}");
        AssetLibrary.RegisterTemplate("Prefabs/Venues11/CheckIn_ATEquipment", BuildDesk);
        AssetLibrary.RegisterTemplate("Prefabs/Venues11/DressRoom_ATEquipment", BuildAirlock);
    }

    /// <summary>
    /// The plate and its readout share x = 0.48; move one and the other must follow.
    /// </summary>
    static Node BuildDesk() => Model.Of("desk", Model.Shared("boarding desk", s => s
            .Put(Counter, 0, new(-1.85f, 0, 0), Toward.Front)
            .Put(WeighingScales.Plate, 2, new(0.48f, 0, 0), Toward.Front)))
        .WithWeightReadout(new(0.48f, 3.2f, 0))
        .WithSpeedUp(new(-2.8f, 2.9f, 0));

    static Node BuildAirlock()
    {
        var model = new Node("booth");
        // Parent steps back from the drum to the booth, and the doors' node then repeats the
        // drum's position and yaw, so turning a leaf about its own origin carries it round the
        // drum's axis.
        var doors = model.Part("drum", Airlock.Mesh(0), new(0.48f, 0, 0), Toward.Front).Parent!.AddChild("dressAnim", new(0.48f, 0, 0), Toward.Front);
        // Both leaves use one mesh spanning yaws 0 to 56. Turned by -56, the right one covers -56
        // to 0, so they meet in the middle and lap one degree behind the wall's edges at 55 and
        // 305.
        var (left, right) = (doors.Part("left", AirlockLeaf.Mesh(0)), doors.Part("right", AirlockLeaf.Mesh(0), yaw: -56));
        // Closing runs the same slide backwards, so it begins with the doors fully open.
        doors.Add(new Animator(
            new Clip("dressRoom_open", DoorSeconds, Loops: false, Slide),
            new Clip("dressRoom_close", DoorSeconds, Loops: false, phase => Slide(1 - phase))));
        return model.WithSpeedUp(new(0, 3.5f, 0));

        // At 0 the leaves stand at 0 and -56, as built; at 1 they stand at 55 and -111, hidden
        // behind the wall. The -56 must match the yaw given to the right leaf.
        void Slide(float open) => (left.LocalEuler, right.LocalEuler) = (new(0, 55 * open, 0), new(0, -56 - 55 * open, 0));
    }

    /// <summary>Part of an upright tube between two yaws, seen from inside and out.</summary>
    static void Shell(Shape shape, float radius, float from, float to, float height, Color color)
    {
        // Aims at staves of 18 degrees and rounds their number down, so they come out a little
        // wider: 250 degrees give 13 staves of about 19.2. A span must be at least 18 to get one.
        var staves = (int)((to - from) / 18);
        // The same surface is laid twice with opposite normals, so that it is lit properly from
        // inside and from outside.
        foreach (var side in (int[])[1, -1])
        {
            shape.Surface(staves, 1, color, (u, v) =>
            {
                var outward = Facing.Ahead(float.Lerp(from, to, (float)u / staves), 1);
                return (outward * radius + Vector3.UnitY * height * v, outward * side);
            });
        }
    }
}
