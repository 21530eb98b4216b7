namespace Kalvenor.Game.People;

/// <summary>
/// Everybody on the map, read once a frame and filed by the square of floor that each stands on, and the walkers also by the
/// square they walk to, so that asking who is near a point looks at a few squares instead of at every customer. With hundreds
/// in the gym, each asking such questions every frame, the asking grew with the square of the crowd.
/// </summary>
/// <remarks>
/// People go on moving after the reading: a walker by a fraction of a unit in a frame, pushed or carried by a machine no faster,
/// while a customer given a new destination or put somewhere at once can be anywhere. The first are found by looking a little
/// farther than asked (<see cref="Drift"/>), the others are noted where they were put and where they were sent until the next
/// reading; the caller tests each one it is handed as he is now, so the answers are those of looking at everybody.
/// </remarks>
public static class Crowd
{
    /// <summary>Units a second that anybody moves at most, walking, stepping aside or carried by a machine.</summary>
    public const float MostSpeed = 12;

    /// <summary>Those given a destination or put somewhere since the reading, with where they were and where they went.</summary>
    private static readonly List<(Customer Who, Vector3 At, Vector3 Goal)> movedSince = [];
    private static readonly List<Customer> unfiled = [];

    /// <summary>
    /// Indices of <see cref="Bodies"/> who stood still at the reading, in the order read: however full the gym, its machines and lines
    /// hold only so many, fewer than the squares round a wide point, so asking only about them reads these rather than the squares.
    /// </summary>
    private static int[] still = [];
    private static int stillCount;
    private static int readFrame = -1;
    private static float readDelta;

    /// <summary>Those read, in the order of the registry; only they are filed.</summary>
    public static Body[] Bodies { get; private set; } = [];

    public static int Count { get; private set; }

    /// <summary>Indices of <see cref="Bodies"/> by the square that each stands on, in each square the walkers last.</summary>
    public static SquareFile Standing { get; } = new();

    /// <summary>Indices of the walkers among <see cref="Bodies"/>, and of those stepping down from a machine, by the square that each goes to.</summary>
    public static SquareFile Bound { get; } = new();

    /// <summary>How far anybody may have gone since the reading, with some to spare.</summary>
    private static float Drift => 0.5f + (MostSpeed * MathF.Max(readDelta, FrameTime.Delta));

    /// <summary>Reads everybody who is on the map and on his way somewhere; those who only stand about are kept aside.</summary>
    public static void Read()
    {
        var customers = CustomerMgr.Everybody;
        if (Bodies.Length < customers.Count)
        {
            Bodies = new Body[customers.Count * 2];
            still = new int[Bodies.Length];
        }

        (Count, stillCount, readFrame, readDelta) = (0, 0, FrameTime.FrameCount, FrameTime.Delta);
        Standing.Clear();
        Bound.Clear();
        movedSince.Clear();
        unfiled.Clear();
        foreach (var customer in customers)
        {
            if (!customer.IsEnable)
            {
                continue;
            }

            var state = customer.State;
            if (state == CustomerState.None)
            {
                unfiled.Add(customer);
                continue;
            }

            ref readonly var body = ref Bodies[Count];
            Bodies[Count] = new(customer, state);
            Standing.Add(body.At, Count, isLater: body.IsWalking);
            if (body.IsWalking || customer.IsSteppingDown)
            {
                // One stepping down from a machine goes to where he will stand as surely as a walker.
                Bound.Add(body.Goal, Count);
            }

            if (!body.IsWalking)
            {
                still[stillCount++] = Count;
            }

            Count++;
        }

        Standing.Seal();
        Bound.Seal();
    }

    /// <summary>
    /// Reads where one of them is and which way he walks again, after he has stepped aside: stepping aside changes nothing else that
    /// anybody else asks of him.
    /// </summary>
    public static void Reread(int index) => Bodies[index] = new(Bodies[index], Bodies[index].Who.Pose());

    /// <summary>A customer was given a destination or put somewhere, so the reading may not find him where he is.</summary>
    public static void Moved(Customer customer)
    {
        if (readFrame >= 0)
        {
            movedSince.Add((customer, customer.Position, customer.targetPos));
        }
    }

    /// <summary>
    /// Everybody who may now stand within a distance of a point, or walk to somewhere within it; a few farther off among them, and
    /// some more than once. They are handed over one at a time, with nothing listed, to a caller who stops at the first that he wants:
    /// asking whether a spot in a throng is taken does not list the whole throng first.
    /// </summary>
    public static Nearby Around(Vector3 point, float distance) => Around(point, distance, Sources.Everybody);

