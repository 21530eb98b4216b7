using static Kalvenor.Content.Paints;

namespace Kalvenor.Content;

/// <summary>A sushi bar: its stools, its set meals and its conveyor.</summary>
[PropShelf]
public sealed class SushiBars : IContentPack
{
    public const float CounterTop = 1.45f;
    const float SeatTop = 1.19f, BeltSeconds = 5;
    const int Plates = 12;
    const uint Salmon = 0xff8d5e, Tuna = 0xe8435a, Seaweed = 0x27453c, Lacquer = 0xc2352f;

    /// <summary>A pillow of rice under salmon, tuna or omelette.</summary>
    public static readonly Prop Nigiri = (s, kind) => s
        .Box(default, new(0.2f, 0.13f, 0.36f), Chalk)
        .Box(new(0, 0.11f, 0), new(0.24f, 0.08f, 0.44f), kind.Paint(Salmon, Tuna, Yellow), 0.04f)
        .Block(new(0, 0.02f, 0), new(0.25f, 0.175f, kind == 2 ? 0.1f : 0.025f), kind == 2 ? Seaweed : Cream);

    public static readonly Prop Roll = (s, kind) => s
        .Drum(default, 0.13f, 0.13f, 0.17f, Seaweed, 8)
        .Disc(new(0, 0.173f, 0), 0.105f, 0.105f, Chalk, 8)
        .Disc(new(0, 0.177f, 0), 0.055f, 0.055f, kind.Paint(Salmon, Lime, Tuna), 6);

    /// <summary>A board of rolls, a lacquer tray with tea, or a whole boat.</summary>
    public static readonly Prop Meal = (s, grade) => s
        .If(grade < 2, s => s.Box(default, new(0.8f + 0.35f * grade, 0.07f, 0.52f), grade.Paint(PaleWood, Lacquer, Wood), 0.03f))
        .If(grade == 2, s => s
            .Platform(default, [new(-0.76f, 0), new(-0.45f, -0.29f), new(0.45f, -0.29f), new(0.76f, 0), new(0.45f, 0.29f), new(-0.45f, 0.29f)], 0.13f, Gold)
            .Rod(new(0.56f, 0, 0), new(0.56f, 0.7f, 0), 0.02f, DarkWood, 4)
            .Sheet([new(0.56f, 0.7f, 0), new(0.56f, 0.38f, 0), new(0.16f, 0.54f, 0)], Lacquer)
            .Put(Roll, 1, new(-0.56f, 0.13f, 0)))
        .InRow(grade == 2 ? 4 : 3, new(0.26f, 0, 0), (s, i) => s.Put(grade == 0 ? Roll : Nigiri, i % 3, new(0, grade == 2 ? 0.13f : 0.07f, 0)))
        .If(grade == 1, s => s.Drum(new(0.48f, 0.07f, 0), 0.07f, 0.1f, 0.2f, Lime, 6));

    public static readonly Prop Stool = (s, _) => s
        .Around(4, s => s.Rod(new(0.32f, 0, 0.32f), new(0.2f, SeatTop - 0.1f, 0.2f), 0.05f, DarkWood, 5))
        .Ring(new(0, 0.68f, 0), 0.38f, 0.04f, Wood, 10)
        .Lathe(new(0, SeatTop - 0.16f, 0), [new(0, 0), new(0.42f, 0), new(0.45f, 0.08f), new(0.38f, 0.16f), new(0, 0.16f)], Lacquer);

    /// <summary>Slices of fish fanned out on a dish, on a stand.</summary>
    public static readonly Prop Sashimi = (s, _) => s
        .Lathe(default, [new(0.45f, 0), new(0.2f, 0.15f), new(0.2f, 0.75f), new(0.75f, 0.92f), new(0, 0.92f)], Navy)
        .Disc(new(0, 0.925f, 0), 0.66f, 0.66f, Chalk)
        .Times(9, (s, i) => s.At(new(0, 0.94f, 0), 40 * i, s => s.Ball(new(0, 0.05f, 0.4f), new Vector3(0.13f, 0.06f, 0.22f), i % 3 == 0 ? Tuna : Salmon, 6)))
        .Dome(new(0, 0.92f, 0), new(0.17f, 0.24f, 0.17f), Lime, 6);

    /// <summary>A piece of sushi as big as a bench, with a roll beside it.</summary>
    public static readonly Prop Giant = (s, grade) => s
        .Box(default, new(2.3f, 0.3f, 1.1f), Wood)
        .Put(Nigiri, grade - 1, new(0.4f, 0.3f, 0), 90, 3.2f)
        .Put(Roll, 1, new(-0.72f, 0.3f, 0), scale: 3);

    /// <summary>A row of paper lanterns, for a wall.</summary>
    public static readonly Prop Lanterns = (s, grade) => s
        .Rod(new(-0.4f * grade - 0.7f, 2.6f, 0.3f), new(0.4f * grade + 0.7f, 2.6f, 0.3f), 0.03f, DarkWood, 4)
        .InRow(grade + 2, new(0.8f, 0, 0), (s, i) => s
            .Drum(new(0, 1.78f, 0.3f), 0.14f, 0.14f, 0.82f, Charcoal, 6)
            .Glowing(s => s.Ball(new(0, 2.16f, 0.3f), new Vector3(0.3f, 0.34f, 0.3f), i % 2 == 0 ? Red : Cream, 8)));

