using Kalvenor.Desktop;

namespace Kalvenor.Game.Tests;

/// <summary>
/// A crowd's instance is sent the list of the cone from which it sees its mesh: every triangle that the card would draw, whatever the
/// instance's turn, stretch or mirroring, and little of the far side.
/// </summary>
public class FacingConesTests
{
    [Fact]
    public void Every_instance_is_sent_each_triangle_facing_the_viewer_and_none_that_faces_well_away()
    {
        var mesh = Shape.Of(s => s.Ball(new(0.2f, 0.5f, -0.1f), new Vector3(1, 0.6f, 0.8f), Color.White, 10).Box(new(0, 1, 0), new(1, 0.5f, 0.3f), Color.White));
        var cones = FacingCones.Of(mesh);
        var lists = new ushort[cones.Length];
        for (var cone = 0; cone <= FacingCones.Whole; cone++)
            Assert.Equal(cones[cone].Count, cones.List(mesh, cone, lists.AsSpan(cones[cone].First)));
        var map = FrontFacesTests.View(Turn.Matrix(228, 37), new(1 / 10f, 1 / 18f, 1 / 200f));
        (string Name, Matrix4x4 ToClip, bool Anticlockwise)[] views =
        [
            ("the map's camera", map, false),
            ("a picture, drawn upside down", map * Matrix4x4.CreateScale(1, -1, 1), true),
            ("the sun", FrontFacesTests.View(Matrix4x4.CreateFromQuaternion(Turn.Facing(-Lighting.Daylight.ToSun)), new(1 / 30f, 1 / 30f, 1 / 120f)), false),
        ];

        var wrong = new List<string>();
        var (sent, facing) = (0L, 0L);
        foreach (var (name, toClip, anticlockwise) in views)
        {
            var away = FrontFaces.Away(toClip, anticlockwise)!.Value;
            foreach (var (placing, world) in Instances(toClip))
            {
                var instance = Instance(world);
                var (first, count) = cones[FacingCones.Of(instance, away)];
                var list = lists.AsSpan(first, count).ToArray().Chunk(3).Select(corners => (corners[0], corners[1], corners[2])).ToHashSet();
                var seenFrom = FrontFaces.Away(world * toClip, anticlockwise)!.Value;
                var (lost, farSide) = (0, 0);
                for (var i = 0; i < mesh.SolidIndexCount; i += 3)
                {
                    var corners = ((ushort)mesh.Indices[i], (ushort)mesh.Indices[i + 1], (ushort)mesh.Indices[i + 2]);
                    var isSent = list.Contains(corners);
                    if (Faces(i, world * toClip, anticlockwise))
                    {
                        facing++;
                        lost += isSent ? 0 : 1;
                    }
                    // A cone is some fifty degrees across at most, so a triangle sent may face away by as much, and no more.
                    if (isSent && Vector3.Dot(Vector3.Normalize(Normal(i)), seenFrom) < -0.8f)
                        farSide++;
                }
                sent += count / 3;
                if (lost > 0 || farSide > 0)
                    wrong.Add($"{name}, {placing}: {lost} triangles facing it lost, {farSide} facing well away sent");
            }
        }

        Assert.True(wrong.Count == 0, string.Join("\n", wrong.Take(20)));
        // Half of a round thing faces the viewer; a cone's list holds the triangles that face any direction of some thirty degrees.
        Assert.InRange(sent, facing, facing * 3 / 2);

        bool Faces(int index, in Matrix4x4 toClip, bool anticlockwise)
        {
            var (a, b, c) = (OnScreen(index, toClip), OnScreen(index + 1, toClip), OnScreen(index + 2, toClip));
            var area = ((b.X - a.X) * (c.Y - a.Y)) - ((b.Y - a.Y) * (c.X - a.X));
            return anticlockwise ? area > 0 : area < 0;
        }

        Vector2 OnScreen(int index, in Matrix4x4 toClip)
        {
            var clip = Vector4.Transform(new Vector4(mesh.Vertices[mesh.Indices[index]].Position, 1), toClip);
            return new(clip.X, clip.Y);
        }

        Vector3 Normal(int index)
        {
            var a = mesh.Vertices[mesh.Indices[index]].Position;
            return Vector3.Cross(mesh.Vertices[mesh.Indices[index + 1]].Position - a, mesh.Vertices[mesh.Indices[index + 2]].Position - a);
        }
    }

