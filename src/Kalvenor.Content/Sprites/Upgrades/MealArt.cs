/*
 * Paints the food and drink icons as vector drawings around the origin, with y growing downwards.
 * The public methods take only a Painter, so they can be passed on as an Action<Painter>, as the
 * skill list does; the bread also serves as an upgrade icon. Later calls paint over earlier ones,
 * so the order of statements is the layering. The private helpers at the end draw what related
 * dishes share and decide whether a dish's own part goes behind or in front of it.
 */
using Kalvenor.Game.UI;
using static Kalvenor.Content.Figure;

namespace Kalvenor.Content;

/// <summary>The dishes and drinks that the food venues learn to serve.</summary>
static class MealArt
{
    const int White = 0xffffff, Leaf = 0x5fd068, Crust = 0xd9924a, Crumb = 0xffe2ad, Meat = 0xb5533c, Bone = 0xfff3dc;

    public static void Salad(Painter p) => Bowl(p, Palette.Blue, () =>
    {
        p.Solid(Disc(-22, -8, 17) + Disc(0, -18, 19) + Disc(23, -7, 16), Leaf);
        p.Inked(Disc(-12, -8, 8) + Disc(18, -13, 7), Palette.Red);
    });

    public static void Noodles(Painter p) => Bowl(p, Palette.Coral, () =>
    {
        // Paths use SVG syntax, where a minus sign also separates numbers: "M2-10 30-45" starts at
        // (2, -10) and draws a line to (30, -45).
        p.Line("M2-10 30-45M12-8 42-38", Crust, 5);
        p.Solid(Oval(0, 0, 35, 22), 0xc9a777);
        p.Line("M-24-2Q-14-22 0-8T24-4M-14 0Q0-14 12 0", 0x8f6c45, 3);
    });

    public static void Steak(Painter p) => Plate(p, () =>
    {
        p.Solid("M-32 0Q-34-24-4-22 34-26 32 0 28 16 4 12-28 22-32 0Z", Meat);
        p.Line("M-18 4-8-13M-2 4 8-14M13 3 21-11", 0x6b2c22, 4);
    });

    public static void RoastBeef(Painter p) => Plate(p, () =>
    {
        p.Solid(Box(-8, -6, 50, 40, 16), 0x8a4430);
        // The division is between integers, so the slices centre on (12, -4) and (23, -1), and the
        // second overlaps the first.
        foreach (var x in (int[])[12, 23])
        {
            p.Inked(Oval(x, x / 3 - 8, 12, 19), 0x8a4430);
            p.Flat(Oval(x, x / 3 - 8, 8, 14), 0xf58b86);
        }
    });

    public static void Ham(Painter p) => OnTheBone(p, "M-4 18Q-46 22-42-14-34-46-2-38 24-30 18-2Z", 0xe9786d);

    public static void Chicken(Painter p) => OnTheBone(p, "M0 14Q-34 16-38-14-38-42-12-38 18-34 14 0Z", 0xeaa23e);

    public static void Bread(Painter p)
    {
        p.Solid("M-42 14Q-46-30 0-30 46-30 42 14 42 30 26 30H-26Q-42 30-42 14Z", Crust);
        p.Line("M-24-2-16-18M-4 0 4-20M16 0 23-16", Crumb, 6);
    }

    public static void Salmon(Painter p) => Plate(p, () =>
    {
        p.Solid("M-34 8-16-22 34-14 22 16Z", 0xff8a5c);
        p.Line("M-20 8Q-8 0-7-18M-4 10Q8 2 8-15M11 12Q22 4 22-12", 0xffdcc8, 3);
    });

    public static void Sandwich(Painter p)
    {
        // Built from the bottom up, each layer overlapping the one below: the lower bread starts
        // at y 16, and the filling above it reaches down to 16.5.
        p.Solid(Box(0, 25, 80, 18, 8), Crust);
        p.Inked(Box(0, 11, 86, 11, 5), Palette.Coral);
        p.Inked("M-40-2H40L20 12 6 4-14 14Z", Palette.Gold);
        p.Inked(Box(0, -5, 88, 10, 5), Leaf);
        p.Solid("M-40-9Q-40-36 0-36T40-9Z", Crust);
    }

