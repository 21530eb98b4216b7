namespace Kalvenor.Game.Tests.World;

/// <summary>
/// Watches a running gym the way a player reads it: nobody stands in anybody else, nobody stands in a wall, a prop or a machine,
/// and every machine that a customer could use is used by someone.
/// </summary>
public sealed partial class CrowdWatch
{
    /// <summary>Closer than this, two bodies overlap.</summary>
    public const float BodyWidth = 0.5f;

    const int Examples = 6;

    /// <summary>What stands on the floor, by the whole-unit square that it touches.</summary>
    readonly Dictionary<(int, int), List<Solid>> solids = [];

    /// <summary>Doors, oars, curtains and whatever else moves in place, read again where they are at each look.</summary>
    readonly List<(MeshView View, string What, Node? Slot)> moving = [];
    readonly Dictionary<(int, int), List<Solid>> movedSolids = [];
    readonly HashSet<(int, int)> lastClose = [];
    readonly Dictionary<int, Vector3> lastSeen = [];
    readonly HashSet<string> used = [];

    /// <summary>Every use seen, as the seat and its user: a room used fewer times than it has seats cannot have used them all.</summary>
    readonly HashSet<(EnumVenue Venue, int Seat, int Customer)> uses = [];

    /// <summary>The machine that each customer used last, which he may pass over only as he steps on or off.</summary>
    readonly Dictionary<int, (EnumVenue Venue, Node Slot)> lastUsed = [];

    /// <summary>Seats seen free at two looks running while the same customer stood waiting at the head of a line that they serve.</summary>
    readonly HashSet<string> wanted = [];
    readonly HashSet<(string Seat, int Head)> lastWanted = [];

    /// <summary>The most seats of each venue seen in use at once, and the most seen waiting in its lines.</summary>
    readonly Dictionary<EnumVenue, (int InUse, int Waiting)> peak = [];

    /// <summary>Pairs of bodies deep in one another, closer than <see cref="BodyWidth"/>, both standing or sitting.</summary>
    public List<string> Overlaps { get; } = [];

    /// <summary>Pairs of bodies that stand or sit touching, as they are drawn, though not deep in one another.</summary>
    public List<string> Touching { get; } = [];

    /// <summary>Pairs that stayed in one another from one look to the next, at least one of them walking: they move as one body.</summary>
    public List<string> Merges { get; } = [];

    /// <summary>Walkers seen passing through somebody who stands, in one look only.</summary>
    public List<string> Brushes { get; } = [];

    /// <summary>
    /// Walkers seen passing through somebody who found a line full and stopped a moment before he turned away: he stopped where
    /// those coming after him walk.
    /// </summary>
    public List<string> PausedInTheWay { get; } = [];

    /// <summary>People standing or sitting in a wall, a prop or a machine other than their own.</summary>
    public List<string> Inside { get; } = [];

    /// <summary>Walkers whose feet went through one.</summary>
    public List<string> WalkedThrough { get; } = [];

    /// <summary>People on their own feet in their own machine, on the way to it or from it, by the machine's venue.</summary>
    public List<(EnumVenue Venue, string What)> ThroughOwn { get; } = [];

    /// <summary>One thing that stands on the floor, how high it reaches, and the slot whose user may stand in it.</summary>
    readonly record struct Solid(Rect Area, float Bottom, float Top, string What, Node? Slot);

    /// <summary>Reads what stands on the map's floor; call it once the gym is built, and again after anything is added.</summary>
    public void Survey()
    {
        solids.Clear();
        moving.Clear();
        foreach (var root in new[] { TerrainCtrl.buildUpgrade, Scene.Find($"SceneNode/Terrain_{DataCtrl.Instance.Data.CurrentScene}/weiqiang") })
        {
            foreach (var view in root?.GetAllInChildren<MeshView>() ?? [])
            {
                if (IsFloor(view.Node) || view.Node.GetInParents<RoleMesh>() is not null)
                    continue;
                if (view.Node.GetInParents<Animator>() is not null || IsCurtain(view.Node))
                    moving.Add((view, Describe(view.Node), SlotOf(view.Node)));
                else
                    Add(solids, view, Describe(view.Node), SlotOf(view.Node));
            }
        }
    }

