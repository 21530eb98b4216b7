/*
 * Draws the egg, its halves, its cracks and its mallet as sprites that callers fetch from the
 * static methods, while Register files the bomb, the cushion and the poster under asset paths.
 * Halves and cracks come from the same shell and zigzag and share one 240 by 300 canvas, so they
 * line up when stacked. Egg paints the full pattern, and Piece reuses it clipped to a half.
 */
using Kalvenor.Game.Activities;
using Kalvenor.Game.UI;
using static Kalvenor.Content.Figure;

namespace Kalvenor.Content;

/// <summary>The golden eggs, their mallet and their bomb.</summary>
sealed class EggSprites : SpritePack
{
    /// <summary>
    /// Runs from -130 to 130, past the shell's 110 on either side, so it cuts right through.
    /// </summary>
    const string Zigzag = "M-130 30-84 2-52 44-16 4 18 46 52 4 84 42 130 12";

    static Figure Shell => "M0-140C66-140 110-34 110 30 110 98 62 140 0 140S-110 98-110 30C-110-34-66-140 0-140Z";

    /// <summary>
    /// Closes over the top at -150, beyond the shell's -140, so the upper half loses nothing.
    /// </summary>
    static Figure Above => Zigzag + "V-150H-130Z";

    public static Sprite Whole() => PictureSprite(240, 300, Egg);

    public static Sprite Top() => PictureSprite(240, 300, p => Piece(p, Shell & Above));

    public static Sprite Bottom() => PictureSprite(240, 300, p =>
    {
        // Painted first, so the front of the lower half covers all but the hollow seen over the
        // broken edge.
        p.Inked(Oval(0, 24, 104, 26), 0x9a5a12, 4);
        Piece(p, Shell - Above);
    });

    public static Sprite Cracks() => PictureSprite(240, 300, p =>
        p.Inside(Shell, () => p.Line(Zigzag + "M18-140-4-96 26-62-2-30-16 4M26-62 62-48M-4-96-42-80", Palette.Ink, 7)));

    public static Sprite Mallet() => PictureSprite(320, 200, Mallet);

    public override void Register()
    {
        Picture(ActivityArt.Bomb, 150, 220, Bomb);
        Picture(ActivityArt.Cushion, 340, 130, Cushion);
        Tableau.Register(ActivityArt.EggPoster, 0x5b45c9, 0xc77dff, Poster);
    }

    static void Egg(Painter p)
    {
        p.Solid(Shell, Palette.Gold);
        p.Inside(Shell, () =>
        {
            // Taking away a copy moved up and left leaves a crescent of shade at the lower right.
            p.Flat(Shell - Shell.Moved(-20, -16), ((Pigment)Palette.Orange).Faded(0.55f));
            p.Line("M-116 50Q0 92 116 50", 0xe0483f, 26);
            p.Line("M-116 34Q0 76 116 34M-116 66Q0 108 116 66", 0xfff6c9, 6);
        });
        p.Inked(Star(0, 72, 26, 4, 0.62f), 0x8fe0ff, 3);
        p.Gloss(Stroke("M-26-104Q-56-84-68-40", 18), 0.8f);
        p.Sparkle(44, -50, 20);
    }

    static void Piece(Painter p, Figure piece)
    {
        // The line straddles the edge and the egg painted inside covers its inner half, leaving
        // about 5 of the 10.
        p.Line(piece, Palette.Ink, 10);
        p.Inside(piece, () => Egg(p));
    }

    static void Mallet(Painter p)
    {
        p.Solid(Box(30, 0, 240, 28, 14), 0xc98445);
        p.Solid(Box(-95, 0, 100, 150, 20), Palette.Coral);
        p.Solid(Box(-95, -72, 116, 34, 12), 0xe6ecfa);
        p.Solid(Box(-95, 72, 116, 34, 12), 0xe6ecfa);
    }

    static void Cushion(Painter p)
    {
        p.Shade(Oval(0, 38, 160, 24), 0.3f);
        p.Solid(Box(0, 24, 250, 52, 18), Palette.Gold);
        p.Solid(Svg("M-150-34Q0-62 150-34Q134-10 150 16Q0 40-150 16Q-134-10-150-34Z").Softened(12), 0xe0483f);
        p.Shade(Oval(0, -18, 86, 18), 0.25f);
    }

    static void Bomb(Painter p)
    {
        // The wide dark stroke under the narrow one leaves an edge of 4 on both sides of the fuse.
        p.Line("M8-36Q10-76 38-78", Palette.Ink, 16);
        p.Line("M8-36Q10-76 38-78", 0xe8c98f, 8);
        p.Solid(Box(6, -30, 44, 34, 8), Palette.Grey);
        p.Solid(Disc(0, 36, 66), 0x474b78);
        p.Gloss(Stroke("M-20-10Q-42 0-48 24", 10), 0.6f);
        p.Inked(Svg("M-34 22-6 36Q-22 54-34 22Z") + "M38 22 10 36Q26 54 38 22Z", Palette.Gold, 1.5f);
        p.Line("M-20 72Q2 56 24 72", 0xffffff, 6);
        p.Inked(Star(44, -80, 25, 8), Palette.Orange);
        p.Flat(Star(44, -80, 13, 8), 0xfff3a8);
    }

    static void Poster(Painter p)
    {
        Tableau.Sunburst(p, 0, 40);
        p.At(-250, 50, 0.68f, Egg, -12);
        p.At(260, 60, 0.62f, Egg, 12);
        // The cushion goes before the big egg, which then rests on it.
        p.At(0, 150, 0.9f, Cushion);
        p.At(0, 14, 0.92f, Egg);
        p.At(190, -84, 0.8f, Mallet, -8);
        p.At(-350, 130, 1.3f, CurrencyArt.CoinPile);
        p.At(-160, -100, 0.9f, CurrencyArt.Gem, -18);
        p.At(-330, -100, 0.7f, CurrencyArt.Coin);
        p.At(360, 130, 1.1f, CurrencyArt.Gem, 14);
    }
}
