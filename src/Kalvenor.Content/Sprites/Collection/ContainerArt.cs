/*
 * Paints the separate pieces of packs, chests and safes as sprites, which CollectionSkeletons
 * stacks and moves. Each method returns a new picture of fixed size in the colours it is given.
 * Crimp and Straps repeat a detail on two pieces each. Sizes and offsets here are tied to the
 * positions and pivots used there, so a change to a hinge, recess or edge has to be made on both
 * sides.
 */
using Kalvenor.Game.UI;
using static Kalvenor.Content.Figure;

namespace Kalvenor.Content;

/// <summary>The parts of the packs, chests and safes that open on screen, large and in pieces that can move.</summary>
public static class ContainerArt
{
    private static readonly Pigment Steel = 0xdfe5f5;

    public static Sprite PackBody(Pigment color, int stars) => SpritePack.PictureSprite(460, 580, p =>
    {
        var foil = Svg("M-205-280H205V220L220 280H-220L-205 220Z").Softened(12);
        p.Solid(foil, color);
        p.Inside(foil, () =>
        {
            // Twelve rays of 15 degrees at 30 degree steps leave equal gaps between them. Their
            // radius of 480 passes the corners, so the clip trims them to the foil.
            for (int ray = 0; ray < 12; ray++)
            {
                p.Gloss(Wedge(0, -60, 480, ray * 30, 15), 0.13f);
            }

            Crimp(p, 250);
        });
        p.Solid(Disc(0, -60, 138), Palette.Paper);
        p.At(0, -60, 2.1f, FeatureArt.Cards);
        for (int star = 0; star < stars; star++)
        {
            // Centres the row for any count: two stars fall at -52 and 52, three at -104, 0 and
            // 104. Dividing by 2f keeps the half step that an even count needs.
            p.At((star - ((stars - 1) / 2f)) * 104, 150, 0.95f, CurrencyArt.Star);
        }
    });

    public static Sprite PackSeal(Pigment color) => SpritePack.PictureSprite(460, 110, p =>
    {
        p.Solid(Svg("M-220-46H220L205 46H-205Z").Softened(10), color);
        Crimp(p, -14);
        for (int x = -180; x <= 180; x += 40)
        {
            p.Gloss(Box(x, 34, 22, 5, 2), 0.8f);
        }
    });

    public static Sprite ChestBody(Pigment wood, Pigment trim) => SpritePack.PictureSprite(540, 290, p =>
    {
        p.Solid(Svg("M-250-130H250L232 134H-232Z").Softened(30), wood.Darker(0.12f));
        p.Shade(Box(0, -34, 480, 7) + Box(0, 50, 466, 7));
        // Painted before the rim, which then covers the upper ends of the straps.
        Straps(p, trim, 2, 262, 22, 84);
        p.Solid(Box(0, -116, 524, 44, 18), trim.Lighter(0.2f));
        p.Solid(Svg("M-62-134H62V-30L0 18-62-30Z").Softened(16), trim);
        p.Flat(Disc(0, -78, 20) + Box(0, -48, 17, 52, 6), Palette.Ink);
    });

    public static Sprite ChestLid(Pigment wood, Pigment trim) => SpritePack.PictureSprite(540, 220, p =>
    {
        var dome = Svg("M-256 100V30Q-256-100-130-100H130Q256-100 256 30V100Z");
        p.Solid(dome, wood);
        p.Shade(Box(0, 6, 506, 7));
        p.Gloss(Box(0, -58, 210, 26, 13), 0.35f);
        Straps(p, trim, 2, 200, -50, 24);
        p.Solid(Box(0, 84, 528, 38, 16), trim.Lighter(0.2f));
        p.At(0, 4, 1, CurrencyArt.Star);
    });

    public static Sprite SafeBody(Pigment color) => SpritePack.PictureSprite(520, 520, p =>
    {
        p.Solid(Box(-150, 226, 96, 54, 16) + Box(150, 226, 96, 54, 16), 0x69709a);
        p.Solid(Box(0, -18, 500, 460, 64), color);
        p.Inked(Box(0, -24, 370, 330, 30), 0x23264a, 5);
        // The inside is painted lit and filled with coins from the start; the door lying over it
        // is what hides it while shut.
        p.Glow(Box(0, -24, 370, 330, 30), 0, 0, 230, Palette.Gold);
        p.At(0, 46, 2, CurrencyArt.CoinPile);
    });

    public static Sprite SafeDoor(Pigment color) => SpritePack.PictureSprite(410, 360, p =>
    {
        p.Solid(Box(4, 0, 384, 344, 34), color.Darker(0.16f));
        // The hinges sit at the left, the side on which the skeleton puts the door's pivot.
        p.Inked(Box(-182, -90, 34, 70, 12) + Box(-182, 90, 34, 70, 12), Steel, 5);
        p.Inked(Disc(158, -132, 10) + Disc(158, 132, 10) + Disc(-134, -132, 10) + Disc(-134, 132, 10), Steel, 4);
        // The recess is centred at x = 10, where the skeleton places the wheel.
        p.Shade(Disc(10, 0, 122));
    });

    public static Sprite SafeWheel() => SpritePack.PictureSprite(280, 280, p =>
    {
        var wheel = Disc(0, 0, 92) - Disc(0, 0, 68);
        for (int spoke = 0; spoke < 3; spoke++)
        {
            // Each bar runs through the centre, so three at 60 degree steps give six handles. They
            // reach 128, past the ring's 92 but within the picture's 140.
            wheel += Box(0, 0, 26, 256, 13).Turned(spoke * 60);
        }

        p.Inked(wheel, Steel, 5);
        p.Solid(Disc(0, 0, 44), Palette.Gold);
    });

    private static void Crimp(Painter p, float y)
    {
        p.Shade(Box(0, y, 420, 52));
        for (int x = -192; x <= 192; x += 24)
        {
            p.Gloss(Box(x, y, 7, 46, 3), 0.35f);
        }
    }

    private static void Straps(Painter p, Pigment trim, float y, float height, params float[] rivets)
    {
        // Body and lid are both 540 wide and centred, so using the same two x positions makes
        // their straps line up when the chest is shut.
        foreach (int x in new[] { -160, 160 })
        {
            p.Inked(Box(x, y, 58, height, 12), trim, 5);
            Array.ForEach(rivets, rivet => p.Inked(Disc(x, rivet, 8), trim.Lighter(0.6f), 3));
        }
    }
}
