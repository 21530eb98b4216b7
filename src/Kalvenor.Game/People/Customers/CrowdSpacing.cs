namespace Kalvenor.Game.People;

/// <summary>
/// Keeps walkers from walking in one another or through those who stand. Every frame a walker steps a little to the side, away
/// from anybody just ahead of him or beside him whom he would pass before he gets where he is going, until their bodies as drawn
/// are clear of each other; two who meet head on both keep to their right, and one who comes within a body of another going his
/// way lets him go first and follows a body behind, for as long as it takes where there is no floor to pass him. On his last steps
/// nobody is pushed, so he still lands exactly on his spot, and the one standing there never moves. One who only stops for a
/// moment is waited for, not walked round.
/// </summary>
public static class CrowdSpacing
{
    /// <summary>
    /// From one body's middle to the next, side by side or one behind the other, when they just do not touch as they are drawn: twice
    /// how far the roundest customer reaches across the floor (<see cref="CustomerMgr.StoppingClearance"/>). Read for the map at each
    /// step, so that nobody is spaced by a figure written down.
    /// </summary>
    private static float Clearance { get; set; } = 2;

    /// <summary>How much farther than a clearance a walker looks ahead for somebody in his way, to step aside before he is in him.</summary>
    private const float Foresight = 0.9f;

    /// <summary>How far ahead a walker looks for somebody in his way.</summary>
    private static float LookAhead => Clearance + Foresight;

    /// <summary>Units a second that a walker steps aside at most.</summary>
    private const float SidestepSpeed = 2.5f;

    /// <summary>Within this of his goal a walker heads straight for it.</summary>
    private const float Calm = 0.3f;

    /// <summary>Closer than this, two bodies touch.</summary>
    private const float BodyWidth = 0.5f;

    /// <summary>
    /// More than this round the stretch just ahead of a walker are a heap, through which nobody finds a way aside: he goes straight
    /// on, and does not weigh the dozens round him.
    /// </summary>
    private const int Heap = 16;

    /// <summary>
    /// Farther apart than this (squared, on the ground), two bodies neither push nor follow each other: somebody who pushes stands
    /// within <see cref="LookAhead"/> ahead and <see cref="Clearance"/> across, with a little to spare for rounding.
    /// </summary>
    private static float ReachSquared => (LookAhead * LookAhead) + (Clearance * Clearance) + 0.05f;

    /// <summary>How far anybody may have been moved in this frame since the reading, stepping aside or holding back.</summary>
    private static float Margin => 0.01f + (Crowd.MostSpeed * FrameTime.Delta);

    /// <summary>Everybody by the cell of floor that he stood on at the reading, to find the few right in a walker's way.</summary>
    private static readonly CellFile cells = new();

    private static Vector3[] places = new Vector3[1024];

    /// <summary>Those pushing the walker being stepped, with how hard, in the order in which their pushes are added up.</summary>
    private static (long Order, float Push)[] pushes = new (long, float)[64];

    /// <summary>
    /// One frame's steps aside for everybody on the map, square by square. A walker in a throng weighs dozens around him, so each is
    /// read once (<see cref="Crowd"/>) rather than asked again by everyone near.
    /// </summary>
    public static void Step()
    {
        Clearance = CustomerMgr.StoppingClearance;
        Crowd.Read();
        if (places.Length < Crowd.Count)
        {
            places = new Vector3[Crowd.Bodies.Length];
        }

        for (var i = 0; i < Crowd.Count; i++)
        {
            places[i] = Crowd.Bodies[i].At;
        }

        cells.File(places.AsSpan(0, Crowd.Count));
        var squares = Crowd.Standing;
        for (var square = 0; square < squares.Squares; square++)
        {
            // Those who walk are filed after those who stand in each square, in the order read.
            foreach (var index in squares.LaterIn(square))
            {
                // Nobody is sent anywhere while the crowd steps aside, so where each walks to is still as it was read.
                ref readonly var walker = ref Crowd.Bodies[index];

                // Even on the last steps to his spot a walker waits rather than step into somebody: one who stops for a
                // moment, one crossing his way, one slow to leave the spot. On somebody's heels he keeps a body's length behind,
                // slowing while he steps aside where there is room, as people do, rather than walking on into him. Having
                // waited too long he walks on through those he waits for, and on past one going his way where there is floor
                // to step round him, but never on into the back of one whom a walk too narrow keeps him from passing: that
                // one moves on before long, and there is no way past but through him.
                var (step, follows, penned, waits) = Aside(index);
                var patient = walker.IsPatient;
                var held = waits && patient && walker.Who.WaitAMoment();
                var stepped = !held && step != Vector3.Zero && walker.Who.StepAside(step);
                if (!held && follows && (patient || penned))
                {
                    held = walker.Who.WaitAMoment();
                }

                // Walking on only wears a wait off: one who has had none, and has not just tried one, is left alone.
                if (!held && (walker.HasWaited || waits || follows))
                {
                    walker.Who.WalkOn();
                }

                // Those after him see him where he has stepped to; one who stands for them is where he was.
                if (stepped)
                {
                    Crowd.Reread(index);
                }
            }
        }
    }

