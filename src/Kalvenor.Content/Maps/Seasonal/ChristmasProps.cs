/*
 * Models the Christmas props out of simple solids. Each prop is a function that draws into the
 * shape it is given, so its colours and helpers are read when it is drawn. ChristmasTree is the
 * one that looks at its grade; it stacks its tiers through Boughs and borrows Presents for its
 * foot. SeasonalOrnaments turns the props into meshes for the maps.
 */
using static Kalvenor.Content.Paints;

namespace Kalvenor.Content;

/// <summary>The Christmas tree, the snowman, and what lines the street of a Christmas map.</summary>
[PropShelf]
public static class ChristmasProps
{
    /// <summary>
    /// Boughs also uses this to recognise the top tier. The star's height of 6.3 is fixed to suit
    /// four tiers, the last of which ends at 1.05 + 3.3 + 1.65 = 6, so another count needs another
    /// height.
    /// </summary>
    private const int Tiers = 4;

    private static readonly Color Fir = 0x23a05e, Festive = 0xe8384a, Snow = 0xf6fbff;

    public static readonly Prop Presents = (s, _) => s
        .At(default, 15, big => Present(big, 0.8f, Festive, Gold))
        .At(new(0.75f, 0, 0.25f), -20, small => Present(small, 0.52f, Sky, Chalk));

    /// <summary>Bare and snowy in the first grade, dressed in the others.</summary>
    public static readonly Prop ChristmasTree = (s, grade) => s
        .Dome(default, new(2, 0.28f, 2), Snow, 16)
        .Drum(default, 0.36f, 0.3f, 1.3f, DarkWood, 8)
        .Times(Tiers, (tree, tier) => tree.At(new(0, 1.05f + (tier * 1.1f), 0), tier * 25, boughs => Boughs(boughs, tier, isDressed: grade > 0)))
        .If(grade > 0, dressed => dressed
            .Glowing(star => star.Slab(new(0, 6.3f, 0), Polygon.Star(0.62f, 0.28f), 0.2f, Yellow))
            .Put(Presents, 0, new(-1.25f, 0.08f, 1.15f)).At(new(1.05f, 0.08f, 1.25f), 30, gift => Present(gift, 0.7f, Purple, Yellow)));

    /// <summary>
    /// Face, arms and mittens are given for positive x and mirrored by BothSides. The smile's five
    /// dots rise with their distance from the middle, from 2.58 to 2.65 at the ends. The hat starts
    /// at 3.34, below the head's top at 3.49, so that no gap shows when it is tilted.
    /// </summary>
    public static readonly Prop Snowman = (s, _) => s
        .Dome(default, new(1.4f, 0.2f, 1.4f), Snow, 16)
        .Ball(new(0, 0.85f, 0), new Vector3(1.05f, 0.92f, 1.05f), Snow, 16).Ball(new(0, 1.85f, 0), 0.76f, Snow, 14).Ball(new(0, 2.85f, 0), 0.64f, Snow, 14)
        .Ring(new(0, 2.38f, 0), 0.52f, 0.16f, Festive).Box(new(0.34f, 1.65f, 0.68f), new(0.26f, 0.75f, 0.12f), Festive, 0.05f)
        .Spike(new(0, 2.85f, 0.55f), new(0, 2.8f, 1.15f), 0.12f, 0.02f, Orange, 8)
        .Ball(new(0, 1.9f, 0.75f), 0.08f, Charcoal, 6).Ball(new(0, 1.3f, 0.93f), 0.09f, Charcoal, 6).Ball(new(0, 0.9f, 1.04f), 0.09f, Charcoal, 6)
        .Times(5, (smile, i) => smile.Ball(new((i - 2) * 0.11f, 2.58f + (MathF.Abs(i - 2) * 0.035f), 0.57f), 0.035f, Charcoal, 5))
        .BothSides(side => side
            .Ball(new(0.23f, 3.02f, 0.55f), 0.075f, Charcoal, 6).Ball(new(0.4f, 2.8f, 0.46f), new Vector3(0.11f, 0.08f, 0.06f), Pink, 6)
            .Rod(new(0.65f, 1.95f, 0), new(1.4f, 2.45f, 0.1f), 0.05f, DarkWood).Ball(new(1.45f, 2.5f, 0.1f), 0.17f, Green, 8))
        .At(new(0.04f, 3.34f, -0.04f), 0, hat => hat
            .Drum(default, 0.62f, 0.62f, 0.07f, Navy).Drum(default, 0.38f, 0.43f, 0.62f, Navy).Drum(new(0, 0.07f, 0), 0.41f, 0.42f, 0.16f, Festive), roll: -10);

