namespace Kalvenor.Content;

/// <summary>Heads of radius 1 in every mood. The skin takes the tint; the features keep their colours.</summary>
internal static class Faces
{
    public static readonly Color Ink = 0x2b2440;

    private static readonly Color Mouth = 0x9c2f3f, Tongue = 0xff7d8a, Blush = 0xffc2c2;
    private static readonly BodyPart[] Men = HeadsOf(isWoman: false), Women = HeadsOf(isWoman: true);

    public static BodyPart Of(Mood mood, bool isWoman) => (isWoman ? Women : Men)[(int)mood];

    /// <summary>Draws something on the head, +z outwards, at degrees to the right of and above the middle of the face.</summary>
    public static Shape OnHead(this Shape shape, float right, float up, Action<Shape> draw, float radius = 1) =>
        shape.At(default, right, turned => turned.At(new(0, 0, radius), draw), pitch: -up);

    /// <summary>
    /// A curved stroke on the face, bowed up or down in the middle. From afar it is a pixel or two long and keeps the crowd's few
    /// sides: at three, a mouth's or a brow's thin ends covered a pixel less.
    /// </summary>
    public static Shape Stroke(this Shape shape, float halfWidth, float bow, float thickness, Color color)
    {
        var (columns, rows) = (Math.Max(4, shape.Divisions(4)), Math.Max(2, shape.Divisions(2)));
        return shape.Surface(columns, rows, color, (u, v) =>
        {
            var (x, (front, up)) = ((2f * u / columns) - 1, float.SinCosPi((float)v / rows));
            var (radius, middle) = (thickness * MathF.Sqrt(1 - (0.9f * x * x * x * x)), new Vector3(x * halfWidth, bow * (1 - (x * x)), 0));
            var normal = new Vector3(0, up, front);
            return (middle + (normal * radius) - new Vector3(0, 0, middle.X * middle.X / 2), normal);
        });
    }

    private static BodyPart[] HeadsOf(bool isWoman) =>
        [.. Enum.GetValues<Mood>().Select(mood => new BodyPart(s => Head(s, mood, isWoman)) { FarFineness = BodyPart.SmallFromAfar })];

    private static void Head(Shape s, Mood mood, bool isWoman)
    {
        s.Ball(default, 1, Color.White, 14);
        s.Small(ears => ears.BothSides(side => side.Feature(new(0.97f, -0.12f, 0), new(0.13f, 0.21f, 0.16f), Color.White, 5, facing: 90)));
        s.Markings(face => face
            .OnHead(0, -13, nose => nose.Mark(default, new(0.1f, 0.075f, 0.08f), 0xffe6dc, 5))
            .BothSides(side => side.OnHead(40, -19, cheek => cheek.Mark(default, new(0.17f, 0.11f, 0.035f), Blush, 6), radius: 0.98f))
            .Untinted(features => features.BothSides(side => Eye(side, mood, isWoman))
                .OnHead(0, -27, mouth => Lips(mouth, mood), radius: 0.985f)));
    }

    private static void Eye(Shape s, Mood mood, bool isWoman)
    {
        s.OnHead(23, -1, eye =>
        {
            if (mood is Mood.Joyful or Mood.Asleep)
            {
                eye.Stroke(0.16f, mood == Mood.Joyful ? 0.11f : -0.07f, 0.045f, Ink);
                return;
            }

            var height = mood == Mood.Content ? 0.175f : 0.14f;
            eye.Mark(default, new(0.12f, height, 0.06f), Ink, 7)
                .Glowing(shine => shine.Mark(new(0.025f, height * 0.4f, 0.05f), new(0.042f, 0.048f, 0.02f), Color.White, 4));
            if (isWoman)
            {
                Lash(eye, new(0.05f, height * 0.55f, 0.01f), new(0.22f, height * 0.95f, 0));
            }
        }, radius: 0.975f);

        var (browHeight, browTilt) = mood switch
        {
            Mood.Straining => (13, 24),
            Mood.Panting or Mood.Glum => (15, -20),
            _ => (17, -5),
        };
        s.OnHead(24, browHeight,
            brow => brow.At(default, 0, tilted => tilted.Stroke(0.15f, 0.03f, isWoman ? 0.028f : 0.045f, 0x4a3226), roll: browTilt), 0.99f);
    }

    private static void Lips(Shape s, Mood mood) => _ = mood switch
    {
        Mood.Joyful => s.At(new(0, 0.06f, 0), 0, open => open.Dome(default, new(0.25f, 0.27f, 0.06f), Mouth, 8), roll: 180)
            .Feature(new(0, -0.12f, 0.025f), new(0.13f, 0.07f, 0.03f), Tongue, 5),
        Mood.Straining => s.Feature(default, new(0.22f, 0.1f, 0.04f), Mouth, 6)
            .Feature(new(0, 0, 0.02f), new(0.18f, 0.06f, 0.04f), Color.White, 6),
        Mood.Panting => s.Feature(new(0, -0.03f, 0), new(0.14f, 0.16f, 0.05f), Mouth, 6)
            .Feature(new(0, -0.11f, 0.03f), new(0.09f, 0.07f, 0.04f), Tongue, 5),
        Mood.Glum => s.At(new(0, -0.08f, 0), frown => frown.Stroke(0.17f, 0.09f, 0.04f, Mouth)),
        _ => s.Stroke(mood == Mood.Asleep ? 0.13f : 0.19f, -0.09f, 0.04f, Mouth),
    };

    /// <summary>A mark on the face, a pixel or two across from afar, where a fleck of its colour shows as much.</summary>
    private static Shape Mark(this Shape s, Vector3 center, Vector3 radii, Color color, int sides) =>
        s.IsFar ? s.Fleck(center, radii, color, sides) : s.Ball(center, radii, color, sides);

    /// <summary>A small ball half sunk in the face, which from afar leaves out the half inside the head.</summary>
    private static Shape Feature(this Shape s, Vector3 center, Vector3 radii, Color color, int sides, float facing = 0) =>
        s.IsFar ? s.HalfBall(center, radii, color, sides, facing) : s.Ball(center, radii, color, sides);

    /// <summary>A lash flicked out from the corner of an eye: a thin cone, or from afar a flat wisp of the same size.</summary>
    private static void Lash(Shape s, Vector3 from, Vector3 to)
    {
        if (!s.IsFar)
        {
            s.Spike(from, to, 0.045f, 0, Ink, 3);
            return;
        }

        var across = Vector3.Normalize(new Vector3(from.Y - to.Y, to.X - from.X, 0)) * 0.045f;
        s.Sheet([from - across, from + across, to], Ink);
    }
}
