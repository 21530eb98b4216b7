/*
 * Paints currencies, rewards and people as small pictures centred on 0,0. The methods are static,
 * hold no state and mostly take only a Painter, so they can be passed as a painting action and
 * placed at any scale or tilt through Painter.At. Some build on others: CoinPile places Coin, and
 * Guests places Person. Changing a shape here also changes the banners, containers and collection
 * pictures that borrow it.
 */
using Kalvenor.Game.UI;
using static Kalvenor.Content.Figure;

namespace Kalvenor.Content;

/// <summary>The currencies, as icon paintings that other pictures can reuse through <see cref="Painter.At"/>.</summary>
public static class CurrencyArt
{
    public static void Coin(Painter p)
    {
        p.Solid(Disc(0, 0, 44), Palette.Gold);
        p.Flat(Disc(0, -1, 32), 0xe8890f);
        p.Gradient(Disc(0, 1, 30), 0xf9a31b, 0xffb92b);
        // The dark sign lies 3 units below the light one painted next, so its lower edge shows as
        // a shadow.
        p.Flat(Letters("$", 0, 3, 54), 0xd9770a);
        p.Flat(Letters("$", 0, 0, 54), 0xfff0a8);
        p.Sparkle(-26, -27, 10);
    }

    public static void CoinPile(Painter p)
    {
        // The right-hand stack of four is painted first and stands higher up, so the lower left
        // one overlaps it as the nearer.
        foreach (var (x, bottom, count) in new[] { (18, 14, 4), (-20, 24, 3) })
        {
            for (var i = 0; i < count; i++)
            {
                // Builds from the bottom up, 13 units a coin, so each covers the top of the one
                // below. The first stack gives 14, 1, -12 and -25.
                var y = bottom - i * 13;
                p.Solid(Box(x, y + 5, 48, 11) + Oval(x, y + 10, 24, 10) + Oval(x, y, 24, 10), 0xf5a21b);
                p.Flat(Oval(x, y, 23, 9), 0xffdc5e);
                p.Flat(Oval(x, y, 15, 5.5f), 0xf9b224);
            }
        }

        p.At(16, 20, 0.56f, Coin, 10);
    }

    public static void Gem(Painter p)
    {
        var gem = Svg("M-25-33H25L46-8 0 43-46-8Z").Softened(5);
        p.Inked(gem, 0x3cc4f5, p.Outline);
        // The facets use the gem's sharp corner points, while its outline has been rounded; the
        // clip keeps their tips from poking out. Neighbouring facets share corners, so a moved
        // point has to be changed in each of them.
        p.Inside(gem, () =>
        {
            p.Flat("M-25-33-18-8H-46Z", 0x8feaff);
            p.Flat("M-25-33H0L-18-8Z", 0xd8f9ff);
            p.Flat("M0-33 18-8H-18Z", 0xa8f0ff);
            p.Flat("M0-33H25L18-8Z", 0x74dfff);
            p.Flat("M-18-8H18L0 43Z", 0x62d8ff);
            p.Flat("M18-8H46L0 43Z", 0x2496e0);
        });
        p.Sparkle(-21, -15, 12);
    }

    public static void Star(Painter p)
    {
        // Figure is spelled out because the plain name Star means this method inside the class,
        // not the imported shape.
        p.Solid(Figure.Star(0, 4, 52).Softened(9), Palette.Gold);
        p.Gloss(Figure.Star(0, 2, 27).Softened(5), 0.4f);
    }

    public static void Reputation(Painter p)
    {
        p.Solid(Svg("M-18-6Q-4-18-2-42 16-46 14-22L12-12H34Q47-10 42 3 47 12 39 18 42 28 33 31 33 41 22 41H-4L-18 35Z"), 0xffc58f);
        p.Line("M26 3H41M25 17H38M23 30H32", 0xc9824f, 3);
        p.Solid(Box(-31, 16, 24, 52, 6), Palette.Blue);
        p.Flat(Disc(-31, 29, 4), 0xffffff);
    }

    public static void LuckyCoin(Painter p)
    {
        p.Solid(Disc(0, 0, 44), 0x8be04e);
        p.Flat(Disc(0, 0, 33), 0x23984a);
        for (var leaf = 0; leaf < 4; leaf++)
            p.Flat(SymbolArt.HeartShape.Scaled(0.33f).Moved(0, -14).Turned(leaf * 90 + 45), leaf % 2 == 0 ? 0xe4ffb8 : 0xc2f78a);
        p.Sparkle(-27, -27, 10);
    }

    public static void Medal(Painter p)
    {
        // The two ribbons mirror each other and cross behind the disc, which is painted after them
        // and hides their lower ends.
        p.Solid("M34-44H10L-12-6 8 2Z", Palette.Blue);
        p.Solid("M-34-44H-10L12-6-8 2Z", Palette.Coral);
        p.Solid(Disc(0, 14, 31), Palette.Gold);
        p.Flat(Disc(0, 13, 22), 0xf0961a);
        p.Flat(Figure.Star(0, 14, 20).Softened(3), 0xfff0a8);
    }

