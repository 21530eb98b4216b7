/*
 * Builds the animated figures for packs, chests, safes, a star burst and a research glow. Register
 * hands the asset library a factory per figure, and the skin given to a Skeleton picks the colours
 * through GradeOf. Pack, Chest and Safe arrange their pieces and pass Container a function that
 * poses them for an opening amount; Container adds the shared appear, idle and open clips. Each
 * clip is a function of its time in seconds. Positions here grow upwards, unlike those in the
 * sprite paintings.
 */
using Kalvenor.Game.Collection;
using Kalvenor.Game.UI;
using static Kalvenor.Game.UI.View;

namespace Kalvenor.Content;

/// <summary>The packs, chests and safes as moving figures, and the flourishes that go with cards.</summary>
public sealed class CollectionSkeletons : IContentPack
{
    private const float AppearSeconds = 0.6f;
    private const float IdleSeconds = 1.6f;
    private const float OpenSeconds = 1.1f;

    /// <summary>How long a container strains before it bursts open.</summary>
    private const float BurstAt = 0.4f;

    private static readonly Color[] Grades = [Palette.Blue, Palette.Violet, Palette.Gold];
    private static readonly (Pigment Wood, Pigment Trim)[] Chests =
        [(0xc98445, 0xc9d2e6), (Palette.Blue, 0xe6ecfa), (Palette.Violet, Palette.Gold), (0xf2414b, Palette.Gold)];

    public void Register()
    {
        // The grade indexes Grades directly and also sets the star count, so a pack's skin must
        // give 0, 1 or 2.
        AssetLibrary.Register(CollectionArt.PackSkeleton, () => new Skeleton(skin => Pack(GradeOf(skin))));
        AssetLibrary.Register(CollectionArt.ChestSkeleton, () => new Skeleton(skin => Chest(Chests[GradeOf(skin)])));
        // The remainder lets grades beyond the third start over: skin number 4 gives grade 3 and
        // so blue again.
        AssetLibrary.Register(CollectionArt.SafeSkeleton, () => new Skeleton(skin => Safe(Grades[GradeOf(skin) % Grades.Length])));
        AssetLibrary.Register(CollectionArt.StarsSkeleton, () => new Skeleton(_ => Stars()));
        AssetLibrary.Register(CollectionArt.ResearchSkeleton, () => new Skeleton(skin => Research(Grades[GradeOf(skin)])));
    }

    /// <summary>A skin's grade from 0. Packs name their skins by colour, the others by number.</summary>
    private static int GradeOf(string skin) => skin switch
    {
        "blue" => 0,
        "purple" => 1,
        "gold" => 2,
        _ => skin[^1] - '1',
    };

    /// <summary>
    /// Takes the widget's size from the sprite, so pivots given as fractions refer to the whole
    /// picture.
    /// </summary>
    private static Widget Bone(Sprite sprite) => Stack().Having(new Image { Sprite = sprite }).Sized(sprite.Size.X, sprite.Size.Y);

    private static Rig Pack(int grade)
    {
        var seal = Bone(ContainerArt.PackSeal(Grades[grade])).At(0, 282);
        var cards = Icon(Icons.Cards, 380).At(0, 30);
        return Container(Stack(cards, Bone(ContainerArt.PackBody(Grades[grade], grade + 1)).At(0, -44), seal), closesAgain: false, open =>
        {
            seal.AnchoredPosition += new Vector2(380, 300) * open;
            // The opening amount overshoots 1 for a moment because of the back ease, so it is
            // clamped for the alpha but left free for the movement.
            seal.Turned(-70 * open).Alpha = 1 - Math.Clamp(open, 0, 1);
            cards.AnchoredPosition += new Vector2(0, 240 * open);
        });
    }

    private static Rig Chest((Pigment Wood, Pigment Trim) colors)
    {
        // The pivot puts the hinge near the lower left corner. It lies 0.015 * 540 = 8 units in
        // from the left, so placing it at -262 centres the lid over the body.
        var lid = Bone(ContainerArt.ChestLid(colors.Wood, colors.Trim)).At(-262, 40).Pivoted(new Vector2(0.015f, 0.04f));
        var hoard = Icon(Icons.Coins, 300).At(0, 30);
        return Container(Stack(hoard, lid, Bone(ContainerArt.ChestBody(colors.Wood, colors.Trim)).At(0, -92)), closesAgain: true, open =>
        {
            lid.Turned(62 * open);
            hoard.AnchoredPosition += new Vector2(0, 50 * open);
        });
    }

    private static Rig Safe(Color color)
    {
        var wheel = Bone(ContainerArt.SafeWheel()).At(10, 0);
        // The wheel is a child of the door, so it swings along while turning by itself. The pivot
        // near the left edge keeps the hinge side in place.
        var door = Bone(ContainerArt.SafeDoor(color)).At(-200, 24).Pivoted(new Vector2(0.02f, 0.5f)).With(wheel);
        return Container(Stack(Bone(ContainerArt.SafeBody(color)), door), closesAgain: true, open =>
        {
            wheel.Turned(-240 * open);
            // The width shrinks to nothing at about 0.69 open and then turns negative, down to
            // -0.45, which shows the door mirrored on the far side of its hinge.
            door.LocalScale = new Vector3(1 - (1.45f * open), 1, 1);
        });
    }

