/*
 * Registers the event pictures and the claimable Christmas reward with the asset library. Register
 * ties paths to paint callbacks; those that photograph 3D models pass photographs: true, while the
 * flat drawings leave it out. ModelOf turns a good's id into a posed model and Photo paints a
 * model into a square, and EventPosters uses both for its posters. ChristmasPrize builds an
 * animated rig around an icon that Register has set up from the goods table.
 */
using Kalvenor.Game.Config;
using Kalvenor.Game.Events;
using Kalvenor.Game.UI;
using SkiaSharp;
using static Kalvenor.Content.Figure;

namespace Kalvenor.Content;

/// <summary>The pictures of the activity maps, their leaderboard, the seasonal goods and the sale.</summary>
public sealed class EventSprites : SpritePack
{
    /// <summary>
    /// Indexed by place - 1, so only places 1 to 3 have a metal; raising SeasonalArt.Medals above 3
    /// needs more colours here.
    /// </summary>
    private static readonly Pigment[] Metals = [Palette.Gold, 0xcfd6e4, 0xe0925a];

    public override void Register()
    {
        // This is the small emblem drawn by this class's own Contest, not the poster of the same
        // name in EventPosters.
        Icon(Root + "MainWindow/actTerrain11", Contest);
        Icon(Root + "MainWindow/actTerrain13", p => Photo(p, () => HalloweenProps.Pumpkin.ToNode(1), 0, 0, 96, yaw: 190), photographs: true);
        Icon(Root + "MainWindow/actTerrain15", p => Photo(p, () => ModelOf(SeasonalGoods.ChristmasTree), 0, 0, 100, yaw: 190), photographs: true);
        Icon(SeasonalArt.DotCurrent, p => p.Solid(Disc(0, 0, 42), Palette.Gold), 48);
        Icon(SeasonalArt.DotEmpty, p => p.Flat(Disc(0, 0, 28), 0x7a80b8), 48);
        Icon(SeasonalArt.Podium, Podium);
        foreach (var place in Enumerable.Range(1, SeasonalArt.Medals))
        {
            Icon(SeasonalArt.Medal(place), p => Medal(p, place));
        }

        // Icons come from the table's rows, so a new row gets its picture without a change here,
        // provided its PrefabPath leads to a template that ModelOf can build.
        foreach (var good in Data_HalloweenReward.data.Values)
        {
            Icon(good.IConPath, p => Photo(p, () => ModelOf(good.Id), 0, 0, 100, good.Id == SeasonalGoods.SantaClaus ? 215 : 200), 200, photographs: true);
        }

        Picture(Root + "ActivityMeet/actTerrainBg", EventPosters.Width, EventPosters.Height, EventPosters.Contest, photographs: true);
        Picture(Root + "ActivityMeet/actTerrainBg2", EventPosters.Width, EventPosters.Height, EventPosters.Halloween, photographs: true);
        Picture(Root + "ActivityMeet/actTerrainBg3", EventPosters.Width, EventPosters.Height, EventPosters.Christmas, photographs: true);
        Picture(SeasonalArt.SaleBanner, EventPosters.Width, EventPosters.SaleHeight, EventPosters.Sale, photographs: true);
        AssetLibrary.Register(SeasonalArt.ChristmasReward, () => new Skeleton(ChristmasPrize));
    }

    /// <summary>A good's model, in its first pose.</summary>
    internal static Node ModelOf(int good)
    {
        // The id must be in the table and its path must load a Template; the ! only silences the
        // compiler and checks nothing.
        var model = AssetLibrary.Load<Template>(Data_HalloweenReward.data[good].PrefabPath)!.Build();
        // Models without an Animator are left as built.
        model.Get<Animator>()?.Play();
        return model;
    }

    /// <summary>Paints a model, outlined, into a square about a point.</summary>
    internal static void Photo(Painter p, Func<Node> model, float x, float y, float side, float yaw = 200) =>
        Darkroom.Photograph(p.Canvas, SKRect.Create(x - (side / 2), y - (side / 2), side, side), model, MathF.Sqrt(side) / 4.5f, yaw, pitch: 10);

    internal static void Podium(Painter p)
    {
        // First place is painted last, so its block lies over the neighbours, which it overlaps by
        // 1 on either side.
        foreach (var (place, x, height) in new[] { (2, -29, 46), (3, 29, 34), (1, 0, 62) })
        {
            // The blocks stand on a common floor at y 42: the centre is 42 minus half the height,
            // so the tops lie at -20, -4 and 8. The numeral sits 16 below its block's top.
            p.Solid(Box(x, 42 - (height / 2f), 30, height, 4), Metals[place - 1]);
            p.Text($"{place}", x, 58 - height, 22, 0xffffff);
        }

        p.At(0, -36, 0.26f, CurrencyArt.Star);
    }

    private static void Contest(Painter p)
    {
        p.Solid(Disc(0, 4, 38), 0xf2794a);
        p.Line(Oval(0, 4, 46, 12).Turned(-18), 0xffe2b0, 5);
        p.At(0, -2, 0.72f, CurrencyArt.Trophy);
        p.Sparkle(34, -34, 11);
    }

    private static void Medal(Painter p, int place)
    {
        p.Solid("M-34-45H-10L8-8H-14Z", Palette.Blue);
        p.Solid("M34-45H10L-8-8H14Z", Palette.Coral);
        // The disc reaches up to y -21 and covers the ribbons' lower ends at -8, so it must follow
        // them.
        p.Solid(Disc(0, 12, 33), Metals[place - 1]);
        p.Shade(Disc(0, 11, 24), 0.16f);
        p.Text($"{place}", 0, 11, 38, 0xffffff);
    }

    /// <summary>It breathes while it waits, and jumps for joy once it can be claimed.</summary>
    private static Rig ChristmasPrize(string skin)
    {
        // Any skin name other than CookieSkin falls back to Santa Claus, so an unknown name still
        // gives a figure.
        var good = Data_HalloweenReward.data[skin == SeasonalArt.CookieSkin ? SeasonalGoods.Reindeer : SeasonalGoods.SantaClaus];
        var (figure, rays) = (View.Icon(good.IConPath, 300), View.Icon(Skins.Rays, 420).Colored(Palette.Gold));
        return new Rig(
            View.Stack(rays, figure),
            new SkeletonClip("idle", 2, seconds =>
            {
                rays.Alpha = 0;
                // One sine wave takes 2 seconds, the clip's length, so the loop closes without a
                // jump: scale 1.025 at 0.5 s, 0.975 at 1.5 s and 1 at both ends.
                figure.Scaled(1 + (0.025f * MathF.Sin(seconds * MathF.PI)));
            }),
            new SkeletonClip("start", 1, seconds =>
            {
                var swing = MathF.Sin(seconds * MathF.Tau);
                rays.Turned(seconds * -30);
                // The absolute value makes two hops out of one swing: the offset peaks at 26 at
                // 0.25 s and 0.75 s, tilted 9 degrees one way and then the other.
                figure.Turned(9 * swing).AnchoredPosition = new(0, 26 * MathF.Abs(swing));
            }));
    }
}
