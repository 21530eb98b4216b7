using static Kalvenor.Content.MarsPaints;
using static Kalvenor.Content.Paints;

namespace Kalvenor.Content;

/// <summary>The floors of the base.</summary>
public static class Deckings
{
    /// <summary>Six-sided tiles in a few shades.</summary>
    public static Flooring Honeycomb(Color color, Color joint, float radius = 0.8f) => (shape, area) =>
    {
        var step = new Vector2(1.5f, MathF.Sqrt(3)) * radius;
        shape.Floor(area, -0.006f, joint);
        for (var column = (int)MathF.Floor(area.X / step.X); (column - 1) * step.X < area.Max.X; column++)
        {
            for (var row = (int)MathF.Floor(area.Y / step.Y) - 1; (row - 1) * step.Y < area.Max.Y; row++)
            {
                var center = new Vector2(column, row + (column & 1) / 2f) * step;
                shape.Surface(6, 1, color.Lighter(0.07f * (int)(3 * Jitter.Of(column, row))), (u, v) =>
                {
                    var corner = center + new Vector2(float.CosPi(u / 3f), float.SinPi(u / 3f)) * (radius - 0.04f) * v;
                    corner = Vector2.Clamp(corner, area.Min, area.Max);
                    return (new(corner.X, 0, corner.Y), Vector3.UnitY);
                });
            }
        }
    };

    /// <summary>A pale honeycomb in a room's colour.</summary>
    public static Flooring Pale(Color color) => Honeycomb(color.Lighter(0.68f), color.Lighter(0.35f));

    /// <summary>A dark honeycomb whose joints shine in a room's colour.</summary>
    public static Flooring Dark(Color color) => Honeycomb(0x3a3f78, Color.Lerp(Night, color, 0.7f));

    /// <summary>Square plates with a stud at each corner.</summary>
    public static Flooring Plates(Color color, float size = 2) => (shape, area) =>
    {
        Floorings.Tiles(color, size)(shape, area);
        for (var x = MathF.Ceiling(area.X / size) * size; x < area.Max.X; x += size)
        {
            for (var z = MathF.Ceiling(area.Y / size) * size; z < area.Max.Y; z += size)
            {
                if (area.Grow(-0.2f).Contains(new(x, z)))
                    shape.Disc(new(x - 0.03f, 0.003f, z - 0.03f), 0.2f, 0.2f, color.Darker(0.2f), 4);
            }
        }
    };

    /// <summary>A darker bay with a lit edge, which sets the machines off from the floor.</summary>
    public static Shape LitBay(this Shape shape, Rect area, Color fill, Color edge) =>
        shape.Floor(area, 0.005f, fill).Glowing(s => s.Border(area, 0.12f, 0.009f, edge));

    /// <summary>Circles about a point, each with a planet painted on it.</summary>
    public static Shape Orbits(this Shape shape, float x, float z, Color color, params float[] radii) =>
        shape.At(new(x, 0.012f, z), s => s.Glowing(s => s.Times(radii.Length, (s, i) => s
            .Surface(40, 1, color, (u, v) => (new Vector3(float.CosPi(u / 20f), 0, float.SinPi(u / 20f)) * (radii[i] + 0.08f * v), Vector3.UnitY))
            .At(default, 40 + 137 * i, s => s.Disc(new(0, 0.004f, radii[i]), 0.3f, 0.3f, Bright(i), 10)))));
}
