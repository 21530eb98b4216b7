using Kalvenor.Game.Shop;
using Kalvenor.Game.UI;
using static Kalvenor.Content.Figure;

namespace Kalvenor.Content;

/// <summary>
/// The popup packs as open gift boxes with their goods rising out of them, and the small signs of their contents. The two packs that are
/// also sold in the shop are registered there, under their products' pictures.
/// </summary>
public sealed class GiftPackSprites : SpritePack
{
    public const float HeroSize = 420;

    public override void Register()
    {
        Icon(GiftPackArt.CoinHoard, CoinHoard, HeroSize);
        Icon(GiftPackArt.IncomeUp, IncomeUp);
        Icon(GiftPackArt.OfflineHours, OfflineHours);
    }

    public static void Starter(Painter p) => OpenBox(p, Palette.Teal, Palette.Gold, () =>
    {
        p.At(-10, -30, 0.34f, SymbolArt.Clock, -12);
        p.At(20, -20, 0.4f, CurrencyArt.Gem, 10);
        p.At(10, -42, 0.28f, CurrencyArt.Coin);
    });

    public static void Special(Painter p) => OpenBox(p, Palette.Violet, Palette.Gold, () =>
    {
        p.At(-14, -22, 0.3f, CurrencyArt.Gem, -16);
        p.At(22, -16, 0.3f, IncomeUp, 12);
        p.At(0, -34, 0.44f, SymbolArt.Crown);
    });

    /// <summary>Coins heaped round a clock: an hour of the gym's income.</summary>
    static void CoinHoard(Painter p)
    {
        p.Glow(0, 0, 48, ((Pigment)0xfff3c4).Faded(0.8f));
        p.At(0, -14, 0.5f, SymbolArt.Clock);
        p.At(-20, 16, 0.62f, CurrencyArt.CoinPile);
        p.At(22, 18, 0.6f, CurrencyArt.CoinPile);
        p.At(0, 30, 0.34f, CurrencyArt.Coin, -8);
        p.At(-34, -6, 0.22f, CurrencyArt.Coin, 20);
        p.At(36, -8, 0.2f, CurrencyArt.Coin, -24);
        p.Sparkle(-30, -34, 5);
        p.Sparkle(34, -36, 4);
    }

    static void IncomeUp(Painter p)
    {
        p.At(-8, 6, 0.8f, CurrencyArt.Coin);
        p.At(24, -16, 0.5f, p => p.Solid(SymbolArt.ArrowShape, Palette.Green));
    }

    static void OfflineHours(Painter p)
    {
        p.At(8, 6, 0.86f, SymbolArt.Clock);
        p.Solid(Disc(-22, -24, 20) - Disc(-12, -30, 17), 0xfff08a);
        p.Sparkle(-36, 0, 5);
    }

    /// <summary>A box with its lid thrown back and goods rising out of a glow.</summary>
    static void OpenBox(Painter p, Pigment box, Pigment ribbon, Action goods)
    {
        p.Glow(0, 0, 46, ((Pigment)0xfff3c4).Faded(0.9f));
        p.Solid(Oval(0, 2, 30, 7), box.Darker(0.35f));
        goods();
        p.Solid(Box(0, 24, 62, 40, 6), box);
        p.Inked(Box(0, 24, 13, 40), ribbon, 1.5f);
        p.Shade(Box(0, 8, 62, 7));
        p.Solid(Box(0, 5, 70, 12, 4), box.Lighter(0.15f));
        p.Inked(Box(0, 5, 14, 12), ribbon, 1.5f);
        p.At(-29, 6, 0.85f, p =>
        {
            p.Solid(Box(0, 0, 44, 11, 4), box.Lighter(0.15f));
            p.Inked(Box(0, 0, 12, 11), ribbon, 1.5f);
            var loop = Svg("M0-4Q-8-22-18-16-24-8 0-4Z");
            p.Solid(loop + loop.Mirrored(), ribbon);
        }, -56);
        p.Sparkle(-38, 26, 5);
        p.Sparkle(40, -28, 4);
    }
}
