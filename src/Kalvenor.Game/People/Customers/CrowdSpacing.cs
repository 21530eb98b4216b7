namespace Kalvenor.Game.People;

/// <summary>
/// Keeps walkers from walking in one another or through those who stand. Every frame a walker steps a little to the side, away
/// from anybody just ahead of him or beside him; two who meet head on both keep to their right. Close to where he is going
/// nobody is pushed, so he still lands exactly on his spot, and the one standing there never moves.
/// </summary>
public static class CrowdSpacing
{
    /// <summary>From one body's middle to the next, side by side, when they just do not touch.</summary>
    private const float Clearance = 0.7f;

    /// <summary>How far ahead a walker looks for somebody in his way.</summary>
    private const float LookAhead = 1.6f;

    /// <summary>Units a second that a walker steps aside at most.</summary>
    private const float SidestepSpeed = 2.5f;

    /// <summary>Within this of his goal a walker heads straight for it.</summary>
    private const float Calm = 1.2f;

    private const float Cell = 2;

    private static readonly Dictionary<(int, int), List<Customer>> cells = [];
    private static readonly Stack<List<Customer>> spareLists = [];

    /// <summary>One frame's steps aside for everybody on the map.</summary>
    public static void Step()
    {
        Sort();
        foreach (var list in cells.Values)
        {
            foreach (var walker in list)
            {
                if (walker.IsWalking && walker.Position.Distance2D(walker.targetPos) > Calm)
                {
                    var (step, follows) = Aside(walker);
                    if ((step == Vector3.Zero || !walker.StepAside(step)) && follows)
                    {
                        walker.HoldBack();
                    }
                }
            }
        }
    }

    /// <summary>
    /// Where the walker steps this frame, along his right hand or his left, and whether he is right on the heels of somebody
    /// going his way; where there is no room to step aside, he lets that one go first.
    /// </summary>
    private static (Vector3 Step, bool Follows) Aside(Customer walker)
    {
        var heading = walker.Heading;
        if (heading == Vector3.Zero)
        {
            return (Vector3.Zero, false);
        }

        var right = new Vector3(heading.Z, 0, -heading.X);
        var (at, push, follows) = (walker.Position, 0f, false);
        var (column, row) = CellOf(at);
        for (var x = column - 1; x <= column + 1; x++)
        {
            for (var z = row - 1; z <= row + 1; z++)
            {
                if (!cells.TryGetValue((x, z), out var near))
                {
                    continue;
                }

                foreach (var other in near)
                {
                    push += Push(walker, other, at, heading, right);
                    follows |= IsOnTheHeelsOf(other, at, heading, right);
                }
            }
        }

        return (push == 0 ? Vector3.Zero : right * (Math.Clamp(push, -1, 1) * SidestepSpeed * FrameTime.Delta), follows);
    }

    private static bool IsOnTheHeelsOf(Customer other, Vector3 at, Vector3 heading, Vector3 right)
    {
        var towards = (other.Position - at) with { Y = 0 };
        var ahead = Vector3.Dot(towards, heading);
        return other.IsWalking && Vector3.Dot(other.Heading, heading) > 0.5f && ahead > 0.05f && ahead < Clearance
            && MathF.Abs(Vector3.Dot(towards, right)) < Clearance / 2;
    }

    /// <summary>How hard one other body pushes the walker to his right (positive) or his left.</summary>
    private static float Push(Customer walker, Customer other, Vector3 at, Vector3 heading, Vector3 right)
    {
        if (other == walker || MathF.Abs(other.Position.Y - at.Y) > 1)
        {
            return 0;
        }

        var towards = (other.Position - at) with { Y = 0 };
        var (ahead, across) = (Vector3.Dot(towards, heading), Vector3.Dot(towards, right));
        if (ahead < -Clearance / 2 || ahead > LookAhead || MathF.Abs(across) >= Clearance)
        {
            return 0;
        }

        // Somebody right in the way: pass on the right of one coming towards you or standing, and let the lower id take the
        // right of two who go the same way.
        var side = MathF.Abs(across) > 0.05f ? -MathF.Sign(across)
            : other.IsWalking && Vector3.Dot(other.Heading, heading) > 0 && walker.id > other.id ? -1 : 1;
        var nearness = ahead <= Clearance ? 1 : (LookAhead - ahead) / (LookAhead - Clearance);
        return side * (Clearance - MathF.Abs(across)) / Clearance * nearness * 2;
    }

    private static void Sort()
    {
        foreach (var list in cells.Values)
        {
            list.Clear();
            spareLists.Push(list);
        }

        cells.Clear();
        foreach (var customer in CustomerMgr.GetAllCustomers().Values)
        {
            if (customer.IsEnable && customer.State != CustomerState.None)
            {
                var cell = CellOf(customer.Position);
                if (!cells.TryGetValue(cell, out var list))
                {
                    cells[cell] = list = spareLists.Count > 0 ? spareLists.Pop() : [];
                }

                list.Add(customer);
            }
        }
    }

    private static (int, int) CellOf(Vector3 point) => ((int)MathF.Floor(point.X / Cell), (int)MathF.Floor(point.Z / Cell));
}
