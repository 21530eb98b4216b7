/*
 * Draws dishes of food and the tables, trolleys and grills that carry them. Roast and Cake are
 * small props in their own right, and Carvery, DessertTable and Table place them at their own
 * heights and scales, so a change to either shows up there too. Where grade is used, it picks
 * paint, adds parts or changes how many items are laid out.
 */
using static Kalvenor.Content.Paints;

namespace Kalvenor.Content;

/// <summary>What food is cooked on and served from, for a crowd.</summary>
[PropShelf]
public static class BanquetProps
{
    /// <summary>
    /// Table measures its legs, cloth and dishes from TableTop. The legs stop 0.1 below it, and the
    /// shallowest top is 0.14 deep, so no gap shows.
    /// </summary>
    public const float TableTop = 1.45f, TableWidth = 1.7f;

    /// <summary>
    /// Also colours the last dish of Servery and a third of the pieces on the skewers.
    /// </summary>
    const uint Roasted = 0xc8763a;

    /// <summary>
    /// Stands on y 0, so it is placed at the height of the surface beneath it: Carvery uses 0.86 +
    /// 0.08 = 0.94. The leaves reach 0.44 + 0.12 = 0.56, just inside the plate's rim of 0.58.
    /// </summary>
    public static readonly Prop Roast = (s, _) => s
        .Drum(default, 0.45f, 0.58f, 0.06f, Chalk)
        .Around(7, s => s.Dome(new(0.44f, 0.05f, 0), new(0.12f), Leaf, 5))
        .Ball(new(0, 0.24f, 0), new Vector3(0.3f, 0.24f, 0.38f), Roasted, 8)
        .BothSides(s => s
            .Spike(new(0.24f, 0.2f, 0), new(0.24f, 0.45f, 0.36f), 0.13f, 0.05f, Roasted).Ball(new(0.24f, 0.49f, 0.41f), 0.07f, Chalk, 5));

    /// <summary>
    /// Grade 2 gives three tiers scaled 1, 0.78 and 0.56. The scale would fall below zero at a
    /// sixth tier, so grade must not pass 4.
    /// </summary>
    public static readonly Prop Cake = (s, grade) => s
        .Times(grade + 1, (s, tier) => s.At(new(0, 0.28f * tier, 0), 0, s => s
            .Drum(default, 0.42f, 0.42f, 0.3f, tier % 2 == 0 ? Pink : Cream)
            .Ring(new(0, 0.29f, 0), 0.38f, 0.05f, Chalk, 10), scale: 1 - 0.22f * tier))
        .Ball(new(0, 0.28f * grade + 0.3f, 0), 0.09f, Red, 6);

    /// <summary>A roast on a trolley.</summary>
    public static readonly Prop Carvery = (s, _) => s
        .Box(new(0, 0.2f, 0), new(1.7f, 0.7f, 1.2f), DarkWood).Box(new(0, 0.86f, 0), new(1.85f, 0.08f, 1.35f), Chalk)
        .Around(2, s => s.Wheel(new(0, 0.2f, 0.4f), 0.2f, 1.85f, Gold, 8))
        .Put(Roast, 0, new(0, 0.94f, 0), 30, 1.3f);

    /// <summary>Hot dishes under a glass guard.</summary>
    public static readonly Prop Servery = (s, _) => s
        .Put(KitchenProps.Counter(3.4f, Orange), 0)
        .InRow(4, new(0.8f, 0, 0), (s, i) => s
            .Box(new(0, 0.88f, 0), new(0.72f, 0.16f, 0.7f), Steel, 0.03f)
            .Dome(new(0, 1.02f, 0), new(0.3f, 0.18f, 0.28f), i % 2 == 0 ? (i == 0 ? Red : Yellow) : (i == 1 ? Leaf : Roasted), 7))
        .BothSides(s => s.Rod(new(1.6f, 0.9f, -0.3f), new(1.6f, 1.7f, -0.3f), 0.04f, Gold))
        .Block(new(0, 1.68f, -0.1f), new(3.3f, 0.04f, 0.6f), Glass);

    /// <summary>
    /// The cakes have fixed grades, so this prop's own grade changes only the doughnut.
    /// </summary>
    public static readonly Prop DessertTable = (s, grade) => s
        .Box(default, new(2.6f, 0.8f, 1.05f), Pink.Lighter(0.5f)).Box(new(0, 0.7f, 0), new(2.7f, 0.14f, 1.15f), Chalk)
        .Put(Cake, 2, new(0, 0.84f, 0))
        .Put(Cake, 0, new(0.9f, 0.84f, 0), scale: 0.8f)
        .Put(Snacks.Doughnut, grade, new(-0.9f, 0.82f, 0), scale: 0.6f);

