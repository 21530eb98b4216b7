/*
 * Paints and registers the icons and large pictures used by several collection windows. Register
 * ties each CollectionArt name to a painting method; icons take a default size unless one is
 * given, while pictures state their width and height. The methods share only the colours below and
 * borrow symbols, people and coins from the other art classes, scaled through Painter.At. Shapes
 * are painted back to front around a centre at 0,0, so the order of calls decides what covers
 * what. The large pictures are drawn slightly smaller than their canvas to leave room for
 * outlines.
 */
using Kalvenor.Game.Collection;
using Kalvenor.Game.UI;
using static Kalvenor.Content.Figure;

namespace Kalvenor.Content;

/// <summary>The pictures of the management, offline, lucky pool and handbook windows.</summary>
public sealed class CollectionSprites : SpritePack
{
    private static readonly Pigment White = 0xffffff, Steel = 0xc9d2e6, Water = 0x5fd0ff, Wood = 0xc98445, Velvet = 0xe8354f;

    public override void Register()
    {
        Icon(CollectionArt.BuildTag, Gym);
        Icon(CollectionArt.RecruitTag, FeatureArt.Megaphone);
        Icon(CollectionArt.Queue, Queue);
        Icon(CollectionArt.Leaving, Leaving);
        Icon(CollectionArt.FreeSlot, Flask);
        Icon(CollectionArt.Fountain, Fountain, 440);
        // Campaign numbers start at 1, so the order here makes Newspaper 1, Radio 2, Television 3
        // and Phone 4.
        foreach (var (index, paint) in new Action<Painter>[] { Newspaper, Radio, Television, Phone }.Index())
        {
            Icon(CollectionArt.Campaign(index + 1), paint);
        }

        Picture(CollectionArt.NightGym, 860, 300, NightGym);
        Picture(CollectionArt.Booth, 840, 1060, Booth);
        Picture(CollectionArt.Curtain, 396, 900, Curtain);
        Picture(CollectionArt.Valance, 880, 150, Valance);
    }

    private static void Gym(Painter p)
    {
        p.Solid(Box(0, 14, 78, 56, 5), 0xfff3c4);
        p.Inked(Box(0, 28, 20, 28, 3) + Box(-25, 18, 15, 15, 2) + Box(25, 18, 15, 15, 2), Water, 2);
        p.Solid(Box(0, -10, 90, 15, 5), Palette.Coral);
        p.At(0, -30, 0.55f, SymbolArt.Dumbbell);
    }

    private static void Queue(Painter p)
    {
        // Goes from the back of the queue to the front: each person is larger and lower than the
        // one before and overlaps them.
        p.At(24, -10, 0.55f, p => CurrencyArt.Person(p, Palette.Violet, 0x3b2a20));
        p.At(0, -2, 0.64f, p => CurrencyArt.Person(p, Palette.Teal, 0xf2c14e));
        p.At(-22, 10, 0.72f, p => CurrencyArt.Person(p, Palette.Orange, 0x8a4b2a));
    }

    private static void Leaving(Painter p)
    {
        p.Solid(Box(-16, 0, 52, 84, 6), Wood);
        p.Inked(Box(-16, 2, 36, 68, 3), Palette.Night, 2);
        // Turning comes before moving because it is done about 0,0. Moved first, the offset (14,
        // 2) would be swung round with the arrow and land at (-2, 14).
        p.Solid(SymbolArt.ArrowShape.Turned(90).Scaled(0.66f).Moved(14, 2), Palette.Coral);
    }

    private static void Flask(Painter p)
    {
        var glass = Svg("M-11-38H11V-12L39 42H-39L-11-12Z").Softened(7);
        p.Solid(glass, 0xe6f6ff);
        // The liquid is a plain box from y = 12 to 48, wider and deeper than the flask; the clip
        // gives it the sloping sides and rounded bottom.
        p.Inside(glass, () => p.Flat(Box(0, 30, 90, 36), Palette.Violet));
        p.Gloss(Disc(-9, 28, 5) + Disc(10, 22, 3.5f) + Disc(16, 33, 2.5f), 0.7f);
        p.Solid(Box(0, -38, 34, 10, 5), Steel);
    }

