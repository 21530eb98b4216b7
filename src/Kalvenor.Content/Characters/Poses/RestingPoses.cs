/*
 * Turns a beat into a stance for sitting, lounging, eating, fishing and sleeping. Four of the
 * poses copy one seated base and replace what differs; sleeping starts from the plain defaults of
 * Stance. No state is kept, so a stance depends on the beat alone.
 */
namespace Kalvenor.Content;

/// <summary>Sitting and lying down.</summary>
internal static class RestingPoses
{
    /// <summary>
    /// Sits 0.22 below Stance.HipHeight; Lounge adds its breathing to this height, so the two must
    /// move together.
    /// </summary>
    private const float SeatedHips = 0.58f;

    /// <summary>
    /// The Feet setter mirrors x, so the left foot lands at -0.17. A pose that leaves out a value
    /// inherits it from here or from the defaults of Stance.
    /// </summary>
    private static Stance Seated => new()
    {
        Hips = new(0, SeatedHips, 0),
        Feet = new(0.17f, 0.03f, 0.42f),
        Knees = new(0.15f, 1, 0.6f),
    };

    /// <summary>
    /// Gripping puts the hands in the figure's space, so the swaying trunk does not carry them
    /// along. The feet swing in opposition: at a sine of 1 the left is at z 0.50 and the right at
    /// 0.34.
    /// </summary>
    public static Stance Sit(Beat beat) => Seated with
    {
        Trunk = new(3, 0, 3 * beat.Sin),
        Head = new(-4 + (4 * beat.Times(4).Sin), 16 * beat.Sin, 0),
        Gripping = true,
        Hands = new(0.3f, 0.7f, 0.36f),
        LeftFoot = new(-0.17f, 0.08f, 0.42f + (0.08f * beat.Times(3).Sin)),
        RightFoot = new(0.17f, 0.08f, 0.42f - (0.08f * beat.Times(3).Sin)),
    };

    /// <summary>
    /// Gripping stays false, so these hands are offsets from the shoulders and lean back with the
    /// trunk. The right toes alone tap, between -49 and -21 degrees.
    /// </summary>
    public static Stance Lounge(Beat beat) => Seated with
    {
        Hips = new(0, SeatedHips + (0.015f * beat.Sin), 0.05f),
        Trunk = new(-14 + (1.5f * beat.Sin), 0, 0),
        Head = new(-4, 0, 5 * beat.Sin),
        Hands = new(0, 0.38f, -0.24f),
        Elbows = new(1, 0.3f, 0.2f),
        LeftFoot = new(-0.08f, 0.03f, 0.6f),
        RightFoot = new(0.1f, 0.12f, 0.66f),
        Toes = new(-25, -35 + (14 * beat.Times(4).Sin)),
        Mood = Mood.Asleep,
    };

    public static Stance Eat(Beat beat)
    {
        // Drives the whole bite: from 0 to 1 the right hand rises from 1.02 to 1.2 and comes
        // nearer, while the trunk straightens from 10 to 4 degrees.
        var bite = beat.Hold(0.3f, 0.9f, ease: 0.22f);
        return Seated with
        {
            Trunk = new(10 - (6 * bite), 0, 0),
            Head = new(6 - (12 * bite) + (3 * beat.Times(6).Sin), 0, 0),
            Gripping = true,
            LeftHand = new(-0.3f, 0.97f, 0.58f),
            RightHand = Vector3.Lerp(new(0.24f, 1.02f, 0.62f), new(0.24f, 1.2f, 0.52f), bite),
            Elbows = new(1, -1, -0.2f),
            Mood = bite > 0.5f ? Mood.Joyful : Mood.Content,
            Prop = PoseProp.Fork,
            PropTurn = new(25 - (55 * bite), -25 - (85 * bite)),
        };
    }

    public static Stance Fish(Beat beat)
    {
        // At a full tug the trunk goes from 12 degrees forward to 4 degrees back, and the left
        // hand rises by 0.1.
        var tug = beat.Hold(0.7f, 0.95f, ease: 0.06f);
        // Sine on y and cosine on z take the right hand round a circle of radius 0.04, which goes
        // on during the tug.
        var reel = beat.Times(8);
        return Seated with
        {
            Trunk = new(12 - (16 * tug), 0, 0),
            Head = new(-6, 0, 0),
            Gripping = true,
            LeftHand = new(-0.04f, 0.98f + (0.1f * tug), 0.62f),
            RightHand = new(0.14f, 0.92f + (0.04f * reel.Sin) + (0.06f * tug), 0.54f + (0.04f * reel.Cos)),
            Elbows = new(1, -1, -0.2f),
            Mood = tug > 0.5f ? Mood.Joyful : Mood.Content,
        };
    }

    /// <summary>
    /// The hips stay high because the trunk leans back 76 degrees and the feet lie at 0.62, nearly
    /// level with them. The single value in Toes sets both feet.
    /// </summary>
    public static Stance Sleep(Beat beat) => new()
    {
        Hips = new(0, 0.72f + (0.015f * beat.Sin), 0.2f),
        Trunk = new(-76 + (1.5f * beat.Sin), 0, 0),
        Head = new(6, 14, 0),
        Hands = new(-0.12f, -0.27f, 0.28f),
        Elbows = new(1, -0.3f, -0.3f),
        Feet = new(0.19f, 0.62f, 0.96f),
        Toes = new(-70),
        Knees = new(0.2f, 1, 0),
        Mood = Mood.Asleep,
    };
}
