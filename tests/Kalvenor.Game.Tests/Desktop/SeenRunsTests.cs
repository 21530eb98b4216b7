/*
 * Checks SeenRuns against a slower test of single triangles on a made-up ground. Seen writes
 * stretches of the index list into two arrays and returns how many it wrote; the tests turn these
 * into one flag per triangle. One test asks which triangles overlap the picture, the other which
 * can shade it from the sun. Both fail when a needed triangle is missing or when more is handed
 * over than the view's share allows, and they gather the failures of the views into one message.
 */
using Kalvenor.Desktop;

namespace Kalvenor.Game.Tests;

/// <summary>The stretches of a big mesh handed over leave out only triangles that lie wholly outside the picture, in the mesh's order.</summary>
public class SeenRunsTests
{
    [Fact]
    public void Every_triangle_in_the_picture_is_handed_over_in_order_and_most_of_a_wide_ground_is_not()
    {
        var mesh = Ground();
        var indices = mesh.Indices[..mesh.SolidIndexCount];
        var runs = SeenRuns.Of(mesh.Vertices, indices);
        var map = FrontFacesTests.View(Turn.Matrix(228, 37), new(1 / 4f, 1 / 7f, 1 / 200f));
        (string Name, Matrix4x4 ToClip, float MostShare)[] views =
        [
            ("the map's camera close up", map, 0.25f),
            ("the map's camera moved along", Matrix4x4.CreateTranslation(-18, 0, 9) * map, 0.25f),
            ("the map's camera zoomed out", map * Matrix4x4.CreateScale(0.2f, 0.2f, 1), 1),
            ("a picture, drawn upside down", map * Matrix4x4.CreateScale(1, -1, 1), 0.25f),
            ("the sun", FrontFacesTests.View(Matrix4x4.CreateFromQuaternion(Turn.Facing(-Lighting.Daylight.ToSun)), new(1 / 9f, 1 / 9f, 1 / 120f)), 0.4f),
            ("a view of nothing", Matrix4x4.CreateTranslation(0, 500, 0) * map, 0.05f),
        ];

        var wrong = new List<string>();
        // One slot per run is room enough for the stretches. The arrays are reused from view to
        // view, so only the first entries, as many as Seen returned, belong to the current one.
        var (firsts, counts) = (new int[runs.Count], new int[runs.Count]);
        foreach (var (name, toClip, mostShare) in views)
        {
            var stretches = runs.Seen(toClip, firsts, counts);
            var handed = new bool[indices.Length / 3];
            var (last, total) = (-1, 0);
            for (var i = 0; i < stretches; i++)
            {
                // Stretches may touch but not overlap: after one from 0 of 6 indices, last is 5
                // and the next may start at 6. Starts and lengths are multiples of three, so that
                // no triangle is cut.
                if (firsts[i] <= last || firsts[i] % 3 != 0 || counts[i] % 3 != 0 || firsts[i] + counts[i] > indices.Length)
                    wrong.Add($"{name}: the stretch from {firsts[i]} of {counts[i]} indices is out of order or of the list");
                last = firsts[i] + counts[i] - 1;
                total += counts[i];
                // The Min keeps a stretch that runs past the list, already reported above, from
                // also breaking the marking with an index out of range.
                for (var index = firsts[i]; index < Math.Min(firsts[i] + counts[i], indices.Length); index += 3)
                    handed[index / 3] = true;
            }

            var (inPicture, lost) = (0, 0);
            for (var triangle = 0; triangle < handed.Length; triangle++)
            {
                if (!InPicture(triangle, toClip))
                    continue;
                inPicture++;
                lost += handed[triangle] ? 0 : 1;
            }
            // A share of 0.25 lets through a quarter of the indices. Where the share is 1 the size
            // cannot fail, and the view tests only that nothing is lost.
            if (lost > 0 || total > mostShare * indices.Length)
                wrong.Add($"{name}: {inPicture} of {handed.Length} triangles are in the picture, {total / 3} are handed over and {lost} in it lost");
        }

        Assert.True(wrong.Count == 0, string.Join("\n", wrong));

        // Whether any of a triangle reaches into the clip square, told apart by the sides of the square and of the triangle.
        bool InPicture(int triangle, in Matrix4x4 toClip)
        {
            Span<Vector2> corners = stackalloc Vector2[3];
            for (var corner = 0; corner < 3; corner++)
            {
                // X and Y are taken without dividing by W, so this holds only for views without
                // perspective. Depth is left out: a triangle counts wherever it lies along the
                // view.
                var clip = Vector4.Transform(new Vector4(mesh.Vertices[indices[(3 * triangle) + corner]].Position, 1), toClip);
                corners[corner] = new(clip.X, clip.Y);
            }
            Span<Vector2> square = [new(-1, -1), new(1, -1), new(1, 1), new(-1, 1)];
            // Two convex shapes are apart exactly when a side of one of them has the other wholly
            // beyond it, so the sides of both have to be tried.
            return !Parts(corners, square) && !Parts(square, corners);
        }

        // Whether one of the first polygon's sides has the whole of the second outside it.
        static bool Parts(ReadOnlySpan<Vector2> first, ReadOnlySpan<Vector2> second)
        {
            // The sign tells which way round the corners run, so the test works for both windings,
            // as when the picture is upside down. For the square it is 4; the point (3, 0) against
            // the side from (1, -1) to (1, 1) gives -4, and the product -16 means outside. A
            // triangle seen edge-on gives 0 and parts nothing, which leaves the decision to the
            // square's sides.
            var turn = Cross(first[1] - first[0], first[2] - first[0]);
            for (var i = 0; i < first.Length; i++)
            {
                var (from, to) = (first[i], first[(i + 1) % first.Length]);
                var allOutside = true;
                // Strictly less than zero, so a point on the side's line is not outside, and a
                // triangle that only touches the square counts as in the picture.
                foreach (var point in second)
                    allOutside &= Cross(to - from, point - from) * turn < 0;
                if (allOutside)
                    return true;
            }
            return false;
        }

        static float Cross(Vector2 a, Vector2 b) => (a.X * b.Y) - (a.Y * b.X);
    }

