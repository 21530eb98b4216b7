using System.Reflection;

namespace Kalvenor.Workbench;

/// <summary>
/// Every machine that a room shows is one that customers use. On every map, at the first level of each of a room's models and at the
/// top, every room is sent more customers than it seats, each as the game sends one on to a room from the end of its line, and every
/// seat that it shows must be taken by a customer who walked to it on the floor, and used. And no furnishing shows a customer's machine
/// standing on the floor where nobody ever uses it: one for show stands on a stand or hangs on a plaque, and a coach's has its own.
/// </summary>
public sealed class SeatCheck : MapCheck
{
    const float FrameSeconds = 0.1f;

    /// <summary>Long enough for a room's line to fill its longest row of seats, one customer after another.</summary>
    const float MostSeconds = 150;

    /// <summary>How often a line that has room for one more is sent another customer.</summary>
    const float SendEvery = 0.3f;

    /// <summary>
    /// How much slower than usual each use runs. One line sends its head on to a seat about once a second, so a room whose uses are
    /// short never has all its seats taken at once; slowed down, its customers stay until every seat is.
    /// </summary>
    const float Slowly = 0.05f;

    /// <summary>Enough for any room, so that none is passed by for want of it.</summary>
    const int FullStrength = 999;

    protected override IEnumerable<string> FaultsOn(GameDriver game, MapPlan plan)
    {
        foreach (var fault in MachinesOnShow(plan.Id, plan.Plots))
            yield return fault;

        var neighbours = new SideBySide();
        var levels = plan.Plots.Where(plot => !VenueCtrl.IsVendingMachine(plot.Venue) && game.Venues.Contains(plot.Venue))
            .ToDictionary(plot => plot.Venue, plot => ModelLevels(plan.Id, plot.Venue));
        for (var pass = 0; pass < levels.Values.Max(each => each.Length); pass++)
        {
            foreach (var (venue, each) in levels)
                game.Build(venue, each[Math.Min(pass, each.Length - 1)]);
            if (pass == 0)
                game.HireCoaches();
            foreach (var fault in levels.Keys.SelectMany(SlotsWithoutSeats).Concat(Saturate(game, [.. levels.Keys], neighbours: neighbours)))
                yield return $"pass {pass + 1}: {fault}";
        }

        foreach (var fault in neighbours.Faults)
            yield return fault;
    }

    /// <summary>The first level of each of a venue's models, then the top.</summary>
    internal static int[] ModelLevels(int map, EnumVenue venue)
    {
        var stages = VenueLooks.Of(map, venue).Stages.OrderBy(stage => stage.Upgrade).ToArray();
        var firstLevels = stages.Select((_, index) => index == 0 ? 1 : stages[index - 1].Upgrade + 1);
        return [.. stages.Zip(firstLevels).DistinctBy(stage => stage.First.EquipmentRes).Select(stage => stage.Second).Append(100).Distinct()];
    }

