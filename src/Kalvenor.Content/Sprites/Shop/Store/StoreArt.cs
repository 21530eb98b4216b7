/*
 * Draws the shop's goods as static painters in the icon frame, from -50 to 50 both ways. The heaps
 * pick a table of positions by tier and stamp shared currency art at each place; the fans compute
 * their positions from a count. Bags, portraits and packs take their colours, and often another
 * painter for the goods or badge, from the caller. Nothing is kept between calls, and the order of
 * drawing decides what lies in front.
 */
using Kalvenor.Game.UI;
using static Kalvenor.Content.Figure;

namespace Kalvenor.Content;

/// <summary>The goods of the shop, drawn so that a bigger offer looks bigger.</summary>
public static class StoreArt
{
    /// <summary>A heap of gems that grows with the tier, from one stone to a treasure pile.</summary>
    public static void GemHeap(Painter p, int tier)
    {
        (float X, float Y, float Scale, float Turn)[] stones = tier switch
        {
            1 => [(0, 2, 0.86f, 0)],
            2 => [(-16, 12, 0.6f, -12), (15, 6, 0.66f, 10)],
            3 => [(-22, 18, 0.52f, -14), (22, 18, 0.52f, 14), (0, -4, 0.62f, 0)],
            4 => [(-26, 22, 0.46f, -16), (24, 24, 0.44f, 18), (-10, 4, 0.52f, -6), (14, -10, 0.56f, 8)],
            _ => [],
        };
        // Tiers from 5 up get their stones here, after the mound, which has to lie behind them. A
        // tier of 0 or less keeps the empty list and shows only the sparkle.
        if (tier >= 5)
        {
            Pile(p, tier == 5 ? 0xb9ecff : 0xffe58a, tier == 5 ? 0x5fc8f0 : 0xf2b630);
            stones = tier == 5
                ? [(-26, 6, 0.42f, -18), (24, 4, 0.42f, 16), (-4, -14, 0.5f, -4)]
                : [(-30, 8, 0.38f, -20), (28, 8, 0.38f, 18), (-14, -12, 0.44f, -8), (14, -16, 0.46f, 10), (0, -30, 0.4f, 0)];
        }

        // Later entries cover earlier ones, so the order in the tables is the order from back to
        // front.
        foreach (var (x, y, scale, turn) in stones)
            p.At(x, y, scale, CurrencyArt.Gem, turn);
        if (tier >= 6)
            p.At(0, 26, 0.34f, SymbolArt.Crown);
        p.Sparkle(30, -30, 8 + tier);
    }

    /// <summary>A mound for the biggest heaps to stand on.</summary>
    static void Pile(Painter p, Pigment light, Pigment dark)
    {
        var mound = Svg("M-46 40Q-44 4 0 -2 44 4 46 40Z").Softened(6);
        p.Solid(mound, dark);
        // The clip trims glints that cross the slope: the one at (22, 8) reaches up to y 1, just
        // above the mound's edge there.
        p.Inside(mound, () =>
        {
            // Each glint is a diamond 14 wide, drawn with relative lines from its left corner.
            foreach (var (x, y) in new[] { (-28, 24), (-8, 14), (14, 22), (30, 30), (-2, 34), (22, 8) })
                p.Flat(Svg($"M{x - 7} {y}l7-7 7 7-7 7Z"), light);
        });
    }

    /// <summary>Coins in stacks, more and higher with each tier.</summary>
    public static void CoinHeap(Painter p, int tier)
    {
        (int X, int Bottom, int Count)[] stacks = tier switch
        {
            1 => [(-14, 28, 3), (18, 30, 2)],
            2 => [(-24, 32, 4), (4, 26, 5), (28, 32, 3)],
            _ => [(-30, 34, 5), (-8, 28, 7), (14, 32, 6), (26, 40, 3)],
        };
        foreach (var (x, bottom, count) in stacks)
        {
            // Coins go from the bottom up, 10 apart, so each one hides most of the face below it.
            // The first stack of tier 1 has its faces at y 28, 18 and 8.
            for (var i = 0; i < count; i++)
            {
                var y = bottom - i * 10;
                // Side wall, lower rim and upper rim join into one outlined coin; the paler face
                // then goes on top.
                p.Solid(Box(x, y + 4, 34, 9) + Oval(x, y + 8, 17, 7) + Oval(x, y, 17, 7), 0xf5a21b);
                p.Flat(Oval(x, y, 16, 6), 0xffdc5e);
            }
        }

        // One loose coin leans on the stacks. Tier 1 has it at (6, -8) and scale 0.56, tier 3 at
        // (-18, -20) and scale 0.68.
        p.At(tier == 1 ? 6 : -18, tier == 1 ? -8 : -26 + tier * 2, 0.5f + tier * 0.06f, CurrencyArt.Coin, -12);
    }