    public static void Shrimp(Painter p)
    {
        p.Solid("M-8 26-34 14-30 42Z", Palette.Coral);
        p.Solid(Stroke("M-22-20Q28-40 28 4 26 28-4 27", 25), 0xff9a6b);
        p.Line("M0-35 2-14M24-26 14-10M38 2 18 2M26 28 14 14M-30-24Q-44-30-42-44", 0xc9553a, 3);
        p.Flat(Disc(-22, -22, 3.5f), Palette.Ink);
    }

    public static void Cappuccino(Painter p)
    {
        p.Solid(Oval(-2, 33, 42, 9), White);
        p.Solid(Stroke("M24-6Q50-6 40 12 34 20 20 18", 8) + "M-34-16H28Q30 32-3 32T-34-16Z", White);
        p.Inked(Oval(-3, -16, 30, 9), 0xb9793f);
        p.At(-3, -16, 0.17f, q => q.Flat(SymbolArt.HeartShape, Crumb));
        p.Line("M-14-31Q-20-38-13-45M6-31Q0-38 7-45", White, 4);
    }

    public static void Cola(Painter p) => Bottle(p, 0x6b3526, Palette.Red, Disc(0, 16, 6));

    public static void Soda(Painter p) => Bottle(p, 0xe4f7ff, Palette.Blue, Disc(-6, 19, 4) + Disc(5, 13, 5));

    /// <summary>
    /// Scaled about the origin first, then moved to (0, 16), the middle of the label that Bottle
    /// draws.
    /// </summary>
    public static void SportsDrink(Painter p) => Bottle(p, 0x4fe0d2, Palette.Night, SymbolArt.BoltShape.Scaled(0.24f).Moved(0, 16));

    public static void GreenJuice(Painter p) => Tumbler(p, Leaf, Oval(0, 0, 8, 16).Turned(-30).Moved(-24, -28), 0x2f9e4f);

    public static void FreshJuice(Painter p) => Tumbler(p, 0xffa62e, Disc(-25, -25, 15), 0xffc84a);

    public static void Cocktail(Painter p)
    {
        // The stem spans y 1 to 39 and the foot 35 to 43, so they join; the glass painted next
        // hides the stem's top.
        p.Solid(Box(0, 20, 7, 38) + Box(0, 39, 40, 8, 4), White);
        p.Solid("M-38-30H38L0 12Z", Palette.Pink);
        p.Line("M2-12 22-45", Palette.Ink, 3);
        p.Inked(Disc(6, -19, 7), Palette.Red);
    }

    static void Bowl(Painter p, Pigment color, Action contents)
    {
        // Contents go first so that the bowl, whose rim is at y 0, hides their lower part.
        contents();
        p.Solid("M-44 0H44Q42 30 18 34V40H-18V34Q-42 30-44 0Z", color);
    }

    static void Plate(Painter p, Action contents)
    {
        p.Solid(Oval(0, 12, 46, 26), White);
        contents();
    }

    static void OnTheBone(Painter p, Figure meat, Pigment color)
    {
        // The shaft starts at the origin, where the meat painted over it has to cover its end.
        p.Solid(Stroke("M0 0 28 28", 12) + Disc(36, 25, 8) + Disc(25, 36, 8), Bone);
        p.Solid(meat, color);
    }

    static void Bottle(Painter p, Pigment drink, Pigment label, Figure mark)
    {
        p.Solid("M-8-38H8V-26Q22-16 22-2V36Q22 45 12 45H-12Q-22 45-22 36V-2Q-22-16-8-26Z", drink);
        // The label spans y 3 to 29 across the bottle's full width of 44; a caller's mark has to
        // fit inside that.
        p.Inked(Box(0, -41, 21, 10, 3) + Box(0, 16, 44, 26), label);
        p.Flat(mark, White);
    }

    static void Tumbler(Painter p, Pigment drink, Figure garnish, Pigment garnishColor)
    {
        // The straw starts at y -10, below the rim at -24, so the drink has to be painted after it
        // to hide its foot.
        p.Inked(Stroke("M8-10 15-41 32-43", 5), White);
        p.Solid("M-26-24H26L19 43H-19Z", drink);
        p.Inked(garnish, garnishColor);
    }
}
