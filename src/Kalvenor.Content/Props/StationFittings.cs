using static Kalvenor.Content.MarsPaints;
using static Kalvenor.Content.Paints;

namespace Kalvenor.Content;

/// <summary>The base's own versions of everyday furniture.</summary>
[PropShelf]
public static class StationFittings
{
    /// <summary>For four, two on each long side; it runs along z.</summary>
    public static readonly Prop MessTable = (s, _) => s
        .InRow(2, new(0, 0, 1.6f), (s, _) => s.Drum(default, 0.4f, 0.14f, 0.8f, Steel, 8))
        .Box(new(0, 0.77f, 0), new(1.7f, 0.12f, 3), Alloy)
        .Glowing(s => s.Box(new(0, 0.74f, 0), new(1.76f, 0.08f, 3.06f), Signal))
        .Put(MarsNature.Crystals, 0, new(0, 0.89f, 0), scale: 0.22f);

    /// <summary>A washing capsule for one.</summary>
    public static readonly Prop WashCapsule = (s, grade) => s
        .Drum(default, 0.8f, 0.76f, 0.2f, Alloy)
        .Box(new(0, 0, -0.68f), new(0.6f, 2.3f, 0.2f), Alloy)
        .Drum(new(0, 2.2f, 0), 0.8f, 0.55f, 0.3f, grade.Paint(Steel, Sky, Gold))
        .Glowing(s => s.Lathe(default, [new(0.5f, 0.2f), new(0.15f, 2.2f)], Plasma.WithAlpha(0.5f), 8))
        .Lathe(default, [new(0.72f, 0.2f), new(0.72f, 2.2f)], Glass);

    /// <summary>A toilet between two screens.</summary>
    public static readonly Prop Privy = (s, grade) => s
        .Put(BathProps.Toilet, grade)
        .BothSides(s => s.Box(new(0.62f, 0, -0.1f), new(0.08f, 1.3f, 1.3f), Mint.Lighter(0.5f), 0.04f));

    /// <summary>A low round table laid with a salad, a grill or a burger.</summary>
    public static readonly Prop Supper = (s, grade) => s
        .Lathe(default, [new(0.35f, 0), new(0.1f, 0.1f), new(0.65f, 0.45f), new(0.65f, 0.52f), new(0, 0.52f)], Alloy)
        .LightRing(new(0, 0.48f, 0), 0.66f, Plasma, 0.035f)
        .Put(grade.Pick(Snacks.Salad, Snacks.Grill, Snacks.Burger.Scaled(0.6f)), grade, new(-0.12f, 0.52f, 0))
        .Put(Snacks.Cup(Martian), grade, new(0.4f, 0.52f, 0.1f), scale: 0.35f);

    /// <summary>A hearth in a ring, with a violet flame.</summary>
    public static readonly Prop PlasmaHearth = (s, _) => s
        .Box(default, new(2, 0.35f, 0.8f), Alloy, 0.15f)
        .Slab(new(0, 1.2f, -0.15f), Emblems.Circle(0.9f), 0.2f, Night)
        .Collar(new(0, 1.2f, 0), 0.9f, 0.17f, Alloy)
        .Glowing(s => s.InRow(3, new(0.36f, 0, 0), (s, i) => s.Slab(new(0, i == 1 ? 1.05f : 0.85f, 0.04f * i), Emblems.Drop(i == 1 ? 0.62f : 0.38f), 0.14f, i == 1 ? Magenta : Signal)));

    /// <summary>A rail of costumes.</summary>
    public static readonly Prop Wardrobe = (s, _) => s
        .Pipe([new(-1.1f, 0, 0), new(-1.1f, 1.9f, 0), new(1.1f, 1.9f, 0), new(1.1f, 0, 0)], 0.05f, Gold)
        .InRow(5, new(0.4f, 0, 0), (s, i) => s.At(new(0, 0.55f, 0), 65, s =>
            s.Slab(default, [new(-0.4f, 0), new(0.4f, 0), new(0.16f, 0.7f), new(0.32f, 1.15f), new(0, 1.32f), new(-0.32f, 1.15f), new(-0.16f, 0.7f)], 0.1f, Bright(i + 2))));

    /// <summary>Where the catwalk's guests are photographed from.</summary>
    public static readonly Prop CameraDrone = (s, _) => s.At(new(0, 2.3f, 0), s => s
        .Ball(default, new Vector3(0.5f, 0.4f, 0.5f), Alloy)
        .Rod(new(0, 0, 0.3f), new(0, -0.08f, 0.72f), 0.24f, Charcoal, 10)
        .Glowing(s => s.Ball(new(0, -0.08f, 0.68f), 0.18f, Plasma, 8))
        .BothSides(s => s.Rod(default, new(0.8f, 0.25f, 0), 0.05f, Stone).Ring(new(0.85f, 0.3f, 0), 0.32f, 0.05f, Signal, 10)));
}
