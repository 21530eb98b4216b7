/*
 * Paints fifteen ornaments and registers each as a numbered card icon. Register pairs painting
 * methods with card numbers by their place in one array, then wraps each in a lambda that sets the
 * outline width and lays a ground shadow before the ornament goes on. The painting methods keep no
 * state: each lays shapes on the Painter it is given, in order, so a later shape covers an earlier
 * one. Coordinates are centred on 0,0 with y growing downwards, and a box is given by its centre,
 * width and height. Striped and Pennant are helpers, each shared by two ornaments.
 */
using Kalvenor.Game.Collection;
using Kalvenor.Game.UI;
using static Kalvenor.Content.Figure;

namespace Kalvenor.Content;

/// <summary>The fifteen upgrade cards. Each shows the ornament that owning it puts on the map.</summary>
public sealed class CardArt : SpritePack
{
    private const float CardSize = 240;

    private static readonly Pigment White = 0xffffff, Steel = 0xc9d2e6, Wood = 0xc98445, Water = 0x5fd0ff, Tyre = 0x454a73;
    private static readonly Pigment[] Festive = [Palette.Coral, Palette.Gold, Palette.Teal, Palette.Violet, Palette.Blue, Palette.Pink];

    public override void Register()
    {
        // An entry's place decides its card: Tent at index 0 becomes Card1 and Drink at index 14
        // becomes Card15. Inserting or moving an entry therefore renumbers the pictures after it.
        Action<Painter>[] cards =
            [Tent, Balloon, SolarPanel, Carousel, Parasol, Pool, FerrisWheel, Billboard, Motorcycle, Lanterns, Lockers, Statue, Tower, CupSeat, Drink];
        foreach (var (index, paint) in cards.Index())
        {
            Icon(CollectionArt.Card($"Card{index + 1}"), p => p.At(0, 0, 1, p =>
            {
                // Solid is given no outline width in its calls, so the painter's own setting has
                // to be in place before the ornament is painted.
                p.Outline = 2.4f;
                p.Shade(Oval(0, 41, 42, 6), 0.18f);
                paint(p);
            }), CardSize);
        }
    }

    /// <summary>A canopy whose stripes fan out from its tip.</summary>
    private static void Striped(Painter p, Figure canopy, float tipY, Pigment color)
    {
        p.Solid(canopy, color);
        // The wedges have a radius of 100 and run far past the hem, so it is this clipping that
        // gives the stripes their lower edge.
        p.Inside(canopy, () =>
        {
            // Gives four stripes, starting at 109, 151, 193 and 235 degrees. Each is 17 wide, so
            // the last ends at 252 and the fan stays centred within a degree of 180, straight down
            // from the tip.
            for (float angle = 109; angle < 250; angle += 42)
            {
                p.Flat(Wedge(0, tipY, 100, angle, 17), White.Faded(0.9f));
            }
        });
    }

    private static void Pennant(Painter p, float x, float y)
    {
        p.Inked(Box(x, y + 7, 1.5f, 14), Steel, 1.4f);
        p.Inked(Svg("M0 0 13 4 0 8Z").Moved(x, y), Palette.Gold, 1.4f);
    }

    private static void Tent(Painter p)
    {
        Pennant(p, 0, -45);
        p.Solid("M0-33Q16 6 45 39H-45Q-16 6 0-33Z", Palette.Orange);
        p.Gloss("M0-30Q-14 6-38 35H-30Q-11 4 0-30Z", 0.3f);
        p.Inked("M0-8Q5 20 17 39H-17Q-5 20 0-8Z", Tyre, 1.6f);
        p.Glow(Svg("M0-8Q5 20 17 39H-17Q-5 20 0-8Z"), 0, 34, 22, Palette.Gold);
        // Drawn for the right side only; the mirror image across x = 0 supplies the left flap, so
        // a change here keeps both sides alike.
        var flap = Svg("M0-8Q5 20 17 39L25 22Q10 14 0-8Z");
        p.Inked(flap + flap.Mirrored(), 0xffe2a8, 1.6f);
    }

    private static void Balloon(Painter p)
    {
        var envelope = Svg("M0-45C40-45 42-6 11 17H-11C-42-6-40-45 0-45Z");
        // The ropes go on before the envelope and the basket, which then cover their ends: they
        // run down to y = 29 while the basket starts at 28.5.
        p.Line("M-10 17-7 29M10 17 7 29", Palette.Ink, 1.6f);
        p.Solid(envelope, Palette.Coral);
        p.Inside(envelope, () =>
        {
            // This oval reaches from y = -47 to 19 and the envelope only from -45 to 17, so
            // without the clip the colour would spill over at both ends.
            p.Flat(Oval(0, -14, 21, 33), Palette.Gold);
            p.Flat(Oval(0, -14, 8, 33), Palette.Teal);
            p.Gloss(Oval(-17, -29, 5, 9));
        });
        p.Inked(Box(0, 18, 24, 5, 2), White, 1.6f);
        p.Solid(Box(0, 35, 20, 13, 3), Wood);
        p.Inked(Disc(31, 24, 6) + Disc(39, 26, 5) + Box(34, 28, 22, 6, 3), White, 1.4f);
    }