    /// <summary>Lucky coins, one more handful with each tier.</summary>
    public static void LuckyHeap(Painter p, int tier)
    {
        (float X, float Y, float Scale)[] coins = tier switch
        {
            1 => [(0, 0, 0.9f)],
            2 => [(-18, 14, 0.62f), (18, 14, 0.62f), (0, -14, 0.66f)],
            _ => [(-26, 24, 0.46f), (0, 27, 0.46f), (26, 24, 0.46f), (-13, 3, 0.5f), (13, 3, 0.5f), (0, -19, 0.54f)],
        };
        // The tables list the lower coins first, so the upper ones overlap them.
        foreach (var (x, y, scale) in coins)
            p.At(x, y, scale, CurrencyArt.LuckyCoin);
    }

    /// <summary>A fan of ad tickets.</summary>
    public static void TicketFan(Painter p, int count)
    {
        for (var i = 0; i < count; i++)
        {
            // Spreads the tickets evenly from -0.5 to 0.5; three give -0.5, 0 and 0.5. A single
            // one is set to 0, as the division would be 0 by 0.
            var share = count == 1 ? 0 : i / (count - 1f) - 0.5f;
            // With three tickets the outer ones sit at x -15 and 15, y 0, turned 18 degrees either
            // way, and the middle one 4 lower.
            p.At(share * 30, -share * share * 16 + 4, 0.64f, CurrencyArt.AdTicket, share * 36);
        }
    }

    /// <summary>One or several medals, fanned.</summary>
    public static void MedalFan(Painter p, int count)
    {
        for (var i = 0; i < count; i++)
        {
            var share = count == 1 ? 0 : i / (count - 1f) - 0.5f;
            // Bends the other way from the tickets: with three medals the outer ones hang 4 below
            // the middle one. A single medal is drawn larger to fill the frame.
            p.At(share * 40, Math.Abs(share) * 8, count == 1 ? 0.9f : 0.56f, CurrencyArt.Medal, share * 30);
        }
    }

    /// <summary>A gift bag with what it holds peeking over its rim.</summary>
    public static void GiftBag(Painter p, Pigment bag, Pigment ribbon, Action<Painter> inside)
    {
        // The contents come first, so the bag's front, which starts at y -8, hides their lower
        // part.
        p.At(6, -20, 0.56f, inside, 8);
        var body = Svg("M-36-8H36L42 44H-42Z").Softened(8);
        p.Solid(body, bag);
        // The band is wider than the bag and is clipped to its slanting sides.
        p.Inside(body, () => p.Flat(Box(0, 18, 100, 11), ribbon));
        p.Solid(Stroke("M-18-8Q-18-30 0-30 18-30 18-8", 6), bag.Darker(0.25f));
        var bow = Svg("M0 16-20 4Q-26 16-20 28ZM0 16 20 4Q26 16 20 28Z").Softened(3);
        p.Solid(bow, ribbon);
        p.Inked(Disc(0, 16, 6), ribbon.Lighter(0.3f), 2);
        p.Gloss(Box(-26, 14, 6, 40, 3), 0.3f);
    }

    /// <summary>A sports bag of coach cards; the trim tells the grade.</summary>
    public static void CoachBag(Painter p, Pigment bag, int stars)
    {
        p.Solid(Stroke("M-24-10Q-24-38 0-38 24-38 24-10", 7), 0x69709a);
        var body = Box(0, 12, 90, 58, 20);
        p.Solid(body, bag);
        p.Inside(body, () =>
        {
            p.Flat(Box(0, -8, 100, 8), bag.Darker(0.25f));
            p.Gloss(Box(0, -16, 80, 6, 3), 0.3f);
        });
        p.At(0, 16, 0.44f, FeatureArt.Coach);
        // Centres the row whatever the count: three stars stand at x -16, 0 and 16, a single one
        // at 0.
        for (var i = 0; i < stars; i++)
            p.Inked(Star((i - (stars - 1) / 2f) * 16, 35, 7), 0xfff08a, 1.6f);
    }

    /// <summary>A manager's portrait: a smiling person in a suit, with something in hand that says what they do.</summary>
    public static void Manager(Painter p, Pigment suit, Pigment hair, Action<Painter> badge, bool hasTie = true)
    {
        p.Solid(Disc(0, 0, 46), 0xe9deff);
        // The clip keeps the person's shoulders within the round background. The badge is drawn
        // after it, so it can hang over the rim.
        p.Inside(Disc(0, 0, 46), () =>
        {
            p.At(0, 6, 1.02f, q => CurrencyArt.Person(q, suit, hair));
            p.Flat(Svg("M-10 14 0 26 10 14 4 44H-4Z"), 0xffffff);
            if (hasTie)
                p.Inked(Svg("M0 18 5 24 2 40 0 44-2 40-5 24Z"), Palette.Coral, 1.4f);
        });
        p.At(28, 28, 0.42f, badge);
    }

