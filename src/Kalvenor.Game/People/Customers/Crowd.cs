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
    private static readonly List<Customer> near = [];
    private static int readFrame = -1;
    private static float readDelta;

    /// <summary>Those read, in the order of the registry; only they are filed.</summary>
    public static Body[] Bodies { get; private set; } = [];

    public static int Count { get; private set; }

    /// <summary>Indices of <see cref="Bodies"/> by the square that each stands on.</summary>
    public static SquareFile Standing { get; } = new();

    /// <summary>Indices of the walkers among <see cref="Bodies"/> by the square that each walks to.</summary>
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
        }

        (Count, readFrame, readDelta) = (0, FrameTime.FrameCount, FrameTime.Delta);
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

            if (customer.State == CustomerState.None)
            {
                unfiled.Add(customer);
                continue;
            }

            ref readonly var body = ref Bodies[Count];
            Bodies[Count] = new(customer);
            Standing.Add(body.At, Count);
            if (body.IsWalking)
            {
                Bound.Add(body.Goal, Count);
            }

            Count++;
        }

        Standing.Seal();
        Bound.Seal();
    }

    /// <summary>Reads one of them again, after he has stepped aside.</summary>
    public static void Reread(int index) => Bodies[index] = new(Bodies[index].Who);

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
    /// some more than once. The list is the same one at every call.
    /// </summary>
    public static List<Customer> Near(Vector3 point, float distance) => Near(point, distance, walkersOnly: false);

    /// <summary>The same, leaving out those who stood still at the reading; nobody starts walking unless he is sent.</summary>
    public static List<Customer> WalkersNear(Vector3 point, float distance) => Near(point, distance, walkersOnly: true);

    private static List<Customer> Near(Vector3 point, float distance, bool walkersOnly)
    {

        // A reading older than the last frame is no guide: the crowd has not been stepped since.
        if (readFrame < FrameTime.FrameCount - 1)
        {
            Read();
        }

        near.Clear();
        Collect(Standing, point, distance + Drift, byGoal: false, walkersOnly);

        // A little to spare, since the caller measures the same distance another way.
        Collect(Bound, point, distance + 0.001f, byGoal: true, walkersOnly);
        foreach (var (who, at, goal) in movedSince)
        {
            if (at.Distance2D(point) <= distance + Drift || goal.Distance2D(point) <= distance + 0.001f)
            {
                near.Add(who);
            }
        }

        near.AddRange(unfiled);
        return near;
    }

    private static void Collect(SquareFile file, Vector3 point, float distance, bool byGoal, bool walkersOnly)
    {
        var (from, to) = (SquareFile.Of(point - new Vector3(distance, 0, distance)), SquareFile.Of(point + new Vector3(distance, 0, distance)));
        for (var column = from.Column; column <= to.Column; column++)
        {
            for (var row = from.Row; row <= to.Row; row++)
            {
                foreach (var index in file.In(file.At(column, row)))
                {
                    ref readonly var body = ref Bodies[index];
                    var (x, z) = byGoal ? (body.Goal.X - point.X, body.Goal.Z - point.Z) : (body.At.X - point.X, body.At.Z - point.Z);
                    if ((x * x) + (z * z) <= distance * distance && (body.IsWalking || !walkersOnly))
                    {
                        near.Add(body.Who);
                    }
                }
            }
        }
    }

    /// <summary>A customer as the crowd was read.</summary>
    public readonly struct Body
    {
        public readonly Customer Who;
        public readonly Vector3 At;
        public readonly Vector3 Heading;
        public readonly bool IsWalking;

        /// <summary>Where he walks to, if he walks.</summary>
        public readonly Vector3 Goal;

        public Body(Customer who) => (Who, (At, Heading, IsWalking), Goal) = (who, who.Pose(), who.targetPos);
    }
}
