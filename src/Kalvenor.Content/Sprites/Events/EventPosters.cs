/*
 * Paints the four wide event posters, which EventSprites registers as pictures. Each poster hands
 * its scene to Framed, which lays the backdrop, clips the scene to a rounded frame and inks the
 * border last. Scenes are layered from back to front: sky and light, scenery, ground that hides
 * the scenery's feet, then models through Photo. Coordinates start at the poster's centre, so
 * shapes may run past the edge and be trimmed by the clip.
 */
using Kalvenor.Game.Events;
using Kalvenor.Game.UI;
using static Kalvenor.Content.EventSprites;
using static Kalvenor.Content.Figure;

namespace Kalvenor.Content;

/// <summary>The wide pictures at the head of the events' windows: a painted backdrop with the very models in front of it.</summary>
internal static class EventPosters
{
    /// <summary>
    /// EventSprites registers the pictures with these same constants, so canvas and frame keep one
    /// size. From the centre the edges lie at x ±466 and y ±200, or ±137.5 for the sale.
    /// </summary>
    public const float Width = 932, Height = 400, SaleHeight = 275;

    private static Figure Bat => "M0-6 5-14 8-5Q24-22 46-10 34-6 34 6 24 0 18 10 8 6 0 18-8 6-18 10-24 0-34 6-34-6-46-10-24-22-8-5L-5-14Z";

    private static Figure Fir => Svg("M0-90 32-40H18L48 5H30L62 50H-62L-30 5H-48L-18-40H-32Z").Softened(5);

    /// <summary>The plain maps' contest: the red planet on one side, the park on the other.</summary>
    public static void Contest(Painter p) => Framed(p, Height, 0x5a48c8, 0xffb070, () =>
    {
        Beams(p);
        // Halving y and taking off 100 squeezes the range -200 to 200 into -200 to 0, which keeps
        // the stars in the upper half.
        Strew(26, (x, y, size) => p.Sparkle(x, (y / 2) - 100, size * 1.6f));
        p.Solid(Disc(-380, -116, 44), 0xf2794a);
        // Turned pivots about the origin, so the ring is tilted first and moved onto the planet
        // afterwards; the other way round it would swing away from it.
        p.Line(Oval(0, 0, 70, 13).Turned(-18).Moved(-380, -116), 0xffe2b0, 7);
        p.Gradient("M-470 70-410 20H-360L-320 80-270 50-170 120 0 150V210H-470Z", 0xe0694a, 0xb9483e);
        // The trunks end at y 115 and 95, just below the top of the green hill painted next, which
        // therefore hides their feet.
        foreach (var (x, y) in new[] { (350, 10), (425, -10) })
        {
            p.Solid(Box(x, y + 60, 16, 90, 4), 0x8f5c3a);
            p.Solid(Disc(x, y - 20, 40) + Disc(x - 26, y + 12, 30) + Disc(x + 26, y + 12, 30), 0x3fbf6a);
        }

        p.Gradient(Oval(330, 220, 360, 140), 0x7fdc62, 0x2f9e55);
        p.Gradient(Oval(0, 230, 380, 110), 0xffe9b8, 0xe8b872);
        p.Glow(0, -40, 210, 0xfff0a8);
        p.Solid(Box(0, 130, 220, 120, 14), Palette.Blue);
        p.At(0, -44, 2.6f, CurrencyArt.Trophy);
        Photo(p, () => SpecialCast.Athlete.Build(1, CharacterPoses.Encouraging), -225, 26, 300, yaw: 165);
        Photo(p, () => SpecialCast.StarCoach.Build(1, CharacterPoses.Waving), 225, 30, 290);
    });

    public static void Halloween(Painter p) => Framed(p, Height, 0x241a55, 0xb0529e, () =>
    {
        Strew(30, (x, y, size) => p.Sparkle(x, y, size * 1.4f));
        p.Glow(0, -50, 260, 0xffd98a);
        p.Gradient(Disc(0, -50, 130), 0xfff6c8, 0xffd36b);
        foreach (var (x, y, scale) in new[] { (-110, -140, 1f), (135, -110, 0.8f), (-390, -130, 0.7f), (380, -150, 0.9f) })
        {
            // The tilt follows the bat's place: x -390 gives -19.5 degrees and x 135 gives 6.75,
            // so bats lean outwards on both sides. Scaling and turning act about the origin and
            // must come before the move.
            p.Flat(Bat.Scaled(scale).Turned(x / 20f).Moved(x, y), 0x1b1440);
        }

        p.Line("M-420 140V-10L-455-60M-420 40-375-20-380-60M-375-20-345-30", 0x2a1c58, 13);
        p.Flat("M370 140V10H360L395-60 430 10H420V40H470V140Z", 0x2a1c58);
        p.Flat(Box(395, 30, 18, 28, 8), 0xffd36b);
        // Joined, the two hills share one gradient from y 95 to 360. The frame ends near 197, so
        // only about the first 38 percent of the blend shows.
        p.Gradient(Oval(-260, 220, 380, 125) + Oval(280, 230, 380, 130), 0x46307f, 0x1b1440);
        Photo(p, () => ModelOf(SeasonalGoods.Pumpkin), 0, -4, 280, yaw: 186);
        Photo(p, () => ModelOf(SeasonalGoods.Witch), -250, 10, 330, yaw: 165);
        Photo(p, () => ModelOf(SeasonalGoods.Mummy), 255, 32, 280);
    });

