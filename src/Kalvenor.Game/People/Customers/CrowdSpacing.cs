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

    /// <summary>
    /// Farther apart than this (squared, on the ground), two bodies neither push nor follow each other: somebody who pushes stands
    /// within <see cref="LookAhead"/> ahead and <see cref="Clearance"/> across, with a little to spare for rounding.
    /// </summary>
    private const float ReachSquared = (LookAhead * LookAhead) + (Clearance * Clearance) + 0.05f;

    /// <summary>The squares round the one being stepped, itself included; -1 where nobody stands.</summary>
    private static readonly int[] around = new int[9];

    /// <summary>
    /// One frame's steps aside for everybody on the map, square by square. A walker in a throng weighs dozens around him, so each is
    /// read once (<see cref="Crowd"/>) rather than asked again by everyone near.
    /// </summary>
    public static void Step()
    {
        Crowd.Read();
        var squares = Crowd.Standing;
        for (var square = 0; square < squares.Squares; square++)
        {
            FindAround(squares, square);
            foreach (var index in squares.In(square))
            {
                ref readonly var walker = ref Crowd.Bodies[index];
                if (walker.IsWalking && walker.At.Distance2D(walker.Who.targetPos) > Calm)
                {
                    var (step, follows) = Aside(index);
                    if ((step == Vector3.Zero || !walker.Who.StepAside(step)) && follows)
                    {
                        walker.Who.HoldBack();
                    }

                    // Those after him see him where he has stepped to.
                    Crowd.Reread(index);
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
        var bodies = Crowd.Bodies;
        ref readonly var walker = ref bodies[index];
        var heading = walker.Heading;
        if (heading == Vector3.Zero)
        {
            return (Vector3.Zero, false);
        }

        var right = new Vector3(heading.Z, 0, -heading.X);
        var (at, push, follows) = (walker.At, 0f, false);
        foreach (var square in around)
        {
            foreach (var other in Crowd.Standing.In(square))
            {
                ref readonly var body = ref bodies[other];
                var towards = (body.At - at) with { Y = 0 };
                if (towards.LengthSquared() > ReachSquared || other == index)
                {
                    continue;
                }

                var (ahead, across) = (Vector3.Dot(towards, heading), Vector3.Dot(towards, right));
                if (ahead >= -Clearance / 2 && ahead <= LookAhead && MathF.Abs(across) < Clearance && MathF.Abs(body.At.Y - at.Y) <= 1)
                {
                    push += Push(walker, body, heading, ahead, across);
                }

                // On the heels of one going the same way.
                follows |= !follows && body.IsWalking && ahead > 0.05f && ahead < Clearance && MathF.Abs(across) < Clearance / 2
                    && Vector3.Dot(body.Heading, heading) > 0.5f;
            }
        }

        return (push == 0 ? Vector3.Zero : right * (Math.Clamp(push, -1, 1) * SidestepSpeed * FrameTime.Delta), follows);
    }

    /// <summary>How hard somebody right in the way pushes the walker to his right (positive) or his left.</summary>
    private static float Push(in Crowd.Body walker, in Crowd.Body other, Vector3 heading, float ahead, float across)
    {
        // Pass on the right of one coming towards you or standing, and let the lower id take the right of two who go the same way.
        var side = MathF.Abs(across) > 0.05f ? -MathF.Sign(across)
            : other.IsWalking && Vector3.Dot(other.Heading, heading) > 0 && walker.Who.id > other.Who.id ? -1 : 1;
        var nearness = ahead <= Clearance ? 1 : (LookAhead - ahead) / (LookAhead - Clearance);
        return side * (Clearance - MathF.Abs(across)) / Clearance * nearness * 2;
    }

    private static void FindAround(SquareFile squares, int square)
    {
        var (column, row) = squares[square];
        var next = 0;
        for (var x = column - 1; x <= column + 1; x++)
        {
            for (var z = row - 1; z <= row + 1; z++)
            {
                around[next++] = squares.At(x, z);
            }
        }
    }
}