    /// <summary>Gives a container its clips: it drops in, breathes, then strains and bursts open in a flash.</summary>
    /// <param name="poseOpen">Poses its moving parts, from 0 shut to 1 open.</param>
    private static Rig Container(Widget body, bool closesAgain, Action<float> poseOpen)
    {
        var flash = Picture("", Skins.Glow, 1100, 1100).Colored(0xfff3a8).At(0, 80).Do(glow => glow.Alpha = 0);
        // Widens by as much as it flattens, so the body seems to keep its volume; a negative
        // amount makes it tall and narrow.
        void Squash(float amount) => body.LocalScale = new Vector3(1 + amount, 1 - amount, 1);

        void Appear(float seconds)
        {
            body.AnchoredPosition = new Vector2(0, 900 * (1 - Ease.OutBounce.At(seconds / AppearSeconds)));
            body.Alpha = MathF.Min(1, seconds * 8);
        }

        // One whole sine wave fits the clip, so its end meets its start without a jump when
        // repeated.
        void Idle(float seconds) => Squash(0.025f * MathF.Sin(seconds / IdleSeconds * MathF.Tau));

        void Open(float seconds, float shake)
        {
            float since = seconds - BurstAt;
            if (since < 0)
            {
                Squash(0.12f * seconds / BurstAt);
                body.Turned(shake * MathF.Sin(seconds * 50));
                return;
            }

            // Stays out of play for a pack. For the others it runs over the last 0.2 seconds, from
            // 0.9 to 1.1, and brings the opening back to 0.
            float closing = closesAgain ? Ease.InQuad.At((seconds - OpenSeconds + 0.2f) / 0.2f) : 0;
            // Flips from 0.12 flat to 0.12 tall at the burst, then swings back to rest as the
            // exponential dies away.
            Squash(-0.12f * MathF.Exp(-since * 9) * MathF.Cos(since * 22));
            // The parts are fully open 0.25 seconds after the burst, at 0.65. Later times pass the
            // ease inputs above 1, so its handling of them matters here.
            poseOpen(Ease.OutBack.At(since / 0.25f) * (1 - closing));
            flash.Alpha = 1 - Ease.InQuad.At(since / (OpenSeconds - BurstAt));
        }

        return new Rig(
            Stack(flash, body),
            new SkeletonClip("appear", AppearSeconds, Appear),
            new SkeletonClip("idle", IdleSeconds, Idle),
            new SkeletonClip("open", OpenSeconds, seconds => Open(seconds, shake: 2), (BurstAt, "event")),
            new SkeletonClip("open_02", OpenSeconds, seconds => Open(seconds, shake: 5), (BurstAt, "event")));
    }

    /// <summary>A ring of stars that flies apart as a coach's card comes out.</summary>
    private static Rig Stars()
    {
        const int Count = 12;
        const float Seconds = 0.8f;
        Widget[] stars = [.. Enumerable.Range(0, Count).Select(i => Icon(Icons.Star, i % 2 == 0 ? 110 : 70).Do(star => star.Alpha = 0))];
        return new Rig(Stack(stars), new SkeletonClip("start", BurstAt + Seconds, seconds =>
        {
            float share = (seconds - BurstAt) / Seconds;
            // Nothing moves until share is above 0, so the stars keep their starting alpha of 0
            // through the first 0.4 seconds.
            for (int i = 0; i < Count && share > 0; i++)
            {
                var (sin, cos) = MathF.SinCos(i * MathF.Tau / Count);
                stars[i].AnchoredPosition = new Vector2(sin, cos) * (i % 2 == 0 ? 560 : 430) * Ease.OutQuart.At(share);
                stars[i].Turned(share * 200).Alpha = 1 - Ease.InQuart.At(share);
            }
        }));
    }

    /// <summary>Arrows rising through a glow behind a card that is being researched.</summary>
    private static Rig Research(Color color)
    {
        float[] lanes = [-160, 128, -122, 164];
        Widget[] arrows = [.. lanes.Select(x => Icon(Icons.ArrowUp, 44).At(x, 0))];
        var body = Stack([Picture("", Skins.Glow, 380, 250).Colored(color), .. arrows]);
        return new Rig(body, new SkeletonClip("idle", IdleSeconds, seconds =>
        {
            for (int i = 0; i < arrows.Length; i++)
            {
                // Spaces the arrows a quarter of the cycle apart; the cast keeps i / 4 from being
                // cut to 0. At 1.2 seconds arrow 2 has 0.75 + 0.5 = 1.25, which wraps to 0.25 and
                // puts it at -52.5.
                float share = ((seconds / IdleSeconds) + ((float)i / arrows.Length)) % 1;
                arrows[i].AnchoredPosition = new Vector2(lanes[i], float.Lerp(-90, 60, share));
                // The alpha is 0 at both ends of the path, which hides the jump from the top back
                // to the bottom.
                arrows[i].Alpha = MathF.Sin(share * MathF.PI);
            }
        }));
    }
}
