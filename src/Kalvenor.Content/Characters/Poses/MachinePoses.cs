/*
 * Gives the stances for training on machines, as functions of the Beat alone. Pose registers each
 * of them as InStep, so figures start at phase 0 and stay together with the moving parts they hold
 * or stand on. Phase, direction and reach are therefore shared with the machine models: changing a
 * hand or foot path here, or a period in Pose, pulls the figure away from its machine.
 */
namespace Kalvenor.Content;

/// <summary>Exercise on equipment. The machines are modelled to these grips, pedals and periods.</summary>
internal static class MachinePoses
{
    public static Stance BattleRopes(Beat beat) => new()
    {
        Hips = new(0, 0.64f + (0.02f * beat.Times(2).Sin), -0.04f),
        Trunk = new(20, 6 * beat.Sin, 4 * beat.Sin),
        Head = new(-20, -5 * beat.Sin, 0),
        Gripping = true,
        LeftHand = new(-0.28f, 0.95f - (0.28f * beat.Sin), 0.65f),
        RightHand = new(0.28f, 0.95f + (0.28f * beat.Sin), 0.65f),
        Elbows = new(1, -0.8f, -0.3f),
        Feet = new(0.34f, 0, 0),
        Knees = new(0.5f, 0.2f, 1),
        Mood = Mood.Straining,
    };

    /// <summary>
    /// The feet go round a circle of radius 0.16 centred at height 0.4 and 0.1 forward, half a turn
    /// apart. At phase 0 the right foot is on top at 0.56 and the left at 0.24. Hips and hands stay
    /// fixed on seat and bars.
    /// </summary>
    public static Stance Pedal(Beat beat) => new()
    {
        Hips = new(0, 1, -0.22f),
        Trunk = new(26, 0, 4 * beat.Sin),
        Head = new(-26, 0, -3 * beat.Sin),
        Gripping = true,
        Hands = new(0.3f, 1.22f, 0.55f),
        Elbows = new(1, -0.6f, -0.3f),
        LeftFoot = new(-0.2f, 0.4f - (0.16f * beat.Cos), 0.1f - (0.16f * beat.Sin)),
        RightFoot = new(0.2f, 0.4f + (0.16f * beat.Cos), 0.1f + (0.16f * beat.Sin)),
        Toes = new(10 + (12 * beat.Sin), 10 - (12 * beat.Sin)),
        Knees = new(0.2f, 0.7f, 1),
    };

    /// <summary>
    /// The first half is the pull, when Sin is positive and the face strains; the second is the
    /// return. The hands travel 0.55 but the hips only 0.35, the rest coming from the trunk
    /// swinging from 24 to -20.
    /// </summary>
    public static Stance Row(Beat beat) => new()
    {
        Hips = new(0, 0.51f, 0.1f - (0.35f * beat.Swell)),
        Trunk = new(24 - (44 * beat.Swell), 0, 0),
        Head = new(-20 + (26 * beat.Swell), 0, 0),
        Gripping = true,
        Hands = new(0.2f, 0.85f, 0.9f - (0.55f * beat.Swell)),
        Elbows = new(1, -0.3f, -0.5f),
        Feet = new(0.19f, 0.22f, 0.55f),
        Toes = new(-45),
        Knees = new(0.3f, 1, 0.2f),
        Mood = beat.Sin > 0 ? Mood.Straining : Mood.Content,
    };

    /// <summary>
    /// The feet follow a flat ellipse, 0.25 each way and 0.07 up and down. Each handle moves
    /// forward with the opposite foot.
    /// </summary>
    public static Stance Elliptical(Beat beat) => new()
    {
        Hips = new(0, 1.2f + (0.025f * beat.Times(2).Cos), -0.04f),
        Trunk = new(8, 10 * beat.Sin, 0),
        Head = new(-10, -8 * beat.Sin, 0),
        Gripping = true,
        LeftHand = new(-0.42f, 1.55f, 0.45f + (0.18f * beat.Sin)),
        RightHand = new(0.42f, 1.55f, 0.45f - (0.18f * beat.Sin)),
        Elbows = new(0.5f, -1, -0.3f),
        LeftFoot = new(-0.2f, 0.5f - (0.07f * beat.Cos), -0.25f * beat.Sin),
        RightFoot = new(0.2f, 0.5f + (0.07f * beat.Cos), 0.25f * beat.Sin),
    };

