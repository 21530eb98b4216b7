/*
 * Computes a figure's stance at any moment of its loop, for everyday movement and for showing joy
 * or gloom. Pose picks a method by animation and passes it a Beat, and the method holds no state,
 * so equal beats give equal stances. Sine waves and whole multiples of the beat bring each loop
 * back to where it began. Walking and running take their legs from Stride and lay hips, trunk and
 * arms over them; Stride and Jog also serve poses in other classes, so a change to them spreads.
 */
namespace Kalvenor.Content;

/// <summary>Standing, walking and showing how a workout went.</summary>
internal static class EverydayPoses
{
    /// <summary>
    /// The head looks one way and then the other. Each Hold is back at 0 before the next begins, so
    /// the two turns never mix; the first is full only from 0.2 to 0.25.
    /// </summary>
    public static Stance Idle(Beat beat) => new()
    {
        Hips = new(0.025f * beat.Sin, 0.785f + (0.012f * beat.Times(3).Sin), 0),
        Trunk = new(0, 0, 2 * beat.Sin),
        Head = new(-4, (28 * beat.Hold(0.1f, 0.35f)) - (28 * beat.Hold(0.55f, 0.8f)), -3 * beat.Sin),
        Hands = new(0.12f, -0.51f, 0.06f + (0.02f * beat.Times(3).Sin)),
    };

    /// <summary>
    /// The hips are lowest, at 0.745, when the feet are furthest apart and Cos is 0, and highest as
    /// the feet pass. Each hand swings forward with the opposite foot.
    /// </summary>
    public static Stance Walk(Beat beat) => Stride(beat, length: 0.32f, lift: 0.15f) with
    {
        Hips = new(0.02f * beat.Cos, 0.745f + (0.04f * MathF.Abs(beat.Cos)), 0),
        Trunk = new(4, 7 * beat.Sin, -3 * beat.Cos),
        Head = new(-6, -6 * beat.Sin, 2 * beat.Cos),
        LeftHand = new(-0.13f, -0.45f, 0.05f + (0.26f * beat.Sin)),
        RightHand = new(0.13f, -0.45f, 0.05f - (0.26f * beat.Sin)),
    };

    /// <summary>
    /// One step up or down, once through: the leading knee comes up high and the arms go out for balance, then the other foot follows
    /// it on to the new footing.
    /// </summary>
    public static Stance Step(Beat beat)
    {
        // Both shares are 0 at either end, so the figure starts and finishes standing. The lead is
        // full from 0.25 to 0.35 and the follower from 0.7 to 0.75; they overlap between 0.45 and
        // 0.6.
        var (lead, follow) = (beat.Hold(0, 0.6f, 0.25f), beat.Hold(0.45f, 1, 0.25f));
        return new()
        {
            Hips = new(0, 0.78f - (0.05f * lead), 0.04f * lead),
            Trunk = new(10 * lead, 0, 0),
            Head = new(-8 * lead, 0, 0),
            LeftHand = new(-0.22f - (0.1f * lead), -0.4f + (0.12f * lead), 0.12f),
            RightHand = new(0.22f + (0.1f * lead), -0.4f + (0.12f * lead), 0.12f),
            LeftFoot = new(-0.15f, 0.32f * lead, 0.22f * lead),
            RightFoot = new(0.15f, 0.22f * follow, 0.12f * follow),
        };
    }

    public static Stance Jog(Beat beat) => Run(beat, length: 0.38f, lift: 0.3f, lean: 10);

    public static Stance Sprint(Beat beat) => Run(beat, length: 0.5f, lift: 0.42f, lean: 22) with { Mood = Mood.Straining };

    public static Stance Pant(Beat beat) => new()
    {
        Hips = new(0, 0.69f + (0.015f * beat.Sin), -0.16f),
        Trunk = new(42 + (5 * beat.Sin), 0, 0),
        Head = new(-36 - (7 * beat.Sin), 0, 0),
        Gripping = true,
        Hands = new(0.3f, 0.52f, 0.24f),
        Elbows = new(1, 0, -0.3f),
        Feet = new(0.24f, 0, 0),
        Mood = Mood.Panting,
    };

    /// <summary>
    /// The feet stay down until Hop passes 0.2, while the hips already rise from their crouch, so
    /// the legs stretch before they leave the ground.
    /// </summary>
    public static Stance Cheer(Beat beat) => new()
    {
        Hips = new(0, 0.66f + (0.55f * beat.Hop), 0),
        Trunk = new(10 - (18 * beat.Hop), 0, 0),
        Head = new(-10, 0, 0),
        Hands = new(0.26f + (0.06f * beat.Hop), 0.1f + (0.42f * beat.Hop), 0.12f),
        Elbows = new(1, -0.6f, 0),
        Feet = new(0.18f + (0.08f * beat.Hop), MathF.Max(0, (0.75f * beat.Hop) - 0.15f), -0.16f * beat.Hop),
        Toes = new(45 * beat.Hop),
        Mood = Mood.Joyful,
    };

