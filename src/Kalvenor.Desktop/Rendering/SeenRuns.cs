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
    /// the clip cube: neighbouring runs in sight are one stretch. Returns how many stretches it wrote, at most one more than half the runs.
    /// </summary>
    public int Seen(in Matrix4x4 toClip, Span<int> firsts, Span<int> counts)
    {
        var stretches = 0;
        var isOpen = false;
        for (var run = 0; run < boxes.Length; run++)
        {
            if (!Reaches(boxes[run], toClip))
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
    /// <summary>
    /// Whether a box may reach into the picture: false only when all its corners lie beyond one side of the clip square. Its depth is
    /// not asked, so that nothing is lost to the near and far planes, which the card still clips; nor is a box that reaches behind the
    /// eye of a view in perspective ever left out.
    /// </summary>
    static bool Reaches(in Bounds box, in Matrix4x4 toClip)
    {
        var (low, high) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        for (var corner = 0; corner < 8; corner++)
        {
            var point = new Vector3((corner & 1) == 0 ? box.Min.X : box.Max.X, (corner & 2) == 0 ? box.Min.Y : box.Max.Y,
                (corner & 4) == 0 ? box.Min.Z : box.Max.Z);
            var clip = Vector4.Transform(new Vector4(point, 1), toClip);
            if (clip.W <= 0)
                return true;
            var flat = new Vector2(clip.X, clip.Y) / clip.W;
            (low, high) = (Vector2.Min(low, flat), Vector2.Max(high, flat));
        }
        return low.X <= 1 && low.Y <= 1 && high.X >= -1 && high.Y >= -1;
    }
}
