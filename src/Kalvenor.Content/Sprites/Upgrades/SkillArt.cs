/*
 * Paints the skill icons and lists them in the order in which UpgradeSprites numbers them, so a
 * picture's place in InOrder decides its file name, and inserting or moving an entry renames those
 * after it. The list mixes this class's own painters, dishes from MealArt, shapes from SymbolArt
 * and exercise figures made by Move. Painters that need more than a Painter are wrapped in
 * lambdas. InOrder builds a new array on each read. Within a painter, later calls cover earlier
 * ones.
 */
using Kalvenor.Game.UI;
using static Kalvenor.Content.Figure;

namespace Kalvenor.Content;

/// <summary>The icons of the venues' skills: gear, dishes, and pictograms of exercises.</summary>
static class SkillArt
{
    const int White = 0xffffff, Steel = 0xd5dcec, Hemp = 0xe0a45c, Water = 0x52c8ff;
    /// <summary>
    /// Holds limbs only, since Move adds the head. Both legs part at the hip (-4, 8) and both arms
    /// at the shoulder (5, -12), so shift those points in every stroke that uses them.
    /// </summary>
    const string Runner = "M8-18-4 8 14 20 6 42M-4 8-14 26-34 22M5-12 20-2 32-12M5-12-14-14-22-2";

    /// <summary>As the skill table numbers them, five to a line.</summary>
    public static Action<Painter>[] InOrder =>
    [
        WarmUp, RunningBoard, Spring, Slope, Headphones,
        Holder, Grip, p => Ropes(p, 20, 0), p => Ropes(p, 10, -17, 17), BattleRope,
        Shoe, Move(0, -34, "M0-20V10L-18 42M0 10 18 42M-32-36 0-12 32-36"), Bracelet, Notes, SwimCap,
        DivingBoard, Sculpture, Drop, Thermometer, Cushion,
        Balloons, FitnessRing, Scoreboard, Television, Meter,
        Saddle, MealArt.Salad, MealArt.Noodles, MealArt.Steak, MealArt.Ham,
        MealArt.Cappuccino, MealArt.Cola, MealArt.Soda, MealArt.GreenJuice, MealArt.SportsDrink,
        MealArt.Cocktail, Move(15, -32, Runner, "M-45-28H-24M-45 8H-28"), p => Glove(p, "M-46-16H-32M-48 2H-34M-46 20H-32"), Champion,
        Move(0, -14, "M0 0V20L-14 43M0 20 14 43M-22-34-22-8 0 4 22-8 22-34", "M-42-36H42M-36-44V-28M36-44V-28"),
        Move(0, -30, "M0-16V43M0 12 22 20 4 28M0-10-22-24-12-43M0-10 22-24 12-43"),
        Move(0, 26, "M0 12V-14L-20-42M0-14 20-42M-20 43-18 14 0 8 18 14 20 43"),
        Move(-8, -32, "M-10-18-20 10-4 22-12 43M-10-12 28-8", "M32-20V4M20 40Q38 32 40 16"),
        Move(10, -34, "M2-22-14-4 4 8-2 26M0-18 22-8", "M-42 28A15 15 0 1 0-42 27M12 28A15 15 0 1 0 12 27"),
        Move(32, -14, "M26 2Q10 38-18 26L-34 0-18-20M24 4-18-20"),
        Lungs, Move(0, -32, "M0-18V12L-10 43M0 12 10 43M-34-28 0-10 32 6", "M-42-10Q-40 6-28 14M42-10Q40-26 28-34"), MealArt.Chicken,
        Move(-4, -32, "M-6-18-8 10-24 42M-8 10 12 22 12 42M-6-10 30-14M-6-8 8 0 16-6", "M35-14H37"), Metronome,
        SymbolArt.Muscle, Heartbeat, MealArt.RoastBeef, Move(-34, 12, "M-20 14H14L30 18 32 42M-14 12V-22", "M-38-24H10M-42 28H18M-30 28V42"),
        Move(34, -10, "M20-2-42 22M18 0V24H36", "M-45 35H45"),
        Move(-6, 16, "M8 10Q26-8 6-18L-14-8-24-18M10 6-12-4", "M-40 14A42 42 0 1 1 22 36"), MealArt.Bread, MealArt.Salmon,
        Move(-26, -24, "M-16-12 2 12-14 42M2 12 22 42M-12-8 2-22M-12-6-2-4", "M20-28H44M26-14H44"),
        Move(6, -28, "M0-14-18 14 12 18 0 42M-2-10 32-10"),
        MealArt.FreshJuice, Lotus, Move(0, -36, "M0-22V0L-14 16M0 0 14 16M-26-30 0-16 26-30", "M-40 30Q0 44 40 30M-34 33V44M34 33V44"), MealArt.Sandwich,
        Move(-4, -28, "M-2-14V8L-6 43M-2 8 34 12M-30-4-2-8 18-26", "M20-30Q30-50 38-34T44-8"),
        Move(-30, -12, "M-20-2 6 22 26 20 32 42M-16 0-4-28", "M-22-38 14-24M-40 2-2 36H12"), MealArt.Shrimp, Rocket, Skate,
        Move(6, -32, "M2-18-8 4 6 16-2 32M0-14 20-4", "M-38 38H30Q42 38 42 28M22-6 14 30"),
        Move(26, -18, "M14-14-14-10 0 8-10 22M10-12 16 2", "M-42 16 26 40Q38 43 42 34M16 2-30-28"),
        Move(14, -30, "M6-20-6 0 6 16 2 34M-6 0-38 4M4-16 30-6M4-16-22-24", "M-10 43H18"),
        Move(-14, -26, "M-16-12-20 16 4 8 22 18M-16-8 10-4", "M-44 24H44L32 38H-32ZM18-20-8 44"),
    ];