    private static void SolarPanel(Painter p)
    {
        p.Inked(Star(27, -27, 19, 10, 0.72f), Palette.Orange, 1.6f);
        p.Solid(Disc(27, -27, 11), Palette.Gold);
        p.Solid(Box(-3, 28, 8, 22) + Box(-3, 38, 34, 6, 3), Steel);
        var panel = Svg("M-28-20H24L38 22H-44Z").Softened(3);
        p.Solid(panel, 0x2f6fe0);
        p.Line("M-11-19-17 21M7-19 11 21M-32-7H28M-38 7H33", 0xa8d8ff, 1.6f);
        // The strip of light spans y = -22 to 24, a little more than the panel's -20 to 22, and is
        // trimmed to the panel so that it meets both edges cleanly.
        p.Inside(panel, () => p.Gloss("M-18-22H-4L-30 24H-44Z", 0.3f));
    }

    private static void Carousel(Painter p)
    {
        Pennant(p, 0, -47);
        // The poles run from y = -12 to 32. The scallops painted later overlap their tops and the
        // platform, which starts at 31, hides their feet.
        p.Inked(Box(-31, 10, 4, 44) + Box(31, 10, 4, 44) + Box(0, 10, 4, 44), Palette.Gold, 1.6f);
        p.Inked(Stroke("M-11 17-16 27M9 17 15 25", 4) + Oval(-1, 14, 15, 7.5f) + Stroke("M10 11 15 0 22 4", 7), White, 1.8f);
        p.Inked(Stroke("M-16 11Q-23 10-22 19", 3) + Box(-1, 9, 11, 6, 3), Palette.Pink, 1.2f);
        p.Flat(Disc(17, 0, 1), Palette.Ink);
        Striped(p, "M0-36Q16-18 42-12H-42Q-16-18 0-36Z", -38, Palette.Coral);
        // Six scallops of radius 7 stand 14 apart, so they touch without overlapping and hang from
        // the hem at y = -12.
        for (int x = -35; x <= 35; x += 14)
        {
            // The remainder keeps the sign of x in C#, which is why a negative value is tested
            // too. From left to right it is -7, -21, -7, 7, 21, 7, giving gold, teal, gold, teal,
            // gold, teal.
            p.Inked(Wedge(x, -12, 7, 90, 180), x % 28 is 7 or -21 ? Palette.Teal : Palette.Gold, 1.4f);
        }

        p.Solid(Box(0, 36, 84, 10, 5), Palette.Violet);
    }

    private static void Parasol(Painter p)
    {
        p.Solid(Oval(0, 37, 42, 7), 0xffe2a8);
        // Pole, canopy and knob share this group so that they tilt together by -12; the sand
        // before it and the ball after it stay level.
        p.At(-6, -4, 1, p =>
        {
            p.Inked(Box(0, 8, 3.5f, 66, 1), White, 1.8f);
            Striped(p, "M-39-4A39 33 0 0 1 39-4Q26-12 13-4 0-12-13-4-26-12-39-4Z", -40, Palette.Teal);
            p.Inked(Disc(0, -38, 3), Palette.Gold, 1.4f);
        }, -12);
        p.Solid(Disc(24, 27, 11), White);
        // The two coloured segments start 180 degrees apart, at 20 and 200, so they lie opposite
        // each other on the ball.
        p.Flat(Wedge(24, 27, 11, 20, 70) + Wedge(24, 27, 11, 200, 70), Palette.Coral);
    }

    private static void Pool(Painter p)
    {
        p.Solid(Oval(0, 24, 45, 19), Steel);
        // The water sits 4 higher than the basin, leaving 11 units of rim showing in front but
        // only 3 behind, which makes the basin look seen from above.
        p.Inked(Oval(0, 20, 37, 12), Water, 1.6f);
        p.Solid(Box(0, 8, 10, 26, 3) + Wedge(0, -14, 19, 90, 180), White);
        var jet = Stroke("M0-16Q4-48 18-36 30-24 29 8", 4.5f);
        p.Inked(jet + jet.Mirrored() + Stroke("M0-16V-42", 5), Water.Lighter(), 1.4f);
        p.Gloss(Oval(-18, 23, 8, 2) + Oval(17, 25, 6, 1.6f), 0.7f);
        p.Sparkle(37, -30, 6);
    }