    [Fact]
    public void A_flattened_instance_is_sent_the_whole_list_and_a_direction_on_a_cubes_edge_or_corner_has_a_cone()
    {
        var away = Vector3.Normalize(new(0.3f, -0.7f, 0.6f));
        Assert.Equal(FacingCones.Whole, FacingCones.Of(Instance(Matrix4x4.CreateScale(1, 0, 1)), away));
        Assert.Equal(FacingCones.Whole, FacingCones.Of(Instance(Matrix4x4.CreateScale(0)), away));
        foreach (var direction in (Vector3[])[Vector3.One, -Vector3.One, new(1, -1, 0), new(0, 1, 1), Vector3.UnitY, -Vector3.UnitZ, new(1, 1 / 3f, -1 / 3f)])
            Assert.InRange(FacingCones.Of(direction), 0, FacingCones.Count - 1);
    }

    /// <summary>
    /// Instances as a crowd's parts stand: turned every way, and stretched, mirrored and slanted as a limb laid between two joints is;
    /// and some turned so that the view sees them from exactly along the edges and the corners between cones.
    /// </summary>
    static IEnumerable<(string Placing, Matrix4x4 World)> Instances(Matrix4x4 toClip)
    {
        var random = new Random(23);
        for (var i = 0; i < 300; i++)
        {
            var turn = Turn.Matrix(random.NextSingle() * 360, (random.NextSingle() * 180) - 90, random.NextSingle() * 360);
            var stretch = Matrix4x4.CreateScale(Size(), Size(), Size()) * (i % 3 == 0 ? Matrix4x4.CreateScale(-1, 1, 1) : Matrix4x4.Identity);
            var slant = i % 4 == 0 ? Matrix4x4.CreateScale(1) with { M21 = Size() - 1 } : Matrix4x4.Identity;
            yield return ($"turned and stretched, number {i}", slant * stretch * turn * Matrix4x4.CreateTranslation(Size(), 0, Size()));
        }

        Matrix4x4.Invert(toClip, out var back);
        var viewer = Vector3.Normalize(Vector3.TransformNormal(Vector3.UnitZ, back));
        foreach (var along in (Vector3[])[Vector3.One, new(1, -1, 1), new(1, 1, 0), new(0, -1, 1), new(1, 1 / 3f, 1 / 3f), new(-1, -1 / 3f, 1)])
        {
            // Turned so that the viewer's direction lies along this one in the mesh's own space.
            var turn = Matrix4x4.CreateFromQuaternion(Between(Vector3.Normalize(along), viewer));
            yield return ($"seen along {along}", turn);
            yield return ($"mirrored and seen along {along}", Matrix4x4.CreateScale(-1, 1, 1) * turn);
        }

        float Size() => 0.1f + (random.NextSingle() * 2);
    }

    /// <summary>The shortest turn that takes one unit direction to another.</summary>
    static Quaternion Between(Vector3 from, Vector3 to)
    {
        var axis = Vector3.Cross(from, to);
        return axis.LengthSquared() < 1e-12f ? Quaternion.Identity : Quaternion.Normalize(new(axis, 1 + Vector3.Dot(from, to)));
    }

    static DrawList.Instance Instance(in Matrix4x4 world)
    {
        var columns = Matrix4x4.Transpose(world);
        return new(columns.X, columns.Y, columns.Z, Color.White, Rect.Unit);
    }
}