    /// <summary>A figure as a head and limbs, with any gear or motion marks behind it.</summary>
    static Action<Painter> Move(float headX, float headY, string limbs, string gear = "") => p =>
    {
        // Runs only when the returned delegate is called with a painter. The default empty gear is
        // skipped so that Stroke never gets an empty path, and gear goes first so that the body
        // covers it.
        if (gear != "")
            p.Inked(Stroke(gear, 6), Palette.Gold);
        // Limbs and head are added into one figure and inked in a single call, so they share one
        // colour and outline.
        p.Inked(Stroke(limbs, 10) + Disc(headX, headY, 10), White, 3);
    };

    static void Flame(Painter p)
    {
        p.Solid("M0 44C-44 42-40 0-18-18-16-6-10-4-8-4-12-24 0-38 10-45 10-20 36-12 34 14 33 34 18 44 0 44Z", Palette.Orange);
        p.Flat("M0 38C-22 36-16 16 0 2 16 16 22 36 0 38Z", Palette.Gold);
    }

    static void WarmUp(Painter p)
    {
        // At repaints a full-size drawing smaller around a new centre; the clock comes second and
        // so lies over the flame.
        p.At(-8, -2, 0.95f, Flame);
        p.At(22, 21, 0.54f, SymbolArt.Clock);
    }

    static void RunningBoard(Painter p)
    {
        p.Solid(Stroke("M30 24 22-26M22-10H-4", 8), Steel);
        p.Solid(Box(0, 30, 88, 20, 10), Palette.Orange);
        p.Inked(Box(-4, 21, 66, 7, 3), Palette.Night);
        // The console is built at the origin and turned there before it moves to the top of the
        // post, so the turn doesn't shift its place.
        p.Solid(Box(0, 0, 34, 16, 5).Turned(-24).Moved(22, -32), Water);
    }

    static void Spring(Painter p)
    {
        // The coil's centre line ends at y -26 and 26, and half its width of 8 carries it under
        // the plates, whose inner edges are at -27.5 and 27.5.
        p.Inked(Stroke("M-22-26 22-16-22-6 22 4-22 14 22 26", 8), Steel);
        p.Solid(Box(0, -35, 68, 15, 6) + Box(0, 35, 68, 15, 6), Palette.Coral);
    }

