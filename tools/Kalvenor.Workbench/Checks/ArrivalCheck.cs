namespace Kalvenor.Workbench;

/// <summary>
/// Everybody sent through a room gets there. On every map, at the first level of each of a room's models and at the top, every room
/// that has machines is sent a few more customers than it has machines, a moment apart, from where those done at the room before it
/// on the way set off, or from the gate for the first: each must reach every place he sets off for (his place in the line, each place
/// as it moves up, his machine, the way out and the end of the next room's line) in a fair time for the way there, and every machine
/// that the room shows must be used by one of them. A line that never moves up to its head, a head who never sets off, or a walker
/// held on his way by those round him leaves them standing in the line or walking on the spot, though each place on its own can be
/// reached from the gate and no way runs back along the line. All rooms are run at once, so that each map has one crowd to step; those
/// done with a room are taken off as they reach the next.
/// </summary>
public sealed class ArrivalCheck() : ListedRoomsCheck(StillStuck, "gets everybody sent through it where he set off for now")
{
    /// <summary>
    /// The rooms still known to leave somebody short of where he set off for, or a machine unused: none now. One that does comes onto
    /// the list only until it is mended, and one that gets everybody there while still on it is a fault.
    /// </summary>
    static readonly IReadOnlySet<EnumVenue> StillStuck = Rooms("");

    const float FrameSeconds = 0.1f;

    /// <summary>How long the crowd is stepped at most: enough for the slowest room's handful to take two turns of its machines.</summary>
    const float MostSeconds = 180;

    /// <summary>How often a room is sent the next of its handful.</summary>
    const float SendEvery = 0.5f;

    /// <summary>How long each use is made to last once a room's handful has been sent, whatever the room's own pace.</summary>
    const float UseSeconds = 6;

    /// <summary>How fast a use runs while the room's handful is still being sent: all but not at all.</summary>
    const float Held = 1e-4f;

    /// <summary>How many times its handful a room is sent at most, where some of them are sent on to another room of its kind.</summary>
    const int MostRounds = 3;

    /// <summary>How many more than it has machines a room is sent, so that some of them wait in its line.</summary>
    const int Extra = 2;

    /// <summary>
    /// A walk may take twice as long as the way there at the customers' pace, and this much more, for the moments that he stands to
    /// let somebody by or step aside.
    /// </summary>
    const float Slack = 8;

    /// <summary>Nearer than this to the end of the next room's line, one on his way there has found his way out of the room.</summary>
    const float NearlyThere = 1;

    /// <summary>Farther than this from the machine he used, one on his way to the next room is out of this one.</summary>
    const float OutOfTheRoom = 10;

    /// <summary>
    /// Farther than this from a room's line, the room before it on the way is not its neighbour, and its handful is sent from the end
    /// of its line, where those from farther off come in.
    /// </summary>
    const float Neighbour = 30;

    /// <summary>Enough for any room, so that none is passed by for want of it.</summary>
    const int FullStrength = 999;

    protected override IEnumerable<string> RoomFaults(GameDriver game)
    {
        Dice.Seed(1);
        CustomerMgr.StopBornCustomer();
        foreach (var id in CustomerMgr.GetAllCustomers().Keys.ToList())
            CustomerMgr.DestoryCustomer(id);
        var wasSuccess = CheckingMgr.VenumSuccessValue;
        CheckingMgr.VenumSuccessValue = 1;
        try
        {
            return Run(game);
        }
        finally
        {
            CheckingMgr.VenumSuccessValue = wasSuccess;
            foreach (var room in CustomerRooms)
                room.SetTimeScale(1, showAnim: false);
            foreach (var id in CustomerMgr.GetAllCustomers().Keys.ToList())
                CustomerMgr.DestoryCustomer(id);
        }
    }