    /// <summary>A shower's curtain, which draws aside for whoever goes in or out.</summary>
    static bool IsCurtain(Node node) => node.Name == "MenLian" || node.Parent?.Name == "MenLian";

    /// <summary>Files each triangle of a mesh, where it stands now, by the squares that it covers.</summary>
    static void Add(Dictionary<(int, int), List<Solid>> file, MeshView view, string what, Node? slot)
    {
        var (mesh, place) = (view.Mesh, view.Node.WorldMatrix);
        for (var i = 0; i < mesh.Indices.Length; i += 3)
        {
            var box = Bounds.Empty;
            foreach (var index in mesh.Indices.AsSpan(i, 3))
                box = box.Including(Vector3.Transform(mesh.Vertices[index].Position, place));
            Add(file, new(Rect.Between(new(box.Min.X, box.Min.Z), new(box.Max.X, box.Max.Z)), box.Min.Y, box.Max.Y, what, slot));
        }
    }

    /// <summary>Notes where everyone is, a frame before a look, to tell who is carried by a machine from who stands or sits.</summary>
    public void Glance()
    {
        lastSeen.Clear();
        foreach (var customer in CustomerMgr.GetAllCustomers().Values)
            lastSeen[customer.id] = customer.Position;
    }

    /// <summary>Takes one look at everyone in the gym.</summary>
    public void Look()
    {
        var visitors = CustomerMgr.GetAllCustomers().Values.Where(customer => customer.State != CustomerState.None).ToList();
        var seats = VenueCtrl.Venues.SelectMany(venue => venue.Equipment).Where(seat => !seat.IsEmpty())
            .ToDictionary(seat => seat.usingCustomerID);
        foreach (var seat in seats.Values.Where(IsUsing))
        {
            used.Add(Key(seat));
            uses.Add((seat.venueType, seat.equipmentID, seat.usingCustomerID));
        }
        NoteDemand();
        foreach (var (machine, front) in VendingFronts())
        {
            if (visitors.Exists(customer => !customer.IsWalking && customer.Position.Distance2D(front) < 0.1f))
                used.Add(machine.ToString());
        }

        movedSolids.Clear();
        foreach (var (view, what, slot) in moving.Where(part => part.View.Node.ActiveInTree && IsWithin(part.View.Node, part.Slot)))
            Add(movedSolids, view, what, slot);

        var still = visitors.Where(customer => !customer.IsWalking && lastSeen.TryGetValue(customer.id, out var was) && was == customer.Position)
            .Select(customer => customer.id).ToHashSet();
        var outline = visitors.ToDictionary(customer => customer.id, customer => FloorOutline.Of(customer));
        var reach = outline.ToDictionary(each => each.Key, each => each.Value.Max(point => Vector2.Distance(point, Plan(CustomerMgr.GetCustomerByID(each.Key)!.Position))));
        var close = new HashSet<(int, int)>();
        for (var i = 0; i < visitors.Count; i++)
        {
            for (var j = i + 1; j < visitors.Count; j++)
            {
                var (a, b) = (visitors[i], visitors[j]);
                // Two bodies touch where their outlines on the floor do: a heavy customer is a wide ball, and deeper than he is wide.
                if (MathF.Abs(a.Position.Y - b.Position.Y) > 1 || a.Position.Distance2D(b.Position) >= reach[a.id] + reach[b.id]
                    || !FloorOutline.Overlap(outline[a.id], outline[b.id]))
                    continue;
                var pair = (Math.Min(a.id, b.id), Math.Max(a.id, b.id));
                close.Add(pair);
                // Two walkers crossing are close for a moment; two that stay together have merged.
                if (still.Contains(a.id) && still.Contains(b.id))
                    (a.Position.Distance2D(b.Position) < BodyWidth ? Overlaps : Touching).Add($"{Describe(a)} and {Describe(b)}");
                else if (lastClose.Contains(pair))
                    Merges.Add($"{Describe(a)} and {Describe(b)}");
                else if ((still.Contains(a.id) ? a : still.Contains(b.id) ? b : null) is { } stander)
                    (stander.State == CustomerState.CommonDelay ? PausedInTheWay : Brushes).Add($"{Describe(a)} and {Describe(b)}");
            }
        }

        foreach (var customer in visitors)
        {
            var feet = new Vector2(customer.Position.X, customer.Position.Z);
            var own = seats.TryGetValue(customer.id, out var seat) ? SlotNode(seat) : lastUsed.GetValueOrDefault(customer.id).Slot;
            var square = ((int)MathF.Floor(feet.X), (int)MathF.Floor(feet.Y));
            var within = (solids.GetValueOrDefault(square) ?? []).Concat(movedSolids.GetValueOrDefault(square) ?? [])
                .Where(solid => Contains(solid.Area, feet)
                    && solid.Top > customer.Position.Y + FloorObstacles.Ankle && solid.Bottom < customer.Position.Y + FloorObstacles.Head)
                .ToList();
            if (within.Find(solid => own is null || solid.Slot != own) is { What: { } what })
                (still.Contains(customer.id) ? Inside : WalkedThrough).Add($"{Describe(customer)} inside {what}");
            else if (customer.IsOnFoot && own is not null && within.Find(solid => solid.Slot == own) is { What: { } mine })
                ThroughOwn.Add((seat?.venueType ?? lastUsed[customer.id].Venue, $"{Describe(customer)} inside {mine}"));
            if (seat is not null && own is not null)
                lastUsed[customer.id] = (seat.venueType, own);
        }

        lastClose.Clear();
        lastClose.UnionWith(close);
    }

