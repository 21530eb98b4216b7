namespace Kalvenor.Content;

/// <summary>The parts that every character shares, white where the instance's tint colours them.</summary>
internal static class Limbs
{
    /// <summary>A rounded, tapering bone of radius 1 from the origin to y = 1.</summary>
    public static readonly BodyPart Bone = new(s =>
    {
        if (s.IsCaster && s.IsFar)
        {
            FarShadowOfBone(s);
            return;
        }

        // Each end is a half ball; the row between them is the bone. The ends sit in joints, hands, shoes and sleeves, so coarser than
        // the crowd's a cone serves for each.
        var (columns, end) = (s.Divisions(7), s.Fineness < 1 ? 1 : s.Divisions(2));
        s.Surface(columns, (2 * end) + 1, Color.White, (u, v) =>
        {
            var isFarEnd = v > end;
            var (up, across) = float.SinCosPi(((isFarEnd ? v - 1 : v) / (2f * end)) - 0.5f);
            var (sin, cos) = float.SinCosPi(2f * u / columns);
            var normal = new Vector3(sin * across, up, cos * across);
            var radii = isFarEnd ? new Vector3(0.84f, 0.28f, 0.84f) : new Vector3(1, 0.36f, 1);
            return ((normal * radii) + (isFarEnd ? Vector3.UnitY : default), normal / radii);
        });
    })
    { FarFineness = BodyPart.LimbFromAfar };

    /// <summary>
    /// The shadow of a bone seen from afar is a streak a texel or two wide, whose pointed ends lie in the shadows of the joints, the
    /// hands and the shoes. An open tube throws the same streak, as long as the bone with half of each end, in half the triangles:
    /// from wherever the sun stands, its near side covers all but a texel's corner where an end would have been.
    /// </summary>
    private static void FarShadowOfBone(Shape s)
    {
        var columns = s.Divisions(7);
        s.Surface(columns, 1, Color.White, (u, v) =>
        {
            var (sin, cos) = float.SinCosPi(2f * u / columns);
            var radius = v == 0 ? 1 : 0.84f;
            return (new(sin * radius, v == 0 ? -0.18f : 1.14f, cos * radius), new(sin, 0, cos));
        });
    }

    /// <summary>A short sleeve or trouser leg over the start of a <see cref="Bone"/>.</summary>
    public static readonly BodyPart Cuff = new(s =>
        s.Lathe(default, [new(0, -0.4f), new(0.6f, -0.33f), new(0.92f, -0.16f), new(1, 0.05f), new(1, 0.58f), new(0.6f, 0.58f)],
            Color.White, 7))
    { ShadowsFromAfar = false, FarFineness = BodyPart.SmallFromAfar };

    public static readonly BodyPart Ball =
        new(s => s.Ball(default, 1, Color.White, 7)) { FarFineness = BodyPart.SmallFromAfar, FarShadowFineness = BodyPart.SmallFromAfar };

    /// <summary>A trainer standing on the origin.</summary>
    public static readonly BodyPart Shoe = new(s => s
        .Dome(new(0, 0.04f, 0.05f), new(0.115f, 0.135f, 0.19f), Color.White, 9)
        .Small(rim => rim.Untinted(sole =>
            sole.Stretched(new(0.62f, 1, 1), oval => oval.Drum(new(0, 0, 0.05f), 0.2f, 0.2f, 0.045f, Paints.Chalk, 9)))))
    { FarFineness = BodyPart.TinyFromAfar, FarShadowFineness = BodyPart.TinyFromAfar };

    public static readonly BodyPart BareFoot =
        new(s => s.Ball(new(0, 0.06f, 0.05f), new Vector3(0.1f, 0.07f, 0.17f), Color.White, 7))
        { FarFineness = BodyPart.SmallFromAfar };

    /// <summary>The dark patch right under someone standing, which plants the feet on the floor.</summary>
    public static readonly BodyPart Contact = new(s => s.Disc(default, 1, 1, Color.Black.WithAlpha(0.1f)));

    /// <summary>Finds the elbow or knee between two ends. A limb that cannot reach is stretched straight.</summary>
    public static Vector3 JointBetween(Vector3 root, Vector3 end, float bone, Vector3 bendsTowards)
    {
        var half = (end - root) / 2;
        var bend = bendsTowards - (half * (Vector3.Dot(bendsTowards, half) / MathF.Max(half.LengthSquared(), 1e-6f)));
        var height = MathF.Sqrt(MathF.Max(0, (bone * bone) - half.LengthSquared()));
        return root + half + (bend * (height / MathF.Max(bend.Length(), 1e-4f)));
    }

    /// <summary>Lays a <see cref="Bone"/> between two points.</summary>
    public static Matrix4x4 Spanning(Vector3 from, Vector3 to, float radius)
    {
        var along = to - from;
        var direction = along / MathF.Max(along.Length(), 1e-4f);
        var side = Vector3.Normalize(Vector3.Cross(direction, MathF.Abs(direction.Z) < 0.9f ? Vector3.UnitZ : Vector3.UnitY));
        return Matrix4x4.Create(new(side * radius, 0), new(along, 0), new(Vector3.Cross(side, direction) * radius, 0), new Vector4(from, 1));
    }
}