    /// <summary>
    /// Hips rise with Hop and feet with the gentler Swell, both by 0.28 at the top. At a tenth of
    /// the loop the hips are up 0.087 and the feet 0.027, so the legs straighten first.
    /// </summary>
    public static Stance Skip(Beat beat) => new()
    {
        Hips = new(0, 0.71f + (0.28f * beat.Hop), 0),
        Head = new(-6, 0, 0),
        Gripping = true,
        Hands = new(0.66f, 1.1f + (0.05f * beat.Cos), 0.1f + (0.05f * beat.Sin)),
        Elbows = new(0.3f, -1, -0.5f),
        Feet = new(0.13f, 0.28f * beat.Swell, -0.06f * beat.Swell),
        Toes = new(30 * beat.Swell),
        Mood = Mood.Joyful,
    };

    public static Stance Box(Beat beat)
    {
        // With this ease each punch is at full stretch for just an instant, at 0.25 and 0.75. Both
        // are 0 between 0.42 and 0.58, so the guard is back up before the other hand goes.
        var (jab, cross) = (beat.Hold(0.08f, 0.42f, ease: 0.17f), beat.Hold(0.58f, 0.92f, ease: 0.17f));
        // The difference of the punches turns the trunk one way and then the other, while their
        // sum brings the hips forward for both.
        return new()
        {
            Hips = new(0, 0.72f + (0.025f * beat.Times(2).Cos), -0.08f + (0.08f * (jab + cross))),
            Trunk = new(8, 28 * (jab - cross), 0),
            Head = new(-4, -24 * (jab - cross), 0),
            Gripping = true,
            LeftHand = Vector3.Lerp(new(-0.3f, 1.26f, 0.42f), new(-0.06f, 1.3f, 0.68f), jab),
            RightHand = Vector3.Lerp(new(0.3f, 1.26f, 0.38f), new(0.06f, 1.3f, 0.68f), cross),
            Elbows = new(0.6f, -1, -0.2f),
            LeftFoot = new(-0.22f, 0, 0.16f),
            RightFoot = new(0.24f, 0.03f * cross, -0.26f),
            Toes = new(0, 25 * cross),
            Mood = Mood.Straining,
            Prop = PoseProp.BoxingGloves,
        };
    }

    public static Stance Bounce(Beat beat)
    {
        // Height runs from 0.15 to 1.35 and lifts hips and feet alike. Squaring Swell keeps the
        // legs together near the mat: a quarter through the loop they are only a quarter spread.
        var (height, star) = (0.15f + (1.2f * beat.Hop), beat.Swell * beat.Swell);
        return new()
        {
            Hips = new(0, height + 0.6f + (0.14f * beat.Hop), 0),
            Trunk = new(14 - (20 * beat.Hop), 0, 0),
            Head = new(-8, 0, 0),
            Hands = new(0.3f + (0.16f * beat.Hop), -0.36f + (0.7f * beat.Swell), 0.05f),
            Elbows = new(0.2f, -1, -0.5f),
            Feet = new(0.16f + (0.4f * star), height + (0.12f * star), 0),
            Toes = new(35 * beat.Hop),
            Mood = Mood.Joyful,
        };
    }

    public static Stance Ski(Beat beat)
    {
        // The feet slide 0.45 to each side, always 0.32 apart, and the hips follow by half as
        // much. Trunk and PropTurn use Cos instead, so they turn furthest as the figure crosses
        // the middle, where it moves fastest.
        var sway = 0.45f * beat.Sin;
        return new()
        {
            Hips = new(0.5f * sway, 0.64f + (0.05f * beat.Times(2).Cos), -0.12f),
            Trunk = new(26, 14 * beat.Cos, 16 * beat.Sin),
            Head = new(-26, -10 * beat.Cos, -10 * beat.Sin),
            Hands = new(0.2f, -0.14f, 0.36f),
            Elbows = new(0.6f, -1, -0.4f),
            LeftFoot = new(sway - 0.16f, 0.04f, 0),
            RightFoot = new(sway + 0.16f, 0.04f, 0),
            Mood = Mood.Joyful,
            PropTurn = new(40, 14 * beat.Cos),
        };
    }
}
