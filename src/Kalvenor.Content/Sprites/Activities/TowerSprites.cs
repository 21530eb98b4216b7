/*
 * Paints the tower as a storey and a roof over shared brickwork, and the two verdicts as one cloth
 * with different emblems. Masonry fills the figure it is given, and Storey and Roof outline that
 * figure afterwards, so the line lies over the cut bricks.
 */
using Kalvenor.Game.Activities;
using Kalvenor.Game.UI;
using static Kalvenor.Content.Figure;

namespace Kalvenor.Content;

/// <summary>The challenge tower's masonry, and the banners of a won and a lost fight.</summary>
sealed class TowerSprites : SpritePack
{
    const float WallWidth = 980, Course = 75, Brick = 140;

    static readonly Pigment Stone = 0xb9b4e8;

    public override void Register()
    {
        Picture(ActivityArt.TowerStorey, Screen.DesignWidth, uiChallengeTowerItem.StoreyHeight + 2, Storey);
        Picture(ActivityArt.TowerRoof, Screen.DesignWidth, 400, Roof);
        Picture(ActivityArt.TowerWon, 900, 300, p => Verdict(p, Palette.Gold, Won));
        Picture(ActivityArt.TowerLost, 900, 300, p => Verdict(p, Palette.Grey, Lost));
    }

    static void Masonry(Painter p, Figure wall) => p.Inside(wall, () =>
    {
        p.Flat(wall, Stone.Darker(0.2f));
        // The rows cover -375 to 375, enough for the wall's 700; a wall over 750 high would show
        // bare mortar at its ends.
        for (var row = -5; row <= 4; row++)
        {
            for (var column = -4; column <= 4; column++)
            {
                // Odd rows shift by half a brick. For row -5 the & gives 1 too, where a remainder
                // would give -1.
                var brick = Box((column + (row & 1) * 0.5f) * Brick, (row + 0.5f) * Course, Brick - 8, Course - 8, 10);
                // A fixed mix of row and column picks one of four tints: row 1, column 1 gives 10,
                // so 2 and then 0.16.
                p.Flat(brick, Stone.Lighter(Math.Abs(row * 7 + column * 3) % 4 * 0.08f));
            }
        }

        p.Shade(Box(WallWidth / 2, 0, 130, 700), 0.14f);
    });

    static void Storey(Painter p)
    {
        var wall = Box(0, 0, WallWidth, 700);
        Masonry(p, wall);
        p.Line(wall, Palette.Ink, 10);
    }

    static void Roof(Painter p)
    {
        var parapet = Box(0, 40, 1050, 300, 14);
        // The merlons reach 35 into the box below and end flush with it at 525, so the union has
        // one outline.
        for (var merlon = -2; merlon <= 2; merlon++)
            parapet += Box(merlon * 227, -130, 142, 110, 14);
        Masonry(p, parapet);
        p.Line(parapet, Palette.Ink, 10);
        p.Solid(Box(0, 141, 1060, 104, 16), Palette.Night);
    }

    static void Verdict(Painter p, Pigment cloth, Action<Painter> emblem)
    {
        p.Solid(Svg("M-280-88H440L385 0 440 88H-280Z").Softened(10), cloth);
        p.At(-280, 0, 2.8f, emblem);
    }

    static void Won(Painter p)
    {
        CurrencyArt.Trophy(p);
        p.Sparkle(30, -34, 11);
        p.Sparkle(-34, 22, 8);
    }

    static void Lost(Painter p)
    {
        // Covers what lies right of the jagged line, so taking it away leaves the heart's left
        // half and intersecting gives the right.
        var crack = Svg("M0-50-8-14 8 0-5 16 2 50H60V-50Z");
        p.At(-4, 2, 0.95f, q => q.Solid(SymbolArt.HeartShape - crack, Palette.Coral), -9);
        p.At(4, 2, 0.95f, q => q.Solid(SymbolArt.HeartShape & crack, Palette.Coral), 9);
    }
}