    private static void Newspaper(Painter p) => p.At(0, 0, 1, p =>
    {
        // A grey sheet offset by 6 both ways from the white one shows at the right and bottom as
        // the page behind.
        p.Solid(Box(4, 4, 74, 76, 5), Steel);
        p.Solid(Box(-2, -2, 74, 76, 5), White);
        p.Flat(Box(-2, -27, 58, 11, 2), Palette.Coral);
        p.Inked(Box(-17, -1, 27, 26, 2), Water, 1.5f);
        p.At(-17, -1, 0.25f, SymbolArt.Dumbbell);
        p.Line("M4-12H26M4-1H26M4 10H26M-30 23H26", 0x8d92b3, 4);
    }, -6);

    private static void Radio(Painter p)
    {
        // The aerial starts at y = -14, inside the case whose top is at -17, so it must be painted
        // first for its foot to be hidden.
        p.Inked(Stroke("M-22-14 20-39", 3) + Disc(21, -40, 4), Steel, 2.4f);
        p.Solid(Box(0, 12, 88, 58, 11), Palette.Coral);
        p.Inked(Disc(-19, 11, 17), 0xfff3c4, 2);
        p.Line("M-30 4H-8M-32 11H-6M-30 18H-8", Wood, 2.6f);
        p.Inked(Box(20, -1, 30, 13, 3), Water, 2);
        p.Inked(Disc(12, 21, 5.5f) + Disc(29, 21, 5.5f), Palette.Gold, 2);
    }

    private static void Television(Painter p)
    {
        // Aerial and legs are one stroke figure. They meet the case at y = -24 and 32, just inside
        // its edges at -26 and 36, and the case then covers the joins.
        p.Inked(Stroke("M-17-42 0-24 17-42M-24 32-28 42M24 32 28 42", 4), Steel, 2.4f);
        p.Solid(Box(0, 5, 88, 62, 12), Palette.Violet);
        p.Inked(Box(-8, 3, 56, 44, 8), Water, 2);
        p.At(-8, 4, 0.42f, SymbolArt.Muscle);
        p.Inked(Disc(32, -7, 4.5f) + Disc(32, 9, 4.5f), Palette.Gold, 1.6f);
    }

    private static void Phone(Painter p)
    {
        p.Solid(Box(-7, 0, 54, 88, 11), Palette.Night);
        p.Inked(Box(-7, -3, 42, 66, 4), 0xe6f6ff, 1);
        // At this scale the shoulders reach 16 units either side and y = 22 below, within the
        // screen, so no clipping is needed.
        p.At(-7, 3, 0.44f, p => CurrencyArt.Person(p, Palette.Teal, 0x8a4b2a));
        p.Solid(SymbolArt.HeartShape.Scaled(0.44f).Moved(24, -25), Palette.Pink);
        p.Solid(SymbolArt.HeartShape.Scaled(0.26f).Moved(32, 6), Palette.Coral);
    }

    private static void Fountain(Painter p)
    {
        // Set first so that it holds for the Solid calls below, which are given no width.
        p.Outline = 1.6f;
        p.Solid(Box(0, 31, 92, 24, 11) + Oval(0, 24, 46, 14), Steel);
        p.Inked(Oval(0, 23, 39, 10), Water, 1.1f);
        // The box starts at y = -8, the middle of the oval, so the intersection keeps only the
        // lower half and leaves a bowl with a flat top for the water.
        p.Solid(Box(0, 10, 11, 28, 3) + (Oval(0, -8, 24, 13) & Box(0, 0, 60, 16)), White);
        p.Inked(Oval(0, -8, 22, 4), Water, 1.1f);
        var jet = Stroke("M0-10Q6-36 19-27 32-16 32 18", 3);
        p.Inked(jet + jet.Mirrored(), Water.Lighter(0.5f), 0.8f);
        p.At(-21, 20, 0.15f, CurrencyArt.LuckyCoin, -20);
        p.At(15, 24, 0.17f, CurrencyArt.LuckyCoin, 14);
        p.At(0, -28, 0.4f, CurrencyArt.LuckyCoin);
        p.Sparkle(-36, -22, 5);
        p.Sparkle(34, -35, 4);
    }