    /// <summary>
    /// Where the walker steps this frame, along his right hand or his left, and whether he is within a body of somebody going his
    /// way whom he lets go first: right on his heels, or level with him where their ways join; and whether there is no floor to step
    /// round such a one.
    /// Whether this frame's stride would take him into somebody who only stops for a moment (<see cref="Customer.PausesForAMoment"/>)
    /// or walks across his way: that one moves off soon, so the walker waits rather than walk through him.
    /// </summary>
    /// <remarks>
    /// Only those in a box a little larger than the stretch just ahead of him are looked at, not everybody within reach: in a throng
    /// there are dozens round each walker and a few in his way. Their pushes are added up square by square and in the order of the
    /// reading, as they were when all within reach were looked at, so that not even the rounding changes.
    /// </remarks>
    private static (Vector3 Step, bool Follows, bool Penned, bool Waits) Aside(int index)
    {
        var bodies = Crowd.Bodies;
        ref readonly var walker = ref bodies[index];
        var heading = walker.Heading;
        if (heading == Vector3.Zero)
        {
            return (Vector3.Zero, false, false, false);
        }

        // The stretch ahead runs from half a clearance behind him to his look ahead, a clearance to either side; anybody since
        // stepped aside has gone no farther than the margin.
        var at = walker.At;
        var middle = at + (heading * ((LookAhead - (Clearance / 2)) / 2));
        var (along, across) = (((LookAhead + (Clearance / 2)) / 2) + Margin, Clearance + Margin);
        var (reachX, reachZ) = ((along * MathF.Abs(heading.X)) + (across * MathF.Abs(heading.Z)), (along * MathF.Abs(heading.Z)) + (across * MathF.Abs(heading.X)));

        // The box holds his own place, so one alone in it, as many are on open ground, has nobody to weigh.
        var near = cells.Within(middle.X - reachX, middle.Z - reachZ, middle.X + reachX, middle.Z + reachZ);
        var around = near.Count;
        if (around > Heap || around <= 1)
        {
            return (Vector3.Zero, false, false, false);
        }

        var right = new Vector3(heading.Z, 0, -heading.X);
        var (follows, penned, waits, count) = (false, false, false, 0);
        var (left, stride) = (at.Distance2D(walker.Goal), walker.Stride);
        var (column, row) = cells.SquareOf(index);

        foreach (var (other, filed) in near)
        {
            // Where he stood at the reading tells at a glance whether he can be in the stretch at all.
            var (x, z) = (filed.X - middle.X, filed.Y - middle.Z);
            if (MathF.Abs((x * heading.X) + (z * heading.Z)) > along || MathF.Abs((x * right.X) + (z * right.Z)) > across)
            {
                continue;
            }

            ref readonly var body = ref bodies[other];
            var towards = (body.At - at) with { Y = 0 };
            if (towards.LengthSquared() > ReachSquared || other == index)
            {
                continue;
            }

            var (ahead, beside) = (Vector3.Dot(towards, heading), Vector3.Dot(towards, right));
            if (MathF.Abs(body.At.Y - at.Y) > 1)
            {
                continue;
            }

            // Whoever stands level with his spot or beyond it he never passes, nor anybody once he is on his last steps.
            if (ahead >= -Clearance / 2 && ahead <= LookAhead && ahead < left && left > Calm && MathF.Abs(beside) < Clearance)
            {
                var square = cells.SquareOf(other);
                var order = ((((square.Column - column + 1) * 3) + (square.Row - row + 1)) * (long)bodies.Length) + other;
                if (count == pushes.Length)
                {
                    Array.Resize(ref pushes, count * 2);
                }

                pushes[count++] = (order, Push(walker, body, heading, ahead, beside));
            }

            // On the heels of one going the same way, or about to step into one crossing his way or slow to leave the spot that he
            // walks to, as when a line moves up or two come through a doorway together. Of two who close in on each other, each a
            // little ahead of the other, or who go level, the one less ahead lets the other go first, or the second by id where there
            // is nothing between them: only one of any two ever does, or both would stand for good. One coming head on he does not
            // wait for; they step aside.
            var alike = Vector3.Dot(body.Heading, heading);
            if (body.IsWalking && ahead > -0.05f && (!follows || !waits))
            {
                var behind = ahead + Vector3.Dot(towards, body.Heading);
                var yields = behind > 0.05f || (behind > -0.05f && walker.Id > body.Id);

                // Right behind him, or closing in on him from beside where their ways join on open floor, within a body of him.
                // Among machines and in doorways he only keeps behind one right ahead, and does not stand about under what reaches
                // over the way.
                var lets = yields && alike > 0.5f && ahead < left
                    && ((ahead < Clearance && MathF.Abs(beside) < Clearance / 2) || (towards.LengthSquared() < Clearance * Clearance && IsRoomy(at)));
                (follows, penned) = (follows | lets, penned | (lets && !HasRoomToPass(body.At, right, beside)));
                waits |= yields && alike > -0.5f && IsInto(ahead - MathF.Min(stride, left), beside);
            }

            // Where this stride would take him, at most as far as his spot: he stops short of one who is about to move off, unless
            // he is in him already, when the quickest way out is on.
            waits |= !waits && ahead > 0 && body.PausesForAMoment && towards.LengthSquared() >= BodyWidth * BodyWidth
                && IsInto(ahead - MathF.Min(MathF.Min(ahead, stride), left), beside);
        }

        // Usually nobody or one or two: a plain insertion sort.
        for (var i = 1; i < count; i++)
        {
            for (var k = i; k > 0 && pushes[k - 1].Order > pushes[k].Order; k--)
            {
                (pushes[k - 1], pushes[k]) = (pushes[k], pushes[k - 1]);
            }
        }

        var push = 0f;
        for (var i = 0; i < count; i++)
        {
            push += pushes[i].Push;
        }

        return (push == 0 ? Vector3.Zero : right * (Math.Clamp(push, -1, 1) * SidestepSpeed * FrameTime.Delta), follows, penned, waits);
    }

