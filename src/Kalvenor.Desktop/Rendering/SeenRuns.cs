namespace Kalvenor.Desktop;

/// <summary>
/// Which stretches of a big mesh's triangles can show in a view. The ground is one mesh that runs to the horizon, and a venue one
/// mesh however little of it is in the picture: the card works out every corner of them each frame, only to clip most away. The
/// triangles are cut into runs of neighbours in the order in which they are drawn, which the ground's layers depend on, each run with
/// the box around it; only the runs whose box reaches into the view are handed over, still in that order.
/// </summary>
public sealed class SeenRuns
{
    /// <summary>
    /// How far a run may reach, in the mesh's own units, before the next triangle starts another; one larger alone is a run of its
    /// own. A map's camera sees some tens of units across at its widest, so a run this size is left out wherever it is not on the screen.
    /// </summary>
    public const float Reach = 6;

    /// <summary>Triangles at most to a run, so that a cluster of fine ones is not handed over whole for a corner in sight.</summary>
    public const int MostTriangles = 256;

    readonly Bounds[] boxes;

    /// <summary>The first index of each run, and after them the end of the list.</summary>
    readonly int[] starts;

    SeenRuns(Bounds[] boxes, int[] starts) => (this.boxes, this.starts) = (boxes, starts);

    /// <summary>How many runs there are.</summary>
    public int Count => boxes.Length;

    public static SeenRuns Of(ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> indices)
    {
        var (boxes, starts) = (new List<Bounds>(), new List<int>());
        var box = Bounds.Empty;
        for (var first = 0; first + 2 < indices.Length; first += 3)
        {
            var triangle = Bounds.Empty.Including(vertices[indices[first]].Position).Including(vertices[indices[first + 1]].Position)
                .Including(vertices[indices[first + 2]].Position);
            var grown = box.Including(triangle);
            if (starts.Count > 0 && IsWithinReach(grown) && first - starts[^1] < 3 * MostTriangles)
            {
                box = grown;
                continue;
            }
            if (starts.Count > 0)
                boxes.Add(box);
            box = triangle;
            starts.Add(first);
        }
        if (starts.Count > 0)
            boxes.Add(box);
        starts.Add(indices.Length - (indices.Length % 3));
        return new([.. boxes], [.. starts]);

        static bool IsWithinReach(in Bounds box) => MathF.Max(box.Size.X, MathF.Max(box.Size.Y, box.Size.Z)) <= Reach;
    }

    /// <summary>
    /// The stretches of indices, as first index and count, whose triangles may show through this matrix from the mesh's own space to
    /// the clip cube: neighbouring runs in sight are one stretch. Returns how many stretches it wrote, at most one more than half the
    /// runs. A run is left out only when its box lies wholly beyond one side of the clip square; its depth is not asked, so that
    /// nothing is lost to the near and far planes, which the card still clips.
    /// </summary>
    public int Seen(in Matrix4x4 toClip, Span<int> firsts, Span<int> counts) => Seen(toClip, Matrix4x4.Identity, null, firsts, counts);

    /// <summary>
    /// As <see cref="Seen(in Matrix4x4, Span{int}, Span{int})"/> for the sun's map, where <paramref name="toClip"/> is the sun's view, but
    /// leaving out too the runs whose shadow cannot fall into the picture that the map serves: the map holds a square around that
    /// picture, and a venue reaches into its corners. <paramref name="world"/> takes the mesh's own space to the world.
    /// </summary>
    public int Seen(in Matrix4x4 toClip, in Matrix4x4 world, in ShadowFall? fall, Span<int> firsts, Span<int> counts)
    {
        // A view in perspective has no square that a box's corners can be held to so simply: all of it is handed over.
        if (toClip.M14 != 0 || toClip.M24 != 0 || toClip.M34 != 0 || toClip.M44 != 1)
        {
            (firsts[0], counts[0]) = (0, starts[^1]);
            return 1;
        }

        // How far a box's middle moves across and up the clip square for each unit that it reaches along each axis.
        var (across, up) = (Vector3.Abs(new(toClip.M11, toClip.M21, toClip.M31)), Vector3.Abs(new(toClip.M12, toClip.M22, toClip.M32)));
        var stretches = 0;
        var isOpen = false;
        for (var run = 0; run < boxes.Length; run++)
        {
            var (center, half) = (boxes[run].Center, boxes[run].Size / 2);
            var middle = Vector3.Transform(center, toClip);
            if (MathF.Abs(middle.X) - Vector3.Dot(across, half) > 1 || MathF.Abs(middle.Y) - Vector3.Dot(up, half) > 1
                || (fall is { } shade && !shade.Reaches(boxes[run].Transformed(world))))
            {
                isOpen = false;
                continue;
            }
            var length = starts[run + 1] - starts[run];
            if (isOpen)
            {
                counts[stretches - 1] += length;
                continue;
            }
            (firsts[stretches], counts[stretches], isOpen) = (starts[run], length, true);
            stretches++;
        }
        return stretches;
    }
}

/// <summary>
/// Where a shadow may be seen: from the world to the clip square of the picture that the sun's map is made for, and the sun. A caster
/// throws its shadow away from the sun and down, at most to the lowest ground; anything it shades is in that reach.
/// </summary>
/// <param name="Margin">How far beyond a shaded point, in the world, the map may be read for it: its lift off the surface, and the
/// neighbouring cells that a look-up blends.</param>
public readonly record struct ShadowFall(Matrix4x4 Picture, Vector3 ToSun, float Lowest, float Margin)
{
    /// <summary>Whether any shadow thrown by what lies in this box of the world can fall into the picture.</summary>
    public bool Reaches(in Bounds box)
    {
        // A sun near the horizon throws shadows too long to bound usefully.
        if (ToSun.Y < 0.05f)
            return true;
        var drop = -ToSun * (MathF.Max(0, box.Max.Y - Lowest) / ToSun.Y);
        var reach = new Bounds(Vector3.Min(box.Min, box.Min + drop) - new Vector3(Margin), Vector3.Max(box.Max, box.Max + drop) + new Vector3(Margin));
        var (center, half) = (reach.Center, reach.Size / 2);
        var middle = Vector3.Transform(center, Picture);
        var (across, up) = (Vector3.Abs(new(Picture.M11, Picture.M21, Picture.M31)), Vector3.Abs(new(Picture.M12, Picture.M22, Picture.M32)));
        return MathF.Abs(middle.X) - Vector3.Dot(across, half) <= 1 && MathF.Abs(middle.Y) - Vector3.Dot(up, half) <= 1;
    }
}
