/*
 * Draws a pool from the bottom up: checks on its floor, a ring of wall strips round the pit, lane
 * lines just above the checks, and last a glowing sheet of water with ripple discs scattered over
 * it.
 */
using static Kalvenor.Content.Paints;

namespace Kalvenor.Content;

/// <summary>Sunk water, to be drawn as a room's groundwork in one of its pits.</summary>
public static class Basins
{
    const float WaterDepth = 1, Coping = 0.35f;

    /// <summary>A tiled basin with a white rim. Its lanes, if any, run along z.</summary>
    public static Shape Basin(this Shape shape, Rect pit, float surface, int lanes = 0)
    {
        var bottom = surface - WaterDepth;
        shape.At(new(0, bottom, 0), s => Floorings.Checks(0x62d0f5, 0x76d9f8)(s, pit));
        foreach (var wall in pit.Grow(Coping).Without([pit.Grow(-0.02f)]))
        {
            var (foot, size) = (new Vector3(wall.Center.X, 0, wall.Center.Y), new Vector3(wall.Width, 0, wall.Height));
            // The three blocks stack without a break: with the surface at -0.6 they run from -1.6
            // to -0.3, on to -0.12 and up to 0.03. The middle one has height only while the
            // surface lies below -0.42.
            shape.Block(foot with { Y = bottom }, size with { Y = WaterDepth + 0.3f }, 0x3fb0e8)
                .Block(foot with { Y = surface + 0.3f }, size with { Y = -surface - 0.42f }, 0xbdeefc)
                .Block(foot with { Y = -0.12f }, size with { Y = 0.15f }, Chalk);
        }
        return shape
            .Times(lanes, (s, i) => s.Floor(pit.X + (i + 0.5f) * pit.Width / lanes - 0.12f, pit.Y + 1, 0.24f, pit.Height - 2, bottom + 0.01f,
                Navy))
            .Glowing(s => s
                .Floor(pit, surface, Water)
                .Times((int)(pit.Width * pit.Height / 5), (s, i) => s.Disc(Ripple(i), 0.05f, 0.2f + 0.3f * Jitter.Of(i, 2), 0xb4ecff, 6)));

        Vector3 Ripple(int i) => new(pit.X + pit.Width * Jitter.Of(i), surface + 0.01f, pit.Y + 0.5f + (pit.Height - 1) * Jitter.Of(i, 1));
    }
}
