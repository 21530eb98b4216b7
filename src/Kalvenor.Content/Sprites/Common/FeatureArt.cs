using Kalvenor.Game.UI;
using static Kalvenor.Content.Figure;

namespace Kalvenor.Content;

/// <summary>One picture for each feature of the main screen.</summary>
public static class FeatureArt
{
    public static void Coach(Painter p)
    {
        CurrencyArt.Person(p, Palette.Coral, 0x4a3326);
        p.Inked("M-28-23Q-26-45 0-45T28-23Z", Palette.Blue, 3);
        p.Inked(Box(10, -23, 58, 7, 3.5f), 0x8fd0ff, 3);
        p.Line("M-13 14 0 31 13 14", 0xffffff, 3);
        p.Inked(Disc(-1, 35, 6) + Box(6, 32, 14, 6, 1), Palette.Gold, 2);
    }

    public static void Chart(Painter p)
    {
        p.Solid(Box(-29, 29, 22, 28, 5), Palette.Coral);
        p.Solid(Box(0, 22, 22, 42, 5), Palette.Gold);
        p.Solid(Box(29, 14, 22, 58, 5), Palette.Blue);
        p.Solid(Stroke("M-38-4-16-24-4-16 16-34", 9) + Svg("M31-46 26-21 5-44Z").Softened(2), Palette.Green);
    }

    public static void Map(Painter p)
    {
        var sheet = Svg("M-44-14-15-22 15-14 44-22V34L15 42-15 34-44 42Z");
        p.Solid(sheet, 0x8fdc6a);
        p.Inside(sheet, () =>
        {
            p.Line("M-48 30Q-20 6 0 24T48 8", 0x6fd0ff, 10);
            p.Shade(Box(0, 10, 30, 80), 0.14f);
        });
        p.Solid("M0 16C-34-18-20-45 0-45S34-18 0 16Z", Palette.Coral);
        p.Inked(Disc(0, -23, 8), 0xffffff, 2);
    }

    public static void Gear(Painter p)
    {
        var teeth = Enumerable.Range(0, 4).Aggregate(Disc(0, 0, 33), (gear, i) => gear + Box(0, 0, 19, 88, 5).Turned(i * 45));
        p.Solid(teeth - Disc(0, 0, 14), 0xc9d6f0);
    }

    public static void Handbook(Painter p)
    {
        p.Solid(Box(2, 6, 68, 76, 9), Palette.Paper);
        p.Inked("M12 30V46L19 41 26 46V30Z", Palette.Coral, 2);
        p.Solid(Box(0, -7, 72, 74, 9), Palette.Violet);
        p.Shade(Box(-29, -7, 13, 72, 5), 0.25f);
        p.Flat(Disc(6, -9, 22), 0xe9deff);
        p.Inside(Disc(6, -9, 22), () => p.At(6, -5, 0.46f, p => CurrencyArt.Person(p, Palette.Green, 0xb5622b)));
    }

    public static void Tasks(Painter p)
    {
        p.Solid(Box(0, 3, 72, 84, 10), 0xd9904a);
        p.Inked(Box(0, 3, 54, 62, 4), 0xffffff, 1.5f);
        p.Solid(Box(0, -35, 34, 15, 5) + Disc(0, -39, 6), 0xc9d6f0);
        for (var y = -14; y <= 22; y += 18)
        {
            p.Flat(y < 22 ? SymbolArt.TickShape.Scaled(0.2f).Moved(-15, y) : Box(-15, y, 11, 11, 3), y < 22 ? Palette.Green : Palette.Grey);
            p.Flat(Box(9, y, 24, 5, 2.5f), Palette.Grey);
        }
    }

    public static void Wheel(Painter p)
    {
        Pigment[] slices = [Palette.Coral, Palette.Paper, Palette.Blue, Palette.Paper, Palette.Green, Palette.Paper, Palette.Violet, Palette.Paper];
        p.Solid(Disc(0, 3, 42), Palette.Gold);
        p.Inked(Disc(0, 2, 32), Palette.Ink, 1.5f);
        foreach (var (i, color) in slices.Index())
            p.Flat(Wedge(0, 2, 32, i * 45 - 22.5f, 45), color);
        p.Inked(Disc(0, 2, 8), Palette.Gold);
        p.Inked(Svg("M-11-46H11L0-23Z").Softened(3), 0xffffff, 3);
    }

    public static void Store(Painter p)
    {
        p.Solid(Box(0, 16, 72, 54, 5), Palette.Paper);
        p.Inked(Box(-13, 17, 28, 22, 3), 0x8fe0ff, 2);
        p.Inked(Box(19, 24, 18, 36, 3), Palette.Blue, 2);
        var awning = Enumerable.Range(-2, 5).Aggregate(Svg("M-33-41H33L45-13H-45Z"), (cloth, i) => cloth + Disc(i * 18, -13, 9));
        p.Solid(awning, Palette.Coral);
        p.Inside(awning, () => p.Gloss(Svg("M-20-42H-7L-9-13V0H-27V-13Z") + "M20-42H7L9-13V0H27V-13Z", 0.92f));
    }

