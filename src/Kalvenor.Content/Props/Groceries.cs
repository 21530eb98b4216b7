/*
 * Builds the models of ten goods and of the machine that shows them, each as a delegate that adds
 * pieces to a shape. The factory methods at the end turn colours and emblems into packaging while
 * the class initialises. Stock gathers the results, and VendingMachine reads it only when it is
 * drawn.
 */
using static Kalvenor.Content.Paints;

namespace Kalvenor.Content;

/// <summary>A vending machine and the ten things that it sells.</summary>
[PropShelf]
public static class Groceries
{
    public static readonly Prop Cola = Can(Red, Emblems.Bolt(0.22f));
    public static readonly Prop CornFlakes = Carton(Yellow, Polygon.Star(0.26f, 0.2f, 7), Orange);
    public static readonly Prop Lemonade = Bottle(0xf3ef7a, Green);
    public static readonly Prop Crisps = Packet(Yellow, Red);
    public static readonly Prop Juice = Bottle(Orange, Chalk);
    /// <summary>
    /// The chips spiral outwards, at angles 0, 75, 150, 225 and 300 and radii from 0.08 to 0.24.
    /// </summary>
    public static readonly Prop Cookies = (s, _) => s.Times(3, (s, i) => s.At(new(0.12f * (i - 1), 0.4f, 0.16f * i), 0, s => s
        .Drum(default, 0.38f, 0.36f, 0.1f, Wood, 10)
        .Times(5, (s, k) => s.At(default, 75 * k, s => s.Dome(new(0.08f + 0.04f * k, 0.09f, 0), new(0.06f), Soil, 5))), pitch: 65));

    public static readonly Prop BarbecueCrisps = Packet(0xb5402f, Charcoal);
    public static readonly Prop EnergyDrink = Can(Blue, Emblems.Bolt(0.26f));
    public static readonly Prop Biscuits = Carton(Green, Emblems.Circle(0.26f, 4), PaleWood);
    public static readonly Prop CherrySoda = Can(Pink, Emblems.Heart(0.18f));

    /// <summary>
    /// Must stay below the ten fields it lists: static initialisers run in textual order, so a
    /// field declared later would still be null here.
    /// </summary>
    public static readonly Prop[] Stock = [Cola, CornFlakes, Lemonade, Crisps, Juice, Cookies, BarbecueCrisps, EnergyDrink, Biscuits,
        CherrySoda];

    /// <summary>
    /// The grade slides the choice along Stock. Grade 0 shows items 0 to 8; at grade 2 the last
    /// slot is (6 + 2 + 2) % 10 = 0, the cola. Scale 0.38 makes a bottle 1.13 high into 0.43, which
    /// fits the 0.45 between shelves.
    /// </summary>
    public static readonly Prop VendingMachine = (s, grade) => s
        .Box(new(0, 0, -0.15f), new(2, 2.7f, 0.9f), grade.Paint(Blue, Red, Mint), 0.12f)
        .Glowing(s => s.Block(new(0.25f, 0.8f, 0.3f), new(1.3f, 1.5f, 0.03f), 0xe6f8ff)
            .Block(new(0, 2.38f, 0.3f), new(1.7f, 0.2f, 0.04f), Lamplight))
        .Times(3, (s, row) => s.At(new(0.25f, 0.84f + 0.49f * row, 0.4f), s => s
            .Block(new(0, -0.04f, 0), new(1.3f, 0.04f, 0.24f), Steel)
            .InRow(3, new(0.4f, 0, 0), (s, i) => s.Put(Stock[(3 * row + i + grade) % Stock.Length], 0, scale: 0.38f))))
        .Block(new(0.25f, 0.25f, 0.3f), new(1.2f, 0.35f, 0.06f), Charcoal)
        .Block(new(-0.68f, 1.1f, 0.3f), new(0.36f, 1.1f, 0.05f), Slate)
        .Glowing(s => s.Times(4, (s, i) => s.Block(new(-0.68f, 1.25f + 0.22f * i, 0.32f), new(0.2f, 0.13f, 0.05f), Bright(i))));

    public static Prop Can(Color color, Vector2[] emblem) => (s, _) => s
        .Lathe(default, [new(0.26f, 0), new(0.32f, 0.08f), new(0.32f, 0.88f), new(0.26f, 0.98f)], color, 10)
        .Drum(new(0, 0.97f, 0), 0.27f, 0.27f, 0.04f, Steel, 10)
        .Slab(new(0, 0.5f, 0.28f), emblem, 0.12f, Chalk);

    static Prop Bottle(Color drink, Color label) => (s, _) => s
        .Lathe(default, [new(0.24f, 0), new(0.26f, 0.65f), new(0.1f, 0.92f), new(0.1f, 1.05f)], drink, 8)
        .Drum(new(0, 0.2f, 0), 0.265f, 0.27f, 0.3f, label, 8)
        .Drum(new(0, 1.03f, 0), 0.12f, 0.12f, 0.1f, label, 8);

    static Prop Carton(Color color, Vector2[] emblem, Color mark) => (s, _) => s
        .Block(default, new(0.74f, 1, 0.28f), color)
        .Block(new(0, 0.76f, 0), new(0.6f, 0.14f, 0.3f), Chalk)
        .Slab(new(0, 0.38f, 0), emblem, 0.32f, mark);

    /// <summary>
    /// The row of two is centred, so the 0.45 offset puts the bands at heights 0 and 0.9. The
    /// emblems are 0.38 and 0.4 deep against a body of 0.36, so each shows in front of the one
    /// before, on both faces.
    /// </summary>
    static Prop Packet(Color color, Color band) => (s, _) => s
        .Box(new(0, 0.06f, 0), new(0.78f, 0.88f, 0.36f), color, 0.17f)
        .InRow(2, new(0, 0.9f, 0), (s, _) => s.Block(new(0, 0.45f, 0), new(0.84f, 0.12f, 0.06f), band))
        .Slab(new(0, 0.5f, 0), Emblems.Circle(0.25f, 10), 0.38f, band)
        .Slab(new(0, 0.5f, 0), Emblems.Drop(0.18f), 0.4f, Cream);
}
