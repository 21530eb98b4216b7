/*
 * Fills the live stream's asset paths from three tables: metals give the badges, colour pairs the
 * gift boxes, and task types the icons. For badges and boxes the position in the table, counted
 * from 1, becomes the number in the name, so reordering a table reassigns its pictures. Gained and
 * Spent wrap a painter in Marked, which draws nothing yet but gives back a new painter to run
 * later. The studio is a wide scene and goes through Tableau.
 */
using Kalvenor.Game.Activities;
using Kalvenor.Game.UI;
using static Kalvenor.Content.Figure;

namespace Kalvenor.Content;

/// <summary>The live stream's rank badges, boxes, task icons and studio.</summary>
sealed class LiveStreamSprites : SpritePack
{
    /// <summary>
    /// The index is the grade Badge decorates by, and the last metal gets the sparkle. Six metals
    /// make liveLv1 to liveLv6.
    /// </summary>
    static readonly Pigment[] Metals = [0xd98a4e, 0xc3cde0, Palette.Gold, Palette.Teal, Palette.Violet, 0xff4f7b];

    static readonly (Pigment Box, Pigment Ribbon)[] Boxes =
        [(Palette.Green, Palette.Gold), (Palette.Blue, Palette.Pink), (Palette.Violet, Palette.Gold), (Palette.Gold, Palette.Coral)];

    static readonly Dictionary<LiveTaskType, Action<Painter>> TaskIcons = new()
    {
        [LiveTaskType.CoinsGained] = Gained(CurrencyArt.CoinPile),
        [LiveTaskType.CoinsSpent] = Spent(CurrencyArt.CoinPile),
        [LiveTaskType.DiamondsGained] = Gained(CurrencyArt.Gem),
        [LiveTaskType.DiamondsSpent] = Spent(CurrencyArt.Gem),
        [LiveTaskType.BuildValueGained] = Gained(CurrencyArt.Star),
        [LiveTaskType.GoalsReached] = CurrencyArt.Guests,
        [LiveTaskType.LuckyCoinsGained] = Gained(CurrencyArt.LuckyCoin),
        [LiveTaskType.LuckyCoinsSpent] = Spent(CurrencyArt.LuckyCoin),
        [LiveTaskType.GloryGained] = Gained(CurrencyArt.Medal),
        [LiveTaskType.GlorySpent] = Spent(CurrencyArt.Medal),
        [LiveTaskType.VideosWatched] = SymbolArt.Video,
        [LiveTaskType.CoachUpgrades] = Gained(FeatureArt.Coach),
    };

    public override void Register()
    {
        foreach (var (grade, metal) in Metals.Index())
            Icon($"{ActivityArt.LiveFolder}liveLv{grade + 1}", p => Badge(p, metal, grade));
        foreach (var (i, (box, ribbon)) in Boxes.Index())
            Icon($"{ActivityArt.LiveFolder}liveBox{i + 1}", p => PropArt.Gift(p, box, ribbon));
        // The path comes from the game's own lookup by type number, so a change of names there
        // carries over here.
        foreach (var (type, paint) in TaskIcons)
            Icon(LiveStreamCtrl.GetTaskSprite((int)type), paint);
        Tableau.Register(ActivityArt.Studio, 0x6a4fd8, 0xff8fc4, Studio);
    }

    static Action<Painter> Gained(Action<Painter> paint) => Marked(paint, SymbolArt.ArrowShape, Palette.Green);

    static Action<Painter> Spent(Action<Painter> paint) => Marked(paint, SymbolArt.ArrowShape.Turned(180), Palette.Coral);

    static Action<Painter> Marked(Action<Painter> paint, Figure arrow, Pigment color) => p =>
    {
        p.At(-3, 2, 0.92f, paint);
        // Painted after the picture, so the arrow lies over its upper right corner.
        p.At(29, -25, 0.42f, q => q.Solid(arrow, color));
    };

    /// <summary>A shield with a play sign, which grows feathers and at last a crown. The rank's number goes on its band.</summary>
    static void Badge(Painter p, Pigment metal, int grade)
    {
        // Grades 0, 1, 2 and 3 give none, one, two and three feathers a side, and higher grades
        // stay at three. Counting down paints the uppermost feather last, over the others.
        for (var feather = Math.Min(grade, 3) - 1; feather >= 0; feather--)
        {
            var wing = Oval(0, 0, 15, 6).Turned(-42 + feather * 26).Moved(33 - feather, -17 + feather * 12);
            p.Solid(wing + wing.Mirrored(), metal.Lighter(0.6f));
        }

        // Grades 4 and 5 are the badges liveLv5 and liveLv6. The crown goes before the shield,
        // which lies over it where they meet.
        if (grade >= 4)
            p.At(0, -34, 0.32f, SymbolArt.Crown);
        var shield = Svg("M0-31 30-21V8Q30 28 0 40-30 28-30 8V-21Z").Softened(5);
        p.Solid(shield, metal);
        p.Inked(Disc(0, -3, 18), metal.Darker(0.45f), 1.5f);
        p.Flat(Svg("M-6-14 13-3-6 8Z").Softened(3), 0xffffff);
        p.Solid(Box(0, 31, 58, 27, 9), Palette.Night);
        if (grade == Metals.Length - 1)
            p.Sparkle(24, -26, 10);
    }

    static void Studio(Painter p)
    {
        Tableau.Sunburst(p, 235, 0, 0.1f);
        p.Flat(Box(0, 170, Tableau.Width, 70), 0x4b3a9c);
        p.Line("M-350-10V110L-385 165M-350 110-315 165", Palette.Ink, 9);
        p.Glow(-350, -50, 130, 0xfff3c0);
        // One disc less the other leaves a ring 18 wide.
        p.Inked(Disc(-350, -50, 60) - Disc(-350, -50, 42), 0xffffff, 4);
        p.Inked(Box(-350, -44, 34, 60, 8), Palette.Night, 3);
        Tableau.Person(p, -170, 165, 400, () => SpecialCast.StarCoach.Build(stance: CharacterPoses.Waving));
        foreach (var (x, y, scale, turn) in new[] { (-20f, 70f, 0.4f, -12f), (25, 0, 0.55f, 14), (-25, -70, 0.46f, -8), (35, -135, 0.66f, 10) })
            p.At(x, y, scale, q => q.Solid(SymbolArt.HeartShape, 0xff4f7b), turn);
    }
}
