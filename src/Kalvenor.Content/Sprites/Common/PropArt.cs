using Kalvenor.Game.UI;
using static Kalvenor.Content.Figure;

namespace Kalvenor.Content;

/// <summary>Packs, chests and the other things that rewards are made of.</summary>
public static class PropArt
{
    /// <summary>A sealed foil pack of cards, with one star a grade.</summary>
    public static void CardPack(Painter p, Pigment color, int stars) => p.At(0, 0, 1, p =>
    {
        p.Solid(Svg("M-31-42H31L28-30V30L31 42H-31L-28 30V-30Z").Softened(3), color);
        p.Shade(Box(0, -36, 58, 10) + Box(0, 35, 58, 10));
        for (var x = -24; x <= 24; x += 8)
            p.Gloss(Box(x, -36, 2, 8) + Box(x, 35, 2, 8));
        p.Gloss("M-28 8 10-30H24L-28 22Z", 0.22f);
        p.At(0, -6, 0.48f, SymbolArt.Dumbbell, -8);
        for (var i = 0; i < stars; i++)
            p.Inked(Star((i - (stars - 1) / 2f) * 17, 20, 7.5f), 0xfff08a, 1.6f);
    }, 8);

    public static void Chest(Painter p, Pigment body, Pigment trim)
    {
        p.Solid(Svg("M-41 0H41L38 39H-38Z").Softened(6), body.Darker(0.12f));
        p.Shade(Box(0, 20, 76, 2));
        p.Solid("M-44 0V-12Q-44-36-22-36H22Q44-36 44-12V0Z", body);
        p.Gloss(Box(0, -26, 34, 6, 3));
        foreach (var x in new[] { -27, 27 })
            p.Inked(Box(x, 1.5f, 11, 75, 3), trim, 2);
        p.Inked(Box(0, 0, 90, 9, 4), trim.Lighter(0.25f), 2);
        p.Solid(Svg("M-11-9H11V10L0 19-11 10Z").Softened(3), trim);
        p.Flat(Disc(0, 1, 3.6f) + Box(0, 6, 3, 9, 1), Palette.Ink);
    }

    public static void Safe(Painter p, Pigment color)
    {
        p.Solid(Box(-26, 39, 16, 11, 3) + Box(26, 39, 16, 11, 3), 0x69709a);
        p.Solid(Box(0, -3, 84, 78, 13), color);
        p.Inked(Box(0, -5, 62, 54, 7), color.Darker(0.18f), 2);
        p.Inked(Box(-31, -19, 7, 12, 2) + Box(-31, 9, 7, 12, 2), 0xdfe5f5, 2);
        p.Inked(Stroke("M2-24V14M-14.500-14.500 18.500 4.500M18.500-14.500-14.500 4.500", 5), 0xdfe5f5, 2);
        p.Inked(Disc(2, -5, 11), Palette.Gold, 2);
        p.Flat(Disc(2, -5, 4), 0xd9770a);
    }

    public static void Gift(Painter p, Pigment box, Pigment ribbon)
    {
        var loop = Svg("M0-21Q-10-50-26-40-36-26 0-21Z");
        p.Solid(loop + loop.Mirrored(), ribbon);
        p.Solid(Box(0, 18, 68, 52, 7), box);
        p.Inked(Box(0, 18, 16, 52), ribbon.Darker(0.08f), 1.5f);
        p.Shade(Box(0, 2, 68, 10));
        p.Solid(Box(0, -12, 82, 21, 6), box.Lighter(0.12f));
        p.Inked(Box(0, -12, 19, 21), ribbon, 1.5f);
    }

    public static void TimeIncome(Painter p)
    {
        p.At(-7, -5, 0.86f, SymbolArt.Clock);
        p.At(23, 23, 0.5f, CurrencyArt.Coin);
    }

    /// <summary>A jigsaw piece of somebody's portrait.</summary>
    public static void Fragment(Painter p, Pigment color, Pigment shirt, Pigment hair)
    {
        var piece = Box(-6, 7, 74, 74, 9) + Disc(-6, -33, 12) + Disc(34, 7, 12) - Disc(-43, 7, 9);
        p.Solid(piece, color);
        p.Inside(piece, () => p.At(-3, 15, 0.68f, p => CurrencyArt.Person(p, shirt, hair)));
    }

    /// <summary>Two coach cards, fanned.</summary>
    public static void CoachCards(Painter p, Pigment color)
    {
        p.At(-11, -1, 1, p => p.Solid(Box(0, 0, 54, 74, 8), color.Darker(0.15f)), -14);
        p.At(10, 2, 1, p =>
        {
            p.Solid(Box(0, 0, 56, 76, 8), color);
            p.Gloss(Box(0, -2, 44, 60, 5), 0.55f);
            p.Inside(Box(0, -2, 44, 60, 5), () => p.At(0, 3, 0.62f, FeatureArt.Coach));
        }, 9);
    }
}
