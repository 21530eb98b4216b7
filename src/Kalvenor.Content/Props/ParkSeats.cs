using static Kalvenor.Content.Paints;
using static Kalvenor.Content.ParkStyle;

namespace Kalvenor.Content;

/// <summary>What the park's guests lie on, head towards -z, and sit under.</summary>
[PropShelf]
public static class ParkSeats
{
    public static readonly Prop Daybed = (s, _) => s
        .Box(new(0, 0.08f, 0), new(1.4f, 0.25f, 2.3f), Wood)
        .InRow(5, new(0.26f, 0, 0), (s, i) => s.Block(new(0, 0.3f, 0), new(0.26f, 0.2f, 2.2f), i % 2 == 0 ? Mint : Chalk))
        .Box(new(0, 0.48f, -0.8f), new(1, 0.18f, 0.55f), Yellow, 0.08f)
        .Slab(new(0, 0.1f, -1.15f), Arch(0.7f, 0.3f), 0.1f, PaleWood);

    /// <summary>A camp bed, a padded couch, or velvet with a drink at the elbow.</summary>
    public static readonly Prop Recliner = (s, grade) => s
        .Box(new(0, 0.06f, 0), new(1.3f, 0.26f, 2.25f), grade.Paint(Wood, Slate, Gold))
        .InRow(3, new(0, 0, 0.72f), (s, _) => s.Box(new(0, 0.3f, 0), new(1.2f, 0.2f, 0.74f), grade.Paint(Cream, Blue, Red), 0.08f))
        .Box(new(0, 0.46f, -0.85f), new(0.95f, 0.2f, 0.5f), grade.Paint(Orange, Chalk, Cream), 0.09f)
        .If(grade > 0, s => s.BothSides(s => s.Box(new(0.66f, 0.2f, -0.3f), new(0.2f, 0.46f, 1.5f), grade.Paint(Blue, Navy, Red.Darker(0.2f)), 0.08f)))
        .If(grade > 1, s => s.Put(Snacks.Cup(Yellow), 1, new(0.66f, 0.66f, 0.25f), scale: 0.35f));

    /// <summary>A pair of hoops, one behind each bench of a booth: bare steel, then hung with lamps, then grown over with roses.</summary>
    public static readonly Prop Arbour = (s, grade) => s.Around(2, s => s.At(new(0, 0, 2.3f), 0, s => s
        .If(grade == 2, s => s.Put(ParkPlants.RoseArch(3.9f), 0, new(0, 0, -0.25f)))
        .If(grade < 2, s => s.Pipe([new(-2.1f, 0, 0), new(-2.1f, 2.4f, 0), new(-1.1f, 3.2f, 0), new(1.1f, 3.2f, 0), new(2.1f, 2.4f, 0), new(2.1f, 0, 0)],
            0.09f, grade.Paint(Stone, Iron, Iron), 5))
        .If(grade > 0, s => s.Glowing(s => s.InRow(3, new(0.9f, 0, 0), (s, _) => s.Ball(new(0, 2.85f, 0), 0.2f, Lamplight, 6)))), scale: 0.75f));

    /// <summary>Barrels on a rack.</summary>
    public static readonly Prop Casks = (s, _) => s.Times(3, (s, i) => s.At(i == 2 ? new(0, 1.2f, 0) : new(i - 0.5f, 0.45f, 0), 90, s => s
        .Wheel(default, 0.46f, 0.95f, Wood, 10)
        .InRow(2, new(0.55f, 0, 0), (s, _) => s.Wheel(default, 0.48f, 0.08f, Slate, 10))
        .Wheel(new(-0.5f, -0.15f, 0), 0.07f, 0.25f, Gold, 5)));
}