    /// <summary>
    /// Notes the seat that a customer standing at the head of a line would take now: the one free the longest, or where each line
    /// serves a seat of its own, that line's. He steps on to it within a frame, so the same seat free before the same head at two looks running
    /// is one that he cannot take.
    /// </summary>
    void NoteDemand()
    {
        var wantedNow = new HashSet<(string Seat, int Head)>();
        foreach (var venue in VenueCtrl.Venues.Where(venue => venue.IsEnable))
        {
            var shown = venue.Equipment.Where(seat => seat.IsShow()).ToList();
            var (inUse, waiting) = peak.GetValueOrDefault(venue.venue);
            var lines = WaitLineMgr.GetWaitLines(venue.venue);
            peak[venue.venue] = (Math.Max(inUse, shown.Count(IsUsing)), Math.Max(waiting, lines.Sum(line => line.WaitCustomerCount)));
            var ownLines = VenueCtrl.LayoutOf(venue.venue) is VenueType.MultipWaitLine or VenueType.SingleDataMultipWaitLine;
            foreach (var line in lines.Where(line => line.WaitCustomerCount > 0))
            {
                var head = line.GetAllCustomerID()[0];
                if (CustomerMgr.GetCustomerByID(head)?.State != CustomerState.IdleInWaitLine)
                    continue;
                if (shown.Where(seat => seat.IsEmpty() && (!ownLines || seat.equipmentID == line.LineID)).MinBy(seat => seat.FreeSince) is { } free)
                    wantedNow.Add((Key(free), head));
            }
        }
        wanted.UnionWith(wantedNow.Intersect(lastWanted).Select(seat => seat.Seat));
        lastWanted.Clear();
        lastWanted.UnionWith(wantedNow);
    }

    /// <summary>The customers' machines, vending machines included, that nobody has used since the watch began.</summary>
    public List<string> Unused() =>
    [
        .. VenueCtrl.Venues.Where(venue => venue.IsEnable).SelectMany(venue => venue.Equipment)
            .Where(seat => seat.IsShow() && !used.Contains(Key(seat))).Select(Key),
        .. VendingFronts().Select(machine => machine.Venue.ToString()).Where(machine => !used.Contains(machine)),
    ];

    /// <summary>Machines left idle while a customer waited for them, and vending machines that nobody bought from.</summary>
    public List<string> Idle() =>
        [.. wanted, .. Unused().Where(seat => VenueCtrl.IsVendingMachine(Enum.Parse<EnumVenue>(seat.Split(' ')[0])))];

