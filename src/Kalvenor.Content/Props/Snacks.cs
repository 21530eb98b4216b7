/*
 * Draws food and drink as stacks of simple solids, each placed by hand at the height where the one
 * below ends. The ready-made dishes ignore the grade; only Cup, which takes the drink's colour and
 * returns a new Prop, adds parts with it. Straw and parasol share a slant, so shift them together.
 */
using static Kalvenor.Content.Paints;

namespace Kalvenor.Content;

/// <summary>Food and drink, a little larger than life so that it can be made out.</summary>
[PropShelf]
public static class Snacks
{
    /// <summary>
    /// Kept as a number because a const cannot hold a Color struct; it converts where it is used.
    /// </summary>
    const uint Bun = 0xf0a848;

    /// <summary>
    /// Five toppings at 72 degrees close the circle, each sunk about halfway into the leaves.
    /// </summary>
    public static readonly Prop Salad = (s, _) => s
        .Lathe(default, [new(0.2f, 0), new(0.38f, 0.18f), new(0.33f, 0.18f)], Chalk)
        .Dome(new(0, 0.14f, 0), new(0.33f, 0.17f, 0.33f), Leaf, 8)
        .Times(5, (s, i) => s.At(default, 72 * i, s => s.Ball(new(0.17f, 0.28f, 0), 0.07f, i % 2 == 0 ? Red : Yellow, 5)));

    /// <summary>
    /// The grill marks start inside the meat and just break its surface.
    /// </summary>
    public static readonly Prop Grill = (s, _) => s
        .Drum(default, 0.3f, 0.42f, 0.05f, Chalk, 14)
        .Ball(new(-0.08f, 0.1f, 0), new Vector3(0.2f, 0.08f, 0.27f), 0xb5643a, 8)
        .InRow(3, new(0, 0, 0.11f), (s, _) => s.Block(new(-0.08f, 0.15f, 0), new(0.22f, 0.035f, 0.03f), Soil))
        .InRow(3, new(0, 0, 0.15f), (s, i) => s.Ball(new(0.22f, 0.12f, 0), 0.085f, i == 1 ? Red : Green, 6));

    /// <summary>
    /// Each layer starts where the last one ends: 0.16, 0.30, 0.34, 0.39. Thicken one and the
    /// layers above, seeds included, must rise by as much.
    /// </summary>
    public static readonly Prop Burger = (s, _) => s
        .Drum(default, 0.4f, 0.46f, 0.16f, Bun)
        .Drum(new(0, 0.16f, 0), 0.49f, 0.49f, 0.14f, Soil)
        .Block(new(0, 0.3f, 0), new(0.8f, 0.04f, 0.8f), Yellow)
        .Platform(new(0, 0.34f, 0), Polygon.Star(0.55f, 0.44f, 9), 0.05f, Leaf)
        .Dome(new(0, 0.39f, 0), new(0.47f, 0.36f, 0.47f), Bun)
        .Around(6, s => s.Ball(new(0.22f, 0.7f, 0), 0.035f, Cream, 4));

    /// <summary>
    /// The icing is a thinner ring raised by 0.06, so it shows only on the upper side. Nine
    /// sprinkles at 40 degrees alternate between radii 0.28 and 0.36.
    /// </summary>
    public static readonly Prop Doughnut = (s, _) => s.At(new(0, 0.5f, 0), 0, s => s
        .Ring(default, 0.32f, 0.19f, Bun)
        .Ring(new(0, 0.06f, 0), 0.32f, 0.17f, Pink)
        .Times(9, (s, i) => s.At(default, 40 * i, s => s
            .Block(new(0.28f + i % 2 * 0.08f, 0.2f, 0), new(0.04f, 0.03f, 0.1f), Bright(i).Lighter(0.4f)))), pitch: 60);

    /// <summary>
    /// The knuckles are mirrored inside the rolled frame, so they stay square to the bone.
    /// </summary>
    public static readonly Prop Drumstick = (s, _) => s.At(new(0.15f, 0.2f, 0), 0, s => s
        .Lathe(default, [new(0.08f, 0.1f), new(0.28f, 0.45f), new(0.32f, 0.68f), new(0.2f, 0.88f), new(0, 0.93f)], 0xd07a34)
        .Rod(new(0, -0.15f, 0), new(0, 0.15f, 0), 0.06f, Cream)
        .BothSides(s => s.Ball(new(0.07f, -0.17f, 0), 0.09f, Cream, 6)), roll: 35);

    /// <summary>A tall drink with a straw; the finer ones have cream, then fruit and a parasol.</summary>
    public static Prop Cup(Color drink) => (s, grade) => s
        .Drum(default, 0.24f, 0.33f, 0.8f, drink, 10)
        .Drum(new(0, 0.8f, 0), 0.35f, 0.35f, 0.06f, Chalk, 10)
        .Rod(new(0, 0.8f, 0), new(0.16f, 1.4f, 0), 0.04f, Red, 5)
        .If(grade > 0, s => s.Dome(new(0, 0.86f, 0), new(0.28f, 0.24f, 0.28f), drink.Lighter(0.7f), 8))
        .If(grade > 1, s => s
            .Slab(new(-0.33f, 0.88f, 0), Emblems.Circle(0.19f, 8), 0.06f, Yellow)
            .Drum(new(0.16f, 1.3f, 0), 0.3f, 0, 0.16f, Pink, 8));
}