    static void Slope(Painter p)
    {
        // Svg makes the path a Figure so that Softened can be called on it; a bare string converts
        // only where a Figure is expected.
        p.Solid(Svg("M-44 38H44V-12Z").Softened(4), Palette.Green);
        // The hill climbs 50 units over 88, about 30 degrees from level or 60 from upright, which
        // matches the turn given last. Change the two together.
        p.At(-10, -16, 0.56f, q => q.Solid(SymbolArt.ArrowShape, Palette.Gold), 60);
    }

    static void Headphones(Painter p)
    {
        p.Solid(Stroke("M-32 10V-4A32 32 0 0 1 32-4V10", 10), Steel);
        // The cups span y -2 to 40 and are painted second to cover the band's ends at y 10.
        p.Solid(Box(-31, 19, 23, 42, 10) + Box(31, 19, 23, 42, 10), Palette.Pink);
    }

    static void Holder(Painter p)
    {
        // Subtracting the inner disc leaves a ring 13 wide. Its lowest point, y 22, is hidden by
        // the base, which starts at 19.
        p.Solid(Disc(0, -8, 30) - Disc(0, -8, 17), Steel);
        p.Solid(Box(0, 30, 78, 22, 6), Palette.Coral);
        p.Flat(Disc(-26, 30, 4) + Disc(26, 30, 4), Palette.Ink);
    }

    static void Grip(Painter p)
    {
        p.Solid(Stroke("M-36 36Q-30 10 0 0", 13), Hemp);
        p.Solid(Stroke("M-2 2 30-30", 25), Palette.Teal);
        p.Line("M-4-10 10 4M6-20 20-6M16-30 30-16", Palette.Ink, 3);
    }

    /// <summary>
    /// Paints one rope for each height, so the first number after the painter is the thickness and
    /// the rest are positions: (p, 10, -17, 17) gives two ropes 10 thick, at y -17 and 17.
    /// </summary>
    static void Ropes(Painter p, float thickness, params float[] heights)
    {
        foreach (var y in heights)
        {
            p.Solid(Stroke("M-36 4Q-20-28 0 0T36-4", thickness).Moved(0, y), Hemp);
            // The rope's path ends at (-36, 4) and (36, -4), hence the opposite offsets. The
            // radius stands one unit proud of the rope: 11 for a thickness of 20.
            p.Inked(Disc(-36, y + 4, thickness / 2 + 1) + Disc(36, y - 4, thickness / 2 + 1), Palette.Coral);
        }
    }

    static void BattleRope(Painter p)
    {
        p.Solid(Star(0, -2, 46, 8, 0.62f), Palette.Gold);
        p.At(0, 0, 0.8f, q => q.Solid(SymbolArt.BoltShape, Palette.Coral));
    }

    static void Shoe(Painter p)
    {
        p.Solid("M-40-24Q-24-12-10-26 6-2 30 2 44 6 44 20H-42Z", Palette.Coral);
        p.Solid(Box(1, 25, 88, 14, 7), White);
        p.Line("M-2-12-9-3M8-4 2 4", White, 4);
    }

    static void Bracelet(Painter p)
    {
        p.Solid(Box(0, 0, 32, 90, 10), Palette.Teal);
        p.Solid(Box(0, 0, 56, 56, 15), Palette.Night);
        p.At(0, 0, 0.4f, q => q.Flat(SymbolArt.HeartShape, Palette.Coral));
    }

    static void Notes(Painter p) => p.Solid(Oval(-24, 29, 16, 12) + Oval(22, 20, 16, 12) + "M-17 28V-32L38-43V20H29V-23L-8-15V28Z", Palette.Pink);

