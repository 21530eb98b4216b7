/*
 * Paints four square postcards and files them as chapter icons. Postcard supplies the white card,
 * the sky and the clipping, then runs one landscape painter, which draws on the shared props for
 * its gym, trees, cloud or stars. Coordinates start at the centre with y growing downwards, and
 * the picture reaches 45.5 each way, so hills drawn out to 50 run under the clip. Depth comes from
 * paint order alone, so moving a line changes what hides what.
 */
using Kalvenor.Game.UI;
using static Kalvenor.Content.Figure;

namespace Kalvenor.Content;

/// <summary>The pictures on the city cards: the same little gym in each city's landscape.</summary>
public sealed class CityPostcards : SpritePack
{
    private const float Size = 300;

    public override void Register()
    {
        Postcard("chapterIcon1", 0x58c4ff, 0xd8f5ff, Beach);
        Postcard("chapterIcon2", 0x8fdcff, 0xf4ffd6, Forest);
        Postcard("chapterIcon3", 0x6f8cf0, 0xe3f1ff, Snow);
        Postcard("chapterIcon0", 0x3a2f8f, 0xff9ad0, Mystery);
    }

    private static void Postcard(string name, Pigment zenith, Pigment horizon, Action<Painter> landscape) =>
        Icon($"{Root}Chapter/{name}", p =>
        {
            // The picture is 91 wide in a card of 96, which leaves a white rim of 2.5 on each
            // side.
            var picture = Box(0, 0, 91, 91, 7);
            p.Inked(Box(0, 0, 96, 96, 9), 0xffffff, 1.5f);
            p.Gradient(picture, zenith, horizon);
            // Set after the card is drawn and before the landscape, so it applies to the shapes
            // inside.
            p.Outline = 1.4f;
            p.Inside(picture, () => landscape(p));
        }, Size);

    private static void Beach(Painter p)
    {
        p.Glow(26, -28, 26, 0xfff6b0);
        p.Flat(Disc(26, -28, 9), 0xffe14d);
        Cloud(p, -8, -32);
        p.Gradient(Box(0, 8, 100, 26), 0x1f9ff0, 0x62e3f0);
        p.Line("M30 2Q34-1 38 2T46 2M-46 6Q-42 3-38 6", 0xffffff, 1.2f);
        // This white strip starts about 3 higher than the sand painted over it, and what still
        // shows is the foam.
        p.Flat("M-50 16Q-10 6 50 14V50H-50Z", 0xffffff);
        p.Gradient("M-50 19Q-10 9 50 17V50H-50Z", 0xffe9a8, 0xffcf78);
        p.At(10, 26, 1, gym => Gym(gym, 0xfff4e0, Palette.Coral));
        p.Solid(Stroke("M-33 34Q-36 8-29-10", 4), 0xb97a45);
        foreach (var turn in (float[])[-150, -100, -45, 0, 35, 160])
        {
            // The frond is turned about its root at the origin first and then moved to the top of
            // the trunk. The other order would swing it away from the palm.
            p.Solid(Svg("M0 0Q9-10 20 1Q9-2 0 0Z").Turned(turn).Moved(-29, -11), 0x3fc657);
        }

        p.Inked(Disc(36, 36, 4.5f), 0xffffff, 1);
        p.Flat(Wedge(36, 36, 4.5f, 0, 90) + Wedge(36, 36, 4.5f, 180, 90), Palette.Coral);
    }

    private static void Forest(Painter p)
    {
        Cloud(p, 22, -32);
        p.Flat("M-50 0Q-22-30 6-4Q28-24 50-6V50H-50Z", 0x8fd6a0);
        p.Gradient("M-50 14Q0-2 50 12V50H-50Z", 0x8fe060, 0x4cb648);
        p.Flat("M-6 26H6Q6 38 16 50H-14Q-4 38-6 26Z", 0xf0d49a);
        Pines(p, 0x2aa35c, isSnowy: false);
        p.At(0, 27, 1, gym => Gym(gym, 0xe2a866, 0x2f8f6a));
        p.Inked(Box(-24, 40, 2.5f, 5, 1), 0xffffff, 0.8f);
        p.Inked(Wedge(-24, 38, 4.5f, -90, 180), Palette.Red, 0.8f);
    }

