using Kalvenor.Game.UI;
using static Kalvenor.Content.Figure;

namespace Kalvenor.Content;

/// <summary>The pictures of the loading screen, and the grand opening that announces a new city.</summary>
public sealed class LoadingSprites : SpritePack
{
    public override void Register()
    {
        Picture(uiLoadingWindow.Logo, 1000, 440, Logo);
        Picture(uiLoadingWindow.Gym, 1240, 960, p => Gym(p, Palm));
        Icon(uiLoadingWindow.Cloud, Cloud);
        Picture(Root + "NewCity/city1", 860, 480, GrandOpening);
    }

    static void Cloud(Painter p) => p.Gradient(Box(0, 10, 94, 22, 11) + Disc(-18, -2, 17) + Disc(8, -8, 22) + Disc(29, 4, 12), 0xffffff, 0xdff3ff);

    static void GrandOpening(Painter p)
    {
        var frame = Box(0, 0, 846, 466, 34);
        p.Line(frame, Palette.Ink, 12);
        p.Inside(frame, () =>
        {
            p.Gradient(frame, 0x3ea4ff, 0xd8f5ff);
            for (var ray = 0; ray < 12; ray++)
                p.Glow(Wedge(70, 40, 600, ray * 30, 15), 70, 40, 600, ((Pigment)0xffffff).Faded(0.5f));
            p.At(-280, -150, 2, Cloud);
            p.At(330, -180, 1.4f, Cloud);
            p.Flat(Oval(-300, 130, 300, 130) + Oval(330, 140, 320, 110), 0x5cbf55);
            p.Flat(Box(0, 170, 860, 150), 0x7bd35f);
            // The one picture announces every city, so its gym stands among plain trees rather than the beach's palms.
            p.At(70, -14, 0.54f, p => Gym(p, LeafyTree));
            p.Flat(Box(0, 212, 860, 56), 0x69709a);
            for (var x = -390; x < 430; x += 110)
                p.Flat(Box(x, 210, 56, 7, 3), 0xffffff);
            p.At(-305, 135, 1.9f, FeatureArt.Bus);
            Balloon(p, -330, -60, Palette.Pink);
            Balloon(p, -262, -96, Palette.Gold);
            Balloon(p, 205, -178, Palette.Coral);
        });
    }

    static void Balloon(Painter p, float x, float y, Pigment color) => p.At(x, y, 1, p =>
    {
        p.Line("M0 30Q-12 54 0 70T-2 100", 0xffffff, 3);
        p.Solid(Oval(0, 0, 27, 33) + "M0 28 8 41H-8Z", color);
        p.Gloss(Oval(-9, -13, 6, 9), 0.7f);
    });

    static void Logo(Painter p)
    {
        p.Outline = 8;
        p.Solid(Box(0, -108, 640, 34, 16), 0xdfe5f5);
        foreach (var side in new[] { -1, 1 })
        {
            p.Solid(Box(side * 268, -108, 44, 104, 16), Palette.Orange);
            p.Solid(Box(side * 224, -108, 50, 148, 18), Palette.Blue);
            p.Solid(Box(side * 172, -108, 58, 190, 20), Palette.Coral);
        }

        p.At(0, -116, 1.5f, CurrencyArt.Star);
        var name = Letters("KALVENOR", 0, 84, 166);
        p.Line(name.Moved(0, 12), 0xffffff, 58);
        p.Line(name, 0xffffff, 58);
        p.Inked(name.Moved(0, 14), Palette.Ink, 18);
        p.Inked(name, Palette.Ink, 18);
        p.Inked(name.Moved(0, 12), 0xd9770a, 0.1f);
        p.Gradient(name, 0xfff59a, 0xffb01f);
        p.Sparkle(-412, 30, 30);
        p.Sparkle(330, 128, 22);
    }

    static void Gym(Painter p, Action<Painter> tree)
    {
        p.Outline = 7;
        p.Shade(Oval(0, 292, 500, 50), 0.14f);
        p.At(-425, 280, 1, tree);
        p.At(430, 285, 0.85f, tree, 6);
        p.Flat("M-90 270H90L200 480H-200Z", 0xffe9c2);
        p.Solid(Box(0, 90, 720, 380, 22), Palette.Paper);
        p.Flat(Box(0, 250, 720, 44), 0x8fd0ff);
        p.Solid(Box(0, -110, 780, 64, 22), Palette.Blue);
        p.Solid(Box(0, -206, 330, 150, 40), Palette.Violet);
        p.At(0, -212, 2, SymbolArt.Dumbbell, 28);
        foreach (var side in new[] { -1, 1 })
            p.At(side * 226, 100, 1, p => ShopWindow(p, side < 0));

        p.Solid(Box(0, 160, 170, 240, 16), Palette.Coral);
        p.Inked(Box(-38, 140, 56, 160, 8) + Box(38, 140, 56, 160, 8), 0xb8efff, 4);
        p.Solid(Box(0, 284, 220, 28, 10), 0xd6d2fa);
        foreach (var x in new[] { -330, -190, 190, 330 })
            p.Solid(Disc(x - 36, 282, 32) + Disc(x, 268, 42) + Disc(x + 38, 284, 30), 0x3fb65a);
    }

    static void ShopWindow(Painter p, bool isFirst)
    {
        var pane = Box(0, 0, 190, 200, 14);
        p.Inked(pane, 0xb8efff, 6);
        p.Inside(pane, () =>
        {
            p.At(0, 34, 1.5f, isFirst ? FeatureArt.Coach : p => CurrencyArt.Person(p, Palette.Pink, 0xb5622b));
            p.Gloss("M-95 30 20-100H70L-95 86Z", 0.3f);
        });
        var awning = Enumerable.Range(-2, 5).Aggregate(Svg("M-98-150H98L115-96H-115Z"), (cloth, i) => cloth + Disc(i * 46, -96, 23));
        p.Solid(awning, Palette.Coral);
        p.Inside(awning, () => p.Gloss(Svg("M-59-152H-20L-23-96V-60H-69V-96Z") + "M59-152H20L23-96V-60H69V-96Z", 0.92f));
    }

    static void LeafyTree(Painter p)
    {
        p.Solid("M-20 0Q-26-120-10-250H12Q26-120 20 0Z", 0xa86a3a);
        p.Solid(Disc(-70, -300, 88) + Disc(66, -310, 92) + Disc(0, -400, 104) + Disc(0, -250, 80), 0x45b85c);
        p.Gloss(Disc(-34, -440, 34) + Disc(60, -360, 24), 0.35f);
    }

    static void Palm(Painter p)
    {
        p.Solid("M-22 0Q-30-240-8-470H16Q4-240 26 0Z", 0xc98445);
        foreach (var turn in new[] { -75, 75, -35, 35, -125, 125 })
            p.Solid(Svg("M0 0Q-44-64 0-112 44-64 0 0Z").Turned(turn).Moved(4, -474), 0x35b85a);
        p.Solid(Disc(-10, -460, 15) + Disc(18, -456, 15), 0x8a5630);
    }
}
