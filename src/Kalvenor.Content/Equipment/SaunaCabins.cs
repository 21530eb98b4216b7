using static Kalvenor.Content.Paints;

namespace Kalvenor.Content;

/// <summary>A row of sauna cabins for two, which open towards +x. One that is not in service keeps its roof on.</summary>
public static class SaunaCabins
{
    public const float Size = 3.6f;
    const float Half = Size / 2, DoorSeconds = 0.2f, Hinge = 1.36f, Panel = Hinge / 2;

    /// <summary>How far into the doorway's post each half of a leaf goes behind the one outside it as it opens.</summary>
    const float Tuck = 0.07f;

    public static readonly Prop Stove = (s, _) => s
        .Box(default, new(0.6f, 0.55f, 0.55f), Charcoal)
        .Glowing(s => s.Block(new(0, 0.14f, 0.26f), new(0.36f, 0.22f, 0.06f), Orange))
        .Times(5, (s, i) => s.Ball(new(Jitter.Signed(i) * 0.18f, 0.58f + 0.02f * i, Jitter.Signed(i, 1) * 0.16f), 0.13f, Stone, 5));

    static readonly Prop Cabin = (s, _) => s
        .At(new(0, 0.012f, 0), s => Floorings.Planks(0xe7b277)(s, Area.Around(0, 0, Size, Size)))
        .At(new(0, 0, 0.15f - Half), s => Timber(s, Size, 8))
        .BothSides(s => s
            .At(new(Half - 0.1f, 0, 0), 90, s => Timber(s, Size, 4))
            .Box(new(Half - 0.22f, 0, Half - 0.1f), new(0.42f, 1.5f, 0.24f), DarkWood))
        .Put(Stove, 0, new(1.25f, 0, -1.2f), -90);

    static readonly Prop Roofed = (s, _) => s
        .Times(4, (s, i) => s.At(default, 90 * i, s => s.At(new(0, 0, Half - 0.18f), s => Timber(s, Size - 0.1f, 6))))
        .Slab(new(0, 1.7f, 0), Emblems.Triangle(Half, 0.85f), Size - 0.3f, Wood)
        .BothSides(s => s.At(new(0, 2.55f, 0), 0, s => s.Box(new(0.97f, 0, 0), new(1.98f, 0.12f, Size), DarkWood), roll: -25));

    /// <summary>
    /// Half of a door leaf. Each leaf slides aside as it opens, its two halves one behind the other, into the post at the doorway's
    /// side: a leaf that swung out stood across the way of whoever walked past, and one that swung in, folding, passed through the
    /// bather who stood at the foot of his bench.
    /// </summary>
    static readonly Prop DoorPanel = (s, _) => s
        .Block(new(-Panel / 2, 0.15f, 0), new(Panel - 0.02f, 1.1f, 0.04f), Glass)
        .InRow(2, new(0, 1.1f, 0), (s, _) => s.Block(new(-Panel / 2, 0.62f, 0), new(Panel, 0.12f, 0.1f), Wood))
        .InRow(2, new(Panel - 0.1f, 0, 0), (s, _) => s.Block(new(-Panel / 2, 0.1f, 0), new(0.1f, 1.15f, 0.1f), Wood));

    /// <summary>
    /// The two benches of each cabin, both facing the door: an upper one against the back wall and a lower one a step nearer the door
    /// beside it, so that two round bathers sit clear of each other in a cabin hardly wider than the two. The lower stands a hand's
    /// breadth clear of the upper one's front, so that the two read as two benches and not as one that has slipped. The stove stands
    /// in the corner behind the lower bench.
    /// </summary>
    public static Spot[] Slots(Spot[] cabins) => [.. cabins.SelectMany(cabin => (Spot[])[cabin.Moved(Upper.X, Upper.Z), cabin.Moved(Lower.X, Lower.Z)])];

    static readonly Spot Upper = new(-0.85f, 0.62f), Lower = new(0.35f, -0.62f);

    public static Rect[] Outlines(Spot[] cabins) => Array.ConvertAll(cabins, cabin => Area.Around(cabin.X, cabin.Z, Size, Size));

    public static void AddTo(Node model, Spot[] cabins)
    {
        var doors = model.AddChild("Doors");
        foreach (var (index, cabin) in cabins.Index())
        {
            var room = model.AddChild($"SaunaRoom{index}", cabin.Position, Toward.Front);
            room.Part("Close", Roofed.Mesh(0));
            var open = room.Part("Open", Cabin.Mesh(0));
            open.Graded("rack", BathProps.Caddy, new Spot(-1.1f, 0.32f - Half, Y: 0.3f));
            open.Graded("bucket", BathProps.Bucket, new Spot(-1.3f, 0.6f));
            open.Graded("thermometer", BathProps.Thermometer, new Spot(0, 0.32f - Half));
            // A mat outside the door, and one where each bather steps up to his bench (the cabin is turned to face +x).
            open.Graded("carpet", BathProps.Mat, new(0, 2.3f), new(-Lower.Z, Lower.X + 1.2f), new(-Upper.Z, Upper.X + 1.2f));
            open.Graded("lamp", Lamps.Sconce, new Spot(1.1f, 0.32f - Half, Y: -0.2f));
            open.SetActive(false);
            AddDoor(doors.AddChild($"{index}", cabin.Position + new Vector3(Half, 0, 0), Toward.Front));
        }
    }

    static void AddDoor(Node door)
    {
        var (left, right) = (door.Part("left", DoorPanel.Mesh(0), new(Hinge, 0, 0)),
            door.Part("right", DoorPanel.Mesh(0), new(-Hinge, 0, 0), 180));
        var (leftFold, rightFold) = (left.Part("fold", DoorPanel.Mesh(0), new(-Panel, 0, 0)), right.Part("fold", DoorPanel.Mesh(0), new(-Panel, 0, 0)));
        door.Add(new Animator(
            new Clip("sauna_door_open", DoorSeconds, Loops: false, Swing),
            new Clip("sauna_door_close", DoorSeconds, Loops: false, phase => Swing(1 - phase))));

        // Open, each leaf's outer half stands inside the post and the inner half behind it, a little farther in.
        void Swing(float open)
        {
            var (aside, tuck) = ((Half - Hinge) * open, Tuck * open);
            (left.LocalPosition, right.LocalPosition) = (new(Hinge + aside, 0, -tuck), new(-Hinge - aside, 0, -tuck));
            (leftFold.LocalPosition, rightFold.LocalPosition) = (new(-Panel * (1 - open), 0, -tuck), new(-Panel * (1 - open), 0, tuck));
        }
    }

    static void Timber(Shape shape, float length, int logs) =>
        shape.Times(logs, (s, i) => s.Wheel(new(0, 0.15f + 0.29f * i, 0), 0.17f, length, i % 2 == 0 ? Wood : PaleWood, 6));
}