    public static void Moon(Painter p)
    {
        // Taking a shifted disc out of a larger one leaves a crescent open to the upper right.
        p.Solid(Disc(0, 0, 40) - Disc(18, -14, 34), 0xfff08a);
        p.Sparkle(24, 18, 9);
    }

    /// <summary>A pack for a season: the pack in its colours, and the season's sweet tucked in the ribbon.</summary>
    public static void FestivalPack(Painter p, Pigment box, Pigment ribbon, Action<Painter> season, int tier)
    {
        // The pack grows from 0.84 at tier 1 to 0.96 at tier 3; the gem joins at tier 2 and the
        // crown at tier 3.
        p.At(0, 4, 0.78f + tier * 0.06f, q => PropArt.Gift(q, box, ribbon));
        p.At(-28, 26, 0.46f, season, -14);
        if (tier >= 2)
            p.At(28, 26, 0.4f, CurrencyArt.Gem, 12);
        if (tier >= 3)
            p.At(0, -36, 0.34f, SymbolArt.Crown);
    }

    public static void Pumpkin(Painter p)
    {
        p.Solid(Stroke("M0-26Q2-40 12-42", 7), 0x2fa844);
        // The three lobes are joined before painting, so only their common edge is outlined; the
        // ribs are drawn separately.
        p.Solid(Oval(-16, 6, 22, 30) + Oval(16, 6, 22, 30) + Oval(0, 6, 22, 32), Palette.Orange);
        p.Line("M-8-22Q-14 6-8 36M8-22Q14 6 8 36", 0xd9770a, 3);
        p.Flat(Svg("M-20-2-10-10-6 2Z") + Svg("M20-2 10-10 6 2Z") + Svg("M-18 14Q0 30 18 14 8 20 0 16-8 20-18 14Z"), 0x5a2a0a);
    }

    public static void Tree(Painter p)
    {
        // The trunk goes behind the branches, and the baubles and star in front of them.
        p.Solid(Box(0, 38, 14, 14, 3), 0x8a4b2a);
        p.Solid(Svg("M0-44 22-14H12L32 14H18L40 34H-40L-18 14H-32L-12-14H-22Z").Softened(4), 0x35b85a);
        foreach (var (x, y, c) in new[] { (-10, -4, Palette.Coral), (12, 8, Palette.Gold), (-20, 24, Palette.Blue), (18, 26, Palette.Coral) })
            p.Inked(Disc(x, y, 4.5f), c, 1.5f);
        p.Inked(Star(0, -42, 9), Palette.Gold, 2);
    }

    /// <summary>A television with the ad crossed out.</summary>
    public static void NoAdsScreen(Painter p)
    {
        p.Inked(Stroke("M-17-44 0-28 17-44", 4), 0xc9d2e6, 2.4f);
        p.Solid(Box(0, 4, 92, 66, 12), Palette.Violet);
        p.Inked(Box(0, 3, 74, 50, 7), 0xe6f6ff, 2);
        p.At(0, 3, 0.5f, SymbolArt.Video);
        // The strike comes after the screen and the video sign so that it crosses both.
        p.Solid(Stroke("M-34-20 34 26", 9), Palette.Coral);
        p.Solid(Box(-22, 42, 14, 8, 3) + Box(22, 42, 14, 8, 3), 0x69709a);
    }

    /// <summary>A golden membership card with a crown.</summary>
    public static void MemberCard(Painter p) => p.At(0, 0, 1, q =>
    {
        q.Solid(Box(0, 0, 90, 60, 10), Palette.Gold);
        q.Inked(Box(0, -2, 76, 46, 6), 0xfff0a8, 2);
        q.At(-18, -4, 0.4f, SymbolArt.Crown);
        q.Flat(Box(20, -10, 26, 6, 3) + Box(20, 4, 20, 6, 3), 0xd9770a);
        q.Gloss(Svg("M-40-26H0L-30 26H-40Z"), 0.22f);
    }, -10);

    /// <summary>A burst that says the diamonds come twice over.</summary>
    public static void DoubleMark(Painter p)
    {
        p.Solid(Star(0, 0, 46, 12, 0.78f), Palette.Coral);
        p.Text("x2", 0, 2, 46, 0xfff08a);
    }
}
