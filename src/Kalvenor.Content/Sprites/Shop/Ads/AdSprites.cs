/*
 * Paints three upright posters and one wide hoarding from shared icon art enlarged many times.
 * Each poster hands its motif to Poster, which draws the outlined sheet and the gradient and then
 * runs the motif clipped to that sheet, so shapes may overshoot the edges. Hoarding follows the
 * same steps on a board of its own size.
 */
using Kalvenor.Game.Shop;
using Kalvenor.Game.UI;
using static Kalvenor.Content.Figure;

namespace Kalvenor.Content;

/// <summary>The posters of the stand-in adverts: a drink, a set of weights and a seaside break. They carry no words.</summary>
public sealed class AdSprites : SpritePack
{
    private const float Width = 900, Height = 1200;

    public override void Register()
    {
        Picture(AdIcons.Posters[0], Width, Height, Shake);
        Picture(AdIcons.Posters[1], Width, Height, Weights);
        Picture(AdIcons.Posters[2], Width, Height, Seaside);
        Picture(AdIcons.Hoarding, 600, 300, Hoarding);
    }

    private static void Poster(Painter p, Pigment top, Pigment bottom, Action paint)
    {
        // Twelve units less than the sprite each way leaves a margin of 6 on every side for the
        // outline.
        var sheet = Box(0, 0, Width - 12, Height - 12, 40);
        p.Inked(sheet, Palette.Ink, 6);
        p.Inside(sheet, () =>
        {
            p.Gradient(sheet, top, bottom);
            paint();
        });
    }

    private static void Shake(Painter p) => Poster(p, 0xff9a4d, 0xff5c8a, () =>
    {
        p.Glow(0, -120, 420, ((Pigment)0xfff0b0).Faded(0.6f));
        // Twelve rays, 30 degrees apart and 12 wide, fill the circle with gaps of 18. Their length
        // of 900 relies on the clip in Poster.
        for (var i = 0; i < 12; i++)
        {
            p.Gloss(Wedge(0, -120, 900, i * 30, 12), 0.12f);
        }

        p.At(0, -40, 9, CurrencyArt.Drink, -8);
        p.At(-300, -400, 2.2f, p => p.Inked(SymbolArt.BoltShape, 0xffe65c));
        p.At(300, 300, 1.8f, p => p.Inked(SymbolArt.BoltShape, 0xffe65c), 20);
        Stars(p);
    });

    private static void Weights(Painter p) => Poster(p, 0x4fd6ff, 0x3050c8, () =>
    {
        p.Glow(0, -80, 460, ((Pigment)0xffffff).Faded(0.4f));
        p.At(0, -160, 5.5f, SymbolArt.Dumbbell, -20);
        p.At(-150, 220, 3.2f, SymbolArt.Muscle);
        p.At(190, 230, 2.6f, SymbolArt.Crown, 12);
        Stars(p);
        p.At(0, 470, 2, CurrencyArt.Star);
    });

    private static void Seaside(Painter p) => Poster(p, 0x9fe6ff, 0xfff2c2, () =>
    {
        p.Glow(180, -300, 260, ((Pigment)0xffe680).Faded(0.7f));
        p.Solid(Disc(180, -300, 130), 0xffd23f);
        p.Flat(Box(0, 380, Width, 440), 0x2ec4d8);
        // The sand starts at y 460 and covers the lower part of the sea, which runs from 160 to
        // 600.
        p.Flat(Box(0, 560, Width, 200), 0xf6d58c);
        // Six waves, each 140 wide and 160 apart, leave gaps of 20. The first starts at -470,
        // beyond the sheet's edge at -444, and is clipped there.
        for (var x = -400; x <= 400; x += 160)
        {
            p.Line(Svg($"M{x - 70} 250Q{x - 35} 225 {x} 250T{x + 70} 250"), 0xffffff, 10);
        }

        p.Solid(Svg("M-250 560Q-230 200-170-80L-150-76Q-200 200-210 560Z"), 0x8a5a2b);
        // Each leaf spans y -200 to 20 in its own frame, so it turns about a point near its lower
        // end, which At places on top of the trunk.
        foreach (var turn in new[] { -60, -20, 20, 60, 100 })
        {
            p.At(-160, -80, 1, leaf => leaf.Solid(Oval(0, -90, 34, 110), 0x3fbf5a), turn);
        }

        p.At(200, 470, 2.6f, SymbolArt.Scale);
        p.Sparkle(-320, -420, 30);
        p.Sparkle(340, 60, 22);
    });

    private static void Hoarding(Painter p)
    {
        var board = Box(0, 0, 588, 288, 24);
        p.Inked(board, Palette.Ink, 6);
        p.Inside(board, () =>
        {
            p.Gradient(board, 0xfff2a8, 0xffa64d);
            p.At(-170, 0, 3.4f, CurrencyArt.Drink, -10);
            p.At(110, -10, 3, SymbolArt.Dumbbell, -15);
            p.Sparkle(230, -90, 20);
            p.Sparkle(-40, 90, 16);
        });
    }

    private static void Stars(Painter p)
    {
        foreach (var (x, y, size) in new[] { (-350, -500, 30), (360, -470, 22), (-380, 120, 18), (330, -60, 26), (-120, 380, 20), (260, 420, 16) })
        {
            p.Sparkle(x, y, size);
        }
    }
}