    private static void FerrisWheel(Painter p)
    {
        p.Inked(Disc(0, -7, 32) - Disc(0, -7, 28), Palette.Pink, 1.6f);
        // Each line passes right through the hub, so four of them at 45 degree steps make eight
        // spokes. They are turned about 0,0 first and moved to the hub afterwards.
        for (int spoke = 0; spoke < 4; spoke++)
        {
            p.Line(Svg("M0-29V29").Turned(spoke * 45).Moved(0, -7), Palette.Ink, 1.6f);
        }

        p.Inked(Stroke("M-19 38 0-7 19 38", 4.5f), White, 1.8f);
        for (int cabin = 0; cabin < 8; cabin++)
        {
            // Cabins go round from the bottom, since y grows downwards: cabin 0 is at (0, 25) and
            // cabin 2 at (32, -6). Only the position follows the angle, so the cabins hang
            // upright.
            var (sin, cos) = MathF.SinCos(cabin * MathF.Tau / 8);
            // Six colours serve eight cabins, so cabins 6 and 7 repeat coral and gold; neighbours
            // still differ where 7 meets 0.
            p.Inked(Box(sin * 32, (cos * 31) - 6, 13, 12, 4), Festive[cabin % Festive.Length], 1.6f);
            p.Gloss(Box(sin * 32, (cos * 31) - 8, 8, 3.5f, 1), 0.8f);
        }

        p.Solid(Disc(0, -7, 6), Palette.Gold);
        p.Solid(Box(0, 39, 56, 7, 3), Palette.Violet);
    }

    private static void Billboard(Painter p)
    {
        p.Solid(Box(-21, 26, 7, 30) + Box(21, 26, 7, 30), Steel);
        p.Solid(Box(0, -8, 88, 54, 6), Palette.Violet);
        p.Inked(Box(0, -9, 76, 42, 3), 0xfff3c4, 1.4f);
        p.At(-15, -9, 0.42f, SymbolArt.Muscle);
        p.Text("%", 19, -9, 32, Palette.Coral);
        // The lamps are half discs centred on the board's top edge, at y = -8 - 27 = -35, so they
        // have to move with it.
        for (int x = -28; x <= 28; x += 28)
        {
            p.Inked(Wedge(x, -35, 7, 270, 180), Palette.Gold, 1.4f);
        }
    }

    private static void Motorcycle(Painter p)
    {
        foreach (int x in new[] { -28, 29 })
        {
            p.Solid(Disc(x, 24, 16), Tyre);
            p.Inked(Disc(x, 24, 8), Steel, 1.4f);
        }

        p.Inked(Stroke("M29 24 16-22H5", 4), Steel, 1.8f);
        p.Inked(Box(-2, 17, 22, 15, 4) + Stroke("M-4 26H-38", 5), Steel, 1.8f);
        p.Solid("M-43 4Q-30-8-10-2-2-18 16-12L22 2Q8 14-14 12-28 2-43 4Z", Palette.Coral);
        p.Inked(Stroke("M-33-7-13-4", 7), Tyre, 1.6f);
        p.Gloss(Oval(5, -8, 7, 2.4f), 0.6f);
        p.Solid(Disc(25, -11, 6.5f), 0xfff08a);
    }

    private static void Lanterns(Painter p)
    {
        p.Solid(Box(-38, 4, 7, 74, 2) + Box(38, 4, 7, 74, 2), Wood);
        p.Solid("M-46-41Q0-33 46-41L43-30H-43Z", Palette.Teal);
        foreach (var (x, y) in new[] { (-21, -4), (21, -4), (0, 14) })
        {
            // Builds a path such as "M-21-30V16" for the first lantern. The minus of -30 also
            // separates the two numbers. The cord ends inside the tassel, and the lantern painted
            // next hides most of it.
            p.Line($"M{x}-30V{y + 20}", Palette.Ink, 1.4f);
            p.Glow(x, y, 22, Palette.Gold);
            p.Inked(Box(x, y, 10, 27, 2) + Box(x, y + 19, 3, 8, 1), Palette.Gold, 1.4f);
            p.Solid(Oval(x, y, 12, 10.5f), Palette.Red);
            p.Line(Oval(x, y, 5, 10), 0xffb36b, 1.2f);
        }
    }

