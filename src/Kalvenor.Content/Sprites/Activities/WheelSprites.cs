/*
 * Paints the wheel as separate sprites for frame, face, hub and pointer, and files the icons of
 * prizes 3 to 6. The face's slices and dividers are both laid out from the slot angle of the
 * wheel's window, so a change there moves them together. Register reads the turntable and prop
 * tables, which must be filled before it runs.
 */
using Kalvenor.Game.Activities;
using Kalvenor.Game.App;
using Kalvenor.Game.Config;
using Kalvenor.Game.UI;
using static Kalvenor.Content.Figure;

namespace Kalvenor.Content;

/// <summary>The lucky wheel's parts, and its bigger prizes.</summary>
sealed class WheelSprites : SpritePack
{
    const float FaceRadius = 385, PrizeSize = 170, Slot = uiTurntableWindow.SlotDegrees;

    static readonly Pigment[] Slices = [Palette.Coral, 0xfff1cf, Palette.Teal, 0xffd9ec, Palette.Blue, Palette.Violet];

    public override void Register()
    {
        Picture(ActivityArt.WheelFrame, 930, 1060, Frame);
        Picture(ActivityArt.WheelFace, 800, 800, Face);
        Picture(ActivityArt.WheelHub, 190, 190, Hub);
        Picture(ActivityArt.WheelPointer, 130, 170, Pointer);
        Icon(ActivityArt.Prize(3), HudArt.MoneyBag, PrizeSize);
        Icon(ActivityArt.Prize(4), p => Heap(p, CurrencyArt.Gem), PrizeSize);
        Icon(ActivityArt.Prize(5), Fortune, PrizeSize);

        // The last slot holds one of the shop's chests, and shows that very chest.
        var chest = Data_GameProps.data[int.Parse(Data_Turntable.data[0].Rewards[^1][0])];
        // The chest was looked up during Register, but its sprite is loaded when the library calls
        // this.
        AssetLibrary.Register(ActivityArt.Prize(6), () => LoaderCtrl.LoadSprite(chest.rewardIconPath));
    }

    static void Frame(Painter p)
    {
        p.Solid(Svg("M-110 300H110L200 490H-200Z"), Palette.Night);
        p.Solid(Box(0, 492, 560, 56, 24), Palette.Gold);
        p.Solid(Disc(0, 0, 455), Palette.Gold);
        p.Line(Disc(0, 0, 418), 0xe0483f, 48);
    }

    static void Face(Painter p)
    {
        p.Inked(Disc(0, 0, FaceRadius), Palette.Ink, 5);
        foreach (var (i, color) in Slices.Index())
        {
            // Starting half a slot back centres slice 0 on angle 0. With six colours the circle
            // closes exactly if a slot is 60 degrees.
            var slice = Wedge(0, 0, FaceRadius, (i - 0.5f) * Slot, Slot);
            p.Flat(slice, color);
            p.Glow(slice, 0, 0, FaceRadius, color.Lighter(0.7f));
        }

        // The first join is half a slot from 0, to match the slices above.
        for (var edge = Slot / 2; edge < 360; edge += Slot)
        {
            p.Inked(Box(0, -FaceRadius / 2, 6, FaceRadius).Turned(edge), 0xffffff, 2);
            p.Inked(Disc(0, 14 - FaceRadius, 13).Turned(edge), Palette.Gold, 4);
        }
    }

    static void Hub(Painter p)
    {
        p.Solid(Disc(0, 0, 84), Palette.Gold);
        p.Inked(Disc(0, -2, 60), 0xe0483f, 3);
        p.At(0, -4, 0.95f, CurrencyArt.Star);
    }

    static void Pointer(Painter p)
    {
        // Joined before painting, so the disc and the point share one outline.
        p.Solid(Disc(0, -30, 48) + Svg("M-42-6H42L0 80Z").Softened(6), 0xffffff);
        p.Inked(Disc(0, -30, 22), 0xe0483f, 4);
    }

    static void Heap(Painter p, Action<Painter> piece)
    {
        // The back piece goes first, and the two in front overlap it.
        p.At(0, -18, 0.6f, piece);
        p.At(-21, 16, 0.58f, piece, -12);
        p.At(21, 16, 0.58f, piece, 12);
    }

    static void Fortune(Painter p)
    {
        p.At(0, -12, 0.78f, HudArt.MoneyBag);
        p.At(-23, 22, 0.54f, CurrencyArt.CoinPile);
        p.At(23, 22, 0.54f, CurrencyArt.CoinPile);
        p.Sparkle(33, -28, 11);
    }
}