    /// <summary>
    /// Unused seats that were never left idle before somebody waiting, by venue, with the most in use at once, the longest wait and
    /// the uses seen: left over although the room was used at least as many times as it shows seats, as when each newcomer is handed
    /// the first free one. A room used fewer times, such as an overflow room whose sibling's line seldom grew long enough to send
    /// anybody on, is not among them.
    /// </summary>
    public List<string> Spare() =>
    [
        .. Unused().Except(Idle()).GroupBy(seat => Enum.Parse<EnumVenue>(seat.Split(' ')[0]))
            .Select(venue => (Seats: venue, Shown: VenueCtrl.GetVenueByType(venue.Key)!.Equipment.Count(seat => seat.IsShow()),
                Uses: uses.Count(use => use.Venue == venue.Key)))
            .Where(venue => venue.Uses >= venue.Shown).Select(venue =>
                $"{venue.Seats.Key} {venue.Seats.Count()} spare, at most {peak.GetValueOrDefault(venue.Seats.Key).InUse} of {venue.Shown} in use, "
                + $"{venue.Uses} uses and {peak.GetValueOrDefault(venue.Seats.Key).Waiting} waiting"),
    ];

    /// <summary>
    /// Where a customer stands who buys from each vending machine that the map shows: those built, and on an event map the corner
    /// that its plan furnishes with one although it is never built.
    /// </summary>
    static IEnumerable<(EnumVenue Venue, Vector3 Front)> VendingFronts()
    {
        var map = DataCtrl.Instance.Data.CurrentScene;
        var built = VenueCtrl.Venues.Where(venue => venue.IsEnable && VenueCtrl.IsVendingMachine(venue.venue)).Select(venue => venue.venue);
        var standing = ActivityTerrainCtrl.IsActivityTerrain(map)
            ? VenueCatalogue.All.Where(kind => kind.Dormant).SelectMany(kind => kind.Venues)
                .Where(corner => corner.Room != "" && VenueCtrl.IsVendingMachine(corner.Id) && IsLaidOutAs(corner.Id, map))
                .Select(corner => corner.Id)
            : [];
        return built.Concat(standing).Distinct()
            .Select(venue => (venue, NavPosMgr.Instance.GetAllPos(map, venue, 0)?.FirstOrDefault() ?? default));
    }

    /// <summary>Whether a venue belongs to the map being played, or to the one that it is laid out as, as a seasonal map is as its original.</summary>
    static bool IsLaidOutAs(EnumVenue venue, int map) =>
        Data_TerrainCfg.data.GetValueOrDefault(Data_Building.data[(int)venue].sceneId)?.NavPosId
        == Data_TerrainCfg.data.GetValueOrDefault(map)?.NavPosId;

    /// <summary>The counts, with a few examples of each.</summary>
    public string Report() => string.Join('\n', new[]
    {
        ("overlaps", Overlaps), ("touching", Touching), ("merges", Merges), ("brushes", Brushes), ("paused in the way", PausedInTheWay),
        ("inside", Inside), ("walked through", WalkedThrough),
        ("through their own", [.. ThroughOwn.Select(found => found.What)]), ("idle", Idle()),
    }.Select(count => $"{count.Item1} {count.Item2.Count}{ByThing(count.Item2)}: {string.Join("; ", count.Item2.Distinct().Take(Examples))}")
        .Append($"spare {Spare().Count}: {string.Join("; ", Spare())}"));

    /// <summary>How many of the things stood or walked in were of each room or wall, when it was a thing at all.</summary>
    static string ByThing(List<string> found)
    {
        var things = found.Where(each => each.Contains(" inside ", StringComparison.Ordinal))
            .GroupBy(each => each[(each.IndexOf(" inside ", StringComparison.Ordinal) + " inside ".Length)..].Split('/')[0])
            .Select(thing => $"{thing.Key} {thing.Count()}").ToList();
        if (things.Count == 0)
            things = [.. found.Select(PairKind).OfType<string>().GroupBy(kind => kind).OrderByDescending(kind => kind.Count()).Take(PairKinds)
                .Select(kind => $"{kind.Key} {kind.Count()}")];
        return things.Count == 0 ? "" : $" ({string.Join(", ", things)})";
    }