    /// <summary>The same, leaving out those who stood still at the reading; nobody starts walking unless he is sent.</summary>
    public static Nearby WalkersAround(Vector3 point, float distance) => Around(point, distance, Sources.WalkingThere | Sources.Bound | Sources.Since);

    /// <summary>
    /// The same as <see cref="Around(Vector3, float)"/>, leaving out those who walked at the reading: those who stood still near,
    /// and everybody sent or put somewhere since, who is handed over all the same.
    /// </summary>
    public static Nearby StillAround(Vector3 point, float distance) => Around(point, distance, Sources.StillThere | Sources.Since);

    /// <summary>
    /// Only those who walked at the reading and may now stand within a distance of a point, without the ones sent or put
    /// somewhere since: for a caller who has had those from <see cref="StillAround"/>.
    /// </summary>
    public static Nearby WalkersAt(Vector3 point, float distance) => Around(point, distance, Sources.WalkingThere);

    /// <summary>
    /// Only those who at the reading walked to somewhere within a distance of a point, without the ones sent or put somewhere
    /// since: for a caller who has had those from <see cref="StillAround"/>.
    /// </summary>
    public static Nearby GoingTo(Vector3 point, float distance) => Around(point, distance, Sources.Bound);

    private static Nearby Around(Vector3 point, float distance, Sources sources)
    {
        // A reading older than the last frame is no guide: the crowd has not been stepped since.
        if (readFrame < FrameTime.FrameCount - 1)
        {
            Read();
        }

        return new(point, distance, Drift, sources);
    }

    /// <summary>
    /// Where <see cref="Nearby"/> looks: among those who stood still and those who walked by where they were at the reading,
    /// among the walkers by where they walked to, and among those moved since.
    /// </summary>
    [Flags]
    public enum Sources
    {
        StillThere = 1,
        WalkingThere = 2,
        Bound = 4,
        Since = 8,
        Everybody = StillThere | WalkingThere | Bound | Since,
    }

    /// <summary>Those near a point, as <see cref="Around(Vector3, float)"/> finds them; a value to walk through with foreach.</summary>
    public struct Nearby
    {
        private readonly Vector3 point;
        private readonly float standing, bound;
        private readonly Sources sources;
        private (int Column, int Row) from, to;
        private int phase, column, row, at, end;

        public Nearby(Vector3 point, float distance, float drift, Sources sources)
        {
            // A little to spare for those who walk to somewhere near, since the caller measures the same distance another way.
            (this.point, standing, bound, this.sources, at, end) = (point, distance + drift, distance + 0.001f, sources, 0, 0);
            phase = Has(Sources.StillThere | Sources.WalkingThere) ? -1 : Has(Sources.Bound) ? 1 : 3;
            Current = null!;
        }

        public Customer Current { get; private set; }

        /// <summary>
        /// Whether <see cref="Current"/> may stand within the distance now. One found by where he walks to need not, or he is handed over
        /// for where he stands as well: no walker has gone far since the reading, and one put somewhere since is handed over again.
        /// </summary>
        public bool MayStandNear { get; private set; }

        public readonly Nearby GetEnumerator() => this;

        /// <summary>Whether any of these is looked among; a plain test of bits, which boxes nothing however the code is compiled.</summary>
        private readonly bool Has(Sources some) => (sources & some) != 0;

