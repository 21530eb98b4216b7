/*
 * Draws the base's machines and registers them as templates. Some props are whole machines; others
 * are additions that dress a machine built by a shared class, such as a generator on a spin bike
 * or a power cell beside battle ropes. Graded machines go through a builder that receives the
 * grade and returns the root node, while the dive pad has a single form. The treadmill's frame and
 * its belt are made separately and must agree on the height of the deck.
 */
using static Kalvenor.Content.MarsPaints;
using static Kalvenor.Content.Paints;

namespace Kalvenor.Content;

/// <summary>The exercise machines of the base. All but the ropes are used facing -z.</summary>
[PropShelf]
public sealed class MarsMachines : IContentPack
{
    /// <summary>Every stage of this treadmill carries its runner at one height.</summary>
    public const float Deck = 0.2f;

    /// <summary>
    /// Passed with each grade, so an upgrade changes the look of a lane and not its length.
    /// </summary>
    const float LaneLength = 15.4f;

    /// <summary>The finest has a hoop that makes up for the low gravity.</summary>
    [CustomersMachine("treadmill")]
    public static readonly Prop Treadmill = (s, grade) => s
        .Box(new(0, 0, 0.05f), new(1.45f, Deck, 2.5f), grade.Paint(Stone, Alloy, Alloy), 0.1f)
        .Ball(new(0, 0.15f, 1.15f), new Vector3(0.72f, 0.32f, 0.36f), grade.Paint(Gunmetal, Sky, Signal))
        .Pipe([new(0, 0.3f, 1.2f), new(0, 0.9f, 1.35f), new(0, 1.3f, 1.2f)], 0.1f, grade.Paint(Gunmetal, Alloy, Alloy))
        .At(new(0, 1.25f, 1.2f), 180, s => s.Put(Electronics.Readout, grade), pitch: -20)
        .If(grade > 0, s => s.BothSides(s => s
            .Glowing(s => s.Block(new(0.62f, Deck - 0.02f, -0.1f), new(0.1f, 0.05f, 1.9f), Plasma))
            .Pipe([new(0, 1.15f, 1.25f), new(0.78f, 1.1f, 0.95f), new(0.78f, 1.05f, 0.3f)], 0.055f, grade.Paint(Stone, Sky, Gold))))
        .If(grade == 2, s => s
            .BothSides(s => s
                .Spike(new(0.85f, 0.22f, -1), new(0.85f, 0.22f, 0.1f), 0.2f, 0.1f, Signal, 8)
                .Glowing(s => s.Spike(new(0.85f, 0.22f, -1), new(0.85f, 0.22f, -1.4f), 0.15f, 0.02f, Plasma))
                .Rod(new(0.95f, 0.2f, -0.3f), new(0.95f, 1.8f, -0.3f), 0.07f, Alloy))
            .Glowing(s => s.Rib(new(0, 1.8f, -0.3f), 0.95f, 0.07f, Plasma)));

    /// <summary>
    /// The layers lie 3 mm or so apart, from the drum's top at 0.03 upwards, because faces at one
    /// height would flicker through each other. The middle grade's crescent is a pale disc of
    /// radius 0.65 partly hidden by a disc in the pad's own purple, shifted by 0.25 and 0.1; change
    /// one purple and the other must follow.
    /// </summary>
    public static readonly Prop YogaPad = (s, grade) => s
        .Drum(default, 1.25f, 1.22f, 0.03f, grade.Paint(Steel, Alloy, Gold), 6)
        .Disc(new(0, 0.033f, 0), 1.1f, 1.1f, grade.Paint(Mint, Purple, Night.Lighter(0.1f)), 6)
        .If(grade == 1, s => s.Disc(new(0, 0.036f, 0), 0.65f, 0.65f, Lamplight).Disc(new(0.25f, 0.039f, 0.1f), 0.55f, 0.55f, Purple))
        .If(grade == 2, s => s
            .Glowing(s => s.Platform(new(0, 0.02f, 0), Polygon.Star(0.85f, 0.45f, 8), 0.018f, Magenta).Disc(new(0, 0.041f, 0), 0.32f, 0.32f, Lamplight))
            .BothSides(s => s.Put(MarsNature.Crystals, 0, new(1.05f, 0, -0.9f), scale: 0.3f)));