    static List<string> Run(GameDriver game)
    {
        var rooms = CustomerRooms.Where(room => room is not StoreVenueBase && room.Equipment.Any(seat => seat.IsShow())
            && WaitLineMgr.GetWaitLines(room.venue).Any()).ToList();
        var from = rooms.ToDictionary(room => room.venue, room => SetOffFor(room.venue));
        // Where each line has a machine of its own, one more for each line, as the later lines are chosen only when the first are busy.
        var left = rooms.ToDictionary(room => room.venue, room => room.Equipment.Count(seat => seat.IsShow()) + Extra
            + (WaitLineMgr.GetWaitLines(room.venue).Count() is var lines && lines > 1 ? lines : 0));
        var spare = left.ToDictionary(each => each.Key, each => (MostRounds - 1) * each.Value);
        // Each use is held until the room's whole handful has been sent, or its lines are full, so that every machine is taken, and each
        // line chosen, as in a busy hour; then each takes the same short while, whatever the room's own pace.
        var pace = rooms.ToDictionary(room => room.venue, room => MathF.Max(1, room.Equipment.Where(seat => seat.IsShow())
            .Max(seat => CheckingMgr.VenueCostTime(room.venue, seat.equipmentID - 1))) / UseSeconds);
        foreach (var room in rooms)
            room.SetTimeScale(Held, showAnim: false);
        var released = new HashSet<EnumVenue>();
        var walkers = new Dictionary<int, Walker>();
        var lastSent = new Dictionary<EnumVenue, int>();
        var used = new HashSet<(EnumVenue, int)>();
        var faults = new List<string>();
        var speed = CustomerMgr.GetCustomerSpeed();
        var sent = 0f;
        for (var now = 0f; now < MostSeconds && (left.Values.Any(count => count > 0) || walkers.Count > 0); now += FrameSeconds)
        {
            if (now >= sent)
            {
                sent += SendEvery;
                foreach (var room in rooms.Where(room => left[room.venue] > 0 && HasRoom(room.venue) && !IsChoosing(room.venue, lastSent)))
                {
                    if (CustomerMgr.CreateCustomer(from[room.venue]) is not { } customer)
                        continue;
                    left[room.venue]--;
                    customer.currentStrength = FullStrength;
                    customer.InitCurStatus_GotoVenue(from[room.venue], room.venue);
                    walkers[customer.id] = new Walker(room.venue, customer.Position, now);
                    lastSent[room.venue] = customer.id;
                }
            }

            foreach (var room in rooms.Where(room => (left[room.venue] == 0 || !HasRoom(room.venue)) && !IsChoosing(room.venue, lastSent) && released.Add(room.venue)))
            {
                room.SetTimeScale(pace[room.venue], showAnim: false);
                foreach (var seat in room.Equipment)
                    CustomerMgr.GetCustomerByID(seat.usingCustomerID)?.UpdateExerciseSpeed();
            }

            game.Step(FrameSeconds);
            foreach (var room in rooms)
            {
                foreach (var seat in room.Equipment)
                {
                    if (CustomerMgr.GetCustomerByID(seat.usingCustomerID) is { IsExerciseInVenue: true })
                        used.Add((room.venue, seat.equipmentID));
                }
            }

            foreach (var (id, walker) in walkers.ToList())
            {
                if (CustomerMgr.GetCustomerByID(id) is not { } customer)
                {
                    walkers.Remove(id);
                    continue;
                }

                if (customer.currentVenueType == walker.Room && customer.IsExerciseInVenue)
                    (walker.Used, walker.Machine) = (true, customer.Position);

                // One whom the game sends on to another room of the kind, or past a full line, is replaced while the room has spares.
                if (!walker.Used && ((customer.currentVenueType != walker.Room && customer.currentVenueType != default) || customer.State == CustomerState.GoOut))
                {
                    walkers.Remove(id);
                    if (customer.State != CustomerState.GoOut)
                        customer.GoOut();
                    CustomerMgr.DestoryCustomer(id);
                    if (spare[walker.Room]-- > 0)
                        left[walker.Room]++;
                    continue;
                }

                if (walker.Used && IsOnHisWay(customer, walker))
                {
                    walkers.Remove(id);
                    if (customer.State != CustomerState.GoOut)
                        customer.GoOut();
                    CustomerMgr.DestoryCustomer(id);
                    continue;
                }

                if (customer.targetPos != walker.Target)
                    (walker.Target, walker.Since, walker.Fair) = (customer.targetPos, now, Slack + (2 * WayLength(customer.Position, customer.targetPos) / speed));
                var gap = customer.Position.Distance2D(walker.Target);
                if (!walker.Reported && IsOnTheMove(customer.State) && gap > 0.05f && now - walker.Since > walker.Fair)
                {
                    walker.Reported = true;
                    faults.Add($"{walker.Room} customer {id} set off {customer.State} for {walker.Target.X:0.0} {walker.Target.Z:0.0} "
                        + $"and never got there: after {now - walker.Since:0} s, against {walker.Fair:0} s for the way, he stands at "
                        + $"{customer.Position.X:0.0} {customer.Position.Z:0.0}, {gap:0.0} short");
                }
            }
        }

        foreach (var (id, walker) in walkers.Where(each => !each.Value.Reported))
        {
            var customer = CustomerMgr.GetCustomerByID(id)!;
            faults.Add($"{walker.Room} customer {id}, sent from {walker.From.X:0.0} {walker.From.Z:0.0}, never got through it in {MostSeconds:0} s: "
                + $"he is {customer.State} at {customer.Position.X:0.0} {customer.Position.Z:0.0}, bound for {customer.targetPos.X:0.0} {customer.targetPos.Z:0.0}");
        }

        foreach (var room in rooms)
        {
            foreach (var seat in room.Equipment.Where(seat => seat.IsShow() && !used.Contains((room.venue, seat.equipmentID))))
                faults.Add($"{room.venue} machine {seat.equipmentID} at {seat.GetJoinPosition().X:0.0} {seat.GetJoinPosition().Z:0.0} was never used by the customers sent through the room");
        }

        return faults;
    }