    public static void Christmas(Painter p) => Framed(p, Height, 0x1f3f8f, 0x7fd0f5, () =>
    {
        p.Glow(0, -60, 280, 0xfff0b8);
        foreach (var x in new[] { -430, -330, -130, 150, 330, 435 })
        {
            // The remainder keeps the sign of x in C#: -430 gives -1 and so y 40, while 150 gives
            // 0 and y 50. A changed x can thus shift its tree by up to 10 either way.
            p.Gradient(Fir.Scaled(1.1f).Moved(x, 50 + (x % 3 * 10)), 0x8fd6d0, 0x2b7f9a);
        }

        p.Gradient(Oval(-250, 220, 400, 135) + Oval(280, 225, 380, 130), 0xffffff, 0xa8d4f5);
        Photo(p, () => ModelOf(SeasonalGoods.ChristmasTree), 20, -26, 330, yaw: 186);
        Photo(p, () => ModelOf(SeasonalGoods.SantaClaus), -265, 30, 350, yaw: 128);
        Photo(p, () => ModelOf(SeasonalGoods.Reindeer), 220, 30, 230);
        Photo(p, () => ChristmasProps.Snowman.ToNode(0), 372, 56, 220);
        // Snow is strewn after the photographs so that flakes also fall in front of the figures.
        Strew(50, (x, y, size) => p.Gloss(Disc(x, y, size * 0.8f), 0.85f));
    });

    public static void Sale(Painter p) => Framed(p, SaleHeight, 0x241a55, 0x8a4be0, () =>
    {
        Beams(p);
        // Strew spreads over the full Height of 400, so on this lower poster some sparkles land
        // outside the frame and are clipped away.
        Strew(30, (x, y, size) => p.Sparkle(x, y, size * 1.8f));
        p.Glow(0, -10, 200, 0x8feaff);
        p.At(-330, 30, 1.6f, gift => PropArt.Gift(gift, Palette.Coral, Palette.Gold), -8);
        p.At(-195, -50, 0.7f, CurrencyArt.LuckyCoin, -15);
        p.At(190, -56, 0.7f, CurrencyArt.Coin, 15);
        p.At(-105, 26, 1, CurrencyArt.Gem, -20);
        p.At(105, 26, 1, CurrencyArt.Gem, 20);
        p.At(0, -20, 1.8f, CurrencyArt.Gem);
        Photo(p, () => ModelOf(SeasonalGoods.FortuneCat), 325, 4, 250);
    });

    /// <summary>
    /// The scene must paint with the same painter that is passed in, because the clip is set on
    /// that painter's canvas.
    /// </summary>
    private static void Framed(Painter p, float height, Pigment top, Pigment bottom, Action paint)
    {
        // The border is 6 wide and centred on this outline, so it reaches 3 beyond it: 463 + 3 =
        // 466, exactly the picture's edge.
        var frame = Box(0, 0, Width - 6, height - 6, 34);
        p.Gradient(frame, top, bottom);
        p.Inside(frame, paint);
        p.Line(frame, Palette.Ink, 6);
    }

    private static void Beams(Painter p)
    {
        // Twelve beams of 14 degrees leave gaps of 16. Their radius of 932 is well over the 507
        // from centre to corner, so they always run out under the frame.
        for (var angle = 0; angle < 360; angle += 30)
        {
            p.Gloss(Wedge(0, 0, Width, angle, 14), 0.1f);
        }
    }

    /// <summary>Strews small things evenly, but in no visible order.</summary>
    private static void Strew(int count, Action<float, float, float> paint)
    {
        for (var i = 1; i <= count; i++)
        {
            // The fractional parts of i times two constants give the place, so a given count
            // yields the same picture every time. For i = 1, x is (0.7549 - 0.5) * 932 = 238, y is
            // 28 and the size 4; sizes cycle through 3 to 6.
            paint(((i * 0.7549f % 1) - 0.5f) * Width, ((i * 0.5698f % 1) - 0.5f) * Height, 3 + (i % 4));
        }
    }
}
