/*
 * Draws the small signs that other pictures reuse. The properties build a fresh, uncoloured Figure
 * on every read, so a caller can turn, scale and colour it without touching another's copy. The
 * methods paint a finished sign around the painter's origin and fit Action<Painter>, so they can
 * be handed straight to Painter.At, as HudArt does with Clock. Paint order is the layering: later
 * calls cover earlier ones.
 */
using Kalvenor.Game.UI;
using static Kalvenor.Content.Figure;

namespace Kalvenor.Content;

/// <summary>The small signs that windows have in common.</summary>
public static class SymbolArt
{
    public static Figure HeartShape => "M0 42C-64 2-44-56 0-24 44-56 64 2 0 42Z";

    public static Figure BoltShape => Svg("M14-46-32 9H-5L-14 46 32-11H5Z").Softened(3);

    public static Figure PlusShape => Box(0, 0, 76, 26, 8) + Box(0, 0, 26, 76, 8);

    public static Figure TickShape => Stroke("M-31 3-10 25 32-24", 22);

    /// <summary>Points up.</summary>
    public static Figure ArrowShape => Svg("M0-45 41 2H19V42H-19V2H-41Z").Softened(7);

    public static void Lock(Painter p)
    {
        p.Solid(Stroke("M-19 0V-19A19 19 0 0 1 19-19V0", 12), 0xc9d2e6);
        p.Solid(Box(0, 17, 72, 54, 12), Palette.Gold);
        p.Flat(Disc(0, 10, 8) + Box(0, 20, 7, 20, 3), Palette.Ink);
    }

    public static void Clock(Painter p)
    {
        p.Solid(Box(0, -39, 22, 11, 4), Palette.Coral);
        p.Solid(Disc(0, 6, 39), Palette.Blue);
        p.Inked(Disc(0, 5, 28), 0xffffff, 1.5f);
        // The slice runs clockwise from 12 to 4 o'clock, 120 degrees, and the hands painted next
        // lie along its two edges, so changing one means changing the other.
        p.Flat(Wedge(0, 5, 24, 0, 120), 0xffe0a0);
        p.Line("M0-13V5L13 13", Palette.Ink, 5.5f);
    }

    public static void Video(Painter p)
    {
        p.Solid(Box(0, 13, 84, 58, 11), 0xffffff);
        p.Flat(Svg("M-13-6 20 11-13 28Z").Softened(5), Palette.Coral);
        // The clapper is built around its own origin, so the turn of -8 degrees pivots it about
        // its middle before it is placed at (-1, -29).
        p.At(-1, -29, 1, p =>
        {
            var clapper = Box(0, 0, 84, 17, 5);
            p.Inked(clapper, Palette.Night, p.Outline);
            // The stripes run from y 12 to -12 although the bar reaches only 8.5 either way; the
            // clip cuts them flush with its edge.
            p.Inside(clapper, () => p.Line("M-32 12-22-12M-6 12 4-12M20 12 30-12", 0xffffff, 10));
        }, -8);
    }

    public static void Dumbbell(Painter p) => p.At(0, 0, 1, p =>
    {
        p.Solid(Box(0, 0, 92, 13, 5), 0xdfe5f5);
        p.Solid(Box(-35, 0, 13, 34, 5) + Box(35, 0, 13, 34, 5), Palette.Orange);
        p.Solid(Box(-22, 0, 16, 54, 6) + Box(22, 0, 16, 54, 6), Palette.Coral);
    }, -28);

    public static void Scale(Painter p)
    {
        p.Solid(Box(0, 0, 84, 86, 20), 0x57d1c9);
        p.Inked("M-27-24Q0-42 27-24L17-4Q0-13-17-4Z", 0xffffff);
        p.Line("M0-11 8-27", Palette.Coral);
        p.Gloss(Oval(-16, 18, 10, 15) + Oval(16, 18, 10, 15), 0.6f);
    }

    public static void Muscle(Painter p)
    {
        p.Solid("M-40 34Q-46 10-28-30-22-44-4-42 8-40 6-28 4-18-12-20-16-8-12 4 2-14 24-10 44-6 44 16 44 42 6 42-24 44-40 34Z", 0xffb27d);
        p.Line("M-12 4Q-8 14 2 18M12 22Q24 24 32 16", 0xc9763f, 3.5f);
    }

    public static void Crown(Painter p)
    {
        p.Solid(Svg("M-43-22-20-2 0-36 20-2 43-22 35 32H-35Z").Softened(4), Palette.Gold);
        p.Solid(Box(0, 31, 74, 13, 5), 0xf5a21b);
        p.Inked(Svg("M0-2 9 9 0 20-9 9Z"), Palette.Coral, 2);
        // Beads come last to cover the crown's three tips, which Softened has rounded.
        foreach (var (x, y) in new[] { (-40, -23), (0, -35), (40, -23) })
            p.Inked(Disc(x, y, 6), 0xfff0a8, 3);
    }

    public static void Finger(Painter p)
    {
        // Palm, finger and thumb are joined before painting, so Solid inks one contour round the
        // hand instead of a seam at every overlap.
        var hand = Stroke("M-12-36V14", 18) + Box(8, 14, 58, 48, 18) + Stroke("M-32 6-12 28", 17);
        p.Solid(hand + Disc(5, -8, 8) + Disc(19, -6, 8) + Disc(30, -1, 7), 0xffffff);
        p.Line("M-3-9V2M12-8V3M24-4V5", 0xa9adc2, 2.5f);
        p.Solid(Box(8, 39, 46, 12, 5), Palette.Blue);
    }

    public static void Refresh(Painter p) =>
        p.Solid(Stroke("M29 14A31 31 0 1 1 18-24", 16) + Svg("M40-42V-2H0Z").Softened(4), 0xffffff);

    /// <summary>A white sign on a round coloured plate.</summary>
    public static void Roundel(Painter p, Pigment color, Figure sign)
    {
        p.Solid(Disc(0, 0, 44), color);
        p.Inked(sign.Moved(0, -1), 0xffffff, 3.5f);
    }
}