    private static void NightGym(Painter p)
    {
        // Leaves 6 units on each side of the 860 by 300 canvas, which gives the outline room.
        var frame = Box(0, 0, 848, 288, 36);
        p.Inked(frame, Palette.Night, 5);
        p.Inside(frame, () =>
        {
            p.Gradient(frame, 0x1f2560, 0x7a5fd0);
            foreach (var (x, y, size) in new[] { (-370, -100, 13), (-270, -50, 8), (-190, -112, 10), (190, -116, 9), (380, -10, 10), (240, -30, 7) })
            {
                p.Sparkle(x, y, size);
            }

            p.Glow(320, -78, 110, ((Pigment)0xfff3c4).Faded(0.5f));
            // Taking a smaller disc, shifted up and to the right, out of the moon leaves a
            // crescent.
            p.Flat(Disc(320, -78, 42) - Disc(342, -92, 36), 0xfff08a);
            foreach (var (x, height) in new[] { (-390, 150), (-310, 110), (-230, 170), (230, 130), (310, 90), (390, 140) })
            {
                // The centre is worked out from the height so that each house stands on y = 140. A
                // height of 150 gives a centre of 65 and a roof at -10.
                p.Flat(Box(x, 140 - (height / 2f), 72, height, 6), 0x353a7a);
                // Windows hang from the roof, 25 and 55 units below it whatever the height: for
                // 150 they are at 15 and 45.
                p.Flat(Box(x - 14, 165 - height, 13, 16, 2) + Box(x + 14, 195 - height, 13, 16, 2), 0xffe680);
            }

            p.Solid(Box(0, 60, 330, 160, 10), 0x8fa2e8);
            p.Inked(Box(-105, 58, 80, 62, 6) + Box(105, 58, 80, 62, 6) + Box(0, 82, 74, 110, 8), 0xffe680, 4);
            p.Solid(Box(0, -18, 366, 40, 12), Palette.Coral);
            p.At(0, -78, 1.5f, SymbolArt.Dumbbell);
            // The ground covers y = 122 to 158 and is painted after the buildings, so it hides
            // their feet; the coin piles come later and stand in front of it.
            p.Flat(Box(0, 140, 860, 36), 0x2b2f66);
            p.At(-205, 92, 0.95f, CurrencyArt.CoinPile);
            p.At(205, 86, 1.1f, CurrencyArt.CoinPile);
        });
    }

    private static void Booth(Painter p)
    {
        var room = Box(0, 0, 770, 990, 20);
        // The wood is 27 units larger than the room on each side, and this margin is what remains
        // visible as the frame.
        p.Solid(Box(0, 0, 824, 1044, 44), Wood);
        p.Inked(room, White, 4);
        p.Inside(room, () =>
        {
            p.Gradient(room, 0x8fe6dc, 0x35b8c8);
            for (int x = -330; x <= 330; x += 110)
            {
                p.Gloss(Box(x, -100, 46, 800), 0.14f);
            }

            p.Glow(0, 0, 430, White.Faded(0.85f));
            // The floor is wider than the room and runs below its bottom edge at 495, so it relies
            // on the clip to end at the wall.
            p.Inked(Box(0, 400, 800, 230), 0xf0c48a, 4);
            p.Solid(Oval(0, 372, 250, 58), Palette.Gold);
            p.Gloss(Oval(0, 364, 205, 40), 0.35f);
        });
    }

    private static void Curtain(Painter p)
    {
        var cloth = Box(0, 0, 386, 890, 16);
        p.Inked(cloth, Velvet, 4);
        // Four folds, at -144, -48, 48 and 144. Each is a shadow to the right of a highlight, and
        // the outermost shadow ends at 185, inside the cloth's edge at 193, so no clip is used.
        for (int x = -144; x <= 144; x += 96)
        {
            p.Shade(Box(x + 26, 0, 30, 880, 15), 0.22f);
            p.Gloss(Box(x - 18, 0, 18, 860, 9), 0.16f);
        }

        p.Flat(Box(0, 410, 386, 18), Palette.Gold);
    }

    private static void Valance(Painter p)
    {
        // Five scallops with a half width of 88 stand 172 apart, so neighbours overlap by 4 and
        // leave no gap at their widest points.
        for (int x = -344; x <= 344; x += 172)
        {
            p.Inked(Oval(x, 0, 88, 66), Palette.Gold, 4);
            // Smaller and 6 higher than the gold oval, so the gold shows as a trim 14 deep at the
            // bottom but only 4 at the sides.
            p.Flat(Oval(x, -6, 84, 58), Velvet);
        }

        // Painted last, because it has to hide the tops of the scallops, which reach y = -66 while
        // the rail reaches -68.
        p.Solid(Box(0, -42, 866, 52, 24), Palette.Gold);
    }
}