    /// <summary>Whether a point lies on open floor, away from walls and machines.</summary>
    private static bool IsRoomy(Vector3 point) => WalkMesh.Current.IsRoomy(point);

    /// <summary>Whether one who stands so far ahead and beside is in the walker's body.</summary>
    private static bool IsInto(float ahead, float beside) => (ahead * ahead) + (beside * beside) < BodyWidth * BodyWidth;

    /// <summary>
    /// Whether there is open floor to pass one who stands so far beside the walker's way: level with him, on the walker's side of
    /// him, a body clear of him.
    /// </summary>
    private static bool HasRoomToPass(Vector3 other, Vector3 right, float beside) =>
        IsRoomy(other + (right * ((beside > 0 ? -1 : 1) * Clearance)));

    /// <summary>How hard somebody right in the way pushes the walker to his right (positive) or his left.</summary>
    private static float Push(in Crowd.Body walker, in Crowd.Body other, Vector3 heading, float ahead, float across)
    {
        // Pass on the right of one coming towards you or standing, and let the lower id take the right of two who go the same way.
        var side = MathF.Abs(across) > 0.05f ? -MathF.Sign(across)
            : other.IsWalking && Vector3.Dot(other.Heading, heading) > 0 && walker.Id > other.Id ? -1 : 1;
        var nearness = ahead <= Clearance ? 1 : (LookAhead - ahead) / (LookAhead - Clearance);
        return side * (Clearance - MathF.Abs(across)) / Clearance * nearness * 2;
    }
}