    /// <summary>
    /// Keeps every room's lines full until each seat that it shows has been used, and answers the seats that never were and the customers
    /// who found no floor to walk on to theirs.
    /// </summary>
    /// <param name="neighbours">Where the seats too close together are gathered over several calls; by default those of this one are answered.</param>
    public static IEnumerable<string> Saturate(GameDriver game, IReadOnlyList<EnumVenue> venues, float mostSeconds = MostSeconds, SideBySide? neighbours = null)
    {
        var own = neighbours is null;
        neighbours ??= new SideBySide();
        var used = new HashSet<(EnumVenue, int)>();
        var offFloor = new List<string>();
        void Hear(LogLevel level, string line)
        {
            if (line.Contains("No floor leads", StringComparison.Ordinal) && Who(line) is { } customer && venues.Contains(customer.currentVenueType))
                offFloor.Add($"{customer.currentVenueType}: {customer.State} {line[line.IndexOf("No floor", StringComparison.Ordinal)..]}");
        }

        var crossings = new OwnMachineCrossings();
        Log.Written += Hear;
        foreach (var venue in venues)
            VenueCtrl.GetVenueByType(venue)?.SetTimeScale(Slowly, showAnim: false);
        try
        {
            for (var (waited, sent) = (0f, 0f); waited < mostSeconds && Unused(venues, used).Any(); waited += FrameSeconds)
            {
                if (waited >= sent)
                {
                    sent += SendEvery;
                    foreach (var venue in venues)
                        TopUp(venue);
                }
                game.Step(FrameSeconds);
                crossings.Look(venues);
                neighbours.Look(venues);
                foreach (var venue in venues)
                {
                    foreach (var seat in VenueCtrl.GetVenueByType(venue)?.Equipment ?? [])
                    {
                        if (CustomerMgr.GetCustomerByID(seat.usingCustomerID) is { IsExerciseInVenue: true })
                            used.Add((venue, seat.equipmentID));
                    }
                }
            }
        }
        finally
        {
            Log.Written -= Hear;
            foreach (var venue in venues)
                VenueCtrl.GetVenueByType(venue)?.SetTimeScale(1, showAnim: false);
        }

        return Unused(venues, used).Select(seat => $"{seat.venueType} seat {seat.equipmentID} was never used while its lines were kept full")
            .Concat(offFloor.Distinct().Take(5)).Concat(crossings.Faults).Concat(own ? neighbours.Faults : []);
    }

    /// <summary>
    /// Seats so close together that two of the roundest customers who walk in, using them at once as they are drawn, would sit or
    /// stand in each other.
    /// </summary>
    /// <remarks>
    /// Only those who keep still are judged: riders on a circuit or swimmers in a lane pass one another as they go round. The rooms
    /// still known to seat their customers too close come off <see cref="StillSideBySide"/> as they are mended, and one that seats them
    /// apart while still on it is a fault.
    /// </remarks>
    public sealed class SideBySide
    {
        readonly SortedSet<string> found = new(StringComparer.Ordinal);
        readonly HashSet<EnumVenue> seen = [];
        readonly Dictionary<int, Vector3> lastSeen = [];

        public IEnumerable<string> Faults => found.Where(fault => !StillSideBySide.Contains(Enum.Parse<EnumVenue>(fault.Split(' ')[0])))
            .Concat(seen.Where(StillSideBySide.Contains).Where(venue => !found.Any(fault => fault.StartsWith($"{venue} ", StringComparison.Ordinal)))
                .Select(venue => $"{venue} seats its customers apart now: take it off the list"));

        public void Look(IReadOnlyList<EnumVenue> venues)
        {
            var still = new Dictionary<int, Vector3>();
            foreach (var venue in venues)
            {
                var seated = (VenueCtrl.GetVenueByType(venue)?.Equipment ?? [])
                    .Select(seat => (Seat: seat, User: CustomerMgr.GetCustomerByID(seat.usingCustomerID)!))
                    .Where(each => each.User is { IsExerciseInVenue: true, Body: not null }).ToList();
                foreach (var (_, user) in seated)
                    still[user.id] = user.Position;
                var users = seated.Where(each => lastSeen.TryGetValue(each.User.id, out var was) && was == each.User.Position)
                    .Select(each => (each.Seat.equipmentID, Outline: FloorOutline.Placed(FloorOutline.Broadest, each.User.Body!.Node.WorldMatrix)))
                    .ToList();
                for (var i = 0; i < users.Count; i++)
                {
                    for (var j = i + 1; j < users.Count; j++)
                    {
                        if (FloorOutline.Overlap(users[i].Outline, users[j].Outline))
                        {
                            var (first, second) = (Math.Min(users[i].equipmentID, users[j].equipmentID), Math.Max(users[i].equipmentID, users[j].equipmentID));
                            found.Add($"{venue} seats {first} and {second} are too close for two round customers to use at once");
                        }
                    }
                }

                if (users.Count > 1)
                    seen.Add(venue);
            }

            lastSeen.Clear();
            foreach (var (id, at) in still)
                lastSeen[id] = at;
        }
    }