    static void SwimCap(Painter p)
    {
        p.Solid("M-38 14A38 46 0 0 1 38 14Z", Palette.Gold);
        p.Solid(Box(0, 20, 84, 9, 4) + Oval(-17, 20, 17, 14) + Oval(17, 20, 17, 14), Palette.Night);
        // The lenses share the centres of the dark ovals and are 6 smaller in both radii, which
        // leaves an even rim.
        p.Flat(Oval(-17, 20, 11, 8) + Oval(17, 20, 11, 8), Water);
    }

    static void DivingBoard(Painter p)
    {
        p.Solid(Stroke("M-32 30V-30M-14 30V-18M-32 0H-14M-32 16H-14", 6), Steel);
        p.Solid(Box(-3, -20, 80, 11, 5), Palette.Coral);
        // Painted last so that the water covers the ladder's feet at y 30. Each T mirrors the
        // previous control point, so the surface alternates between crests and troughs from the
        // single Q.
        p.Solid("M-44 26Q-33 16-22 26T0 26 22 26 44 26V43H-44Z", Water);
    }

    static void Sculpture(Painter p)
    {
        p.Solid("M-26 20Q-40-30 4-34L12-45 16-32Q34-26 40-10 22-16 8-12-14-8-12 20Z", Water);
        p.Flat(Disc(22, -23, 3), Palette.Ink);
        p.Solid(Box(-10, 33, 60, 22, 4), Steel);
    }

    static void Drop(Painter p)
    {
        p.Solid("M0-45C50 12 30 44 0 44S-50 12 0-45Z", Water);
        p.Sparkle(26, -24, 14);
    }

    static void Thermometer(Painter p)
    {
        p.Solid(Box(0, -12, 25, 66, 12) + Disc(0, 24, 20), White);
        // The column reaches down to y 22 and the bulb up to 12, so they merge; the column's top
        // at -22 is the reading.
        p.Flat(Box(0, 0, 10, 44, 5) + Disc(0, 24, 12), Palette.Coral);
        p.Line("M22-30H34M22-16H30M22-2H34", White, 5);
    }

    static void Cushion(Painter p)
    {
        p.Solid(Box(0, 22, 86, 26, 13), Palette.Teal);
        p.Solid(Box(0, -1, 80, 26, 13), Palette.Pink);
        p.At(0, -30, 0.36f, q => q.Solid(SymbolArt.ArrowShape, Palette.Gold));
    }

    static void Balloons(Painter p)
    {
        // The strings go first, as their upper ends lie inside the balloons that then cover them;
        // all three meet at (0, 45).
        p.Line("M-24 4 0 45 24 6M0-4V45", White, 3);
        p.Solid(Oval(-24, -10, 18, 22), Palette.Gold);
        p.Solid(Oval(24, -8, 18, 22), Palette.Teal);
        p.Solid(Oval(0, -22, 19, 23), Palette.Coral);
    }

    static void FitnessRing(Painter p)
    {
        p.Solid(Disc(0, 0, 39) - Disc(0, 0, 27), Palette.Orange);
        p.Solid(Box(-34, 0, 20, 36, 9) + Box(34, 0, 20, 36, 9), Palette.Teal);
    }

    static void Scoreboard(Painter p)
    {
        p.Solid(Box(0, 4, 88, 62, 10), Palette.Night);
        p.Text("100", 0, 6, 38, Palette.Gold);
        p.Solid(Star(30, -30, 16), Palette.Gold);
    }

    static void Television(Painter p)
    {
        p.Solid(Box(0, 34, 44, 10, 5) + Box(0, 24, 12, 16), Steel);
        p.Solid(Box(0, -8, 88, 60, 8), Palette.Night);
        p.Flat(Box(0, -8, 74, 46, 3), Water);
        p.Flat(Svg("M-9-22 15-8-9 6Z").Softened(3), White);
    }

    static void Meter(Painter p)
    {
        p.Solid(Disc(0, 0, 43), White);
        // The bands are set at -120, -40 and 40 degrees. Steps of 80 with a sweep of 78 leave gaps
        // of 2 degrees, and removing the inner disc keeps only radius 23 to 35.
        foreach (var (index, color) in new[] { Palette.Green, Palette.Gold, Palette.Coral }.Index())
            p.Flat(Wedge(0, 0, 35, index * 80 - 120, 78) - Disc(0, 0, 23), color);
        p.Line("M0 4 17-17", Palette.Ink, 7);
    }

