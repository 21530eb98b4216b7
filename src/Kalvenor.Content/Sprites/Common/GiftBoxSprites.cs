using Kalvenor.Game.UI;
using static Kalvenor.Content.Figure;

namespace Kalvenor.Content;

/// <summary>The gift window's box, whose lid flies off, and the prizes in it.</summary>
public sealed class GiftBoxSprites : SpritePack
{
    const string BodyPath = "UITextures/GiftBox/body", LidPath = "UITextures/GiftBox/lid";
    const float LidHeight = 95, OpeningSeconds = 0.8f, BreathSeconds = 1.6f;

    public override void Register()
    {
        Picture(BodyPath, 220, 180, Body);
        Picture(LidPath, 260, 160, Lid);
        Icon(Root + "Common2/reward1", CurrencyArt.CoinPile, 170);
        Icon(Root + "Common2/reward2", CurrencyArt.Gem, 150);
        AssetLibrary.Register(uiItemGift.BoxSkeleton, () => new Skeleton(_ => BuildRig()));
    }

    static void Body(Painter p)
    {
        p.Solid(Box(0, 0, 204, 164, 18), Palette.Coral);
        foreach (var (x, y) in new[] { (-72, -20), (-48, 36), (54, -8), (76, 44) })
            p.Gloss(Disc(x, y, 11), 0.4f);
        p.Inked(Box(0, 0, 46, 164), Palette.Gold, 3);
        p.Shade(Box(0, -68, 200, 24, 10));
    }

    static void Lid(Painter p)
    {
        var loop = Svg("M0 14Q-30-84-78-54-108-6 0 14Z");
        p.Solid(loop + loop.Mirrored(), Palette.Gold);
        p.Solid(Box(0, 42, 240, 60, 16), Palette.Coral.Lighter(0.12f));
        p.Inked(Box(0, 42, 54, 60), Palette.Gold.Lighter(0.15f), 3);
        p.Solid(Disc(0, 4, 22), Palette.Gold);
    }

    static Rig BuildRig()
    {
        var (rays, lid) = (View.Icon(Skins.Rays, 520).Colored(Palette.Gold).At(0, 110).Scaled(0), View.Picture("", LidPath).At(0, LidHeight));
        var box = View.Stack(View.Picture("", BodyPath), lid);
        return new(
            View.Stack(rays, box),
            new SkeletonClip("idel", 0.6f, time => box.LocalScale = new(Keyframes.At(time, (0, 0.85f), (0.25f, 1.06f), (0.6f, 1)))),
            new SkeletonClip("open_01_01", OpeningSeconds, time => Open(time, isPicked: true)),
            new SkeletonClip("open_02_01", OpeningSeconds, time => Open(time, isPicked: false)),
            new SkeletonClip("open_01_02breath", BreathSeconds, time =>
            {
                Open(OpeningSeconds, isPicked: true);
                rays.LocalEuler = new(0, 0, -30 * time / BreathSeconds);
                box.LocalScale = new(1 + 0.03f * MathF.Sin(time * MathF.Tau / BreathSeconds));
            }));

        void Open(float time, bool isPicked)
        {
            var squash = Keyframes.At(time, (0, 0), (0.35f, 0.16f), (0.5f, -0.12f), (0.7f, 0));
            var flight = Keyframes.At(time, (0.35f, 0), (OpeningSeconds, 1));
            box.LocalScale = new(1 + squash, 1 - squash, 1);
            box.LocalEuler = new(0, 0, isPicked && time < 0.35f ? 6 * MathF.Sin(time * 54) : 0);
            box.Alpha = isPicked ? 1 : 1 - 0.35f * flight;
            (lid.AnchoredPosition, lid.LocalEuler, lid.Alpha) =
                (new(70 * flight, LidHeight + 260 * flight), new(0, 0, -40 * flight), 1 - flight * flight);
            rays.LocalScale = new(isPicked ? flight : 0);
        }
    }
}