    /// <summary>
    /// The rooms still known to seat their customers closer than two of the roundest who walk in can sit side by side, as they are
    /// drawn: the benches of the forest's bar, laid out for slimmer bodies, and the tracks and pools whose riders stop close beside
    /// one another.
    /// </summary>
    static readonly HashSet<EnumVenue> StillSideBySide =
    [
        EnumVenue.MusicWaterBar, EnumVenue.IceRink, EnumVenue.CircleSwim_AT,
        EnumVenue.Boat_AT2, EnumVenue.Swim_AT2,
    ];

    /// <summary>
    /// Customers who walk through their own machine on the way on to it or off it: one steps on and off beside it, and only the short
    /// step up or down, which the machine takes him through, may pass over it.
    /// </summary>
    sealed class OwnMachineCrossings
    {
        /// <summary>Farther than this from his machine, one who has got off it has left it behind.</summary>
        const float Behind = 6;

        readonly Dictionary<int, EquipmentBase> lastSeat = [];
        /// <summary>Each fault, with where it was first seen.</summary>
        readonly Dictionary<string, Vector3> found = [];

        public IEnumerable<string> Faults => found.Keys.Order().Select(fault => $"{fault}, first at {found[fault].X:0.0} {found[fault].Z:0.0}");

        public void Look(IReadOnlyList<EnumVenue> venues)
        {
            foreach (var venue in venues)
            {
                foreach (var seat in VenueCtrl.GetVenueByType(venue)?.Equipment ?? [])
                {
                    if (!seat.IsEmpty())
                        lastSeat[seat.usingCustomerID] = seat;
                }
            }

            foreach (var (id, seat) in lastSeat.ToList())
            {
                var customer = CustomerMgr.GetCustomerByID(id);
                if (customer is null || (seat.usingCustomerID != id && customer.Position.Distance2D(seat.GetPosition()) > Behind))
                {
                    lastSeat.Remove(id);
                    continue;
                }

                if (customer.IsOnFoot && Slot(seat) is { } slot && Inside(slot, customer.Position) is { } part)
                {
                    var way = seat.usingCustomerID != id ? "off" : customer.State == CustomerState.GoToEquipment ? "on" : "while on it";
                    found.TryAdd($"{seat.venueType} seat {seat.equipmentID}: its user walks through its {part} on his way {way}", customer.Position);
                }
            }
        }

        static Node? Slot(EquipmentBase seat) => VenueCtrl.GetVenueByType(seat.venueType)?.GetTransform()?.Find($"Upgrade/{seat.equipmentID}");

        /// <summary>The part of a machine, as it stands now, that feet on the floor here would be inside.</summary>
        static string? Inside(Node slot, Vector3 feet)
        {
            var point = new Vector2(feet.X, feet.Z);
            foreach (var view in slot.GetAllInChildren<MeshView>())
            {
                if (view.Node.GetInParents<RoleMesh>() is not null || !Reaches(view.Mesh.Bounds.Transformed(view.Node.WorldMatrix)))
                    continue;
                var (mesh, place) = (view.Mesh, view.Node.WorldMatrix);
                for (var i = 0; i < mesh.Indices.Length; i += 3)
                {
                    var box = Bounds.Empty;
                    foreach (var index in mesh.Indices.AsSpan(i, 3))
                        box = box.Including(Vector3.Transform(mesh.Vertices[index].Position, place));
                    if (Reaches(box))
                        return view.Node == slot ? slot.Name : view.Node.Path[(slot.Path.Length + 1)..];
                }
            }
            return null;

            bool Reaches(Bounds box) => point.X > box.Min.X && point.X < box.Max.X && point.Y > box.Min.Z && point.Y < box.Max.Z
                && box.Max.Y > feet.Y + FloorObstacles.Ankle && box.Min.Y < feet.Y + FloorObstacles.Head;
        }
    }

