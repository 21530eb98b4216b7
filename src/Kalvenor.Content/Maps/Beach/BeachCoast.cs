using static Kalvenor.Content.Paints;

namespace Kalvenor.Content;

/// <summary>The shore of the cape: a rounded outline, open towards +z, with the sea all round it.</summary>
internal static class BeachCoast
{
    /// <summary>The shore lies this far outside the core.</summary>
    const float Bend = 24;
    const float Step = 3, Inland = 300;
    static readonly Rect Core = Area.Between(-108, -10, 6, Inland);

    /// <summary>Bands of colour, each from its distance out to sea to the next one's.</summary>
    static readonly (float From, Color Color)[] Bands =
    [
        (-2.2f, 0xecd096), (0, 0xa5ecdf), (2.2f, 0x72e0e6), (6, 0x4fd0ee), (12, 0x3cbcf2), (22, 0x35aaf0), (MapGround.Horizon, 0x35aaf0),
    ];

    static readonly (Vector2 Point, Vector2 Outward)[] Outline = [.. Trace()];

    /// <summary>How far out to sea a point lies; on land it is negative.</summary>
    public static float Offshore(float x, float z) => Vector2.Distance(new(x, z), Vector2.Clamp(new(x, z), Core.Min, Core.Max)) - Bend;

    public static void DrawSea(Shape shape)
    {
        foreach (var (band, next) in Bands.Zip(Bands.Skip(1)))
            DrawBand(shape, band.From, next.From, 0.02f, band.Color);
    }

    /// <summary>Two lines of foam that run up the sand and back.</summary>
    public static void AddSurf(Node map)
    {
        var pivot = new Vector3(Core.Center.X, 0, Core.Y + Core.Width / 2);
        foreach (var (distance, width, seconds) in new[] { (-0.1f, 0.7f, 5f), (3.4f, 0.3f, 7f) })
        {
            var foam = map.AddChild("surf", pivot with { Y = MapGround.Level }).Showing(
                Model.Shared(("surf", distance), s => s.At(-pivot, s => DrawBand(s, distance - width, distance + width, 0.04f, Chalk))),
                castsShadow: false);
            foam.Add(new Animator(new Clip("wash", seconds, Loops: true, phase => foam.LocalScale = new(1 + 0.008f * float.SinPi(2 * phase))))
            {
                PlaysByItself = true,
            });
        }
    }

    static void DrawBand(Shape shape, float from, float to, float y, Color color) => shape.Surface(Outline.Length - 1, 1, color, (u, v) =>
    {
        var distance = v == 0 ? from : to;
        var wander = 0.9f * MathF.Sin(u * 0.47f + distance * 0.12f) + 0.4f * MathF.Sin(u * 1.13f + distance * 0.5f);
        var point = Outline[u].Point + Outline[u].Outward * (Bend + distance + wander);
        return (new(point.X, y, point.Y), Vector3.UnitY);
    });

    static IEnumerable<(Vector2, Vector2)> Trace()
    {
        Vector2[] corners = [Core.Max, new(Core.Max.X, Core.Y), Core.Min, new(Core.X, Core.Max.Y)];
        for (var side = 0; side < corners.Length - 1; side++)
        {
            var steps = (int)(Vector2.Distance(corners[side], corners[side + 1]) / Step);
            for (var i = 0; i < steps; i++)
                yield return (Vector2.Lerp(corners[side], corners[side + 1], (float)i / steps), Heading(side));
            for (var i = 0; i < Bend / 2 && side < corners.Length - 2; i++)
                yield return (corners[side + 1], Heading(side + i / (Bend / 2)));
        }

        static Vector2 Heading(float quarters) => new(float.CosPi(quarters / 2), -float.SinPi(quarters / 2));
    }
}
