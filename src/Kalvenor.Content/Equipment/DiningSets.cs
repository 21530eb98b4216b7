/*
 * Draws the seats and tables of a restaurant and a bar, and registers all but the restaurant's
 * table, along with two dishes. Each prop picks its colours, sizes and extra parts by a grade from
 * 0 to 2. The stool also serves as the seat of the chair in BistroSets, so a change to its size
 * shows there too.
 */
using static Kalvenor.Content.Paints;

namespace Kalvenor.Content;

/// <summary>The restaurant's chairs and dishes, and the bar's stools and tables.</summary>
[PropShelf]
public sealed class DiningSets : IContentPack
{
    /// <summary>
    /// One leg is drawn and repeated round the middle. The back starts lower and grows taller with
    /// the grade, so its top rises from 1 to 1.1 to 1.3; the gold rail at 1.27 overlaps the last of
    /// these.
    /// </summary>
    public static readonly Prop Chair = (s, grade) => s
        .Around(4, s => s.Rod(new(0.33f, 0, 0.33f), new(0.3f, 0.34f, 0.3f), 0.05f, grade.Paint(Wood, Chalk, Gold), 5))
        .Box(new(0, 0.3f, -0.05f), new(0.86f, 0.12f, 0.9f), grade.Paint(PaleWood, Mint, Red))
        .BothSides(s => s.Rod(new(0.36f, 0.35f, -0.48f), new(0.36f, 1, -0.54f), 0.05f, grade.Paint(Wood, Chalk, Gold), 5))
        .Box(new(0, grade.Pick(0.75f, 0.55f, 0.45f), -0.54f), new(0.86f, grade.Pick(0.25f, 0.55f, 0.85f), 0.14f),
            grade.Paint(PaleWood, Mint, Red))
        .If(grade == 2, s => s.Box(new(0, 1.27f, -0.54f), new(0.94f, 0.1f, 0.18f), Gold).Ball(new(0, 1.42f, -0.54f), 0.1f, Gold, 6));

    /// <summary>
    /// Only grades above 0 have a back, of grade + 1 half rings set 0.14 apart: two at grade 1,
    /// three at grade 2 with the top one gold.
    /// </summary>
    public static readonly Prop Stool = (s, grade) => s
        .Lathe(default, [new(0.34f, 0), new(0.08f, 0.07f), new(0.08f, 0.32f)], grade.Paint(Wood, Steel, Gold))
        .Lathe(default, [new(0, 0.28f), new(0.42f, 0.28f), new(0.45f, 0.36f), new(0.38f, 0.42f), new(0, 0.43f)],
            grade.Paint(PaleWood, Pink, Purple))
        .If(grade > 0, s => s.At(default, 180, s => s.Times(grade + 1, (s, i) =>
            s.Ring(new(0, 0.44f + 0.14f * i, 0), 0.38f, 0.07f, i == 2 ? Gold : grade.Paint(Wood, Pink, Purple), 8, degrees: 180))));

    /// <summary>For four, two on each long side.</summary>
    public static readonly Prop Table = (s, grade) => s
        .BothSides(s => s.Box(new(1, 0, 0), new(0.2f, 0.8f, 1), grade.Paint(Wood, DarkWood, Gold)))
        .Box(new(0, 0.76f, 0), new(3, 0.13f, 2), Chalk)
        .At(new(0, 0.893f, 0), s => Floorings.Checks(grade.Paint(Yellow, Red, Teal).Lighter(0.2f), Chalk, 0.25f)(s, Area.Around(0, 0, 0.5f, 2)))
        .Put(Plants.Vase, grade, new(0, 0.89f, 0), scale: 0.45f);

    /// <summary>
    /// The top ends at 0.78 + 0.1 = 0.88, where the four cups stand a quarter turn apart. Adding
    /// the grade to the cup's number shifts their colours from one grade to the next.
    /// </summary>
    public static readonly Prop BarTable = (s, grade) => s
        .Lathe(default, [new(0.45f, 0), new(0.1f, 0.12f), new(0.1f, 0.8f)], grade.Paint(Wood, Steel, Gold))
        .Drum(new(0, 0.78f, 0), 0.82f, 0.85f, 0.1f, grade.Paint(PaleWood, Chalk, Navy), 18)
        .If(grade > 0, s => s.Glowing(s => s.Ring(new(0, 0.85f, 0), 0.85f, 0.045f, grade.Paint(Wood, Pink, Display), 18)))
        .Times(4, (s, i) => s.At(default, 90 * i, s => s.Put(Snacks.Cup(Bright(i + grade)), grade, new(0, 0.88f, 0.52f), scale: 0.4f)));

    /// <summary>
    /// The digit that ends a food's name tells the dish, not a grade: both dishes are drawn once,
    /// at grade 1.
    /// </summary>
    public void Register()
    {
        Chair.RegisterGrades("Prefabs/Venues1/RestaruantEquipment{0}");
        Stool.RegisterGrades("Prefabs/Venues1/WaterBarEquipment{0}");
        BarTable.RegisterGrades("Prefabs/Venues1/WaterBarDesk{0}");
        Model.Register("Prefabs/Venues1/Restaruant_Food0", s => s.Put(Snacks.Salad, 1));
        Model.Register("Prefabs/Venues1/Restaruant_Food1", s => s.Put(Snacks.Grill, 1));
    }
}
