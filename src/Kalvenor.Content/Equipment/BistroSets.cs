/*
 * Draws the furniture of a waterside restaurant and works out where its tables and chairs go. Each
 * piece is a prop: a function that adds shapes for a grade from 0 to 2, so that a piece can be put
 * inside another, as Whole puts a chair at each side of a table. Register names the chair and the
 * table as separate models. Slots, Outlines and AddDesks take the same list of tables, and Reach
 * ties the chairs in Whole to the first two of them, so a change to it moves them together.
 */
using static Kalvenor.Content.Paints;

namespace Kalvenor.Content;

/// <summary>The waterside restaurant's tables for two, and what it serves from.</summary>
[PropShelf]
public sealed class BistroSets : IContentPack
{
    /// <summary>From the middle of a table to either chair.</summary>
    public const float Reach = 1.4f;

    /// <summary>
    /// The stool is drawn at grade 0 whatever the chair's grade, since its higher grades bring a
    /// back of their own. There are 2 * grade + 3 slats, so slat grade + 1 is the middle one,
    /// straight behind the sitter and the tallest. At grade 2 that is slat 3 of seven: it stands
    /// from 0.35 to 1.2, and its gold ball sits at 1.22.
    /// </summary>
    public static readonly Prop Chair = (s, grade) => s
        .Put(DiningSets.Stool.Scaled(1.05f), 0)
        .Drum(new(0, 0.3f, 0), 0.48f, 0.5f, 0.16f, grade.Paint(PaleWood, Teal, Purple))
        .Times(grade.Pick(3, 5, 7), (s, i) => s.At(default, 180 + 24 * (i - grade - 1), s => s
            .Box(new(0, 0.35f, 0.56f), new(0.25f, 0.55f + 0.15f * grade - 0.07f * Math.Abs(i - grade - 1), 0.1f), grade.Paint(Wood, Teal, Purple), 0.05f)
            .If(grade == 2, s => s.Ball(new(0, 1.22f - 0.07f * Math.Abs(i - 3), 0.56f), 0.08f, Gold, 5))));

    /// <summary>
    /// Either top ends at a height of 0.9, as 0.8 + 0.1 or 0.58 + 0.32, and the dishes, vase and
    /// candle stand on that height. The cloth's centre lies at 0.903, just over the top, so that
    /// the two surfaces don't coincide.
    /// </summary>
    public static readonly Prop Table = (s, grade) => s
        .Lathe(default, [new(0.45f, 0), new(0.1f, 0.12f), new(0.1f, 0.8f)], grade.Paint(Wood, Steel, Gold))
        .If(grade == 0, s => s.Drum(new(0, 0.8f, 0), 0.78f, 0.78f, 0.1f, PaleWood, 16))
        .If(grade > 0, s => s.Drum(new(0, 0.58f, 0), 0.8f, 0.76f, 0.32f, Chalk, 16).Disc(new(0, 0.903f, 0), 0.72f, 0.72f, grade.Paint(Wood, Mint, Red), 4))
        .Put(Snacks.Salad, grade, new(0, 0.9f, 0.42f), scale: 0.8f)
        .Put(Snacks.Grill, grade, new(0, 0.9f, -0.42f), scale: 0.8f)
        .If(grade > 0, s => s.Put(Plants.Vase, grade, new(-0.5f, 0.9f, 0), scale: 0.4f))
        .If(grade == 2, s => s.Drum(new(0.5f, 0.9f, 0), 0.06f, 0.05f, 0.35f, Cream, 6).Glowing(s => s.Ball(new(0.5f, 1.33f, 0), 0.08f, Yellow, 5)));

    /// <summary>A table with both its chairs.</summary>
    public static readonly Prop Whole = (s, grade) => s.Put(Table, grade).Around(2, s => s.Put(Chair, grade, new(0, 0, -Reach)));

    /// <summary>A sideboard of plates and a teapot.</summary>
    public static readonly Prop Tableware = (s, grade) => s
        .Box(default, new(1.5f, 0.8f, 0.75f), grade.Paint(PaleWood, Chalk, Navy))
        .Times(4 + grade, (s, i) => s.Drum(new(-0.42f, 0.8f + 0.07f * i, 0), 0.16f, 0.28f, 0.06f, i % 2 == 0 ? Chalk : Sky))
        .Ball(new(0.35f, 1, 0), 0.22f, grade.Paint(Stone, Red, Gold), 8)
        .Rod(new(0.45f, 1, 0), new(0.7f, 1.15f, 0), 0.04f, grade.Paint(Stone, Red, Gold), 4);

    /// <summary>
    /// Tray and ball numbers feed the jitter, which gives each tray its own heap.
    /// </summary>
    public static readonly Prop Buffet = (s, grade) => s
        .Put(KitchenProps.Counter(3, Teal), grade)
        .InRow(3, new(0.92f, 0, 0), (s, i) => s
            .Box(new(0, 0.9f, 0), new(0.78f, 0.12f, 0.6f), Steel)
            .Times(5, (s, k) => s.Ball(new(0.24f * Jitter.Signed(i, k), 1.05f, 0.16f * Jitter.Signed(k, i, 1)), 0.13f, i.Paint(Leaf, Orange, Red), 5)))
        .Block(new(0, 1.5f, 0), new(2.9f, 0.04f, 0.7f), Glass)
        .BothSides(s => s.Rod(new(1.42f, 0.9f, 0), new(1.42f, 1.5f, 0), 0.035f, Steel, 4));

    /// <summary>Hung from a crook, since no room has a ceiling.</summary>
    public static readonly Prop Chandelier = (s, grade) => s
        .Drum(default, 0.32f, 0.2f, 0.2f, Gold)
        .Pipe([default, new(0, 3.6f, 0), new(0, 4, 0.5f), new(0, 3.9f, 1.1f), new(0, 3.1f, 1.1f)], 0.055f, Gold)
        .At(new(0, 3, 1.1f), s => s.Ring(default, 0.6f, 0.05f, Gold, 12).Around(5 + grade, s => s
            .Rod(new(0, 0.5f, 0), new(0, 0, 0.6f), 0.025f, Gold, 3)
            .Glowing(s => s.Ball(new(0, 0.18f, 0.6f), 0.15f, Lamplight, 6).Spike(new(0, -0.05f, 0.6f), new(0, -0.45f, 0.6f), 0.08f, 0, Display, 4))));

    public void Register()
    {
        // The chair is drawn with its back on -z and is turned here; the table keeps the way it
        // was drawn.
        Chair.RegisterGrades("Prefabs/Venues3/RiverRestrountEquipment{0}", Toward.Left);
        Table.RegisterGrades("Prefabs/Venues3/RiverRestrountDesk{0}");
    }

    /// <summary>The two chairs of each table.</summary>
    public static Spot[] Slots(Spot[] tables) => [.. tables.SelectMany(table => Spot.Line(table.X, table.Z - Reach, 0, 2 * Reach, 2))];

    /// <summary>Each table with both its chairs, as wide as the finer tables' tops.</summary>
    public static Rect[] Outlines(Spot[] tables) => Array.ConvertAll(tables, table => Area.Around(table.X, table.Z, 1.6f, 2 * Reach + 1));

    /// <summary>Marks where the game puts the tables.</summary>
    public static void AddDesks(Node model, Spot[] tables)
    {
        // These nodes carry a position and no mesh; an empty list still leaves an empty "Desks"
        // node.
        var desks = model.AddChild("Desks");
        foreach (var table in tables)
            desks.AddChild("table", table.Position);
    }
}
