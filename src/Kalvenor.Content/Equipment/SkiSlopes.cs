using static Kalvenor.Content.Paints;
using static Kalvenor.Content.WinterProps;

namespace Kalvenor.Content;

/// <summary>The ski trainers: a skier stands on the origin facing +x, on skis, with a pole in each hand.</summary>
[PropShelf]
public sealed class SkiSlopes : IContentPack
{
    /// <summary>Kept thin: the skier stands on the floor, and a thicker deck would bury his skis.</summary>
    const float Deck = 0.012f;

    const int FlagCount = 4;

    /// <summary>A matted ramp, then a swinging simulator, then one with a screen of slopes.</summary>
    [CustomersMachine("ski trainer")]
    public static readonly Prop Trainer = (s, grade) => s
        .Box(new(0, 0, 0), new(1.9f, Deck, 1.6f), grade.Paint(Stone, Sky, Navy), Deck / 3)
        .If(grade == 0, s => s.Times(6, (s, i) => s.Block(new(-0.8f + 0.32f * i, Deck, 0), new(0.2f, 0.006f, 1.5f), i % 2 == 0 ? Chalk : Shade)))
        .If(grade > 0, s => s
            .Lathe(new(0, Deck / 2, 0), [new(0.9f, 0), new(0.9f, 0.08f)], Slate, 12)
            .BothSides(s => s
                .Pipe([new(0.2f, Deck, -0.75f), new(0.1f, 0.3f, 0), new(0.2f, Deck, 0.75f)], 0.05f, grade.Paint(Steel, Steel, Gold), 5)
                .Box(new(0.88f, Deck, 0), new(0.14f, 0.22f, 1.5f), grade.Paint(Red, Orange, Gold), 0.04f)))
        .If(grade == 2, s => s
            .BothSides(s => s.Rod(new(0.85f, 0.1f, 0.7f), new(0.85f, 1.2f, 0.7f), 0.05f, Steel, 5))
            .At(new(0.85f, 1.2f, 0), 90, s => s.Box(new(0, 0, 0), new(1.5f, 0.7f, 0.08f), Charcoal, 0.04f)
                .Glowing(s => s.Block(new(0, 0.06f, 0.05f), new(1.36f, 0.58f, 0.02f), 0xbfe9ff).Slab(new(0, 0.12f, 0.07f), Emblems.Triangle(0.55f, 0.4f), 0.02f, Chalk))));

    /// <summary>A pair of skis about the feet, pointing +z.</summary>
    public static readonly Prop Board = (s, _) => s.BothSides(s => s
        .Box(new(0.16f, 0, -0.1f), new(0.12f, 0.04f, 1.55f), Red, 0.02f)
        .At(new(0.16f, 0, 0.68f), 0, s => s.Box(default, new(0.12f, 0.04f, 0.2f), Red, 0.02f), pitch: -25)
        .Box(new(0.16f, 0.04f, 0), new(0.13f, 0.08f, 0.3f), Charcoal, 0.02f));

    /// <summary>A ski pole hanging from the hand.</summary>
    public static readonly Prop Stick = (s, _) => s
        .Rod(new(0, 0.08f, 0), new(0, -1.05f, 0), 0.02f, Steel, 4)
        .Drum(new(0, -0.02f, 0), 0.04f, 0.04f, 0.16f, Charcoal, 5)
        .Disc(new(0, -0.92f, 0), 0.09f, 0.09f, Charcoal, 6);

    /// <summary>The floor of the slope, whiter and longer as the venue grows, with a row of flags along its far edge at the top.</summary>
    public static Prop Ground(float length, float width) => (s, grade) => s
        .Floor(Area.Around(0, 0, length, width), 0.006f, grade.Paint(0xe9f2fb, Snow, Snow))
        .If(grade > 0, s => s.Times((int)(width / 1.5f), (s, i) => s.Floor(-length / 2, -width / 2 + 0.75f + 1.5f * i - 0.04f, length, 0.08f, 0.01f, Shade)))
        .If(grade == 2, s => s.BothSides(s => s.InRow(FlagCount, new(length / FlagCount, 0, 0), (s, i) => s
            .Rod(new(0, 0, FlagLine(width)), new(0, 1, FlagLine(width)), 0.04f, i % 2 == 0 ? Red : Sky, 4)
            .Box(new(0.18f, 0.7f, FlagLine(width)), new(0.35f, 0.25f, 0.03f), i % 2 == 0 ? Red : Sky, 0.02f))));

    /// <summary>
    /// Where the flags of a slope stand, a flag's breadth to either side of each pole: too thin for the walk floor to see, they
    /// must be walked round all the same.
    /// </summary>
    public static Rect[] Flags(float length, float width) =>
    [
        .. Enumerable.Range(0, FlagCount).Select(i => (i - ((FlagCount - 1) / 2f)) * length / FlagCount)
            .Select(x => Area.Between(x - 0.4f, FlagLine(width) - 0.1f, x + 0.4f, FlagLine(width) + 0.1f)),
    ];

    static float FlagLine(float width) => (width / 2) - 0.3f;

    public void Register()
    {
        PropPlacing.RegisterGrades("Prefabs/Venues3/SkiMachineEquipment{0}", grade => Trainer.ToNode(grade).WithSpeedUp(new(0, 2.9f, 0)));
        AssetLibrary.RegisterTemplate("Prefabs/VenueItem/SkateBoard", () => Board.ToNode(0));
        AssetLibrary.RegisterTemplate("Prefabs/VenueItem/SkateStick", () => Stick.ToNode(0));
    }
}