    [Fact]
    public void The_sun_is_handed_what_can_throw_a_shadow_into_the_picture_and_little_else()
    {
        var mesh = Ground();
        var indices = mesh.Indices[..mesh.SolidIndexCount];
        var runs = SeenRuns.Of(mesh.Vertices, indices);
        var toSun = Lighting.Daylight.ToSun;
        var sun = FrontFacesTests.View(Matrix4x4.CreateFromQuaternion(Turn.Facing(-toSun)), new(1 / 45f, 1 / 45f, 1 / 120f));
        var map = FrontFacesTests.View(Turn.Matrix(228, 37), new(1 / 4f, 1 / 7f, 1 / 200f));
        // Where the top of the wall throws its shadow on the ground.
        var tip = new Vector3(0, 3, -34) - (toSun * (3 / toSun.Y));
        (string Name, Matrix4x4 Picture, float MostShare)[] views =
        [
            ("close up", map, 0.2f),
            ("moved along", Matrix4x4.CreateTranslation(-18, 0, 9) * map, 0.2f),
            ("on the wall's shadow", Matrix4x4.CreateTranslation(-tip) * map, 0.2f),
            ("zoomed out", map * Matrix4x4.CreateScale(0.2f, 0.2f, 1), 1),
        ];

        var wrong = new List<string>();
        var (firsts, counts) = (new int[runs.Count], new int[runs.Count]);
        // What the sun's view takes without regard to the picture, as the measure for the shares
        // below. Handed copies it into flags at once, because the next call of Seen overwrites
        // firsts and counts.
        var (sunOnly, byShadowOnly) = (Handed(runs.Seen(sun, firsts, counts)), 0);
        foreach (var (name, picture, mostShare) in views)
        {
            // The -2 is the level down to which ThrowsIntoPicture follows a shadow; the two have
            // to change together.
            var handed = Handed(runs.Seen(sun, Matrix4x4.Identity, new ShadowFall(picture, toSun, -2, 0.1f), firsts, counts));
            var (needed, lost) = (0, 0);
            for (var triangle = 0; triangle < handed.Length; triangle++)
            {
                if (!ThrowsIntoPicture(triangle, picture, out var isSeenItself))
                    continue;
                (needed, lost) = (needed + 1, lost + (handed[triangle] ? 0 : 1));
                byShadowOnly += isSeenItself ? 0 : 1;
            }
            var (sent, sentBefore) = (handed.Count(h => h), sunOnly.Count(h => h));
            // The share is of what the sun's view alone was handed, not of the whole mesh.
            if (lost > 0 || sent > mostShare * sentBefore)
                wrong.Add($"{name}: {needed} triangles can shade the picture; of the {sentBefore} in the sun's square {sent} are handed over and {lost} needed lost");
        }

        Assert.True(wrong.Count == 0, string.Join("\n", wrong));
        // Without such a triangle the test would pass even if shadows were ignored and only the
        // triangles seen directly were kept.
        Assert.True(byShadowOnly > 0, "no triangle of the fixture reaches the picture by its shadow alone");

        bool[] Handed(int stretches)
        {
            var handed = new bool[indices.Length / 3];
            for (var i = 0; i < stretches; i++)
            {
                for (var index = firsts[i]; index < firsts[i] + counts[i]; index += 3)
                    handed[index / 3] = true;
            }
            return handed;
        }

        // Whether a point of the triangle, or of its shadow on its way down to the lowest ground, lands in the picture.
        bool ThrowsIntoPicture(int triangle, in Matrix4x4 picture, out bool isSeenItself)
        {
            isSeenItself = false;
            var (a, b, c) = (Corner(0), Corner(1), Corner(2));
            var throws = false;
            // The corners, the middle and the middles of the sides stand for the whole triangle,
            // and one hit among them is enough.
            foreach (var point in (ReadOnlySpan<Vector3>)[a, b, c, (a + b + c) / 3, (a + b) / 2, (b + c) / 2, (c + a) / 2])
            {
                for (var step = 0; step <= 8; step++)
                {
                    // Moves the point away from the sun in eighths of the way to Y = -2. A point
                    // at height 3 is at 0.5 after four steps and at -2 after eight; step 0 is the
                    // point itself, which is how isSeenItself is told. The sun must stand above
                    // the horizon, as its Y divides.
                    var fallen = point - (toSun * ((point.Y + 2) / toSun.Y * step / 8));
                    var clip = Vector3.Transform(fallen, picture);
                    if (MathF.Abs(clip.X) > 1 || MathF.Abs(clip.Y) > 1)
                        continue;
                    throws = true;
                    isSeenItself |= step == 0;
                }
            }
            return throws;

            Vector3 Corner(int corner) => mesh.Vertices[indices[(3 * triangle) + corner]].Position;
        }
    }

    /// <summary>
    /// A ground of tiles laid row by row, as a map's paving is, with a strip standing up on it, like a wall, and one tile that stretches
    /// far beyond the rest.
    /// </summary>
    static Mesh Ground() => Shape.Of(s =>
    {
        for (var row = 0; row < 60; row++)
        {
            for (var column = 0; column < 60; column++)
                s.Floor(column - 30, row - 30, 0.9f, 0.9f, 0, Color.White);
        }
        // The height 3 and the -34 are repeated where the sun test works out the tip of the wall's
        // shadow, so they have to change together.
        s.Block(new(0, 0, -34), new(60, 3, 0.2f), Color.White);
        // Ten times as wide as the paving, so a view can lie across it with the tile's corners all
        // outside the picture.
        s.Floor(-300, 40, 600, 4, 0, Color.White);
    });
}