    public static void Trophy(Painter p)
    {
        var handle = Stroke("M22-30H40Q42-4 16 2", 7);
        // The handles start at x = 16 and 22, inside the cup's half width of 28, so the cup
        // painted later covers where they join.
        p.Solid(handle + handle.Mirrored(), 0xf5a21b);
        p.Solid(Box(0, 18, 14, 26), 0xf5a21b);
        p.Solid(Svg("M-28-43H28V-20Q28 12 0 12T-28-20Z").Softened(4), Palette.Gold);
        p.Solid(Box(0, 36, 52, 17, 5), Palette.Violet);
        p.Flat(Figure.Star(0, -17, 16).Softened(2), 0xfff6c9);
    }

    public static void AdTicket(Painter p) => p.At(0, 0, 1, p =>
    {
        // The notches are discs centred 1 unit outside the edges at -43 and 43, so just under half
        // of each bites into the ticket.
        p.Solid(Box(0, 0, 86, 56, 8) - Disc(-44, 0, 9) - Disc(44, 0, 9), Palette.Violet);
        p.Line(Box(0, -1, 60, 38, 6), 0xd9c6ff, 2.5f);
        p.Inked(Svg("M-18-13 0-1-18 11Z") + "M2-13 20-1 2 11Z", 0xffffff);
    }, -14);

    public static void Battery(Painter p) => p.At(0, 0, 1, p =>
    {
        p.Solid(Box(0, -38, 22, 12, 4), 0xc9d2e6);
        p.Solid(Box(0, 4, 50, 76, 11), 0x2fd6a3);
        p.Gloss(Box(-17, 2, 6, 54, 3));
        p.Inked(SymbolArt.BoltShape.Scaled(0.6f).Moved(1, 3), 0xffe65c);
    }, 14);

    public static void Drink(Painter p) => p.At(0, 0, 1, p =>
    {
        p.Solid(Box(0, -38, 22, 13, 4), Palette.Blue);
        p.Solid(Svg("M-11-31H11L23-15V42H-23V-15Z").Softened(9), Palette.Orange);
        p.Inked(Box(0, 11, 46, 32), Palette.Paper, 1.5f);
        p.Flat(SymbolArt.BoltShape.Scaled(0.32f).Moved(0, 11), Palette.Coral);
        p.Gloss(Stroke("M-8-23-15-13", 4), 0.7f);
    }, 14);

    public static void Candy(Painter p) => p.At(0, 0, 1, p =>
    {
        var twist = Svg("M18 0 44-20Q38-8 48 0 38 8 44 20Z").Softened(3);
        p.Solid(twist + twist.Mirrored(), Palette.Violet);
        p.Solid(Oval(0, 0, 28, 25), Palette.Orange);
        // The stripes run beyond the sweet at top and bottom and are cut to its oval, which must
        // match the one painted just before.
        p.Inside(Oval(0, 0, 28, 25), () => p.Line("M-22-22Q-8 0-20 24M-2-28Q12 0 0 28M17-24Q30 0 19 24", 0xfff1d0, 7));
        p.Sparkle(-10, -12, 8);
    }, -32);

    public static void Stocking(Painter p)
    {
        var sock = Svg("M-12-28H28V14Q28 28 14 34L-12 44Q-34 48-36 30-36 20-24 15L-12 9Z");
        p.Solid(sock, 0xf2414b);
        p.Inside(sock, () =>
        {
            // Heel and toe are whole discs that stick out of the sock; the clip leaves only the
            // parts within it.
            p.Flat(Disc(-34, 34, 17) + Disc(30, 30, 16), 0x35b85a);
            p.Line("M-14-8H30M-14 4H30", 0xffffff, 4);
        });
        p.Solid(Box(8, -32, 52, 23, 9), 0xffffff);
    }

    public static void Guests(Painter p)
    {
        // The guest behind is painted first and smaller, so the one in front overlaps.
        p.At(17, -6, 0.68f, p => Person(p, Palette.Blue, 0x4a3326));
        p.At(-12, 6, 0.82f, p => Person(p, Palette.Pink, 0xb5622b));
    }

    /// <summary>A smiling head and shoulders.</summary>
    public static void Person(Painter p, Pigment shirt, Pigment hair)
    {
        p.Solid(Svg("M-37 44Q-37 8 0 8T37 44Z").Softened(6), shirt);
        p.Solid(Disc(0, -16, 27), 0xffcfa3);
        // The hair shape reaches well above and beside the head, to y = -46 and x = 30, so the
        // clip to the face disc gives it the curve of the skull. Face and clip must use the same
        // disc.
        p.Inside(Disc(0, -16, 27), () => p.Flat("M-30-12Q-22-16-16-28 4-18 30-22V-46H-30Z", hair));
        p.Flat(Oval(-9, -12, 3, 4) + Oval(9, -12, 3, 4), Palette.Ink);
        p.Line("M-7-2Q0 4 7-2", Palette.Ink, 2.5f);
    }
}