    public static void Cards(Painter p)
    {
        p.At(-15, 1, 1, p => p.Solid(Box(0, 0, 46, 66, 7), Palette.Blue), -18);
        p.At(15, 1, 1, p => p.Solid(Box(0, 0, 46, 66, 7), Palette.Coral), 18);
        p.Solid(Box(0, 0, 52, 76, 8), Palette.Violet);
        p.Line(Box(0, -2, 39, 58, 4), 0xe2d4ff, 2);
        p.At(0, -3, 0.36f, CurrencyArt.Star);
    }

    public static void Tower(Painter p)
    {
        p.Line("M0-22V-45", Palette.Ink);
        p.Inked("M1-46 22-39 1-32Z", Palette.Coral, 2);
        p.Solid("M-22-6H22L29 45H-29Z", 0xb9b4e8);
        p.Solid(Svg("M-32-26H-17V-17H-8V-26H8V-17H17V-26H32V0H-32Z").Softened(2), 0xd6d2fa);
        p.Inked("M-10 44V28A10 10 0 0 1 10 28V44Z", Palette.Gold, 2);
        p.Shade(Box(-12, 9, 13, 5, 2) + Box(14, 13, 10, 5, 2));
    }

    public static void Pass(Painter p) => p.At(0, 0, 1, p =>
    {
        p.Solid(Box(0, 0, 84, 60, 10), 0x7a55e8);
        p.Line(Box(0, -2, 70, 44, 6), Palette.Gold, 2.5f);
        p.At(0, -2, 0.46f, SymbolArt.Crown);
    }, -12);

    public static void PiggyBank(Painter p)
    {
        p.At(2, -29, 0.36f, CurrencyArt.Coin);
        p.Solid(Box(-16, 34, 15, 20, 5) + Box(20, 34, 15, 20, 5), 0xf07aa8);
        p.Solid(Oval(3, 7, 40, 31) + Svg("M-27-10-28-32-6-20Z").Softened(4), 0xff9fc4);
        p.Solid(Box(-36, 10, 17, 22, 8), 0xf07aa8);
        p.Flat(Disc(-19, -1, 4) + Box(6, -16, 22, 5, 2.5f), Palette.Ink);
        p.Flat(Oval(-11, 13, 7, 5), 0xf07aa8);
    }

    public static void NoAds(Painter p)
    {
        p.Solid(Disc(0, 0, 44), 0xf2414b);
        p.Flat(Disc(0, -1, 33), 0xffffff);
        p.At(0, -1, 0.56f, SymbolArt.Video);
        p.Line("M-25-26 25 24", 0xf2414b, 10);
    }

    public static void DoubleIncome(Painter p)
    {
        p.At(-6, -6, 0.86f, CurrencyArt.Coin);
        p.Text("x2", 18, 26, 44, 0x8dff7a);
    }

    public static void Egg(Painter p)
    {
        var egg = Svg("M0-45C22-45 36-10 36 10 36 32 20 45 0 45S-36 32-36 10C-36-10-22-45 0-45Z");
        p.Solid(egg, Palette.Gold);
        p.Inside(egg, () => p.Line("M-38 10-25 0-12 12 0 0 12 12 25 0 38 10", 0xfff6c9, 8));
        p.Gloss(Stroke("M-8-33Q-16-28-19-17", 6), 0.8f);
    }

    public static void LiveStream(Painter p)
    {
        p.Solid(Svg("M18-4 44-20V32L18 16Z").Softened(4), 0x8fd0ff);
        p.Solid(Disc(-26, -27, 15) + Disc(4, -29, 15), 0xc9d6f0);
        p.Solid(Box(-11, 8, 66, 52, 11), Palette.Pink);
        p.Inked(SymbolArt.HeartShape.Scaled(0.38f).Moved(-11, 6), 0xffffff, 2);
    }

    public static void Megaphone(Painter p) => p.At(0, 0, 0.95f, p =>
    {
        p.Solid(Box(-16, 24, 15, 32, 6), Palette.Blue);
        p.Solid(Svg("M-24-14 30-36V30L-24 10Z"), 0xffffff);
        p.Solid(Box(-31, -2, 22, 30, 8), Palette.Coral);
        p.Solid(Box(32, -3, 14, 74, 7), Palette.Coral);
    }, -16);

    public static void Calendar(Painter p)
    {
        p.Solid(Box(0, 4, 80, 78, 11), 0xffffff);
        p.Inside(Box(0, 4, 80, 78, 11), () => p.Flat(Box(0, -26, 82, 24), Palette.Coral));
        p.Inked(Box(-20, -35, 8, 18, 4) + Box(20, -35, 8, 18, 4), 0xc9d6f0);
        p.Flat(Letters("7", 0, 11, 50), Palette.Ink);
    }

    public static void Bus(Painter p)
    {
        p.Solid(Box(0, -2, 90, 58, 13), Palette.Gold);
        p.Flat(Box(0, 8, 90, 6), Palette.Coral);
        for (var x = -26; x <= 26; x += 26)
            p.Inked(Box(x, -12, 19, 19, 4), 0xa8ecff, 1.8f);
        foreach (var x in new[] { -24, 24 })
            p.Inked(Disc(x, 28, 6), 0xdfe5f5, 8);
    }
}
