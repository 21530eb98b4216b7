using static Kalvenor.Content.Paints;

namespace Kalvenor.Content;

/// <summary>The check-in desk and the changing booth. Both are used from +x.</summary>
public sealed class FrontDesks : IContentPack
{
    const float DoorSeconds = 0.25f;

    public void Register()
    {
        AssetLibrary.RegisterTemplate("Prefabs/Venues1/CheckInEquipment", () => Desk(Red));
        AssetLibrary.RegisterTemplate("Prefabs/Venues1/DressRoomEquipment", () => Booth(Blue));
    }

    /// <param name="clerk">How far behind the slot the clerk stands.</param>
    public static Node Desk(Color color, float clerk = 2.8f) => Model.Of("desk", Model.Shared(("desk", color, clerk), s => s
            .Put(Counter(color), 1, new(0.95f - clerk, 0, 0), Toward.Front)
            .Put(WeighingScales.Plate, 0, new(0.48f, 0, 0), Toward.Front)))
        .WithWeightReadout(new(0.48f, 3.2f, 0))
        .WithSpeedUp(new(-clerk, 2.9f, 0));

    public static Prop Counter(Color color) => (s, _) => s
        .Box(default, new(2.9f, 0.72f, 0.9f), color)
        .InRow(7, new(0.38f, 0, 0), (s, _) => s.Block(new(0, 0.1f, 0.45f), new(0.16f, 0.52f, 0.04f), color.Lighter(0.6f)))
        .Box(new(0, 0.68f, 0.05f), new(3.1f, 0.12f, 1.15f), Chalk)
        .At(new(-0.85f, 0.8f, 0), 160, s => s
            .Rod(default, new(0, 0.2f, 0), 0.05f, Slate).Put(Electronics.Readout, 1, new(0, 0.12f, 0), scale: 0.75f))
        .Dome(new(0.45f, 0.8f, 0.3f), new(0.13f), Gold, 8)
        .Put(Plants.Vase, 1, new(1.1f, 0.8f, 0.1f), scale: 0.5f);

    /// <summary>
    /// A hut without a roof, striped unless another is given, about someone who stands this far along x and this far aside along z,
    /// for a booth that is turned where its user still steps in at the same place on the floor.
    /// </summary>
    public static Node Booth(Color color, float standsAt = 0.48f, Prop? hut = null, float aside = 0)
    {
        var model = new Node("booth");
        model.Part("hut", hut?.Mesh(0) ?? Model.Shared(("hut", color), s => DrawHut(s, color)), new(standsAt, 0, aside), Toward.Front);
        var doors = model.AddChild("dressAnim", new(standsAt + 0.95f, 0, aside), Toward.Front);
        var leaf = Model.Shared(("hut door", color), s => s
            .Box(new(-0.47f, 0.25f, 0), new(0.92f, 1.45f, 0.09f), color.Lighter(0.25f), 0.04f)
            .Times(5, (s, i) => s.Block(new(-0.47f, 0.48f + 0.22f * i, 0), new(0.62f, 0.1f, 0.12f), Chalk)));
        var (left, right) = (doors.Part("left", leaf, new(0.95f, 0, 0)), doors.Part("right", leaf, new(-0.95f, 0, 0), 180));
        doors.Add(new Animator(
            new Clip("dressRoom_open", DoorSeconds, Loops: false, Swing),
            new Clip("dressRoom_close", DoorSeconds, Loops: false, phase => Swing(1 - phase))));
        return model.WithSpeedUp(new(0, 3.5f, 0));

        // The leaves swing in, against the hut's sides: swung out, they stood across the way of whoever passed the row of huts.
        void Swing(float open) => (left.LocalEuler, right.LocalEuler) = (new(0, -90 * open, 0), new(0, 180 + (90 * open), 0));
    }

    /// <summary>How high a changing hut's walls stand: its eaves, which reach out over the floor beside it, clear the tallest head.</summary>
    const float HutWall = 2.5f;

    public static void DrawHut(Shape shape, Color color) => shape
        .Box(new(0, 0, -0.2f), new(2.4f, 0.04f, 2.3f), PaleWood, 0.01f)
        .InRow(6, new(0.4f, 0, 0), (s, i) => s.Block(new(0, 0, -1.3f), new(0.4f, HutWall, 0.1f), i % 2 == 0 ? color : Chalk))
        .BothSides(s => s
            .InRow(6, new(0, 0, 0.37f), (s, i) => s.Block(new(1.17f, 0, -0.2f), new(0.1f, HutWall, 0.37f), i % 2 == 0 ? Chalk : color))
            .Box(new(1.1f, 0, 0.95f), new(0.26f, HutWall + 0.1f, 0.2f), Chalk)
            .At(new(1.3f, HutWall, 0.95f), 0, s => s.Box(new(-0.72f, 0, 0), new(1.55f, 0.14f, 0.34f), color), roll: -26))
        .Slab(new(0, HutWall + 0.05f, 0.95f), Emblems.Triangle(1.15f, 0.6f), 0.1f, Chalk)
        .Slab(new(0, HutWall + 0.3f, 1), Polygon.Star(0.2f, 0.1f), 0.06f, Gold)
        .Box(new(0, 0, -1), new(1.8f, 0.42f, 0.4f), Wood);
}
