using static Kalvenor.Content.Physique;

namespace Kalvenor.Content;

/// <summary>
/// Sews things onto a trunk of one size. Heights are the physique's levels and angles are degrees from the front, so a design fits every
/// body. Each piece lies on top of the ones before it.
/// </summary>
public sealed class Tailor(Shape shape, Physique body)
{
    private const int Sides = 14;

    /// <summary>
    /// The fineness of the rows up a trunk seen from afar. Its outline there is drawn by its sides; its rows only shade it, and this
    /// many shade it as smoothly.
    /// </summary>
    private const float FarRows = 0.55f;

    private float lift = 0.01f;

    /// <summary>The wearer's own top colour, or a darker shade of it, wherever a colour is asked for.</summary>
    public static Color Own(float shade = 1) => new(shade, shade, shade, 0);

    /// <summary>A hoop all the way round.</summary>
    public Tailor Band(float from, float to, Color color)
    {
        var layer = NextLayer();
        return OnSurface(() => Wrap(from, to, color, layer));
    }

    /// <summary>A panel whose half width, in world units, goes from one value at the bottom to another at the top.</summary>
    public Tailor Patch(float from, float to, float bottomWidth, float topWidth, Color color, float angle = 0)
    {
        var (layer, rows) = (NextLayer(), Rows(from, to, perLevel: 1.5f));
        var columns = shape.Divisions((int)MathF.Ceiling(MathF.Max(bottomWidth, topWidth) / 0.05f));
        return OnSurface(() => Sew(color, (s, paint) => s.Surface(columns, rows, paint, (u, v) =>
        {
            var level = float.Lerp(from, to, (float)v / rows);
            var reach = float.RadiansToDegrees(MathF.Min(1.5f, float.Lerp(bottomWidth, topWidth, (float)v / rows) / body.RingAt(level).X));
            return Lifted(level, angle + (reach * ((2f * u / columns) - 1)), layer);
        })));
    }

    /// <summary>The same narrow strip on the left and on the right.</summary>
    public Tailor Stripes(float from, float to, float width, Color color, float angle) =>
        Patch(from, to, width, width, color, angle).Patch(from, to, width, width, color, -angle);

    /// <summary>Fixes something to the surface, with +z outwards.</summary>
    public Tailor Pin(float level, float angle, Action<Shape> draw)
    {
        var (position, normal) = Lifted(level, angle, lift);
        return OnSurface(() =>
            shape.Untinted(s => s.At(position, Turn.YawOf(normal), draw, pitch: -float.RadiansToDegrees(MathF.Asin(normal.Y)))));
    }

    public Tailor Buttons(Color color, float angle = 0, float size = 0.026f) => Repeat(3, i => Dot(3.4f + i, angle, size, color));

    /// <summary>Spots all over the top.</summary>
    public Tailor Spots(Color color, float size) => Repeat(14, i => Dot(3.3f + (i * 0.23f), i * 137.5f, size, color));

    public Tailor Belt(Color color, Color buckle, float size = 1) => Band(Waist - (0.25f * size), Waist + (0.25f * size), color)
        .Pin(Waist, 0, s => s.Ball(default, new Vector3(0.06f, 0.045f, 0.025f) * size, buckle, 6));

    /// <summary>The V of a shirt in an open jacket.</summary>
    public Tailor Shirt(Color color, float from = Belly) => Patch(from, Collar + 0.3f, 0.01f, 0.17f, color);

    public Tailor Tie(Color color) => Patch(Belly, Collar, 0.05f, 0.022f, color);

    public Tailor Bow(Color color, float level = Shoulders) => Pin(level, 0, s => s
        .BothSides(wing => wing.Spike(new(0.12f, 0, 0.01f), new(0, 0, 0.01f), 0.055f, 0.015f, color, 5))
        .Ball(new(0, 0, 0.02f), 0.032f, color, 5));

    public Tailor Star(Color color, float size = 0.1f, float level = Chest, float angle = 0) =>
        Pin(level, angle, s => s.Slab(default, Polygon.Star(size, size * 0.45f), 0.04f, color));

    /// <summary>A cord round the neck with a whistle or a medal on it.</summary>
    public Tailor Pendant(Color cord, Color pendant, float size = 0.05f) => Repeat(9, i =>
        Dot(Chest + (0.11f * (i - 4) * (i - 4)), (i - 4) * 11, 0.024f, cord))
        .Pin(Chest - 0.45f, 0, s => s.Ball(default, new Vector3(size, size, 0.035f), pendant, 7));