    /// <summary>
    /// Each rod ends where the next begins, and a ball on the joint closes the wedge that opens
    /// where the cane bends.
    /// </summary>
    public static readonly Prop CandyCane = (s, _) => s
        .Dome(default, new(0.55f, 0.18f, 0.55f), Snow)
        .Times(14, (cane, i) => cane.Rod(OnCane(i), OnCane(i + 1), 0.13f, i % 2 == 0 ? Festive : Chalk, 8).Ball(OnCane(i + 1), 0.125f, Chalk, 8));

    /// <summary>Eight lengths straight up, then over the crook.</summary>
    private static Vector3 OnCane(int step)
    {
        const float Length = 0.27f, Bend = 0.42f;
        // The angle stays 0 up to step 8, so those points rise straight to 2.16. Step 14 reaches
        // 6/5.5 of a half turn, about 196 degrees, which curls the tip slightly back, to x 0.82
        // and y 2.04.
        var (sin, cos) = MathF.SinCos(Math.Max(0, step - 8) * MathF.PI / 5.5f);
        return new(Bend * (1 - cos), (Math.Min(step, 8) * Length) + (Bend * sin), 0);
    }

    /// <summary>
    /// Draws one tier from its own foot. Tiers are 1.65 high but stand 1.1 apart, so each hides the
    /// top of the one below.
    /// </summary>
    private static void Boughs(Shape s, int tier, bool isDressed)
    {
        // From the lowest tier to the top, the radius shrinks from 1.95 to 0.87 and the baubles
        // from 10 to 7.
        var (radius, count) = (1.95f - (tier * 0.36f), 10 - tier);
        s.Drum(default, radius, tier == Tiers - 1 ? 0.04f : radius * 0.32f, 1.65f, Fir, 14);
        if (!isDressed)
        {
            // A bare tree gets snow along its edge, with four more lumps than the tier would have
            // baubles.
            s.Around(count + 4, edge => edge.Ball(new(0, 0.1f, radius * 0.88f), new Vector3(radius * 0.24f, 0.15f, 0.24f), Snow, 6));
            return;
        }

        // The factors put the tinsel just outside the cone at that height: the lower tiers have
        // narrowed to about 0.74 of their radius there, and the top one, which runs to a point, to
        // 0.64.
        s.At(new(0, 0.62f, 0), 0, tinsel => tinsel.Ring(default, radius * (tier == Tiers - 1 ? 0.65f : 0.77f), 0.07f, Gold), roll: tier % 2 == 0 ? 7 : -7);
        // Adding the tier to the index shifts the colours, so that neighbouring tiers do not
        // repeat the same sequence.
        s.Times(count, (ring, i) => ring.At(default, 360f * i / count, hung => hung
            .Glowing(bauble => bauble.Ball(new(0, 0.12f, radius * 0.98f), 0.18f, Bright(i + tier), 8))));
    }

    /// <summary>
    /// The ribbon is slightly taller and longer than the box, 0.87 against 0.85 and 1.03 against 1,
    /// because faces in the same plane would flicker.
    /// </summary>
    private static void Present(Shape s, float side, Color paper, Color ribbon) => s
        .Box(default, new(side, side * 0.85f, side), paper)
        .Block(default, new(side * 0.2f, side * 0.87f, side * 1.03f), ribbon).Block(default, new(side * 1.03f, side * 0.87f, side * 0.2f), ribbon)
        .BothSides(bow => bow.Ball(new(side * 0.17f, side * 0.95f, 0), new Vector3(0.19f, 0.13f, 0.11f) * side, ribbon, 6));
}
