/*
 * Paints the main screen's plates, alerts and entrance icons, which HudSprites binds to their
 * paths. Each method layers shapes around the painter's centre, so the order of calls decides what
 * hides what. Shared signs from SymbolArt and CurrencyArt are placed with Painter.At, which scales
 * them and adjusts their ink.
 */
using Kalvenor.Game.UI;
using static Kalvenor.Content.Figure;

namespace Kalvenor.Content;

/// <summary>The main screen's plates, alerts and entrances.</summary>
public static class HudArt
{
    /// <summary>White, to be tinted.</summary>
    public static void Medallion(Painter p)
    {
        p.Inked(Disc(0, 0, 45), 0xb9b4cc, 4);
        // The white disc sits 4 higher than the grey one and is clipped to it, which leaves a grey
        // crescent along the bottom as the plate's thickness.
        p.Inside(Disc(0, 0, 45), () => p.Flat(Disc(0, -4, 45), 0xffffff));
        p.Gradient(Disc(0, -2, 36), 0xd2cfe0, 0xf4f3fa);
    }

    public static void Counter(Painter p)
    {
        // Each radius is half its box's height, which makes the ends full half circles. The outer
        // box fills the 120 by 68 picture that HudSprites registers, so the sizes must change
        // together.
        p.Flat(Box(0, 0, 120, 68, 34), Palette.Ink);
        p.Gradient(Box(0, 0, 110, 58, 29), 0x23264a, 0x454b8c);
        p.Line(Box(0, 0, 108, 56, 28), ((Pigment)0xffffff).Faded(0.22f), 2.5f);
    }

    public static void MissedTarget(Painter p)
    {
        p.Solid(Disc(-5, -3, 39), Palette.Coral);
        p.Flat(Disc(-5, -4, 27), 0xffffff);
        p.Flat(Disc(-5, -4, 17), Palette.Coral);
        p.Flat(Disc(-5, -4, 7), 0xffffff);
        // The arrow points up by itself, hence the half turn. At scale 0.52 a plain outline of 4
        // would shrink to 2.1; At raises it first, so about 3.1 remains.
        p.At(25, 21, 0.52f, p => p.Solid(SymbolArt.ArrowShape.Turned(180), Palette.Gold));
    }

    public static void FlatBattery(Painter p)
    {
        p.Solid(Box(40, 4, 10, 22, 3), 0xc9d6f0);
        // Painted after the terminal so that the case covers their joint.
        p.Solid(Box(-3, 4, 80, 52, 10), 0xe6ecfa);
        p.Inked(Box(-27, 2, 16, 32, 4), Palette.Red, 1.5f);
        p.At(8, 0, 0.72f, p => p.Solid(SymbolArt.BoltShape, 0xffe14a));
    }

    public static void TiredFace(Painter p)
    {
        var head = Disc(-4, 6, 38);
        p.Solid(head, 0xffcf9e);
        // The band is 90 wide but the head only 76, so the clip trims both its ends to the face.
        p.Inside(head, () => p.Inked(Box(-4, -17, 90, 13), Palette.Coral, 2));
        p.Line("M-26 3Q-19 9-12 3M4 3Q11 9 18 3", Palette.Ink, 3.5f);
        p.Inked(Oval(-4, 24, 8, 7), 0xc2415a, 2);
        p.Solid("M32-40C46-20 44-8 32-8S18-20 32-40Z", 0x8fe0ff);
    }

    public static void Whistle(Painter p)
    {
        p.Line("M24-14Q44-34 22-42", Palette.Coral, 6);
        p.Solid(Disc(12, 12, 30) + Box(-14, -7, 60, 22, 4), 0xdfe5f5);
        p.Inked(Disc(12, 11, 11), Palette.Blue, 2);
        p.Flat(Box(-8, -14, 14, 7, 2), Palette.Ink);
    }

    public static void Torch(Painter p)
    {
        p.Solid("M2-46C8-30 28-26 24-6 22 4 12 10 0 10S-24 2-24-10C-24-20-17-24-14-32-10-26-8-24-6-24-8-32-4-40 2-46Z", Palette.Orange);
        p.Flat("M1-22C16-8 12 8 0 8S-14-8 1-22Z", 0xffe14a);
        p.Solid(Svg("M-14 16H14L6 46H-6Z").Softened(2), 0xdfe5f5);
        p.Solid(Box(0, 12, 50, 14, 6), Palette.Gold);
    }

    public static void Skyline(Painter p)
    {
        // The middle tower comes last because it overlaps both neighbours by 1.
        foreach (var (x, height, color) in new[] { (-29, 48, Palette.Coral), (29, 60, Palette.Gold), (0, 82, Palette.Blue) })
        {
            p.Solid(Box(x, 40 - (height / 2f), 30, height, 4), color);
            // Windows start 12 below the roof and repeat every 15 while y is under 28, so heights
            // 48, 60 and 82 get 2, 3 and 4 rows.
            for (var y = 52 - height; y < 28; y += 15)
            {
                p.Flat(Box(x - 6, y, 7, 8, 1.5f) + Box(x + 6, y, 7, 8, 1.5f), 0xffffff);
            }
        }

        p.Sparkle(-32, -28, 13);
    }

    public static void Home(Painter p)
    {
        p.Solid(Box(0, 16, 64, 54, 5), Palette.Paper);
        p.Solid(Svg("M0-44 46 0H-46Z").Softened(6), Palette.Coral);
        p.Inked("M-11 41V22A11 11 0 0 1 11 22V41Z", Palette.Blue, 2);
    }

    public static void MoneyBag(Painter p)
    {
        p.Solid(Svg("M-12-22-22-42H22L12-22Z").Softened(5), 0xe0a35c);
        p.Solid("M-12-24C-44-2-50 42-18 42H18C50 42 44-2 12-24Z", 0xe0a35c);
        // The band hides the seam where the neck, painted first, runs into the sack.
        p.Inked(Box(0, -22, 34, 8, 4), Palette.Coral, 2);
        p.At(0, 13, 0.48f, CurrencyArt.Coin);
    }

    public static void FastClock(Painter p)
    {
        p.At(-6, -2, 0.86f, SymbolArt.Clock);
        p.At(25, 14, 0.66f, p => p.Solid(SymbolArt.BoltShape, 0xffe14a));
    }
}
