/*
 * Works out stances for exercises done on the floor, on ice, in water or with something small in
 * hand. Most are written straight from waves of the Beat, with the second arm or leg taken from
 * Opposite and mirrored, so one formula serves both sides. Aerobics and Yoga instead set out key
 * stances and let Beat.Through ease between them. Nothing is kept between calls.
 */
namespace Kalvenor.Content;

/// <summary>Exercise that needs no more than a floor, a pool or something to hold.</summary>
internal static class FloorPoses
{
    /// <summary>Swimmers' roots are on the pool's bottom, this far under the surface.</summary>
    private const float WaterLine = 1;

    public static Stance Crawl(Beat beat)
    {
        // Three kicks to each round of the arms. One foot adds this and the other subtracts it, so
        // the legs always beat against each other.
        var kick = 0.13f * beat.Times(3).Sin;
        return new()
        {
            Hips = new(0, WaterLine - 0.04f, -0.2f),
            Trunk = new(76, 0, 5 * beat.Sin),
            Head = new(-58, 0, 16 * beat.Sin),
            LeftHand = Stance.Mirror(Stroke(beat.Opposite)),
            RightHand = Stroke(beat),
            Elbows = new(1, 0, -0.6f),
            LeftFoot = new(-0.15f, WaterLine + kick, -0.98f),
            RightFoot = new(0.15f, WaterLine - kick, -0.98f),
            Toes = new(125),
            Knees = new(0, -1, 0),
            Mood = Mood.Panting,
            IsBarefoot = true,
        };

        // An ellipse, entered at its top: phase 0 gives a height of 0.54, and a quarter later the
        // hand is 0.46 forward at height 0.
        static Vector3 Stroke(Beat arm) => new(0.18f, 0.54f * arm.Cos, 0.46f * arm.Sin);
    }

    public static Stance RingSquat(Beat beat)
    {
        // 0 is upright and 1 the deepest point, at half time: the hips sink from 0.79 to 0.49 and
        // the hands from 1.78 to 0.96. The strained face shows for the middle half of the loop.
        var squat = beat.Swell;
        return new()
        {
            Hips = new(0, 0.79f - (0.3f * squat), -0.2f * squat),
            Trunk = new(-6 + (26 * squat), 0, 0),
            Head = new(-10 - (10 * squat), 0, 0),
            Gripping = true,
            Hands = new(0.32f, 1.78f - (0.82f * squat), 0.42f + (0.24f * beat.Hop)),
            Elbows = new(1, -0.5f, -0.2f),
            Feet = new(0.27f, 0, 0),
            Knees = new(0.5f, 0.3f, 1),
            Mood = squat > 0.5f ? Mood.Straining : Mood.Content,
        };
    }

    public static Stance JumpingJack(Beat beat)
    {
        // Two jumps per loop, one to open and one to close, landing at 0 and at 0.5. The swing is
        // an angle in radians from 0.25, arms hanging, to 2.7, arms overhead, on a circle of
        // radius 0.57.
        var (air, swing) = (0.16f * beat.Times(2).Hop, 0.25f + (2.45f * beat.Swell));
        // Hips and feet both add air; with only one of them the legs would stretch or fold instead
        // of leaving the floor.
        return new()
        {
            Hips = new(0, 0.75f - (0.06f * beat.Swell) + air, 0),
            Head = new(-6, 0, 0),
            Hands = new(0.57f * MathF.Sin(swing), -0.57f * MathF.Cos(swing), 0.03f),
            Feet = new(0.13f + (0.34f * beat.Swell), air, 0),
            Toes = new(120 * air),
            Mood = Mood.Joyful,
        };
    }

    public static Stance Aerobics(Beat beat)
    {
        var kneeUp = new Stance
        {
            Hips = new(-0.08f, 0.78f, 0),
            Trunk = new(8, 24, 0),
            Head = new(-10, -16, 0),
            LeftHand = new(0.04f, 0.08f, 0.36f),
            RightHand = new(0.3f, -0.28f, -0.22f),
            Elbows = new(0.7f, -1, -0.2f),
            RightFoot = new(0.12f, 0.38f, 0.2f),
            Toes = new(0, 35),
            Mood = Mood.Joyful,
        };
        var reach = kneeUp with
        {
            Hips = new(0.12f, 0.7f, 0),
            Trunk = new(0, 0, 20),
            Head = new(-8, 0, 4),
            LeftHand = new(-0.14f, -0.34f, 0.1f),
            RightHand = new(0.12f, 0.56f, 0.05f),
            LeftFoot = new(-0.42f, 0, 0),
            RightFoot = new(0.28f, 0, 0),
            Toes = default,
        };
        var step = beat.Through(kneeUp, kneeUp.Mirrored(), reach, reach.Mirrored());
        // The bounce is added after blending, on top of the blended hips, so it keeps its own
        // rhythm of two hops per stance and leaves the sideways shift alone.
        return step with { Hips = step.Hips + new Vector3(0, 0.05f * beat.Times(8).Hop, 0) };
    }