    public static Stance Despair(Beat beat)
    {
        // The foot is fully up from 0.7 to 0.75 and down again by 0.85.
        var stamp = beat.Hold(0.6f, 0.85f);
        return new()
        {
            Hips = new(0, 0.75f, -0.03f),
            Trunk = new(14, 8 * beat.Times(2).Sin, 0),
            Head = new(2, 20 * beat.Times(2).Sin, 0),
            LeftHand = new(-0.08f, -0.54f, 0.14f),
            RightHand = new(-0.02f, 0.42f, 0.3f),
            Elbows = new(1, -0.5f, 0.2f),
            RightFoot = new(0.17f, 0.2f * stamp, 0.08f * stamp),
            Mood = Mood.Glum,
        };
    }

    public static Stance Flex(Beat beat)
    {
        var biceps = new Stance
        {
            Hips = new(0, 0.75f, 0),
            Trunk = new(-6, 0, 0),
            Hands = new(0.3f, 0.27f, 0.04f),
            Elbows = new(1, -1, 0),
            Feet = new(0.27f, 0, 0),
            Mood = Mood.Joyful,
        };
        var archer = biceps with
        {
            Hips = new(-0.1f, 0.71f, 0),
            Trunk = new(-4, 12, 14),
            Head = new(-10, 25, 0),
            RightHand = new(0.5f, 0.3f, 0.05f),
            LeftHand = new(-0.22f, 0.22f, 0.16f),
            RightFoot = new(0.42f, 0, 0.05f),
        };
        // Biceps stands between the two archers so that the figure passes through the middle
        // before changing sides. Each stance gets a quarter of the loop.
        return beat.Through(biceps, archer, biceps, archer.Mirrored());
    }

    /// <summary>
    /// Squaring Hop holds the feet back near take-off and landing: at Hop 0.5 the hips have risen
    /// 0.2 but the feet only 0.105.
    /// </summary>
    public static Stance Entrance(Beat beat) => new()
    {
        Hips = new(0, 0.7f + (0.4f * beat.Hop), 0),
        Trunk = new(-6, 30 * beat.Sin, 6),
        LeftHand = new(-0.1f, -0.36f, 0.08f),
        RightHand = new(0.2f, 0.54f, 0.1f),
        Elbows = new(1, 0, -0.2f),
        Feet = new(0.12f, 0.42f * beat.Hop * beat.Hop, 0),
        Toes = new(40 * beat.Hop),
        Mood = Mood.Joyful,
    };

    public static Stance Scrub(Beat beat)
    {
        var rub = beat.Times(8);
        return new()
        {
            Hips = new(0.05f * beat.Times(2).Sin, 0.77f, 0),
            Trunk = new(-3, 14 * beat.Sin, 5 * beat.Times(2).Sin),
            Head = new(-12, 0, 5 * rub.Sin),
            LeftHand = new(-0.02f, -0.24f + (0.1f * rub.Sin), 0.24f),
            RightHand = new(0.06f + (0.03f * rub.Cos), 0.55f, 0.08f * rub.Sin),
            Elbows = new(1, 0, 0),
            Mood = Mood.Asleep,
            Prop = PoseProp.Foam,
        };
    }

    /// <summary>Legs that step in turn: a foot swings forward through the air and pushes back along the ground.</summary>
    public static Stance Stride(Beat beat, float length, float lift, float width = 0.15f)
    {
        return new()
        {
            LeftFoot = Stance.Mirror(Foot(beat.Opposite)),
            RightFoot = Foot(beat),
            Toes = new(Toe(beat.Opposite), Toe(beat)),
        };

        // The foot is in the air while Cos exceeds 0.45 Sin, from about 0.68 through 0 to 0.18.
        // That is half the loop, so one foot lands as the other lifts. The peak is nearly 1.1
        // times lift.
        Vector3 Foot(Beat step) => new(width, lift * MathF.Max(0, step.Cos - (0.45f * step.Sin)), length * step.Sin);

        // Behind the body the toes point down, ahead they tip up; a length of 0.32 gives 38 and
        // -16 at the extremes. Both slopes meet at 0, so nothing jumps.
        float Toe(Beat step) => length * ((step.Sin < 0 ? -120 : -50) * step.Sin);
    }

    /// <summary>
    /// Unlike in Walk, the hips are highest when the feet are furthest apart. The head turns back
    /// by lean to keep the face level.
    /// </summary>
    private static Stance Run(Beat beat, float length, float lift, float lean) => Stride(beat, length, lift) with
    {
        Hips = new(0, 0.73f + (0.09f * MathF.Abs(beat.Sin)), 0),
        Trunk = new(lean, 11 * beat.Sin, 0),
        Head = new(-lean, -9 * beat.Sin, 0),
        LeftHand = new(-0.1f, -0.24f + (0.12f * beat.Sin), 0.16f + (0.6f * length * beat.Sin)),
        RightHand = new(0.1f, -0.24f - (0.12f * beat.Sin), 0.16f - (0.6f * length * beat.Sin)),
        Elbows = new(0.35f, -1, -1),
    };
}