    /// <summary>How many kinds of pair the report names, the commonest first.</summary>
    const int PairKinds = 8;

    /// <summary>What each of a pair was doing and where, in the order of their venues: which rooms a count comes from.</summary>
    static string? PairKind(string pair)
    {
        var kinds = PairPart().Matches(pair).Select(match => $"{match.Groups[2].Value} {match.Groups[1].Value}").Order(StringComparer.Ordinal).ToList();
        return kinds.Count == 2 ? string.Join(" + ", kinds) : null;
    }

    [System.Text.RegularExpressions.GeneratedRegex(@"\((\w+) at (\w+),")]
    private static partial System.Text.RegularExpressions.Regex PairPart();

    static void Add(Dictionary<(int, int), List<Solid>> file, Solid solid)
    {
        for (var x = (int)MathF.Floor(solid.Area.X); x <= (int)MathF.Floor(solid.Area.Max.X); x++)
        {
            for (var z = (int)MathF.Floor(solid.Area.Y); z <= (int)MathF.Floor(solid.Area.Max.Y); z++)
                file.GetOrAdd((x, z)).Add(solid);
        }
    }

    static Vector2 Plan(Vector3 point) => new(point.X, point.Z);

    static bool IsUsing(EquipmentBase seat) => CustomerMgr.GetCustomerByID(seat.usingCustomerID)?.IsExerciseInVenue == true;

    static string Key(EquipmentBase seat) => $"{seat.venueType} {seat.equipmentID}";

    static bool Contains(Rect area, Vector2 point) =>
        point.X > area.X && point.X < area.Max.X && point.Y > area.Y && point.Y < area.Max.Y;

    /// <summary>Whether a machine's part is still in its slot: a bicycle lent to its rider goes round the track with him.</summary>
    static bool IsWithin(Node node, Node? slot)
    {
        for (Node? at = node; at is not null; at = at.Parent)
        {
            if (at == slot)
                return true;
        }
        return slot is null;
    }

    static bool IsFloor(Node node)
    {
        for (Node? at = node; at is not null; at = at.Parent)
        {
            if (at.Name is "NavMesh" or "diban")
                return true;
        }
        return false;
    }

    /// <summary>The slot node that a mesh belongs to, if it is part of a venue's equipment.</summary>
    static Node? SlotOf(Node node)
    {
        for (Node? at = node; at?.Parent is { } parent; at = parent)
        {
            if (parent.Name == "Upgrade")
                return at;
        }
        return null;
    }

    static Node? SlotNode(EquipmentBase seat) =>
        VenueCtrl.GetVenueByType(seat.venueType)?.GetTransform().Find("Upgrade") is { } slots && seat.equipmentID - 1 < slots.Children.Count
            ? slots.Children[seat.equipmentID - 1] : null;

    static string Describe(Node node)
    {
        var path = node.Path;
        var start = path.IndexOf("buildUpgrade/", StringComparison.Ordinal);
        return start < 0 ? path : path[(start + "buildUpgrade/".Length)..];
    }

    /// <summary>Who he is, what he does where, and how he stands there: the way he faces and how round he is, which make his outline.</summary>
    static string Describe(Customer customer) =>
        $"{customer.id} ({customer.State} at {customer.currentVenueType}, {customer.Position.X:0.0} {customer.Position.Z:0.0}"
        + $" heading for {customer.targetPos.X:0.0} {customer.targetPos.Z:0.0}{Stance(customer)})";

    static string Stance(Customer customer)
    {
        if (customer.Body is not { } body)
            return "";
        var ahead = Vector3.TransformNormal(Vector3.UnitZ, body.Node.WorldMatrix);
        return $", facing {MathF.Atan2(ahead.X, ahead.Z) * 180 / MathF.PI:0}°, blend {body.BlendWeights[0]:0}";
    }
}
