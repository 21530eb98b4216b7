/*
 * Draws a barbecue as separate props and registers its seat as a template. Each prop is a static
 * function that takes a shape and a grade and adds solids about its own origin, so the pieces can
 * be placed and meshed apart from one another. The stool, the pit and the flames look alike at
 * each grade; the grill picks one of three designs by comparing the grade with 0, 1 and 2, and
 * another number draws nothing. Registration covers the stool alone, while the other props are
 * public for code that builds the fire itself.
 */
using static Kalvenor.Content.Paints;
using static Kalvenor.Content.WinterProps;

namespace Kalvenor.Content;

/// <summary>The barbecue by the fire: the stools round it, and the grill over it, which improves with the level.</summary>
[PropShelf]
public sealed class Grills : IContentPack
{
    /// <summary>A log stool under a blanket, facing +z.</summary>
    public static readonly Prop Stool = (s, _) => s
        .Wheel(new(0, 0.22f, 0), 0.24f, 0.7f, 0x7d5236, 8)
        .At(new(0, 0.22f, 0), 90, s => s.Wheel(default, 0.26f, 0.66f, DarkWood, 8))
        .Box(new(0, 0.44f, 0), new(0.72f, 0.06f, 0.62f), Red, 0.03f)
        .Block(new(0, 0.45f, -0.05f), new(0.74f, 0.02f, 0.1f), Chalk);

    /// <summary>A ring of stones round the fire.</summary>
    public static readonly Prop FirePit = (s, _) => s
        .Disc(new(0, 0.006f, 0), 1.4f, 1.4f, 0x8a8f9e, 14)
        .Around(12, s => s.Ball(new(1.15f, 0.12f, 0), new Vector3(0.28f, 0.2f, 0.24f), Stone, 6))
        .Times(4, (s, i) => s.At(default, 45 * i, s => s.Wheel(new(0, 0.15f, 0), 0.1f, 1.2f, DarkWood, 6)));

    /// <summary>A grate on two stones, a kettle grill on legs, then a copper spit with a roast.</summary>
    public static readonly Prop Grill = (s, grade) => s
        .If(grade == 0, s => s
            .BothSides(s => s.Box(new(0.55f, 0, 0), new(0.3f, 0.45f, 0.7f), Stone, 0.1f))
            .InRow(7, new(0, 0, 0.1f), (s, _) => s.Block(new(0, 0.45f, 0), new(1.4f, 0.03f, 0.03f), Charcoal))
            .Put(Snacks.Drumstick, 1, new(0.2f, 0.48f, 0), scale: 0.6f))
        .If(grade == 1, s => s
            .Around(3, s => s.Rod(new(0.45f, 0, 0), new(0.3f, 0.75f, 0), 0.04f, Charcoal, 4))
            .Lathe(new(0, 0.65f, 0), [new(0.1f, 0), new(0.55f, 0.25f), new(0.58f, 0.3f)], Red, 12)
            .InRow(5, new(0, 0, 0.2f), (s, _) => s.Block(new(0, 0.95f, 0), new(1.05f, 0.02f, 0.02f), Steel))
            .Put(Snacks.Grill, 1, new(0, 0.97f, 0), scale: 0.9f))
        .If(grade == 2, s => s
            .BothSides(s => s.Rod(new(0.9f, 0, 0), new(0.75f, 1.4f, 0), 0.06f, 0xc8773d, 5).Rod(new(0.9f, 0, 0.3f), new(0.75f, 1.4f, 0), 0.05f, 0xc8773d, 5))
            .Rod(new(-0.9f, 1.35f, 0), new(0.9f, 1.35f, 0), 0.035f, Steel, 5)
            .Ball(new(0, 1.2f, 0), new Vector3(0.55f, 0.3f, 0.3f), 0xb0552b, 8)
            .Wheel(new(0.95f, 1.35f, 0), 0.12f, 0.06f, Gold, 8)
            .Glowing(s => s.Around(6, s => s.Spike(new(0.3f, 0.1f, 0), new(0.1f, 0.8f, 0), 0.15f, 0.01f, Orange, 4))));

    /// <summary>
    /// Five orange tongues lean inwards, from 0.25 off the axis at the foot to 0.05 at a height of
    /// 0.75, round a yellow one that reaches 1. They rise through the plainest grate, whose bars
    /// lie at 0.45, when both props share an origin.
    /// </summary>
    public static readonly Prop Flames = (s, _) => s.Glowing(s => s
        .Around(5, s => s.Spike(new(0.25f, 0.1f, 0), new(0.05f, 0.75f, 0), 0.18f, 0.01f, Orange, 4))
        .Spike(new(0, 0.1f, 0), new(0, 1, 0), 0.2f, 0.01f, Yellow, 5));

    /// <summary>
    /// The path has no grade slot, so one template serves, and the 0 is a mere filler because the
    /// stool ignores its grade.
    /// </summary>
    public void Register() =>
        AssetLibrary.RegisterTemplate("Prefabs/Venues3/BarbecueEquipment", () => Stool.ToNode(0).WithSpeedUp(new(0, 2.2f, 0)));
}
