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

    /// <summary>
    /// Farther apart than this (squared, on the ground), two bodies neither push nor follow each other: somebody who pushes stands
    /// within <see cref="LookAhead"/> ahead and <see cref="Clearance"/> across, with a little to spare for rounding.
    /// </summary>
    private const float ReachSquared = (LookAhead * LookAhead) + (Clearance * Clearance) + 0.05f;

    /// <summary>
    /// Everybody on the map as he is this frame, read once: a walker compares himself with dozens around him in a crowd, and
    /// asking each of them again where he is and where he goes cost more than all the rest of the crowd's step.
    /// </summary>
    private static Body[] bodies = [];
    private static int bodyCount;

    /// <summary>The bodies by square, square after square in the order in which the squares were first stood on.</summary>
    private static int[] bySquare = [];

    /// <summary>Where each square's bodies begin in <see cref="bySquare"/>; the next square's start ends them.</summary>
    private static int[] squareStart = [0];
    private static (int Column, int Row)[] squares = [];
    private static int squareCount;
    private static readonly Dictionary<(int, int), int> squareOf = [];

    /// <summary>The squares round the one being stepped, itself included; -1 where nobody stands.</summary>
    private static readonly int[] around = new int[9];

    /// <summary>One frame's steps aside for everybody on the map.</summary>
    public static void Step()
    {
        Sort();
        for (var square = 0; square < squareCount; square++)
        {
            FindAround(square);
            for (var member = squareStart[square]; member < squareStart[square + 1]; member++)
            {
                ref var walker = ref bodies[bySquare[member]];
                if (walker.IsWalking && walker.At.Distance2D(walker.Who.targetPos) > Calm)
                {
                    var (step, follows) = Aside(bySquare[member]);
                    if ((step == Vector3.Zero || !walker.Who.StepAside(step)) && follows)
                    {
                        walker.Who.HoldBack();
                    }

                    // Those after him see him where he has stepped to.
                    walker = new(walker.Who) { Square = walker.Square };
                }
            }
        }
    }

    /// <summary>
    /// Where the walker steps this frame, along his right hand or his left, and whether he is right on the heels of somebody
    /// going his way; where there is no room to step aside, he lets that one go first.
    /// </summary>
    private static (Vector3 Step, bool Follows) Aside(int index)
    {
        ref readonly var walker = ref bodies[index];
        var heading = walker.Heading;
        if (heading == Vector3.Zero)
        {
            return (Vector3.Zero, false);
        }

        var right = new Vector3(heading.Z, 0, -heading.X);
        var (at, push, follows) = (walker.At, 0f, false);
        var (all, members, starts) = (bodies, bySquare, squareStart);
        foreach (var square in around)
        {
            if (square < 0)
            {
                continue;
            }

            for (var member = starts[square]; member < starts[square + 1]; member++)
            {
                var other = members[member];
                ref readonly var body = ref all[other];
                var (x, z) = (body.At.X - at.X, body.At.Z - at.Z);
                if ((x * x) + (z * z) <= ReachSquared && other != index)
                {
                    push += Push(walker, body, at, heading, right);
                    follows |= IsOnTheHeelsOf(body, at, heading, right);
                }
            }
        }

        return (push == 0 ? Vector3.Zero : right * (Math.Clamp(push, -1, 1) * SidestepSpeed * FrameTime.Delta), follows);
    }

    private static bool IsOnTheHeelsOf(in Body other, Vector3 at, Vector3 heading, Vector3 right)
    {
        var towards = (other.At - at) with { Y = 0 };
        var ahead = Vector3.Dot(towards, heading);
        return other.IsWalking && Vector3.Dot(other.Heading, heading) > 0.5f && ahead > 0.05f && ahead < Clearance
            && MathF.Abs(Vector3.Dot(towards, right)) < Clearance / 2;
    }

    /// <summary>How hard one other body pushes the walker to his right (positive) or his left.</summary>
    private static float Push(in Body walker, in Body other, Vector3 at, Vector3 heading, Vector3 right)
    {
        if (MathF.Abs(other.At.Y - at.Y) > 1)
        {
            return 0;
        }

        var towards = (other.At - at) with { Y = 0 };
        var (ahead, across) = (Vector3.Dot(towards, heading), Vector3.Dot(towards, right));
        if (ahead < -Clearance / 2 || ahead > LookAhead || MathF.Abs(across) >= Clearance)
        {
            return 0;
        }

        // Somebody right in the way: pass on the right of one coming towards you or standing, and let the lower id take the
        // right of two who go the same way.
        var side = MathF.Abs(across) > 0.05f ? -MathF.Sign(across)
            : other.IsWalking && Vector3.Dot(other.Heading, heading) > 0 && walker.Who.id > other.Who.id ? -1 : 1;
        var nearness = ahead <= Clearance ? 1 : (LookAhead - ahead) / (LookAhead - Clearance);
        return side * (Clearance - MathF.Abs(across)) / Clearance * nearness * 2;
    }

    /// <summary>Reads everybody on the map and files them by square.</summary>
    private static void Sort()
    {
        var customers = CustomerMgr.GetAllCustomers();
        if (bodies.Length < customers.Count)
        {
            Array.Resize(ref bodies, customers.Count * 2);
            Array.Resize(ref bySquare, bodies.Length);
            Array.Resize(ref squareStart, bodies.Length + 1);
            Array.Resize(ref squares, bodies.Length);
        }

        (bodyCount, squareCount) = (0, 0);
        squareOf.Clear();
        foreach (var customer in customers.Values)
        {
            if (customer.IsEnable && customer.State != CustomerState.None)
            {
                bodies[bodyCount] = new(customer);
                var cell = CellOf(bodies[bodyCount].At);
                if (!squareOf.TryGetValue(cell, out var square))
                {
                    squareOf[cell] = square = squareCount++;
                    (squares[square], squareStart[square]) = (cell, 0);
                }

                bodies[bodyCount++].Square = square;
                squareStart[square]++;
            }
        }

        // Counts become starts, then each body goes into its square's run, in the order in which they were read.
        var start = 0;
        for (var square = 0; square < squareCount; square++)
        {
            (squareStart[square], start) = (start, start + squareStart[square]);
        }

        squareStart[squareCount] = start;
        for (var index = 0; index < bodyCount; index++)
        {
            bySquare[squareStart[bodies[index].Square]++] = index;
        }

        for (var square = squareCount; square > 0; square--)
        {
            squareStart[square] = squareStart[square - 1];
        }

        squareStart[0] = 0;
    }

    private static void FindAround(int square)
    {
        var (column, row) = squares[square];
        var next = 0;
        for (var x = column - 1; x <= column + 1; x++)
        {
            for (var z = row - 1; z <= row + 1; z++)
            {
                around[next++] = squareOf.GetValueOrDefault((x, z), -1);
            }
        }
    }

    private static (int, int) CellOf(Vector3 point) => ((int)MathF.Floor(point.X / Cell), (int)MathF.Floor(point.Z / Cell));

    /// <summary>A customer as the crowd sees him this frame.</summary>
    private struct Body(Customer who)
    {
        public readonly Customer Who = who;
        public readonly Vector3 At = who.Position;
        public readonly Vector3 Heading = who.Heading;
        public readonly bool IsWalking = who.IsWalking;
        public int Square;
    }
}
