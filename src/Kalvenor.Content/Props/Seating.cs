/*
 * Draws seats facing +z, with backrests towards -z and the sitting surface near 0.42. Armchair,
 * CinemaSeat and Sofa differ in colour, seat count and extras but share DrawCouch, so a change
 * there reaches all three. Sofa, Beanbag and Deckchair take a colour and return a new Prop; the
 * others are ready-made fields that pick colours by grade.
 */
using static Kalvenor.Content.Paints;

namespace Kalvenor.Content;

/// <summary>Things to sit and lie on. Seats are 0.42 high, centred on the sitter.</summary>
[PropShelf]
public static class Seating
{
    /// <summary>
    /// One seat wide at each grade; DrawCouch adds the arms from grade 1 and the gold trim at grade
    /// 2.
    /// </summary>
    public static readonly Prop Armchair = (s, grade) => DrawCouch(s, grade.Paint(0x8fb7d9, Orange, Red), 1, grade);

    /// <summary>
    /// DrawCouch returns nothing, so it runs inside At to let the chain go on. The cup stands at x
    /// 0.66 and height 0.68, which is the top of the right arm, and so waits for grade 1, when the
    /// arms appear.
    /// </summary>
    public static readonly Prop CinemaSeat = (s, grade) => s
        .At(default, s => DrawCouch(s, grade.Paint(0x7f86b8, Red, 0xd8304f), 1, grade))
        .Box(new(0, 0.9f, -0.68f), new(0.8f, 0.35f + 0.15f * grade, 0.26f), grade.Paint(0x7f86b8, Chalk, Gold), 0.12f)
        .If(grade > 0, s => s.Put(Snacks.Cup(Red), 0, new(0.66f, 0.68f, 0.25f), scale: 0.35f));

    /// <summary>
    /// Slats 0.19 deep at steps of 0.23 leave gaps of 0.04. The back has 0, 2 or 4 boards, each 0.2
    /// higher and 0.03 further back, so it leans.
    /// </summary>
    public static readonly Prop SaunaBench = (s, grade) => s
        .BothSides(s => s.Block(new(0.55f, 0, -0.1f), new(0.12f, 0.34f, 0.8f), DarkWood))
        .InRow(4, new(0, 0, 0.23f), (s, _) => s.Block(new(0, 0.33f, -0.1f), new(1.5f, 0.08f, 0.19f), grade.Paint(PaleWood, Cream, DarkWood)))
        .Times(2 * grade, (s, i) => s
            .Block(new(0, 0.5f + 0.2f * i, -0.58f - 0.03f * i), new(1.5f, 0.15f, 0.07f), grade.Paint(PaleWood, Cream, DarkWood)))
        .If(grade == 2, s => s.Box(new(0, 0.38f, -0.05f), new(1, 0.06f, 0.8f), Chalk).Wheel(new(0.6f, 0.53f, -0.3f), 0.11f, 0.28f, Pink, 8));

    /// <summary>
    /// The slats start at 0.34, just inside supports 0.36 tall, so no gap shows.
    /// </summary>
    public static readonly Prop Bench = (s, grade) => s
        .BothSides(s => s.Box(new(0.9f, 0, 0), new(0.14f, 0.36f, 0.6f), grade.Paint(Slate, Chalk, Gold)))
        .InRow(3, new(0, 0, 0.24f), (s, _) => s.Block(new(0, 0.34f, 0), new(2.4f, 0.09f, 0.2f), grade.Paint(Wood, Wood, Red)))
        .If(grade > 0, s => s
            .BothSides(s => s.Block(new(0.9f, 0.3f, -0.38f), new(0.12f, 0.75f, 0.08f), grade.Paint(Slate, Chalk, Gold)))
            .Times(2, (s, i) => s.Block(new(0, 0.58f + 0.25f * i, -0.32f), new(2.4f, 0.19f, 0.07f), grade.Paint(Wood, Wood, Red))));

    /// <summary>
    /// Grade 2 adds a third seat, so the base widens from 2.3 to 3.3; leave room for that.
    /// </summary>
    public static Prop Sofa(Color color) => (s, grade) => DrawCouch(s, color, grade == 2 ? 3 : 2, grade);

    /// <summary>
    /// The lower ball dips 0.06 under the floor, which flattens its base.
    /// </summary>
    public static Prop Beanbag(Color color) => (s, _) => s
        .Ball(new(0, 0.28f, 0), new Vector3(0.68f, 0.34f, 0.68f), color)
        .Ball(new(0, 0.55f, -0.32f), new Vector3(0.52f, 0.45f, 0.34f), color);

    /// <summary>A sun lounger, its head towards -z.</summary>
    public static Prop Deckchair(Color color) => (s, _) => s
        .BothSides(s => s.InRow(2, new(0, 0, 1.3f), (s, _) => s.Block(new(0.4f, 0, 0.1f), new(0.08f, 0.32f, 0.08f), Wood)))
        .InRow(5, new(0.19f, 0, 0), (s, i) => s
            .Block(new(0, 0.3f, 0.3f), new(0.19f, 0.08f, 1.4f), i % 2 == 0 ? color : Chalk)
            .At(new(0, 0.32f, -0.38f), 0, s => s.Block(default, new(0.19f, 0.85f, 0.08f), i % 2 == 0 ? color : Chalk), pitch: -50));

    /// <summary>
    /// Each seat is 1 wide. Dividing by 2f keeps the half: one seat puts the arms at 0.66, where
    /// whole-number division would give 0.16. A single back is 1.25 wide to fill the space between
    /// the arms, while several are 1.02 wide and overlap slightly to hide the seams. The gold
    /// rail's height suits the grade 2 back, whose top is at 1.22, so move them together.
    /// </summary>
    static void DrawCouch(Shape shape, Color color, int seats, int grade) => shape
        .Box(new(0, 0.04f, -0.15f), new(seats + 0.3f, 0.26f, 1.15f), color.Darker(0.15f))
        .InRow(seats, new(1, 0, 0), (s, _) => s
            .Box(new(0, 0.26f, -0.03f), new(1, 0.17f, 0.95f), color.Lighter(0.2f), 0.08f)
            .Box(new(0, 0.25f, -0.64f), new(seats == 1 ? 1.25f : 1.02f, 0.65f + 0.16f * grade, 0.3f), color, 0.14f))
        .If(grade > 0, s => s.BothSides(s => s.Box(new(seats / 2f + 0.16f, 0.06f, -0.15f), new(0.26f, 0.62f, 1.15f), color, 0.12f)))
        .If(grade > 1, s => s
            .BothSides(s => s.Ball(new(seats / 2f + 0.16f, 0.56f, 0.42f), 0.11f, Gold, 6))
            .Box(new(0, 1.17f, -0.66f), new(seats + 0.1f, 0.1f, 0.22f), Gold)
            .At(new(0.2f - seats / 2f, 0.42f, -0.4f), 25, s => s.Box(default, new(0.42f, 0.42f, 0.16f), Cream, 0.08f), pitch: -15));
}