    private static void Snow(Painter p)
    {
        var peaks = Svg("M-56 16-24-34-4-6 18-40 56 16Z").Softened(2);
        p.Flat(peaks, 0x7f9bd9);
        // The lower zigzag is the snow line, and intersecting with the peaks keeps the white on
        // the mountains.
        p.Flat(peaks & "M-50-50H50V-20L26-14 19-22 11-15-14-18-22-12-28-20-36-13Z", 0xffffff);
        p.Gradient("M-50 12Q0 2 50 14V50H-50Z", 0xffffff, 0xc9e4ff);
        p.Flat(Oval(8, 39, 24, 5), 0x8fdcff);
        Pines(p, 0x2f8f8a, isSnowy: true);
        p.At(0, 27, 1, gym => Gym(gym, 0xd9574f, 0xffffff));
        p.Inked(Disc(-27, 38, 5) + Disc(-27, 31, 3.5f), 0xffffff, 1);
        p.Flat("M-27 30.5-22 31.5-27 32.5Z", Palette.Orange);
        Stars(p);
    }

    private static void Mystery(Painter p)
    {
        Stars(p);
        p.Flat("M-50 50V4H-40V-8H-30V10H-22V-2H26V-12H36V6H50V50Z", 0x5a48b0);
        p.Gradient("M-50 24Q0 16 50 24V50H-50Z", 0x4a3a9a, 0x2f2670);
        p.At(0, 32, 1, gym => Gym(gym, 0x7a68d0, 0x3d3390));
        // The glow goes before the question mark, so that it shines behind the sign and not over
        // it.
        p.Glow(0, -26, 22, 0xfff0b0);
        p.Text("?", 0, -27, 34, Palette.Gold);
    }

    /// <summary>Stands on the origin.</summary>
    private static void Gym(Painter p, Pigment wall, Pigment roof)
    {
        p.Shade(Oval(0, 1, 28, 3.5f));
        // Reaches from -22 to 0, so the point a caller gives is the middle of the wall's foot.
        p.Solid(Box(0, -11, 44, 22, 2), wall);
        p.Solid(Svg("M-27-20-20-31H20L27-20Z").Softened(2), roof);
        p.Inked(Box(0, -7, 10, 14, 2), 0x7fd4ff, 1);
        p.Inked(Box(-14, -10, 9, 8, 1.5f) + Box(14, -10, 9, 8, 1.5f), 0xfff0a0, 1);
        p.Inked(Box(0, -26, 16, 2.5f, 1) + Box(-7, -26, 4, 9, 1.5f) + Box(7, -26, 4, 9, 1.5f), Palette.Gold, 1);
    }

    private static void Pines(Painter p, Pigment needles, bool isSnowy)
    {
        // The two trees lower down come later and are larger, which makes them look nearer.
        foreach (var (x, y, scale) in ((float, float, float)[])[(-24, 12, 0.8f), (26, 12, 0.75f), (-37, 26, 1.1f), (38, 30, 1.2f)])
        {
            p.At(x, y, scale, pine =>
            {
                pine.Inked(Box(0, -2, 4, 7, 1), 0x8a5a34, 1);
                pine.Solid(Svg("M-11-4-5-13H-8L-3-21H-6L0-31 6-21H3L8-13H5L11-4Z").Softened(1), needles);
                if (isSnowy)
                {
                    pine.Flat("M-5-22 0-30 5-22 2-23 0-21-2-23Z", 0xffffff);
                }
            });
        }
    }

    private static void Cloud(Painter p, float x, float y) =>
        p.Flat(Box(x, y + 2, 24, 6, 3) + Disc(x - 3, y - 1, 5) + Disc(x + 4, y, 4), 0xffffff);

    private static void Stars(Painter p)
    {
        // These spots lie above both the mountains and the skyline, so the stars stay in the sky
        // whether painted first, as in Mystery, or last, as in Snow.
        foreach (var (x, y) in ((float, float)[])[(-38, -36), (-10, -38), (34, -34), (40, -18), (-41, -16), (2, -28)])
        {
            p.Sparkle(x, y, 2.6f);
        }
    }
}
