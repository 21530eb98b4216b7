/*
 * Registers the upgrade pictures by pairing each key or path with a delegate that paints it.
 * Register is the entry point: it names the fixed icons, then four card frames, then numbers the
 * painters from SkillArt.InOrder. The private helpers compose pictures from other classes' art.
 */
using Kalvenor.Game.Economy;
using Kalvenor.Game.UI;
using static Kalvenor.Content.Figure;

namespace Kalvenor.Content;

/// <summary>The upgrade windows' own pictures, the coach cards' frames and the skills' icons.</summary>
sealed class UpgradeSprites : SpritePack
{
    /// <summary>
    /// Added to the zero-based index in SkillArt.InOrder: entry 0 becomes skill_101, and the salad
    /// at index 26 becomes skill_127.
    /// </summary>
    const int FirstSkill = 101;

    public override void Register()
    {
        Icon(UpgradeIcons.ScaleIncome, p => Badged(p, SymbolArt.Scale, CurrencyArt.Coin));
        Icon(UpgradeIcons.ScaleTime, p => Badged(p, SymbolArt.Scale, SymbolArt.Clock));
        Icon(UpgradeIcons.ScaleSeats, p => Badged(p, SymbolArt.Scale, CurrencyArt.Guests));
        Icon(UpgradeIcons.Profit, p => Badged(p, CurrencyArt.CoinPile, q => q.Solid(SymbolArt.ArrowShape, Palette.Green)));
        Icon(UpgradeIcons.Success, Target);
        Icon(UpgradeIcons.Bread, MealArt.Bread);
        Icon(UpgradeIcons.Seat, p => p.Inked(Disc(0, -22, 19) + "M-33 42V30A33 30 0 0 1 33 30V42Z", 0xffffff, 6));
        Icon(UpgradeIcons.Desk, p => Photograph(p, "Prefabs/Venues1/CheckInEquipment"), photographs: true);
        Icon(UpgradeIcons.Booth, p => Photograph(p, "Prefabs/Venues1/DressRoomEquipment"), photographs: true);

        CardFrame(1, Palette.Grey);
        CardFrame(2, Palette.Blue);
        CardFrame(4, Palette.Violet);
        CardFrame(5, Palette.Gold);

        foreach (var (index, paint) in SkillArt.InOrder.Index())
            Icon($"{Root}VenueSkillIcon/skill_{FirstSkill + index}", paint);
    }

    /// <summary>
    /// The badge is painted second, over the subject's lower right corner; the subject is shrunk
    /// and moved up and left to make room.
    /// </summary>
    static void Badged(Painter p, Action<Painter> subject, Action<Painter> badge)
    {
        p.At(-7, -6, 0.84f, subject);
        p.At(22, 22, 0.54f, badge);
    }

    static void Target(Painter p)
    {
        p.Solid(Disc(-3, 3, 41), Palette.Coral);
        p.Flat(Disc(-3, 3, 28), 0xffffff);
        p.Flat(Disc(-3, 3, 16), Palette.Coral);
        p.Line("M-3 3 32-32", Palette.Ink, 6);
        p.Inked("M24-24 25-38 35-46 36-36 46-35 38-25Z", Palette.Gold);
    }

    /// <summary>
    /// The null-forgiving operator checks nothing at run time, so the path has to name a template
    /// that exists.
    /// </summary>
    static void Photograph(Painter p, string model) =>
        Darkroom.Photograph(p.Canvas, new(-46, -46, 46, 46), () => AssetLibrary.Load<Template>(model)!.Build(), outline: 2, yaw: 245, pitch: 24);

    static void CardFrame(int number, Pigment color) => Picture($"{Root}Common2/kuang{number}", 292, 396, p =>
    {
        var window = Box(0, -50, 256, 260, 24);
        p.Solid(Box(0, 0, 280, 384, 34), color);
        p.Gradient(window, color.Lighter(0.7f), color.Lighter(0.25f));
        p.Inside(window, () =>
        {
            // Twelve beams 30 degrees apart fill the circle, each 14 wide. Their radius of 240
            // exceeds the 190 or so to the window's farthest corner, and Inside trims the excess.
            for (var beam = 0; beam < 12; beam++)
                p.Flat(Wedge(0, -40, 240, beam * 30, 14), ((Pigment)0xffffff).Faded(0.22f));
        });
    });
}