    /// <summary>Crates of fish and greens, and a sack of rice.</summary>
    public static readonly Prop Ingredients = (s, _) => s
        .InRow(2, new(0.95f, 0, 0), (s, crate) => s
            .Box(default, new(0.88f, 0.6f, 0.8f), Wood)
            .Floor(Area.Around(0, 0, 0.72f, 0.64f), 0.604f, crate == 0 ? 0xd6f3ff : Soil)
            .InRow(3, new(0.24f, 0, 0), (s, i) => s
                .Ball(new(0, 0.68f, 0), new Vector3(0.11f, 0.11f, 0.34f), crate == 0 ? i.Paint(Sky, Salmon, Blue) : i.Paint(Green, Orange, Lime), 6)))
        .Lathe(new(1.35f, 0, 0), [new(0.3f, 0), new(0.4f, 0.3f), new(0.3f, 0.7f), new(0.34f, 0.8f)], 0xd2b07c, 8)
        .Dome(new(1.35f, 0.75f, 0), new(0.3f, 0.18f, 0.3f), Chalk, 8);

    /// <summary>Stacks of coloured plates on a trolley.</summary>
    public static readonly Prop Dishes = (s, _) => s
        .BothSides(s => s.Block(new(0.75f, 0, 0), new(0.08f, 0.8f, 0.65f), DarkWood))
        .Box(new(0, 0.72f, 0), new(1.7f, 0.08f, 0.75f), Wood)
        .InRow(3, new(0.52f, 0, 0), (s, stack) => s.Times(4 + 2 * (stack % 2), (s, i) =>
            s.Drum(new(0, 0.8f + 0.08f * i, 0), 0.15f, 0.24f, 0.07f, i % 2 == 0 ? Chalk : Bright(stack), 8)));

    /// <summary>A folding board that shows the day's dish.</summary>
    public static readonly Prop MenuBoard = (s, grade) => s
        .Around(2, s => s.At(new(0, 0, 0.35f), 0, s => s
            .Box(default, new(1.15f, 1.7f, 0.08f), grade.Paint(Wood, Lacquer, Gold), 0.03f)
            .Block(new(0, 0.2f, 0.01f), new(0.95f, 1.38f, 0.08f), Cream)
            .At(new(0, 1.15f, 0), 0, s => s.Stretched(new(2.8f, 0.6f, 2.8f), s => s.Put(Roll, grade)), pitch: 90)
            .Times(2, (s, i) => s.Block(new(0, 0.34f + 0.2f * i, 0.02f), new(0.7f, 0.08f, 0.08f), Slate)), pitch: -11));

    static readonly Prop Plate = (s, kind) => s
        .Drum(default, 0.2f, 0.31f, 0.05f, Bright(2 * kind).Lighter(0.3f), 10)
        .InRow(2, new(0.26f, 0, 0), (s, _) => s.Put(kind == 1 ? Roll : Nigiri, kind, new(0, 0.05f, 0)));

    public void Register() => AssetLibrary.RegisterTemplate("Prefabs/Venues2/SushiEquipment", Place);

    /// <summary>A stool, and the meals on the counter to its -x.</summary>
    public static Node Place()
    {
        var model = Model.Of("stool", Stool.Mesh(0));
        model.Graded("Taocan", Meal, new Spot(-1, 0, Toward.Front, CounterTop)).Children[0].SetActive(true);
        return model;
    }

    /// <summary>The counter round a belt that runs along z. Its edge is 1.5 from the middle.</summary>
    public static Prop Island(float straight, Color color) => (s, _) =>
    {
        var belt = Belt(default, straight);
        s.Platform(default, belt.Wider(0.75f).Outline(), CounterTop - 0.12f, color)
            .Times(36, (s, i) => s.Drum(belt.Wider(0.74f).Along(i / 36f), 0.07f, 0.07f, CounterTop - 0.12f, DarkWood, 4))
            .Platform(new(0, CounterTop - 0.12f, 0), belt.Wider(1).Outline(), 0.12f, PaleWood)
            .Platform(new(0, CounterTop, 0), belt.Wider(0.3f).Outline(), 0.14f, Steel)
            .At(default, s => belt.Paint(s, 0.48f, CounterTop + 0.145f, Slate))
            .InRow(3, new(0, 0, straight / 2.4f), (s, i) => s.Put(Plants.Sprig, i, new(0, CounterTop + 0.14f, 0)));
    };

    /// <summary>Adds the plates that go round an island when the venue says so.</summary>
    public static void AddConveyor(Node model, Spot island, float straight)
    {
        var conveyor = model.AddChild("CanTingAnim");
        conveyor.Add(new Animator(LayPlates(conveyor, island, straight, BeltSeconds)));
    }

    /// <summary>Puts plates on an island's belt, and returns the clip that carries them round.</summary>
    public static Clip LayPlates(Node conveyor, Spot island, float straight, float lapSeconds)
    {
        var belt = Belt(island with { Y = CounterTop + 0.15f }, straight);
        var plates = Enumerable.Range(0, Plates).Select(i => conveyor.Part("plate", Plate.Mesh(i % PropPlacing.Grades))).ToList();
        Carry(0);
        return new("sushi", lapSeconds, Loops: true, Carry);

        void Carry(float phase)
        {
            for (var i = 0; i < Plates; i++)
                plates[i].LocalPosition = belt.Along(phase + (float)i / Plates);
        }
    }

    static Oval Belt(Spot middle, float straight) => new(middle with { Yaw = 90 }, straight, 0.46f);
}
