using System.Numerics;

namespace Kalvenor.Game.World;

/// <summary>
/// A door whose leaves move out into the way as it opens, a sauna's or a changing booth's, hinged, folding or turning round a drum.
/// It shuts only once nobody stands where they move: a door that closed on a customer would close through him.
/// </summary>
/// <param name="heldOpen">Whether somebody is still on his way through, for whom the door stays open wherever he stands now.</param>
public sealed class SwingingDoor(Animator leaves, string openClip, string closeClip, Func<bool>? heldOpen = null)
{
    /// <summary>Half a body, which the leaves must miss.</summary>
    private const float HalfBody = 0.3f;

    /// <summary>How often a door held open by somebody in its way looks again.</summary>
    private const float RecheckSeconds = 0.2f;

    /// <summary>How many poses along their way the leaves are read in, shut and open included.</summary>
    private const int Poses = 9;

    /// <summary>The leaves' parts, and for each pose on the way from shut to open, the way from the world into each part.</summary>
    private MeshView[] parts = [];
    private Matrix4x4[][] intoParts = [];

    /// <summary>All that the leaves cover on their way, seen from above, with half a body round it.</summary>
    private Rect sweep;

    /// <summary>The waits before the door closes, made once and played again: it opens for every customer who comes and goes.</summary>
    private readonly Dictionary<float, Tween> waits = [];
    private Tween? recheck;
    private Action? closeWhenClear;

    public Animator Leaves => leaves;

    public bool IsOpen { get; private set; }

    /// <summary>Opens the door and shuts it again after a while, once the way is clear; opening it while open only puts that off.</summary>
    public void Open(float forSeconds)
    {
        if (!IsOpen)
        {
            if (parts.Length == 0)
            {
                ReadTheWay();
            }

            // Made at the first opening and stopped: otherwise the first customer to stand in the way, in the middle of a busy hour,
            // would have it made then.
            if (recheck is null)
            {
                recheck = Tween.After(RecheckSeconds, closeWhenClear ??= CloseWhenClear, leaves);
                recheck.Kill();
            }

            IsOpen = true;
            leaves.Play(openClip);
        }

        recheck?.Kill();
        if (!waits.TryGetValue(forSeconds, out var wait))
        {
            waits[forSeconds] = wait = Tween.After(forSeconds, closeWhenClear ??= CloseWhenClear, leaves);
        }

        wait.Replay();
    }

    /// <summary>Whether anybody stands where a leaf passes between shut and open, with half a body to spare.</summary>
    public bool IsInSwing()
    {
        if (parts.Length == 0)
        {
            return false;
        }

        var middle = new Vector3(sweep.Center.X, leaves.Node.Position.Y, sweep.Center.Y);
        foreach (var customer in Crowd.Around(middle, sweep.Size.Length() / 2))
        {
            if (customer.IsEnable && sweep.Contains(new(customer.Position.X, customer.Position.Z)) && IsPassedOver(customer.Position))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>Poses the leaves all the way open and back, reading where each part stands on the way.</summary>
    private void ReadTheWay()
    {
        parts = [.. leaves.Node.GetAllInChildren<MeshView>()];
        intoParts = new Matrix4x4[Poses][];
        var covered = Bounds.Empty;
        var clip = leaves.Find(openClip);
        for (var pose = 0; pose < Poses; pose++)
        {
            clip?.Pose(pose / (Poses - 1f));
            intoParts[pose] = new Matrix4x4[parts.Length];
            for (var i = 0; i < parts.Length; i++)
            {
                var place = parts[i].Node.WorldMatrix;
                covered = covered.Including(parts[i].Mesh.Bounds.Transformed(place));
                Matrix4x4.Invert(place, out intoParts[pose][i]);
            }
        }

        clip?.Pose(0);
        sweep = Rect.Between(new(covered.Min.X, covered.Min.Z), new(covered.Max.X, covered.Max.Z)).Grow(HalfBody);
    }

    private void CloseWhenClear()
    {
        if (!IsOpen)
        {
            return;
        }

        if (IsInSwing() || heldOpen?.Invoke() == true)
        {
            recheck!.Replay();
            return;
        }

        IsOpen = false;
        leaves.Play(closeClip);
    }

    /// <summary>Whether a leaf comes within half a body of a point, seen from above, in any of its poses.</summary>
    private bool IsPassedOver(Vector3 point)
    {
        foreach (var pose in intoParts)
        {
            for (var i = 0; i < parts.Length; i++)
            {
                var at = Vector3.Transform(point, pose[i]);
                if (IsNear(parts[i].Mesh, new(at.X, at.Z)))
                {
                    return true;
                }
            }
        }

        return false;
    }

    /// <summary>Whether a point of a leaf's own floor plan lies within half a body of one of its faces.</summary>
    private static bool IsNear(Mesh leaf, Vector2 point)
    {
        var (vertices, indices) = (leaf.Vertices, leaf.Indices);
        for (var i = 0; i + 2 < indices.Length; i += 3)
        {
            var (a, b, c) = (Flat(vertices[indices[i]]), Flat(vertices[indices[i + 1]]), Flat(vertices[indices[i + 2]]));
            if (IsInside(point, a, b, c) || Distance(point, a, b) < HalfBody || Distance(point, b, c) < HalfBody
                || Distance(point, c, a) < HalfBody)
            {
                return true;
            }
        }

        return false;

        static Vector2 Flat(Vertex vertex) => new(vertex.Position.X, vertex.Position.Z);
    }

    private static bool IsInside(Vector2 p, Vector2 a, Vector2 b, Vector2 c)
    {
        // An upright face is a line from above, which the distance to its edges answers for.
        if (MathF.Abs(Cross(b - a, c - a)) < 1e-6f)
        {
            return false;
        }

        var (ab, bc, ca) = (Cross(b - a, p - a), Cross(c - b, p - b), Cross(a - c, p - c));
        return (ab >= 0 && bc >= 0 && ca >= 0) || (ab <= 0 && bc <= 0 && ca <= 0);

        static float Cross(Vector2 u, Vector2 v) => (u.X * v.Y) - (u.Y * v.X);
    }

    private static float Distance(Vector2 p, Vector2 a, Vector2 b)
    {
        var edge = b - a;
        var along = edge.LengthSquared() < 1e-8f ? 0 : Math.Clamp(Vector2.Dot(p - a, edge) / edge.LengthSquared(), 0, 1);
        return Vector2.Distance(p, a + (along * edge));
    }
}
