/*
 * Builds the egg's rig from five still pictures, a glow and three clips, in a factory filed with
 * the asset library. A clip is a function of elapsed seconds that poses the widgets they all
 * share. Both opening clips go through Break, and the mallet's clip adds its own keyframes first.
 * The timing constants set the clip lengths as well as the moments inside them.
 */
using Kalvenor.Game.Activities;
using Kalvenor.Game.UI;
using static Kalvenor.Game.UI.View;

namespace Kalvenor.Content;

/// <summary>A golden egg as a moving figure: it wobbles, is struck with the mallet, or bursts by itself.</summary>
sealed class EggSkeleton : IContentPack
{
    const float WobbleSeconds = 0.9f, BurstSeconds = 0.6f;

    /// <summary>The mallet strikes twice: the first blow cracks the egg, the second breaks it.</summary>
    const float FirstBlow = 0.5f, SecondBlow = 1.25f;

    const float BurstsAlone = 0.7f;

    public void Register() => AssetLibrary.Register(ActivityArt.EggSkeleton, () => new Skeleton(_ => Egg()));

    /// <summary>
    /// The 140 here cancels the body's -140, so the picture stays centred while the body turns and
    /// squashes about the foot of the egg.
    /// </summary>
    static Widget Bone(Sprite sprite, float alpha) =>
        Stack().Having(new Image { Sprite = sprite, CatchesPointer = false }).Sized(sprite.Size.X, sprite.Size.Y).At(0, 140).Do(bone => bone.Alpha = alpha);

    static Rig Egg()
    {
        var (whole, cracks) = (Bone(EggSprites.Whole(), 1), Bone(EggSprites.Cracks(), 0));
        var (top, bottom) = (Bone(EggSprites.Top(), 0), Bone(EggSprites.Bottom(), 0));
        // The pivot sits near the end of the handle, so a turn swings the head.
        var mallet = Bone(EggSprites.Mallet(), 0).At(235, 215).Pivoted(new(0.95f, 0.5f));
        var flash = Picture("", Skins.Glow, 620, 620).Colored(0xfff3a8).Do(glow => glow.Alpha = 0);
        var body = Stack(bottom, top, whole, cracks).At(0, -140);
        return new Rig(
            Stack(body, flash, mallet),
            new SkeletonClip("idle", WobbleSeconds, seconds => body.Turned(7 * MathF.Sin(seconds * 14) * (1 - seconds / WobbleSeconds))),
            new SkeletonClip("open1", SecondBlow + BurstSeconds, Strike),
            new SkeletonClip("open2", BurstsAlone + BurstSeconds, seconds => Break(seconds, BurstsAlone / 3, BurstsAlone)));

        void Strike(float seconds)
        {
            mallet.Alpha = Keyframes.At(seconds, (0, 0), (0.12f, 1), (SecondBlow + 0.1f, 1), (SecondBlow + 0.3f, 0));
            // A blow is a draw back and a quick swing: to -55 by 0.38 seconds, then to 4 at 0.5.
            mallet.Turned(Keyframes.At(
                seconds, (0, -20), (FirstBlow - 0.12f, -55), (FirstBlow, 4), (SecondBlow - 0.14f, -75), (SecondBlow, 16), (SecondBlow + 0.3f, -30)));
            Break(seconds, FirstBlow, SecondBlow);
        }

        void Break(float seconds, float cracksAt, float burstsAt)
        {
            if (seconds < cracksAt)
                return;
            if (seconds < burstsAt)
            {
                // The squash is 0.14 at the crack, so 1.14 wide and 0.86 high, and about 0.06 a
                // tenth of a second later.
                var squash = 0.14f * MathF.Exp((cracksAt - seconds) * 9);
                (cracks.Alpha, body.LocalScale) = (1, new(1 + squash, 1 - squash, 1));
                body.Turned(3 * MathF.Sin(seconds * 45));
                return;
            }

            var share = (seconds - burstsAt) / BurstSeconds;
            (whole.Alpha, bottom.Alpha, top.Alpha, flash.Alpha) = (0, 1, 1 - Ease.InQuad.At(share), 1 - Ease.OutQuad.At(share));
            // The top flies in an arc: the offset is -115 across and 105 up at half time, and -230
            // and level at the end.
            top.Turned(80 * share).AnchoredPosition += new Vector2(-230 * share, 420 * share * (1 - share));
        }
    }
}