    /// <summary>A slot that shows something while no customer's seat stands in it, as a locked slot that kept its model would.</summary>
    public static IEnumerable<string> SlotsWithoutSeats(EnumVenue venue)
    {
        var built = VenueCtrl.GetVenueByType(venue);
        foreach (var (index, slot) in (built?.GetTransform()?.Find("Upgrade")?.Children ?? []).Index())
        {
            if (slot.ActiveInTree && slot.GetAllInChildren<MeshView>().Any() && built!.GetEquipmentByID(index + 1)?.IsShow() != true)
                yield return $"{venue} shows slot {index + 1}, where no customer's seat stands";
        }
    }

    static IEnumerable<EquipmentBase> Unused(IEnumerable<EnumVenue> venues, HashSet<(EnumVenue, int)> used) =>
        venues.SelectMany(venue => VenueCtrl.GetVenueByType(venue)?.Equipment ?? [])
            .Where(seat => seat.IsShow() && !used.Contains((seat.venueType, seat.equipmentID)));

    /// <summary>Sends a customer on to each line of the room that has room for one more, from the line's last place.</summary>
    static void TopUp(EnumVenue venue)
    {
        foreach (var line in WaitLineMgr.GetWaitLines(venue))
        {
            if (VenueCtrl.GetEquipmentByID(venue, line.LineID)?.IsShow() != true && line.LineID > 1)
                continue;
            if (line.GetCustomerCount() + line.GoingToCustomerCount >= line.MaxQueueCount)
                continue;
            var place = line.GetPosInQueue(line.MaxQueueCount - 1);
            if (CustomerMgr.CreateCustomer(place) is not { } customer)
                continue;
            customer.currentStrength = FullStrength;
            customer.InitCurStatus_GotoVenue(place, venue);
        }
    }

    static Customer? Who(string line) =>
        CustomerMgr.GetAllCustomers().Values.FirstOrDefault(customer => line.Contains($"; {Customer.NodeNameOf(customer.id)} walks", StringComparison.Ordinal));

    /// <summary>
    /// A customer's machine drawn whole among a room's fixtures or furnishings stands there for nobody: it reads as a seat that is
    /// never taken. Machines for show stand on a stand or hang on a plaque, which draw them as a part of themselves.
    /// </summary>
    public static IEnumerable<string> MachinesOnShow(int map, IEnumerable<Plot> plots)
    {
        foreach (var plot in plots)
        {
            var looks = VenueLooks.Of(map, plot.Venue);
            var placed = plot.Room.Fixtures.Concat(plot.Room.Decorations).SelectMany(furnishing => furnishing.Placements)
                .Concat(plot.Room.Items.SelectMany((item, index) => looks.PiecesOf(index, item).SelectMany(piece => piece)));
            foreach (var machine in placed.Select(prop => Machines.GetValueOrDefault(prop.Prop)).OfType<string>().Distinct())
                yield return $"{plot.Venue} shows a {machine} standing among its furnishings, which no customer uses";
        }
    }

    /// <summary>
    /// The props that draw a customer's machine whole: each family's <c>Whole</c>, and those marked with the machine's own name.
    /// </summary>
    static readonly Dictionary<Prop, string> Machines = typeof(Rowers).Assembly.GetTypes()
        .SelectMany(type => type.GetFields(BindingFlags.Public | BindingFlags.Static).Where(field => field.FieldType == typeof(Prop))
            .Select(field => (Field: field, Name: field.Name == "Whole" ? type.Name : field.GetCustomAttribute<CustomersMachineAttribute>()?.Name)))
        .Where(found => found.Name is not null)
        .ToDictionary(found => (Prop)found.Field.GetValue(null)!, found => found.Name!);
}