    static void Saddle(Painter p)
    {
        p.Solid(Stroke("M-6-6 2 40", 11), Steel);
        p.Solid("M-42-24Q-34-36-10-26 14-18 38-20 48-12 36-6 6-6-14 0-44 2-42-24Z", Palette.Coral);
        p.At(28, 24, 0.36f, q => q.Solid(SymbolArt.ArrowShape, Palette.Gold));
    }

    static void Glove(Painter p, string marks)
    {
        p.Line(marks, Palette.Gold, 5);
        p.Solid(Box(-16, 4, 20, 42, 5), White);
        p.Solid(Box(17, -2, 54, 56, 24) + Oval(10, 24, 16, 12), Palette.Red);
    }

    static void Champion(Painter p)
    {
        p.Solid(Box(0, 0, 92, 34, 10), Palette.Coral);
        p.Solid(Disc(0, 0, 31), Palette.Gold);
        p.Inked(Star(0, 1, 20), White);
    }

    static void Lungs(Painter p)
    {
        // The lobe lies wholly to the right of x 0, so its mirror image forms the other lung and
        // leaves room for the windpipe between them.
        var lobe = Svg("M9-20Q40-28 43 30 40 44 12 34 6 28 9-20Z");
        p.Solid(lobe + lobe.Mirrored(), Palette.Pink);
        p.Inked(Stroke("M0-41V-10L-18 6M0-10 18 6", 7), White);
    }

    static void Metronome(Painter p)
    {
        p.Solid(Svg("M-13-42H13L34 42H-34Z").Softened(5), Hemp);
        // The weight has to sit on the arm: at y -15 the line from (0, 22) to (30, -34) passes x
        // 19.8, and the weight is centred on 20.
        p.Inked(Stroke("M0 22 30-34", 4) + Box(20, -15, 14, 12, 3), White);
        p.Inked(Box(0, 32, 60, 18, 3), 0x8f5c3a);
    }

    static void Heartbeat(Painter p)
    {
        p.Solid(SymbolArt.HeartShape, Palette.Coral);
        p.Line("M-30-2H-14L-6-16 4 14 12-2H30", White, 5);
    }

    static void Lotus(Painter p)
    {
        // Outer petals come first so that the upright one ends on top. Each is turned about its
        // base at the origin and only then moved down 24, so all fan out from one point; the pair
        // at 72 degrees is green.
        foreach (var turn in (int[])[-72, 72, -36, 36, 0])
            p.Solid(Svg("M0 0Q-26-26 0-52 26-26 0 0Z").Turned(turn).Scaled(0.92f).Moved(0, 24), Math.Abs(turn) == 72 ? Palette.Green : Palette.Pink);
    }

    /// <summary>
    /// Drawn upright and leaned by the 45 passed last, so edit the shapes as if the nose pointed
    /// straight up. Flame and fins come before the hull, which hides their inner parts.
    /// </summary>
    static void Rocket(Painter p) => p.At(0, 0, 1, q =>
    {
        q.Solid("M-10 26 0 52 10 26Z", Palette.Gold);
        q.Solid("M0-8 28 30H-28Z", Palette.Coral);
        q.Solid("M0-52Q28-22 14 26H-14Q-28-22 0-52Z", White);
        q.Inked(Disc(0, -14, 8), Water);
    }, 45);

    static void Skate(Painter p)
    {
        p.Inked(Stroke("M-36 38H30Q40 38 42 28M-20 22V38M18 22V38", 5), Steel);
        p.Solid("M-30-40H2Q0-6 24-2 40 2 38 22H-32Z", White);
        p.Line("M-8-28H1M-6-16H4M0-4 9-9", Palette.Coral, 4);
    }
}