    /// <summary>
    /// A width of 0.05 instead of Stride's usual 0.15 sets the feet almost in one line. The
    /// fivefold wave adds a small wobble to the slow tilt.
    /// </summary>
    public static Stance Balance(Beat beat) => EverydayPoses.Stride(beat, length: 0.24f, lift: 0.14f, width: 0.05f) with
    {
        Hips = new(0.03f * beat.Cos, 0.75f, 0),
        Trunk = new(4, 0, (9 * beat.Cos) + (2 * beat.Times(5).Sin)),
        Head = new(6, 0, -8 * beat.Cos),
        LeftHand = new(-0.56f, -0.08f * beat.Cos, 0.03f),
        RightHand = new(0.56f, 0.08f * beat.Cos, 0.03f),
        Mood = Mood.Straining,
    };

    public static Stance Curl(Beat beat)
    {
        return new()
        {
            Hips = new(0, 0.76f, 0),
            Trunk = new(-2, -6 * beat.Cos, -3 * beat.Cos),
            Head = new(0, -18 * beat.Cos, 0),
            LeftHand = Stance.Mirror(Lift(beat.Opposite.Swell)),
            RightHand = Lift(beat.Swell),
            Elbows = new(0.3f, -1, -0.6f),
            Feet = new(0.24f, 0, 0),
            Mood = Mood.Straining,
        };

        // The hand turns about a point at height -0.25 with radius 0.29. Share 0 hangs it at
        // -0.54; share 1 is 2.5 radians round, at about -0.02 and 0.25 forward.
        static Vector3 Lift(float share) => new(0.17f, -0.25f - (0.29f * MathF.Cos(2.5f * share)), 0.08f + (0.29f * MathF.Sin(2.5f * share)));
    }

    public static Stance Yoga(Beat beat)
    {
        // The later stances are copied from this one and then from each other, so its bare feet,
        // mood, elbows and knees reach all three. Triangle also keeps the wide feet of warrior.
        var tree = new Stance
        {
            Hips = new(-0.06f, 0.79f, 0),
            Trunk = new(0, 0, 2 * beat.Times(6).Sin),
            Head = new(-6, 0, 0),
            Hands = new(0.14f, 0.56f, 0.06f),
            Elbows = new(1, 0, 0),
            LeftFoot = new(-0.1f, 0, 0),
            RightFoot = new(0.02f, 0.34f, 0.04f),
            Toes = new(0, 50),
            Knees = new(1, 0.2f, 0.4f),
            Mood = Mood.Asleep,
            IsBarefoot = true,
        };
        var warrior = tree with
        {
            Hips = new(0.12f, 0.56f, 0),
            Trunk = default,
            Head = new(-4, 45, 0),
            Hands = new(0.57f, 0.02f, 0),
            Feet = new(0.5f, 0, 0),
            Toes = default,
        };
        var triangle = warrior with
        {
            Hips = new(0.06f, 0.68f, 0),
            Trunk = new(0, 0, 42),
            Head = new(-8, 0, -14),
            LeftHand = new(-0.5f, -0.2f, 0.08f),
            RightHand = new(0.46f, 0.34f, 0),
        };
        // In Pose's loop of nine seconds each stance lasts three, the first 1.05 of them spent
        // easing in; tree eases in from triangle, which closes the loop.
        return beat.Through(tree, warrior, triangle);
    }

    public static Stance Skate(Beat beat)
    {
        return new()
        {
            Hips = new(-0.14f * beat.Sin, 0.74f, 0),
            Trunk = new(26, -14 * beat.Sin, 6 * beat.Sin),
            Head = new(-26, 12 * beat.Sin, 0),
            LeftHand = new(-0.3f, -0.32f, 0.34f * -beat.Sin),
            RightHand = new(0.3f, -0.32f, 0.34f * beat.Sin),
            LeftFoot = Stance.Mirror(Push(beat.Opposite)),
            RightFoot = Push(beat),
            Mood = Mood.Joyful,
            Prop = PoseProp.Skates,
        };

        static Vector3 Push(Beat leg)
        {
            // Cut off at 0, so each leg glides under the body for half the loop while the other
            // pushes.
            var away = MathF.Max(0, leg.Sin);
            // At full push the foot is 0.39 out, 0.22 up and 0.38 back. The squared term delays
            // the lift: halfway out it has risen only 0.035 of its 0.14.
            return new(0.13f + (0.26f * away), 0.08f + (0.14f * away * away), 0.08f - (0.46f * away));
        }
    }
}