    /// <summary>A kettle, then a larger one with a shelf, then one with a chimney too.</summary>
    public static readonly Prop KettleGrill = (s, grade) => s.At(default, 0, s => s
        .Around(3, s => s.Rod(new(0.5f, 0, 0), new(0.25f, 0.7f, 0), 0.04f, Steel, 4))
        .Lathe(new(0, 0.5f, 0), [new(0, 0), new(0.45f, 0.12f), new(0.62f, 0.45f), new(0.56f, 0.45f)], grade.Paint(Charcoal, Red, Steel))
        .Glowing(s => s.Disc(new(0, 0.9f, 0), 0.56f, 0.56f, Orange))
        .InRow(3, new(0.28f, 0, 0), (s, _) => s.Rod(new(0, 0.98f, -0.28f), new(0, 0.98f, 0.28f), 0.08f, DarkWood))
        .At(new(0, 1.45f, -0.6f), 0, s => s.Ball(default, new Vector3(0.6f, 0.6f, 0.16f), grade.Paint(Charcoal, Red, Steel)), pitch: -12)
        .If(grade > 0, s => s.Box(new(0.85f, 0.82f, 0), new(0.5f, 0.06f, 0.6f), Wood, 0.02f))
        .If(grade > 1, s => s.Drum(new(-0.6f, 0.8f, -0.3f), 0.1f, 0.1f, 1.3f, Gold, 6)), scale: 0.85f + 0.12f * grade);

    /// <summary>
    /// Adding i to k shifts the three colours by one on each skewer, so pieces side by side always
    /// differ. At grade 2 the five skewers span 4 * 0.32 = 1.28 of a top 1.8 wide.
    /// </summary>
    public static readonly Prop SkewerTable = (s, grade) => s
        .BothSides(s => s.Block(new(0.7f, 0, 0), new(0.12f, 0.75f, 0.7f), DarkWood))
        .Box(new(0, 0.7f, 0), new(1.8f, 0.1f, 1), grade.Paint(Wood, PaleWood, Chalk))
        .InRow(3 + grade, new(0.32f, 0, 0), (s, i) => s
            .Rod(new(0, 0.88f, -0.42f), new(0, 0.88f, 0.45f), 0.02f, Steel, 3)
            .InRow(3, new(0, 0, 0.22f), (s, k) => s.Block(new(0, 0.8f, 0), new(0.18f), ((i + k) % 3).Paint(Roasted, Green, Red))));

    /// <summary>A high table laid with dishes: bare, under a chequered cloth, or under red and gold. Each cloth covers the last.</summary>
    public static Prop Table(float length) => (s, grade) =>
    {
        // Each grade is wider, hangs lower and ends 0.012 higher than the one before, which is
        // what lets it hide the earlier cloth when both are drawn.
        var (top, cloth) = (Area.Around(0, 0, length, TableWidth).Grow(0.02f * grade), grade.Paint(Wood, Sky, 0xd8405a));
        var drop = grade.Pick(0.14f, 0.4f, 0.6f);
        // The legs need a length above 1.4, where the two pairs would meet in the middle. The
        // number of dishes is rounded down: a length of 5 gives 3, and one below 1.5 gives none.
        // They repeat as roast, vase, cake, each turned 70 degrees further.
        s.BothSides(s => s.Box(new(length / 2 - 0.7f, 0, 0), new(0.3f, TableTop - 0.1f, 1.1f), DarkWood))
            .Block(new(0, TableTop - drop, 0), new(top.Width, drop + 0.012f * grade, top.Height), cloth)
            .If(grade == 1, s => s.At(new(0, TableTop + 0.016f, 0), s => Floorings.Checks(Sky.Lighter(0.4f), Chalk, 0.35f)(s, top)))
            .If(grade == 2, s => s
                .Floor(top.Grow(-0.5f), TableTop + 0.03f, Cream).Border(top, 0.08f, TableTop + 0.03f, Gold)
                .Block(new(0, TableTop - drop - 0.08f, 0), new(top.Width, 0.1f, top.Height), Gold))
            .InRow((int)(length / 1.5f), new(1.5f, 0, 0), (s, i) => s
                .Put((i % 3).Pick(Roast, Plants.Vase, Cake), 1, new(0, TableTop + 0.03f, 0), 70 * i, 0.65f));
    };
}
