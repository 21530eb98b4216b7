/*
 * Registers five reward bands, numbered from 1 in array order, each with its own colour and icon.
 * Band layers flat strips and then paints the icon at both ends.
 */
using Kalvenor.Game.UI;
using static Kalvenor.Content.Figure;

namespace Kalvenor.Content;

/// <summary>The bands that announce a video's reward. They stretch in the middle and keep an icon at each end.</summary>
public sealed class BannerSprites : SpritePack
{
    const float Width = 620, Height = 242;

    public override void Register()
    {
        (Color Color, Action<Painter> Icon)[] banners =
        [
            (Palette.Blue, FeatureArt.Bus),
            (Palette.Teal, p => p.Solid(SymbolArt.BoltShape, 0xffe14a)),
            (Palette.Orange, CurrencyArt.CoinPile),
            (Palette.Violet, CurrencyArt.Gem),
            (Palette.Pink, FeatureArt.Megaphone),
        ];
        // The pair (290, 0) keeps 290 units at either side from stretching, leaving 40 in the
        // middle. The glows end 80 from the centre and so stay clear of it.
        foreach (var (i, banner) in banners.Index())
            Picture(uiItemTipAdvertising.PicturePrefix + (i + 1), Width, Height, p => Band(p, banner.Color, banner.Icon), (290, 0));
    }

    static void Band(Painter p, Pigment color, Action<Painter> icon)
    {
        // The strips shrink from 220 to 208 to 188, which leaves a dark edge of 6 and a gold one
        // of 10.
        p.Flat(Box(0, 0, Width, 220), Palette.Ink);
        p.Flat(Box(0, 0, Width, 208), Palette.Gold);
        p.Gradient(Box(0, 0, Width, 188), color.Lighter(0.15f), color.Darker(0.15f));
        foreach (var x in new[] { -180, 180 })
        {
            p.Glow(x, 0, 100, 0xffffff);
            // Dividing the position by 24 tilts the icons in opposite directions, -7.5 on the left
            // and 7.5 on the right.
            p.At(x, 0, 1.4f, icon, x / 24f);
        }
    }
}
