namespace Kalvenor.Content;

/// <summary>
/// The measurements of a body, from athletic to very round. The trunk is a stack of oval rings around the hips, addressed by a level
/// that runs from 0 at the crotch to <see cref="Top"/> at the neck.
/// </summary>
/// <param name="Fat">From 0, athletic, to 1, a ball, and a little beyond for the heaviest.</param>
public readonly record struct Physique(bool IsWoman, float Fat)
{
    public const float Waist = 2.7f, Belly = 3.8f, Chest = 5.2f, Shoulders = 6.3f, Collar = 7.2f, Top = 8;
    public const float ArmBone = 0.29f, LegBone = 0.33f, HeadRadius = 0.37f;

    /// <summary>
    /// The blend weights of a body at its fittest and of an ordinary heavy arrival, who is already a ball; the heaviest arrivals of the
    /// customer table, up to 100, swell a little further, to <see cref="RoundestFat"/>.
    /// </summary>
    private const float FitWeight = 10, HeavyWeight = 80, RoundestFat = 1.1f;

    // Each ring is its half width, height, half depth and how far forward it sits. A fit trunk is a wedge, broad at the shoulders
    // and narrow at the waist, with limbs thick enough to read as trained rather than thin; a heavy one is a ball that has sunk
    // onto the hips.
    private static readonly Vector4[] FitMan =
    [
        new(0, -0.17f, 0, 0), new(0.15f, -0.13f, 0.115f, 0), new(0.205f, -0.03f, 0.16f, 0), new(0.19f, 0.08f, 0.145f, 0),
        new(0.225f, 0.2f, 0.16f, 0.01f), new(0.36f, 0.32f, 0.225f, 0.045f), new(0.43f, 0.43f, 0.205f, 0.015f),
        new(0.26f, 0.53f, 0.15f, 0), new(0, 0.57f, 0, 0),
    ];

    private static readonly Vector4[] FitWoman =
    [
        new(0, -0.17f, 0, 0), new(0.175f, -0.13f, 0.13f, -0.01f), new(0.24f, -0.03f, 0.18f, -0.015f), new(0.19f, 0.08f, 0.145f, 0),
        new(0.168f, 0.2f, 0.135f, 0.005f), new(0.235f, 0.32f, 0.195f, 0.035f), new(0.28f, 0.43f, 0.175f, 0.01f),
        new(0.19f, 0.53f, 0.13f, 0), new(0, 0.57f, 0, 0),
    ];

    private static readonly Vector4[] Round =
    [
        new(0, -0.36f, 0, 0.03f), new(0.35f, -0.3f, 0.32f, 0.05f), new(0.57f, -0.15f, 0.53f, 0.08f), new(0.67f, 0.03f, 0.63f, 0.11f),
        new(0.665f, 0.19f, 0.62f, 0.1f), new(0.6f, 0.33f, 0.54f, 0.07f), new(0.5f, 0.45f, 0.42f, 0.03f),
        new(0.32f, 0.56f, 0.28f, 0), new(0, 0.61f, 0, 0),
    ];

    /// <summary>The body that a blend weight, which the rules move as a customer slims, stands for.</summary>
    public static Physique OfBlend(bool isWoman, float blend) =>
        new(isWoman, Math.Clamp((blend - FitWeight) / (HeavyWeight - FitWeight), 0, RoundestFat));

    /// <summary>The right shoulder, from the hips.</summary>
    public Vector3 Shoulder => new(Size(0.41f, 0.29f, 0.48f), 0.43f, 0);

    /// <summary>The top of the right leg, from the hips.</summary>
    public Vector3 Hip => new(Size(0.115f, 0.12f, 0.29f), -0.04f, 0);

    public float UpperArm => Size(0.152f, 0.102f, 0.185f);

    public float Forearm => Size(0.102f, 0.078f, 0.14f);

    public float Thigh => Size(0.152f, 0.136f, 0.275f);

    public float Shin => Size(0.1f, 0.09f, 0.18f);

    /// <summary>The ring at a level, smoothly between the modelled ones.</summary>
    public Vector4 RingAt(float level)
    {
        var index = Math.Clamp((int)level, 0, (int)Top - 1);
        var (a, b, c, d, t) = (Ring(index - 1), Ring(index), Ring(index + 1), Ring(index + 2), level - index);
        return b + (0.5f * t * (c - a + (t * ((2 * a) - (5 * b) + (4 * c) - d + (t * ((3 * (b - c)) + d - a))))));
    }

    /// <summary>A point of the trunk's surface and the way it faces; the angle is in degrees from the front towards the right.</summary>
    public (Vector3 Position, Vector3 Normal) SurfaceAt(float level, float angle)
    {
        var inner = Math.Clamp(level, 0.05f, Top - 0.05f);
        var around = PointAt(inner, angle + 1) - PointAt(inner, angle - 1);
        var up = PointAt(inner + 0.04f, angle) - PointAt(inner - 0.04f, angle);
        return (PointAt(level, angle), Vector3.Normalize(Vector3.Cross(around, up)));
    }

    /// <summary>Moves a point, given from the hips, sideways out of the trunk, so that arms lie on a belly instead of in it.</summary>
    public Vector3 OutsideTrunk(Vector3 point, float margin)
    {
        for (var i = 1; i < Round.Length; i++)
        {
            var (below, above) = (Ring(i - 1), Ring(i));
            if (point.Y >= below.Y && point.Y < above.Y)
            {
                var ring = Vector4.Lerp(below, above, (point.Y - below.Y) / (above.Y - below.Y));
                var depth = new Vector2(point.X / (ring.X + margin), (point.Z - ring.W) / (ring.Z + margin)).Length();
                return depth is > 0.01f and < 1 ? new(point.X / depth, point.Y, ring.W + ((point.Z - ring.W) / depth)) : point;
            }
        }

        return point;
    }

    private Vector3 PointAt(float level, float angle)
    {
        var (ring, (sin, cos)) = (RingAt(level), float.SinCosPi(angle / 180));
        return new(ring.X * sin, ring.Y, ring.W + (ring.Z * cos));
    }

    private Vector4 Ring(int index)
    {
        index = Math.Clamp(index, 0, (int)Top);
        return Vector4.Lerp((IsWoman ? FitWoman : FitMan)[index], Round[index], Fat);
    }

    private float Size(float man, float woman, float round) => float.Lerp(IsWoman ? woman : man, round, Fat);
}