    /// <summary>One of a room's handful, and the place he is walking to now, since when, and how long the way there may take.</summary>
    sealed record Walker(EnumVenue Room, Vector3 From, float Sent)
    {
        public Vector3 Target { get; set; } = new(float.NaN);

        public float Since { get; set; } = Sent;

        public float Fair { get; set; }

        public bool Used { get; set; }

        /// <summary>Where he was on the room's machine.</summary>
        public Vector3 Machine { get; set; }

        public bool Reported { get; set; }
    }

    /// <summary>Whether he walks in this state, to a place that he must reach before anything else can happen.</summary>
    static bool IsOnTheMove(CustomerState state) => state is CustomerState.GoToWaitLine or CustomerState.WalkInWaitLine
        or CustomerState.GoToEquipment or CustomerState.GoOutVenue;

    /// <summary>
    /// Whether one done with a room has got out of it: he has gone a room's breadth from his machine, or nears the next room's line,
    /// or makes for a shop, or goes home.
    /// </summary>
    static bool IsOnHisWay(Customer customer, Walker walker) => customer.State == CustomerState.GoOut
        || (customer.currentVenueType != walker.Room && (customer.Position.Distance2D(walker.Machine) > OutOfTheRoom
            || customer.Position.Distance2D(customer.targetPos) < NearlyThere || customer.State is not (CustomerState.GoToWaitLine or CustomerState.CommonDelay)));

    /// <summary>
    /// Whether the last sent to a room with several lines is still on his way to one: each chooses the line where the fewest wait, so
    /// the next is sent once he waits in his, or the room's other lines would never be chosen.
    /// </summary>
    static bool IsChoosing(EnumVenue venue, Dictionary<EnumVenue, int> lastSent) =>
        WaitLineMgr.GetWaitLines(venue).Count() > 1 && lastSent.TryGetValue(venue, out var id)
        && CustomerMgr.GetCustomerByID(id) is { State: CustomerState.GoToWaitLine or CustomerState.CommonDelay or CustomerState.None } customer
        && customer.currentVenueType == venue;

    /// <summary>Whether a line of the room has a place for one more, counting those on their way to it.</summary>
    static bool HasRoom(EnumVenue venue) =>
        WaitLineMgr.GetWaitLines(venue).Any(line => line.GetCustomerCount() + line.GoingToCustomerCount < line.MaxQueueCount);

    /// <summary>
    /// Where one sent on to a room sets off from, as in play: where those done at the room before it on the way leave it, or from
    /// the gate when it is the first; from the end of its line where the room before is not its neighbour.
    /// </summary>
    static Vector3 SetOffFor(EnumVenue venue)
    {
        var line = WaitLineMgr.GetWaitLines(venue).First();
        var end = line.GetPosInQueue(line.MaxQueueCount - 1);
        var before = DataTerrainHelper.CurrentVenues.TakeWhile(other => other != venue).Reverse()
            .Select(VenueCtrl.GetVenueByType).FirstOrDefault(other => other is { IsEnable: true } && !VenueCtrl.IsVendingMachine(other.venue)
                && other is not StoreVenueBase && other.Equipment.Any(seat => seat.IsShow()));
        if (before is null)
            return NavPosMgr.Instance.GetCustomerBornPos(DataCtrl.Instance.Data.CurrentScene)[0];
        var seat = before.Equipment.First(seat => seat.IsShow());
        var left = before.HasLeaveVenuePos(seat.equipmentID, out var leave) ? leave : seat.StepOffPlace ?? seat.GetJoinPosition();
        return left.Distance2D(end) < Neighbour ? left : end;
    }

    static float WayLength(Vector3 from, Vector3 to)
    {
        Vector3[] corners = [from, .. WalkMesh.Current.FindRoute(from, to) ?? [], to];
        return corners.Zip(corners.Skip(1), (a, b) => a.Distance2D(b)).Sum();
    }
}