        public bool MoveNext()
        {
            while (true)
            {
                switch (phase)
                {
                    case -1 or 1:
                        // Into the squares of those who stand, then of those who walk to.
                        var reach = phase < 0 ? standing : bound;
                        (from, to) = (SquareFile.Of(point - new Vector3(reach, 0, reach)), SquareFile.Of(point + new Vector3(reach, 0, reach)));
                        (phase, column, row, at, end) = (phase + 1, from.Column, from.Row - 1, 0, 0);

                        // Those who stood still are fewer than the squares round a wide point, and are read one by one instead.
                        if (phase == 0 && !Has(Sources.WalkingThere) && (to.Column - from.Column + 1) * (to.Row - from.Row + 1) > stillCount)
                        {
                            phase = 5;
                        }

                        break;
                    case 0 or 2:
                        if (NextInSquares(phase == 0 ? Standing : Bound, phase == 2))
                        {
                            return true;
                        }

                        phase = phase == 0 && !Has(Sources.Bound) ? 3 : phase + 1;
                        break;
                    case 5:
                        while (at < stillCount)
                        {
                            ref readonly var body = ref Bodies[still[at++]];
                            var (x, z) = (body.At.X - point.X, body.At.Z - point.Z);
                            if ((x * x) + (z * z) <= standing * standing)
                            {
                                (Current, MayStandNear) = (body.Who, true);
                                return true;
                            }
                        }

                        (phase, at) = (Has(Sources.Bound) ? 1 : 3, 0);
                        break;
                    case 3 when !Has(Sources.Since):
                        return false;
                    case 3:
                        while (at < movedSince.Count)
                        {
                            var (who, was, goal) = movedSince[at++];
                            if (was.Distance2D(point) <= standing || goal.Distance2D(point) <= bound)
                            {
                                (Current, MayStandNear) = (who, true);
                                return true;
                            }
                        }

                        (phase, at) = (4, 0);
                        break;
                    default:
                        if (at < unfiled.Count)
                        {
                            (Current, MayStandNear) = (unfiled[at++], true);
                            return true;
                        }

                        return false;
                }
            }
        }

        private bool NextInSquares(SquareFile file, bool byGoal)
        {
            var distance = byGoal ? bound : standing;
            while (true)
            {
                while (at < end)
                {
                    ref readonly var body = ref Bodies[file.Member(at++)];
                    var (x, z) = byGoal ? (body.Goal.X - point.X, body.Goal.Z - point.Z) : (body.At.X - point.X, body.At.Z - point.Z);
                    if ((x * x) + (z * z) <= distance * distance)
                    {
                        (Current, MayStandNear) = (body.Who, !byGoal);
                        return true;
                    }
                }

                if (++row > to.Row)
                {
                    (row, column) = (from.Row, column + 1);
                }

                if (column > to.Column)
                {
                    (at, end) = (0, 0);
                    return false;
                }

                // Only the part of the square that is asked about is read: those who stood still, the walkers, or both.
                (at, end) = file.Places(file.At(column, row), byGoal || Has(Sources.StillThere), byGoal || Has(Sources.WalkingThere));
            }
        }
    }

    /// <summary>
    /// A customer as the crowd was read, with what the step aside asks of a walker and of each of his neighbours: read here, beside where
    /// he stands, rather than of his customer, agent and state, each elsewhere in memory, so that a walker with nobody in his way is stepped
    /// without touching them. Nobody's state, id or speed changes while the crowd steps aside, and only his own step changes his patience.
    /// </summary>
    public readonly struct Body
    {
        public readonly Customer Who;
        public readonly Vector3 At;
        public readonly Vector3 Heading;
        public readonly bool IsWalking;

        /// <summary>Whether he stands only for a moment (<see cref="Customer.PausesForAMoment"/>); never so of a walker.</summary>
        public readonly bool PausesForAMoment;

        /// <summary>Who goes first, of two who close in on each other with nothing between them.</summary>
        public readonly int Id;

        /// <summary>Where he walks to, if he walks.</summary>
        public readonly Vector3 Goal;

        /// <summary>How far he walks this frame (<see cref="Customer.Stride"/>); read of walkers only.</summary>
        public readonly float Stride;

        /// <summary>Whether he still lets others go first (<see cref="Customer.IsPatient"/>); read of walkers only.</summary>
        public readonly bool IsPatient;

        /// <summary>
        /// Whether he has stood for others lately (<see cref="Customer.HasWaited"/>): only then does walking on change anything. Read of
        /// walkers only.
        /// </summary>
        public readonly bool HasWaited;

        /// <summary>
        /// Reads a customer in the state he is in. Only a walker is ever stepped aside, so what only his own step asks is read of walkers
        /// alone, and whether one stops for a moment of those who stand: a full gym holds hundreds of each, read every frame.
        /// </summary>
        public Body(Customer who, CustomerState state)
        {
            (Who, (At, Heading, IsWalking), Id, Goal) = (who, who.Pose(), who.id, who.targetPos);
            if (IsWalking)
            {
                (Stride, IsPatient, HasWaited) = (who.Stride, who.IsPatient, who.HasWaited);
            }
            else
            {
                PausesForAMoment = who.StandsAMomentIn(state);
            }
        }

        /// <summary>The same body where he stands now and walking as he does now; all the rest as it was read.</summary>
        public Body(in Body was, (Vector3 At, Vector3 Heading, bool IsWalking) now)
        {
            this = was;
            (At, Heading, IsWalking) = now;
        }
    }
}
