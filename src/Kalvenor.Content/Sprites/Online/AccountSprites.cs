/*
 * Registers and paints the four account icons, all at one size. Every painter method first lowers
 * the ink outline to 3 and then layers its shapes from back to front. The dumbbell from SymbolArt
 * recurs as the sign of the player's game on the screen, on the cloud and in the bin.
 */
using Kalvenor.Game.Online;
using Kalvenor.Game.UI;
using static Kalvenor.Content.Figure;

namespace Kalvenor.Content;

/// <summary>The pictures of signing in, choosing an archive and deleting an account.</summary>
public sealed class AccountSprites : SpritePack
{
    private const float Size = 256;

    public override void Register()
    {
        Icon(AccountIcons.Device, Computer, Size);
        Icon(AccountIcons.Cloud, Cloud, Size);
        Icon(AccountIcons.Bin, Bin, Size);
        Icon(AccountIcons.Badge, MemberBadge, Size);
    }

    private static void Computer(Painter p)
    {
        // Set before the first shape, since Solid reads Outline as it paints. At derives the
        // dumbbell's ink from it too: at scale 0.48 about 2.2 remains.
        p.Outline = 3;
        p.Solid(Box(0, 27, 16, 18) + Box(0, 37, 46, 9, 4.5f), Palette.Grey);
        p.Solid(Box(0, -7, 88, 62, 8), Palette.Night);
        var screen = Box(0, -8, 76, 48, 4);
        p.Gradient(screen, 0x9fe3ff, 0xe6f8ff);
        p.Inside(screen, () => p.Flat(Oval(0, 22, 52, 16), 0xffe2a0));
        p.At(0, -9, 0.48f, SymbolArt.Dumbbell);
    }

    private static void Cloud(Painter p)
    {
        p.Outline = 3;
        p.Solid(Box(0, 14, 90, 38, 19) + Disc(-17, -6, 19) + Disc(9, -11, 25), 0xf2faff);
        p.At(0, 7, 0.48f, SymbolArt.Dumbbell);
        p.Sparkle(38, -32, 8);
        p.Sparkle(-38, -27, 5);
    }

    private static void Bin(Painter p)
    {
        p.Outline = 3;
        // Painted before the bin, whose front then hides the lower part and makes the dumbbell
        // seem to drop in.
        p.At(12, -16, 0.5f, SymbolArt.Dumbbell, -25);
        p.Solid(Svg("M-28-10H28L22 45H-22Z").Softened(4), Palette.Coral);
        foreach (var x in (ReadOnlySpan<float>)[-12, 0, 12])
        {
            p.Shade(Box(x, 18, 5, 36, 2.5f), 0.3f);
        }

        // The lid is built around its own origin, so it tilts in place before it is set down at
        // (-17, -28).
        p.At(-17, -28, 1, lid => lid.Solid(Box(0, 0, 58, 9, 4) + Box(0, -6, 18, 10, 4), Palette.Coral), -28);
    }

    private static void MemberBadge(Painter p)
    {
        p.Outline = 3;
        var card = Box(0, 4, 92, 66, 9);
        p.Solid(card, 0xffffff);
        // The band starts at y -33, above the card's top at -29; the clip cuts it to the card's
        // rounded corners.
        p.Inside(card, () => p.Flat(Box(0, -25, 92, 16), Palette.Teal));
        p.Solid(Box(0, -31, 22, 14, 4), Palette.Gold);
        p.At(-21, 9, 0.44f, person => CurrencyArt.Person(person, Palette.Coral, 0x4a3326));
        p.Line("M6-2H35", Palette.Ink, 5);
        p.Line("M6 10H31M6 21H24", Palette.Grey, 4);
    }
}