    private static void Lockers(Painter p)
    {
        foreach (var (index, color) in new Pigment[] { Palette.Blue, Palette.Teal, Palette.Orange }.Index())
        {
            // Centres fall at -28, 0 and 28; with lockers 27 wide this leaves a gap of 1 between
            // them.
            int x = (index - 1) * 28;
            p.Solid(Box(x, 0, 27, 80, 4), color);
            p.Shade(Box(x, -29, 16, 2.4f, 1) + Box(x, -23, 16, 2.4f, 1) + Box(x, -17, 16, 2.4f, 1) + Box(x, 29, 16, 2.4f, 1), 0.45f);
            p.Inked(Box(x + 7, 6, 3.5f, 12, 1.5f), White, 1.2f);
            p.Inked(Box(x - 3, -5, 9, 6, 1), 0xfff3c4, 1);
        }
    }

    private static void Statue(Painter p)
    {
        var arm = Stroke("M7-14 22-14 23-31", 8) + Disc(16, -17, 6);
        // Legs, torso, arms and head are joined into one figure and painted in a single call, so
        // the body gets one outline and no seams between its parts.
        p.Solid(Stroke("M-5 4-9 22M5 4 9 22", 8) + Svg("M-13-19H13L7 6H-7Z") + arm + arm.Mirrored() + Disc(0, -26, 7.5f), Palette.Gold);
        p.Inked(Box(0, -38, 70, 3.5f) + Box(-33, -38, 8, 17, 3) + Box(33, -38, 8, 17, 3), 0xffde70, 1.6f);
        p.Solid(Box(0, 30, 40, 14, 2) + Box(0, 39, 54, 7, 2), Steel);
        p.Inked(Star(0, 31, 5), Palette.Gold, 1);
        p.Sparkle(33, 0, 7);
        p.Sparkle(-31, 8, 5);
    }

    private static void Tower(Painter p)
    {
        var shaft = Svg("M-11-14H11L18 38H-18Z");
        // The cast is there because C# applies no implicit conversion to the object a method is
        // called on, and Faded is called on a Pigment.
        p.Flat("M0-24-46-38V-12ZM0-24 46-38V-12Z", ((Pigment)Palette.Gold).Faded(0.5f));
        p.Solid(shaft, White);
        // The bands are 50 wide but the shaft only 22 to 36, so the clip makes their ends follow
        // its taper.
        p.Inside(shaft, () => p.Flat(Box(0, -2, 50, 10) + Box(0, 19, 50, 10), Palette.Coral));
        p.Inked(Box(0, 33, 9, 13, 4), Tyre, 1.2f);
        p.Inked(Box(0, -24, 17, 15), 0xfff08a, 1.8f);
        p.Solid(Box(0, -14, 31, 6, 2) + Svg("M-14-31 0-45 14-31Z").Softened(2), Palette.Blue);
        p.Solid(Box(0, 40, 50, 6, 3), Palette.Green);
    }

    private static void CupSeat(Painter p)
    {
        var cup = Svg("M-38-16H30Q30 32-4 32-38 32-38-16Z");
        p.Solid(Oval(-3, 34, 42, 8), White);
        // The handle is a full ring; the cup painted next reaches x = 30 and hides its left part,
        // which starts at 17.
        p.Solid(Disc(31, 2, 14) - Disc(31, 2, 7), Palette.Gold);
        p.Solid(cup, Palette.Pink);
        p.Inside(cup, () => p.Flat(Disc(-25, 6, 5) + Disc(-5, 17, 5) + Disc(15, 6, 5) + Disc(-5, -1, 3), White));
        p.Inked(Oval(-4, -16, 34, 9), 0xfff3c4, 2);
        p.Solid(Box(-4, -25, 40, 22, 9), Palette.Teal);
        p.Shade(Box(-14, -26, 1.4f, 16) + Box(-4, -26, 1.4f, 16) + Box(6, -26, 1.4f, 16), 0.35f);
        p.Inked(Oval(-4, -13, 25, 4.5f), ((Pigment)Palette.Teal).Lighter(), 1.4f);
    }

    private static void Drink(Painter p) => p.At(0, 0, 1, p =>
    {
        // The straw starts at y = -26, the middle of the lid, and is painted before it so that the
        // lid hides its foot.
        p.Inked(Stroke("M4-26 8-42 20-45", 4), Palette.Coral, 1.6f);
        p.Solid(Box(0, 7, 46, 66, 9), Palette.Green);
        p.Solid(Box(0, -26, 40, 8, 3) + Box(0, 38, 40, 6, 3), Steel);
        p.Gloss(Box(-16, 5, 4, 44, 2));
        p.Inked(SymbolArt.BoltShape.Scaled(0.5f).Moved(2, 6), 0xffe14a, 1.8f);
        p.Inked(Disc(-33, -14, 4) + Disc(33, 2, 5) + Disc(-35, 6, 2.5f) + Disc(31, -16, 2.5f), 0xd8ffd0, 1.2f);
    }, 8);
}