    /// <summary>Where a swimmer of the ring pool waits to dive.</summary>
    public static readonly Prop DivePad = (s, _) => s
        .Drum(default, 0.75f, 0.72f, 0.04f, Alloy, 6)
        .Disc(new(0, 0.044f, 0), 0.58f, 0.58f, Blue, 6)
        .Glowing(s => s.Platform(new(0, 0.03f, 0), Emblems.Arrow(0.36f), 0.02f, Plasma));

    /// <summary>What turns an exercise bike into a generator, and then into a rocket.</summary>
    static readonly Prop Dynamo = (s, grade) => s
        .Box(new(0, 0, 0.3f), new(1.4f, 0.04f, 2.5f), grade.Paint(Gunmetal, Blue, Night), 0.01f)
        .Put(StationProps.PowerCell, grade, new(0, 0, 1.5f), scale: grade.Pick(0.35f, 0.45f, 0.55f))
        .If(grade > 0, s => s.BothSides(s => s
            .Ball(new(0.2f, 0.72f, 0.85f), new Vector3(0.14f, 0.3f, 0.45f), Alloy, 8)
            .Spike(new(0.42f, 0.3f, -0.95f), new(0.42f, 0.3f, -0.25f), 0.19f, 0.1f, Alloy, 8)))
        .If(grade == 2, s => s.BothSides(s => s
            .Slab(new(0, 0, -0.75f), [new(0.45f, 0.3f), new(0.85f, 0.55f), new(0.85f, 0.85f), new(0.4f, 0.45f)], 0.3f, Red)
            .Glowing(s => s.Spike(new(0.42f, 0.3f, -0.95f), new(0.42f, 0.3f, -1.2f), 0.15f, 0.02f, Yellow))));

    public void Register()
    {
        PropPlacing.RegisterGrades("Prefabs/Venues11/RunMachineEquipment{0}_AT", BuildTreadmill);
        // Part returns the piece it adds, so Parent leads back to the bike; without it the
        // template would be the dynamo. Bike and dynamo take the same yaw to stay in line.
        PropPlacing.RegisterGrades("Prefabs/Venues11/Bike_ATEquipment{0}", grade =>
            SpinBikes.Build(grade, Toward.Left).Part("dynamo", Dynamo.Mesh(grade), yaw: Toward.Left).Parent!);
        // The cell grows with the grade, from 0.5 to 0.85 of its size, and Parent again hands back
        // the whole model.
        PropPlacing.RegisterGrades("Prefabs/Venues11/RopeEquipment{0}_AT", grade =>
            BattleRopes.Build(grade, grade.Paint(Stone, Plasma, Magenta), grade.Paint(Signal, Blue, Plasma))
                .Part("cell", StationProps.PowerCell.Scaled(grade.Pick(0.5f, 0.68f, 0.85f)).Mesh(grade), new(0.1f, 0, 0)).Parent!);
        YogaPad.RegisterGrades("Prefabs/Venues11/YogaEquipment{0}_AT", Toward.Left);
        PropPlacing.RegisterGrades("Prefabs/Venues11/Swim_ATEquipment{0}", grade => SwimLanes.Build(grade, LaneLength));
        AssetLibrary.RegisterTemplate("Prefabs/Venues11/CircleSwim_ATEquipment", BuildDivePad);
    }

    /// <summary>
    /// Sets the frame and the moving belt about one spot, so that both share a position and a yaw.
    /// </summary>
    static Node BuildTreadmill(int grade)
    {
        var (model, runner) = (new Node("treadmill"), new Spot(-0.15f, 0.5f, Toward.Left, Deck));
        // The runner's spot is already raised to the deck, 0.2 up, but the frame is modelled from
        // the floor and has that height built in. Setting Y to 0 keeps it from floating by the
        // same 0.2.
        model.Part("frame", Treadmill.Mesh(grade), runner.Position with { Y = 0 }, runner.Yaw);
        Treadmills.AddBelt(model, "roll", runner);
        return model;
    }

    static Node BuildDivePad()
    {
        var model = DivePad.ToNode(0);
        // The wake starts switched off, so an empty pad shows no splash until something activates
        // this node.
        model.AddChild("wave").With(SwimLanes.Wake()).SetActive(false);
        return model.WithSpeedUp(new(0, 1.6f, 0));
    }
}