    /// <summary>A roll of cloth round the neck: a collar, a hood or a scarf.</summary>
    public Tailor Neck(Color color, float thickness = 0.05f) => Sew(color, (s, paint) =>
    {
        var ring = body.RingAt(Collar - 0.2f);
        s.At(new(0, ring.Y, 0.02f), 0, roll => roll.Ring(default, 0.19f + (0.1f * body.Fat), thickness, paint, 10), pitch: 10);
    });

    /// <summary>A skirt, or the tails of a coat, from the waist to a length below the hips.</summary>
    public Tailor Skirt(Color color, float length = 0.28f, float flare = 0.1f, Color? hem = null)
    {
        // A heavy body already stands out below its belly; a skirt that still flared past that would read as a bigger body than the
        // same one in sportswear, so the flare gives way as the body fills it.
        var (top, widest) = (body.RingAt(Waist + 0.3f), Vector4.Max(body.RingAt(2), body.RingAt(3)));
        var filled = Math.Clamp(body.Fat, 0, 1);
        var (ease, spread) = (0.045f - (0.02f * filled), (flare * (1 - filled) * (1 - filled)) + 0.03f - (0.015f * filled));
        var bottom = new Vector4(widest.X + spread, -length - (0.06f * body.Fat), widest.Z + spread + 0.01f, top.W);
        var hip = new Vector4(widest.X + ease, -0.05f, widest.Z + ease, top.W);
        var edge = Vector4.Lerp(hip, bottom, hem is null ? 1 : 0.75f);
        Tube(color, top + new Vector4(lift, 0, lift, 0), hip, edge);
        return hem is { } trim ? Tube(trim, edge, bottom) : this;
    }

    public Tailor Cape(Color color) => Sew(color, (s, paint) =>
    {
        var (neck, back) = (body.RingAt(Collar - 0.3f), body.RingAt(3));
        var (left, right) = (new Vector3(-neck.X, neck.Y, -neck.Z - 0.04f), new Vector3(neck.X, neck.Y, -neck.Z - 0.04f));
        s.Sheet([left, right, new(back.X + 0.24f, -0.45f, -back.Z - 0.26f), new(-back.X - 0.24f, -0.45f, -back.Z - 0.26f)], paint);
    }).Neck(color, 0.04f);

    /// <summary>The trunk itself: the top in the wearer's colour, the rest in a colour of its own.</summary>
    internal void Base(Color bottom) => Wrap(0, Waist, bottom, 0).Wrap(Waist, Top, Own(), 0);

    /// <summary>A spot or a button, from afar a fleck of its colour.</summary>
    private Tailor Dot(float level, float angle, float size, Color color) => Pin(level, angle, s => _ = s.IsFar
        ? s.Fleck(default, new(size, size, 0.016f), color, 5)
        : s.Ball(default, new Vector3(size, size, 0.016f), color, 5));

    /// <summary>Sews what lies flat on the trunk, which the trunk's shadow does without.</summary>
    private Tailor OnSurface(Action sew)
    {
        shape.Markings(_ => sew());
        return this;
    }

    private Tailor Repeat(int count, Action<int> sew)
    {
        shape.Times(count, (_, i) => sew(i));
        return this;
    }

    private Tailor Wrap(float from, float to, Color color, float layer)
    {
        var (columns, rows) = (shape.Divisions(Sides), Rows(from, to, perLevel: 1.2f));
        return Sew(color, (s, paint) =>
            s.Surface(columns, rows, paint, (u, v) => Lifted(float.Lerp(from, to, (float)v / rows), 360f * u / columns, layer)));
    }

    private Tailor Tube(Color color, params Vector4[] rings) => Sew(color, (s, paint) =>
        s.Surface(s.Divisions(Sides), rings.Length - 1, paint, (u, v) =>
        {
            var (ring, (sin, cos)) = (rings[v], float.SinCosPi(2f * u / s.Divisions(Sides)));
            return (new(ring.X * sin, ring.Y, ring.W + (ring.Z * cos)), new(sin, 0.35f, cos));
        }));

    private Tailor Sew(Color color, Action<Shape, Color> draw)
    {
        if (color.A == 0)
        {
            draw(shape, color.WithAlpha(1));
        }
        else
        {
            shape.Untinted(s => draw(s, color));
        }

        return this;
    }

    private (Vector3 Position, Vector3 Normal) Lifted(float level, float angle, float layer)
    {
        var (position, normal) = body.SurfaceAt(level, angle);
        return (position + (normal * layer), normal);
    }

    private int Rows(float from, float to, float perLevel) =>
        shape.Divisions((int)MathF.Ceiling((to - from) * perLevel), shape.IsFar ? FarRows : float.MaxValue);

    private float NextLayer() => lift += 0.003f;
}
