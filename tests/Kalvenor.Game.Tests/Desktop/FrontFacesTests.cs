/*
 * Compares the triangles that FrontFaces keeps for a view with those found by projecting each one
 * and checking its winding on the screen. Away turns a view's matrix into a direction in the
 * mesh's own space, and Keep filters the index list by it. A lost facing triangle fails a view,
 * and so do too many kept ones. View builds the orthographic matrices and also serves the facing
 * cone tests.
 */
using Kalvenor.Desktop;

namespace Kalvenor.Game.Tests;

/// <summary>The triangles left out as facing away are only those that the card would have thrown away itself.</summary>
public class FrontFacesTests
{
    /// <summary>
    /// Mirroring the prop swaps which side of the mesh counts as front, since the winding rule
    /// stays the same; the upside-down picture flips both and keeps the same side.
    /// </summary>
    [Fact]
    public void Every_triangle_that_faces_the_viewer_is_kept_and_most_of_the_far_side_is_left_out()
    {
        var mesh = Shape.Of(s => s.Ball(new(0.2f, 0.5f, -0.1f), new Vector3(1, 0.6f, 0.8f), Color.White, 10).Box(new(0, 1, 0), new(1, 0.5f, 0.3f), Color.White));
        var map = View(Turn.Matrix(228, 37), new(1 / 10f, 1 / 18f, 1 / 200f));
        var sun = View(Matrix4x4.CreateFromQuaternion(Turn.Facing(-Lighting.Daylight.ToSun)), new(1 / 30f, 1 / 30f, 1 / 120f));
        (string Name, Matrix4x4 ToClip, bool Anticlockwise)[] views =
        [
            ("the map's camera", map, false),
            ("the map's camera zoomed in on a moved venue", Matrix4x4.CreateTranslation(-40, 0, 12) * map * Matrix4x4.CreateScale(6, 6, 1), false),
            ("a turned and stretched prop", Matrix4x4.CreateScale(0.3f, 1.7f, 0.9f) * Turn.Matrix(63, -23, 131) * map, false),
            ("a mirrored one", Matrix4x4.CreateScale(-1, 1, 1) * map, false),
            ("a picture, drawn upside down", map * Matrix4x4.CreateScale(1, -1, 1), true),
            ("the sun", sun, false),
        ];

        var wrong = new List<string>();
        // Sized for the case where nothing is left out and reused by each view, so only the first
        // count entries belong to the current one.
        var kept = new int[mesh.SolidIndexCount];
        foreach (var (name, toClip, anticlockwise) in views)
        {
            var count = FrontFaces.Keep(mesh.Vertices, mesh.Indices.AsSpan(0, mesh.SolidIndexCount), FrontFaces.Away(toClip, anticlockwise)!.Value, kept);
            // Triangles are matched by their corners in order, so Keep must not rotate or reorder
            // them.
            var keeps = kept.Take(count).Chunk(3).Select(corners => (corners[0], corners[1], corners[2])).ToHashSet();
            var (facing, lost) = (0, 0);
            for (var i = 0; i < mesh.SolidIndexCount; i += 3)
            {
                // As the card sees it: the corners on the screen, and which way round they run.
                var (a, b, c) = (OnScreen(i), OnScreen(i + 1), OnScreen(i + 2));
                // Twice the signed area: corners (0,0), (0,1), (1,0) run clockwise and give -1,
                // which faces the viewer unless anticlockwise is set. Edge-on triangles give 0 and
                // are skipped either way.
                var area = ((b.X - a.X) * (c.Y - a.Y)) - ((b.Y - a.Y) * (c.X - a.X));
                if (anticlockwise ? area <= 0 : area >= 0)
                    continue;
                facing++;
                lost += keeps.Contains((mesh.Indices[i], mesh.Indices[i + 1], mesh.Indices[i + 2])) ? 0 : 1;
            }
            // The margin allows a fifth more than face the viewer: with 100 facing, up to 120 may
            // be kept.
            if (lost > 0 || count / 3 > facing * 1.2f)
                wrong.Add($"{name}: {facing} of {mesh.SolidIndexCount / 3} triangles face it, {count / 3} are kept and {lost} facing ones lost");

            Vector2 OnScreen(int index)
            {
                var clip = Vector4.Transform(new Vector4(mesh.Vertices[mesh.Indices[index]].Position, 1), toClip);
                // No division by W is needed, as these views are orthographic and leave it at 1.
                return new(clip.X, clip.Y);
            }
        }

        Assert.True(wrong.Count == 0, string.Join("\n", wrong));
        // A matrix flattened along Y has no inverse, so there is no direction to filter by.
        Assert.Null(FrontFaces.Away(Matrix4x4.CreateScale(1, 0, 1) * map, anticlockwise: false));
    }

    /// <summary>An orthographic view from somewhere along a direction, scaled into the clip cube.</summary>
    internal static Matrix4x4 View(Matrix4x4 turn, Vector3 scale)
    {
        // Row vectors apply the leftmost matrix first: move the eye, 200 units back along the
        // turned axis, to the origin, undo the turn, then scale.
        Matrix4x4.Invert(turn, out var fromWorld);
        return Matrix4x4.CreateTranslation(-Vector3.Transform(-Vector3.UnitZ * 200, turn)) * fromWorld * Matrix4x4.CreateScale(scale);
    }
}
