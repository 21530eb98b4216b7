/*
 * Paints the icons of the packs and sales, mostly by combining a large motif with a smaller badge
 * at the lower right. The badge is painted last so that it lies on top. Motifs that take colours,
 * such as Gift and Person, are wrapped in a lambda, while those that need just a painter are
 * passed directly.
 */
using Kalvenor.Game.UI;
using static Kalvenor.Content.Figure;

namespace Kalvenor.Content;

/// <summary>The icons of the packs and sales that the main screen offers.</summary>
public static class OfferArt
{
    public static void Starter(Painter p)
    {
        p.At(-4, -2, 0.9f, p => PropArt.Gift(p, Palette.Orange, Palette.Paper));
        p.At(27, 22, 0.42f, CurrencyArt.Coin);
    }

    public static void Special(Painter p)
    {
        p.At(-4, -2, 0.9f, p => PropArt.Gift(p, Palette.Violet, Palette.Gold));
        p.At(26, 23, 0.46f, CurrencyArt.Gem);
    }

    public static void Growth(Painter p)
    {
        p.Solid(Stroke("M0 14V-14", 7), 0x2fa844);
        p.Solid("M0-8C-4-34-26-38-42-34-40-12-22-2 0-8Z", Palette.Green);
        p.Solid("M1-14C4-42 26-46 42-44 42-20 24-8 1-14Z", 0x8fdc6a);
        // The pot and its rim follow the stem so that they cover its foot, which ends at y 14.
        p.Solid(Svg("M-24 18H24L18 44H-18Z").Softened(4), Palette.Coral);
        p.Solid(Box(0, 14, 58, 15, 5), Palette.Coral);
    }

    public static void NetCoach(Painter p)
    {
        p.At(-6, 0, 0.92f, p => CurrencyArt.Person(p, Palette.Pink, 0xf2c14e));
        p.Solid(Box(30, 8, 26, 44, 6), Palette.Night);
        // Scaling acts about the origin, so it precedes the move; reversed, the heart would land
        // near (6.6, 1.3) instead of on the phone.
        p.Flat(SymbolArt.HeartShape.Scaled(0.22f).Moved(30, 6), Palette.Pink);
    }

    public static void CarbonCoach(Painter p)
    {
        p.At(-6, 0, 0.92f, p => CurrencyArt.Person(p, Palette.Night, 0x2a2233));
        p.At(27, 14, 0.56f, p => p.Solid(SymbolArt.BoltShape, 0xffe14a));
    }

    public static void Athlete(Painter p)
    {
        p.At(-6, 0, 0.92f, p => CurrencyArt.Person(p, Palette.Blue, 0x6b3d22));
        p.At(25, 18, 0.52f, CurrencyArt.Medal);
    }

    public static void GemSale(Painter p)
    {
        p.At(-8, -8, 0.78f, CurrencyArt.Gem);
        p.At(22, 20, 0.52f, p => PropArt.Gift(p, Palette.Coral, Palette.Gold));
    }
}
