namespace Kalvenor.Game.Tests;

public sealed class SpacingTests
{
    /// <summary>Crossing is a moment; walking in one another for longer than this is going as one body.</summary>
    private const float Moment = 1;

    [Fact]
    public void ThreeWhoSetOffTogetherWalkApartAndStillStandOnTheirPlaces() => Scenario.Run(game =>
    {
        game.OpenQuietGym(level: 20, venues: 3);
        var start = NavPosMgr.Instance.GetCustomerBornPos(1)[0];
        var walkers = Enumerable.Range(0, 3).Select(_ => CustomerMgr.CreateCustomerByType(start, 6)).ToList();
        walkers.ForEach(customer => customer.GoToGym());

        var together = new Dictionary<(int, int), float>();
        var longest = 0f;
        var offTheirPlaces = new Dictionary<int, float>();
        game.WaitUntil(
            () =>
            {
                var onTheWay = walkers.Where(customer => customer.IsWalking && customer.Position.Distance2D(start) > 2).ToList();
                foreach (var (a, b) in walkers.SelectMany(a => walkers.Where(b => a.id < b.id).Select(b => (a, b))))
                {
                    var close = onTheWay.Contains(a) && onTheWay.Contains(b) && a.Position.Distance2D(b.Position) < World.CrowdWatch.BodyWidth;
                    together[(a.id, b.id)] = close ? together.GetValueOrDefault((a.id, b.id)) + FrameTime.Delta : 0;
                    longest = MathF.Max(longest, together[(a.id, b.id)]);
                }

                foreach (var customer in walkers.Where(customer => customer.State == CustomerState.IdleInWaitLine))
                {
                    var line = WaitLineMgr.GetWaitLines(customer.currentVenueType).Single(line => line.GetQueueIndexByCustomerID(customer.id) >= 0);
                    offTheirPlaces.TryAdd(customer.id, line.GetPosInQueue(line.GetQueueIndexByCustomerID(customer.id)).Distance2D(customer.Position));
                }

                return offTheirPlaces.Count == walkers.Count;
            },
            mostSeconds: 120);

        Assert.InRange(longest, 0, Moment);
        Assert.All(offTheirPlaces.Values, distance => Assert.Equal(0, distance));
    });

    /// <summary>
    /// A few who set off at one moment from places clear of each other, either for the way out from a room's line or for a line
    /// whose machine is busy: where their ways join they keep apart, so that no two are drawn in each other for longer than a
    /// crossing takes, and each still reaches where he was going, those for the line exactly on their places.
    /// </summary>
    [Theory]
    [InlineData(12, EnumVenue.WeighingScale_Small_AT2, false)]
    [InlineData(12, EnumVenue.WeighingScale_Small_AT2, true)]
    [InlineData(12, EnumVenue.Sprint_AT2, true)]
    public void FewWhoSetOffTogetherForOneWayNeverWalkAsOneBody(int map, EnumVenue venue, bool toLine) => Scenario.Run(game =>
    {
        const int Few = 4;
        const float Apart = 2;
        game.OpenEmptyRoom(map, venue);
        var line = WaitLineMgr.GetWaitLine(venue, 1)!;
        // Those going out set off from places that the room holds, in its first lines: nobody leaves from the file outside.
        var starts = WaitLineMgr.GetWaitLines(venue).SelectMany(each => each.queuePosList).Take(Few).ToList();
        if (toLine)
        {
            game.StartExercise(venue);
            var head = line.GetPosInQueue(0);
            var row = new[] { Vector3.UnitX, -Vector3.UnitX, Vector3.UnitZ, -Vector3.UnitZ }
                .Select(way => Enumerable.Range(0, Few).Select(i => head + (way * 6) + (new Vector3(way.Z, 0, -way.X) * (Apart * (i - ((Few - 1) / 2f))))).ToList())
                .First(points => points.TrueForAll(WalkMesh.Current.IsRoomy));
            starts = row;
        }

        var walkers = starts.ConvertAll(start => CustomerMgr.CreateCustomerByType(start, 6));
        foreach (var walker in walkers)
        {
            if (toLine)
            {
                walker.InitCurStatus_GotoVenue(walker.Position, venue);
            }
            else
            {
                walker.GoOut();
            }
        }

        var together = new Dictionary<(int, int), float>();
        var (longest, worst) = (0f, "");
        var offTheirPlaces = new Dictionary<int, float>();
        game.WaitUntil(
            () =>
            {
                var outlines = walkers.Where(walker => walker.State != CustomerState.None).ToDictionary(walker => walker.id, FloorOutline.Of);
                foreach (var (a, b) in walkers.SelectMany(a => walkers.Where(b => a.id < b.id).Select(b => (a, b))))
                {
                    var drawnInEachOther = (a.IsWalking || b.IsWalking) && outlines.ContainsKey(a.id) && outlines.ContainsKey(b.id)
                        && FloorOutline.Overlap(outlines[a.id], outlines[b.id]);
                    together[(a.id, b.id)] = drawnInEachOther ? together.GetValueOrDefault((a.id, b.id)) + FrameTime.Delta : 0;
                    if (together[(a.id, b.id)] > longest)
                    {
                        (longest, worst) = (together[(a.id, b.id)], $"{a.State} at {a.Position} and {b.State} at {b.Position}");
                    }
                }

                foreach (var walker in walkers.Where(walker => walker.State == CustomerState.IdleInWaitLine))
                {
                    offTheirPlaces.TryAdd(walker.id, line.GetPosInQueue(line.GetQueueIndexByCustomerID(walker.id)).Distance2D(walker.Position));
                }

                return toLine ? offTheirPlaces.Count == Few : walkers.TrueForAll(walker => walker.State == CustomerState.None);
            },
            mostSeconds: 60);

        Assert.True(longest <= Moment, $"Two walked in each other for {longest} s, last {worst}.");
        Assert.All(offTheirPlaces.Values, distance => Assert.Equal(0, distance));
    });

    /// <summary>
    /// Two newcomers for one line walk one after the other along a walk a body wide, where nobody can step aside or pass, the first
    /// slowly: the second keeps a body behind him all the way, however long he is held up, rather than walk on into him once he has
    /// waited longer than a walker waits for anybody; and both still step into the line exactly on their places.
    /// </summary>
    [Fact]
    public void OneCatchingUpWithASlowWalkerOnANarrowWalkKeepsBehindHim() => Scenario.Run(game =>
    {
        const EnumVenue Venue = EnumVenue.CircleSwim_AT;
        game.Build(EnumVenue.WeighingScale);
        game.EnterMap(11);
        game.OpenQuietGym(level: 100, venues: int.MaxValue);
        // The walk along the pools' machines, from the treadmills' side.
        var (walk, along, across) = (new Vector3(-80, 0, -13.6f), -Vector3.UnitX, Vector3.UnitZ);
        Assert.All(
            Enumerable.Range(1, 13).Select(step => walk + (along * (step * 0.5f))),
            point => Assert.True(WalkMesh.Current.IsRoomy(point) && !WalkMesh.Current.IsRoomy(point + across) && !WalkMesh.Current.IsRoomy(point - across), $"The walk is wider than a body at {point}."));

        var walkers = new[] { walk, walk - (along * 2.5f) }.Select(start => CustomerMgr.CreateCustomerByType(start, 6)).ToList();
        walkers.ForEach(walker => walker.InitCurStatus_GotoVenue(walker.Position, Venue));
        var (slow, quick) = (walkers[0], walkers[1]);
        slow.SetSpeed(CustomerMgr.GetCustomerSpeed() / 4);

        var (together, longest, passed) = (0f, 0f, false);
        var offTheirPlaces = new Dictionary<int, float>();
        game.WaitUntil(
            () =>
            {
                var drawnInEachOther = slow.IsWalking && quick.IsWalking && FloorOutline.Overlap(FloorOutline.Of(slow), FloorOutline.Of(quick));
                together = drawnInEachOther ? together + FrameTime.Delta : 0;
                longest = MathF.Max(longest, together);
                passed |= slow.IsWalking && Vector3.Dot(slow.Position - walk, along) < 6 && Vector3.Dot(quick.Position - slow.Position, along) > 0;
                foreach (var walker in walkers.Where(walker => walker.State == CustomerState.IdleInWaitLine))
                {
                    var line = WaitLineMgr.GetWaitLines(Venue).Single(each => each.GetQueueIndexByCustomerID(walker.id) >= 0);
                    offTheirPlaces.TryAdd(walker.id, line.GetPosInQueue(line.GetQueueIndexByCustomerID(walker.id)).Distance2D(walker.Position));
                }

                return offTheirPlaces.Count == walkers.Count;
            },
            mostSeconds: 90);

        Assert.False(passed, "The quick one squeezed past the slow one where there is no room to pass.");
        Assert.True(longest <= Moment, $"The quick one walked in the slow one for {longest} s.");
        Assert.All(offTheirPlaces.Values, distance => Assert.Equal(0, distance));
    });

    /// <summary>
    /// A handful who come through the gate a moment apart, as a full gym's arrivals do, walk to the desk's line, into it and up it,
    /// then on to the dressing room's and to its lockers: looked at as the busy hour looks, but every second, no two are seen in
    /// each other from one look to the next with one of them at the desk or the dressing room, and each stands exactly on his place
    /// whenever he waits in a line. A longer stream fills the desk's line, which then carries on out of the room, so that those coming
    /// after walk up to an end that moves as it is served, past those walking in ahead of them, and some find it full and turn away.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(1, 16)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(11)]
    [InlineData(12)]
    [InlineData(12, 24)]
    public void AHandfulArrivingAMomentApartNeverWalkAsOneBodyToTheDeskAndTheDressingRoom(int map, int few = 6) => Scenario.Run(game =>
    {
        const float FrameSeconds = 0.1f;
        game.EnterMap(map);
        game.OpenQuietGym(level: 1, venues: 3);
        var (desk, dressing) = (game.Venues.First(), game.Venues.ElementAt(1));
        var gate = NavPosMgr.Instance.GetCustomerBornPos(map)[0];
        var watch = new World.CrowdWatch();
        watch.Survey();
        var walkers = new List<Customer>();
        var offTheirPlaces = new List<string>();
        bool IsPastTheDressingRoom(Customer walker) =>
            walker.State == CustomerState.None || walker.currentVenueType is not (EnumVenue.None) && walker.currentVenueType != desk && walker.currentVenueType != dressing;
        for (var second = 0; second < 240 && (walkers.Count < few || !walkers.TrueForAll(IsPastTheDressingRoom)); second++)
        {
            if (walkers.Count < few)
            {
                walkers.Add(CustomerMgr.CreateCustomerByType(gate, 6));
                walkers[^1].GoToGym();
            }

            game.Wait(1 - FrameSeconds, FrameSeconds);
            watch.Glance();
            game.Wait(FrameSeconds, FrameSeconds);
            watch.Look();
            foreach (var walker in walkers.Where(walker => walker.State == CustomerState.IdleInWaitLine))
            {
                var line = WaitLineMgr.GetWaitLines(walker.currentVenueType).Single(line => line.GetQueueIndexByCustomerID(walker.id) >= 0);
                if (line.GetPosInQueue(line.GetQueueIndexByCustomerID(walker.id)).Distance2D(walker.Position) > 0)
                {
                    offTheirPlaces.Add($"{walker.id} at {walker.currentVenueType}");
                }
            }
        }

        Assert.True(walkers.TrueForAll(IsPastTheDressingRoom), "Not everybody got past the dressing room.");
        var here = watch.Merges.Where(pair => pair.Contains($" at {desk},", StringComparison.Ordinal) || pair.Contains($" at {dressing},", StringComparison.Ordinal));
        Assert.True(!here.Any(), watch.Report());
        Assert.Empty(offTheirPlaces);
    });

    /// <summary>
    /// A desk of three lines, every desk busy, the first line full and the other two a place short, and three newcomers who come
    /// through the gate a moment apart, all sent to the same shortest line: two get in, and the third, for whom no place is left by
    /// the time he comes to a line's end, sees the desk full there and turns away. Nobody walks over to another line only to find it full too, beside one on his way to its last place; no two
    /// walk in each other for longer than a crossing takes; and the two who got in stand exactly on their places.
    /// </summary>
    [Theory]
    [InlineData(1, EnumVenue.CheckIn)]
    [InlineData(2, EnumVenue.CheckIn2)]
    [InlineData(3, EnumVenue.CheckIn3)]
    [InlineData(11, EnumVenue.CheckIn_AT)]
    [InlineData(12, EnumVenue.CheckIn_AT2)]
    public void NewcomersToADeskWithTwoPlacesLeftWalkOverToAnotherLineOnlyForAPlace(int map, EnumVenue desk) => Scenario.Run(game =>
    {
        game.EnterMap(map);
        CustomerMgr.StopBornCustomer();
        game.Build(desk, 100);
        var seats = VenueCtrl.GetVenueByType(desk)!.Equipment.Where(seat => seat.IsShow()).ToList();
        game.WaitUntil(() => seats.TrueForAll(seat => seat.IsEmpty()) && !CustomerMgr.Everybody.Any(customer => customer.IsEnable && customer.currentVenueType == desk), mostSeconds: 120);
        var lines = WaitLineMgr.GetWaitLines(desk);
        Assert.Equal(3, lines.Count);

        // Every desk busy, so that the lines stand still.
        var waiting = 1000;
        foreach (var seat in seats)
            VenueCtrl.BeginUseVenue(desk, waiting++, seat.equipmentID);
        foreach (var (line, free) in lines.Zip(new[] { 0, 1, 1 }))
        {
            while (line.WaitCustomerCount < line.MaxQueueCount - free)
                line.Enqueue(waiting++);
        }

        // Where those bound for each line walk to: its places, and the spots round its end for those who will find it full.
        var ends = lines.Select(line => line.queuePosList.Concat(line.SpotsRound(line.MaxQueueCount - 1)).ToList()).ToList();
        var gate = NavPosMgr.Instance.GetCustomerBornPos(map)[0];
        var newcomers = new List<Customer>();
        var linesWalkedTo = new Dictionary<int, HashSet<int>>();
        var together = new Dictionary<(int, int), float>();
        var (longest, worst) = (0f, "");
        for (var time = 0f; time < 90 && (newcomers.Count < 3 || newcomers.Exists(customer => customer.State is CustomerState.GoToGym or CustomerState.GoToWaitLine)); time += GameDriver.FrameSeconds)
        {
            if (newcomers.Count < 3 && time >= newcomers.Count * 0.7f)
            {
                newcomers.Add(CustomerMgr.CreateCustomerByType(gate, 6));
                newcomers[^1].GoToGym();
            }

            game.Step();
            foreach (var customer in newcomers.Where(customer => customer.State == CustomerState.GoToWaitLine && customer.currentVenueType == desk))
                linesWalkedTo.GetOrAdd(customer.id).UnionWith(Enumerable.Range(0, lines.Count).Where(i => ends[i].Exists(spot => spot.Distance2D(customer.targetPos) < 0.01f)));

            var outlines = newcomers.Where(customer => customer.State != CustomerState.None).ToDictionary(customer => customer.id, FloorOutline.Of);
            foreach (var (a, b) in newcomers.SelectMany(a => newcomers.Where(b => a.id < b.id).Select(b => (a, b))))
            {
                var inEachOther = (a.IsWalking || b.IsWalking) && outlines.ContainsKey(a.id) && outlines.ContainsKey(b.id) && FloorOutline.Overlap(outlines[a.id], outlines[b.id]);
                together[(a.id, b.id)] = inEachOther ? together.GetValueOrDefault((a.id, b.id)) + FrameTime.Delta : 0;
                if (together[(a.id, b.id)] > longest)
                    (longest, worst) = (together[(a.id, b.id)], $"{a.State} at {a.Position} for {a.targetPos} and {b.State} at {b.Position} for {b.targetPos}");
            }
        }

        var inLine = newcomers.Where(customer => customer.State is CustomerState.WalkInWaitLine or CustomerState.IdleInWaitLine).ToList();
        var inVain = newcomers.Where(customer => !inLine.Contains(customer) && linesWalkedTo.GetValueOrDefault(customer.id)?.Count > 1);
        Assert.Empty(inVain.Select(customer => $"{customer.id} walked to lines {string.Join(", ", linesWalkedTo[customer.id])} and got into none"));
        Assert.True(longest <= Moment, $"Two walked in each other for {longest:0.0} s, last {worst}.");
        Assert.Equal(2, inLine.Count);
        game.WaitUntil(() => inLine.TrueForAll(customer => customer.State == CustomerState.IdleInWaitLine), mostSeconds: 20);
        foreach (var customer in inLine)
        {
            var line = lines.Single(line => line.GetQueueIndexByCustomerID(customer.id) >= 0);
            Assert.Equal(0, line.GetPosInQueue(line.GetQueueIndexByCustomerID(customer.id)).Distance2D(customer.Position));
        }
    });

    /// <summary>
    /// A room busy at every machine, with a full line waiting: as each user finishes, the line moves up a place, and everybody in it
    /// steps straight on to the place in front, not out of the line and round, where the one behind would catch him up and walk
    /// into him.
    /// </summary>
    [Theory]
    [InlineData(3, EnumVenue.SkipRope)]
    [InlineData(1, EnumVenue.CheckIn)]
    public void ALineMovesUpStraightAlongItself(int map, EnumVenue venue) => Scenario.Run(game =>
    {
        game.OpenEmptyRoom(map, venue);
        CheckingMgr.VenumSuccessValue = 1;
        var line = WaitLineMgr.GetWaitLine(venue, 1)!;
        var seats = VenueCtrl.GetVenueByType(venue)!.Equipment.Count(seat => seat.IsShow());
        var everyone = new List<Customer>();
        for (var i = 0; i < seats + line.MaxQueueCount; i++)
        {
            var customer = CustomerMgr.CreateCustomerByType(line.GetPosInQueue(Math.Min(i, line.MaxQueueCount - 1)), 6);
            customer.InitCurStatus_GotoVenue(customer.Position, venue);
            everyone.Add(customer);
            game.WaitUntil(() => customer.State is CustomerState.IdleInWaitLine or CustomerState.UsingEquipment, mostSeconds: 20);
        }

        // Where each stood when the line last moved up, and the farthest he has strayed since from the way to his new place.
        var (from, strayed, inOneAnother) = (new Dictionary<int, Vector3>(), 0f, new HashSet<(int, int)>());
        var moves = 0;
        game.WaitUntil(
            () =>
            {
                var inLine = everyone.Where(customer => customer.State is CustomerState.IdleInWaitLine or CustomerState.WalkInWaitLine).ToList();
                foreach (var customer in inLine)
                {
                    if (customer.State == CustomerState.IdleInWaitLine)
                        from[customer.id] = customer.Position;
                    // Within the room; from outside, where the line carries on along the corridor, he walks round whatever is in the way.
                    else if (from.TryGetValue(customer.id, out var was) && line.GetQueueIndexByCustomerID(customer.id) is >= 0 and var index
                        && index + 1 < line.queuePosList.Count)
                    {
                        var to = line.GetPosInQueue(index);
                        strayed = MathF.Max(strayed, Closest(was, to, customer.Position));
                        moves += customer.Position.Distance2D(was) > 0.5f ? 1 : 0;
                    }
                }

                foreach (var (a, b) in inLine.SelectMany(a => inLine.Where(b => a.id < b.id).Select(b => (a, b))))
                {
                    if (a.Position.Distance2D(b.Position) < World.CrowdWatch.BodyWidth)
                        inOneAnother.Add((a.id, b.id));
                }

                return line.WaitCustomerCount == 0;
            },
            mostSeconds: 600);

        Assert.True(moves > 0, "Nobody moved up.");
        Assert.True(strayed < 0.1f, $"One moving up strayed {strayed:0.##} from the way to his place.");
        Assert.Empty(inOneAnother);
    });

    /// <summary>A desk's line, which the served head leaves sideways, and the ice rink's, walked into across a busy floor.</summary>
    public static TheoryData<int, EnumVenue> LinesWalkedIntoFromTheSide => new() { { 1, EnumVenue.CheckIn }, { 3, EnumVenue.IceRink } };

    /// <summary>Runs a test on the first line of a map with only this room, every machine of it taken by one who walked in through that line.</summary>
    private static void OnABusyLine(int map, EnumVenue venue, Action<GameDriver, WaitLine> test) => Scenario.Run(game =>
    {
        game.OpenEmptyRoom(map, venue);
        CheckingMgr.VenumSuccessValue = 1;
        var line = WaitLineMgr.GetWaitLine(venue, 1)!;
        var head = line.GetPosInQueue(0);
        foreach (var _ in VenueCtrl.GetVenueByType(venue)!.Equipment.Where(seat => seat.IsShow()))
        {
            var user = CustomerMgr.CreateCustomerByType(head, 6);
            user.InitCurStatus_GotoVenue(head, venue);
            game.WaitUntil(() => user.IsExerciseInVenue || user.State == CustomerState.IdleInWaitLine, mostSeconds: 20);
        }

        test(game, line);
    });

    /// <summary>The way a line faces, from its second place to its head.</summary>
    private static Vector3 Along(WaitLine line) => Vector3.Normalize((line.GetPosInQueue(0) - line.GetPosInQueue(1)) with { Y = 0 });

    /// <summary>Sends one to the line from two strides beside the next free place, on whichever side there is room.</summary>
    private static Customer SendFromBeside(WaitLine line, EnumVenue venue) => SendFromBeside(line, venue, line.WaitCustomerCount, 2);

    /// <summary>Sends one to the line from so many strides beside one of its places, on whichever side there is room.</summary>
    private static Customer SendFromBeside(WaitLine line, EnumVenue venue, int index, float away)
    {
        var along = Along(line);
        var across = new Vector3(along.Z, 0, -along.X);
        var place = line.GetPosInQueue(index);
        var start = new[] { place + (across * away), place - (across * away) }.First(WalkMesh.Current.IsRoomy);
        var customer = CustomerMgr.CreateCustomerByType(start, 6);
        customer.InitCurStatus_GotoVenue(start, venue);
        return customer;
    }

    /// <summary>
    /// Two walk up to a line from beside it while its room is busy: each stands, from the moment he stops, facing along the line, the
    /// head to what he waits for and the one behind to him, not the way his last stride in from the side went, his arms' breadth
    /// towards the one beside. The frames are as long as the busy hour's, in which a whole turn fits one frame.
    /// </summary>
    [Theory]
    [MemberData(nameof(LinesWalkedIntoFromTheSide))]
    public void ThoseWhoWalkIntoALineFromTheSideStandFacingAlongIt(int map, EnumVenue venue) => OnABusyLine(map, venue, (game, line) =>
    {
        const float FrameSeconds = 0.1f;
        var along = Along(line);
        var facings = new List<string>();
        for (var i = 0; i < 2; i++)
        {
            var customer = SendFromBeside(line, venue);
            for (var waited = 0f; customer.State != CustomerState.IdleInWaitLine && waited < 20; waited += FrameSeconds)
                game.Step(FrameSeconds);

            var index = line.GetQueueIndexByCustomerID(customer.id);
            var ahead = index == 0 ? along : Vector3.Normalize((line.GetPosAhead(index) - customer.Position) with { Y = 0 });
            var forward = Vector3.Normalize(customer.Body!.Node.Forward with { Y = 0 });
            if (customer.State != CustomerState.IdleInWaitLine || Vector3.Dot(forward, ahead) < 0.99f)
                facings.Add($"place {index} ({customer.State}) faces {forward}, not {ahead}");
        }

        Assert.Empty(facings);
    });

    /// <summary>
    /// Three set off for an empty line together from beside it, the first a little farther from his place than the other two from
    /// theirs: those two reach their places first and wait there for him to step in before them. Waiting so, each stands as he will
    /// in the line, facing the place ahead of his, not across it the way his last stride in went, where his arms reach the one
    /// beside. The frames are as long as the busy hour's.
    /// </summary>
    [Theory]
    [MemberData(nameof(LinesWalkedIntoFromTheSide))]
    public void ThoseWhoWaitOnTheirPlacesForOneAheadToStepInStandFacingAlongTheLine(int map, EnumVenue venue) => OnABusyLine(map, venue, (game, line) =>
    {
        const float FrameSeconds = 0.1f;
        var three = new[] { 2f, 1f, 1f }.Select((away, index) => SendFromBeside(line, venue, index, away)).ToList();

        var (waited, faults, stood) = (0, new HashSet<string>(), new HashSet<int>());
        for (var time = 0f; three.Exists(customer => customer.State != CustomerState.IdleInWaitLine) && time < 20; time += FrameSeconds)
        {
            game.Step(FrameSeconds);
            var waiting = three.Where(customer => customer.State == CustomerState.GoToWaitLine && !customer.IsWalking).ToList();
            foreach (var customer in waiting.Where(customer => stood.Contains(customer.id)))
            {
                waited++;
                var ahead = Vector3.Normalize((line.GetPosAhead(line.GetApproachIndex(customer.id)) - customer.Position) with { Y = 0 });
                var forward = Vector3.Normalize(customer.Body!.Node.Forward with { Y = 0 });
                if (Vector3.Dot(forward, ahead) < 0.99f)
                    faults.Add($"{customer.id} waits on place {line.GetApproachIndex(customer.id)} facing {forward}, not {ahead}");
            }

            stood = [.. waiting.Select(customer => customer.id)];
            var standing = three.Where(customer => !customer.IsWalking).ToList();
            foreach (var (a, b) in standing.SelectMany(a => standing.Where(b => a.id < b.id).Select(b => (a, b))))
            {
                if (FloorOutline.Overlap(FloorOutline.Of(a), FloorOutline.Of(b)))
                    faults.Add($"{a.id} ({a.State}) and {b.id} ({b.State}) stand touching, {a.Position.Distance2D(b.Position):0.00} apart");
            }
        }

        Assert.True(waited > 0, "Nobody waited on his place for the one ahead.");
        Assert.All(three, customer => Assert.Equal(CustomerState.IdleInWaitLine, customer.State));
        Assert.Empty(faults);
    });

    /// <summary>
    /// Two wait on their places beside a busy line for one who set off before them to step in first, and the line then moves up: each
    /// walks on to the place that he now has, a step on, and steps in there, not where he stood, from where he would be sent along
    /// the line past the places between. Nor does one who comes to the line's last place step in before the one ahead of him, as
    /// if those round it were all to find it full. The frames are as long as the busy hour's.
    /// </summary>
    [Theory]
    [InlineData(1, EnumVenue.CheckIn, false)]
    [InlineData(3, EnumVenue.IceRink, false)]
    [InlineData(1, EnumVenue.CheckIn, true)]
    public void ThoseWaitingToStepInStepInOnlyOnTheirOwnPlaces(int map, EnumVenue venue, bool atTheLast) => OnABusyLine(map, venue, (game, line) =>
    {
        const float FrameSeconds = 0.1f;
        var standing = atTheLast ? line.MaxQueueCount - 2 : 1;
        var ahead = Enumerable.Range(0, standing).Select(_ => SendFromBeside(line, venue)).ToList();
        foreach (var customer in ahead)
            game.WaitUntil(() => customer.State == CustomerState.IdleInWaitLine, mostSeconds: 20);
        var aways = atTheLast ? new[] { 2.5f, 1f } : [2.5f, 1f, 1f];
        var comers = aways.Select((away, index) => SendFromBeside(line, venue, standing + index, away)).ToList();

        var (steps, step) = (new List<string>(), line.GetPosInQueue(0).Distance2D(line.GetPosInQueue(1)));
        var (was, movedUp) = (comers.ToDictionary(customer => customer.id, customer => customer.State), atTheLast);
        for (var time = 0f; comers.Exists(customer => customer.State != CustomerState.IdleInWaitLine) && time < 20; time += FrameSeconds)
        {
            // Once the later ones wait on their places, the last in the line is taken off the map, and all who are on their way are
            // a place nearer the front.
            if (!movedUp && comers.Skip(1).All(customer => customer.State == CustomerState.GoToWaitLine && !customer.IsWalking))
            {
                ahead[^1].SetDisable();
                movedUp = true;
            }

            game.Step(FrameSeconds);
            foreach (var customer in comers.Where(customer => was[customer.id] == CustomerState.GoToWaitLine && customer.State == CustomerState.WalkInWaitLine))
            {
                // Nearer his own place than the next one.
                var index = line.GetQueueIndexByCustomerID(customer.id);
                if (customer.Position.Distance2D(line.GetPosInQueue(index)) is var left && left > step / 2)
                    steps.Add($"{customer.id} stepped in {left:0.0} from place {index}");
            }

            foreach (var customer in comers)
                was[customer.id] = customer.State;
        }

        Assert.True(movedUp, "The later ones never waited on their places.");
        Assert.All(comers, customer => Assert.Equal(CustomerState.IdleInWaitLine, customer.State));
        Assert.Empty(steps);
    });

    /// <summary>
    /// Three walk up to a line from beside it while its room is busy, and the line then moves up as each head is served, at a smooth
    /// frame rate: each turns to face along the line as he walks to his place, as people do, and nobody stands turning on the spot
    /// for longer than a frame or two, whether he has just walked in, is stepping up or is setting off to be served.
    /// </summary>
    [Theory]
    [MemberData(nameof(LinesWalkedIntoFromTheSide))]
    public void ThoseInALineTurnAsTheyWalkNotOnTheSpot(int map, EnumVenue venue) => OnABusyLine(map, venue, (game, line) =>
    {
        const float TurnOfAFrame = 1;
        var (was, turning, longest, who) = (new Dictionary<int, (Vector3 At, Quaternion Facing)>(), new Dictionary<int, float>(), 0f, "nobody");
        var inLine = new[] { CustomerState.WalkInWaitLine, CustomerState.IdleInWaitLine, CustomerState.GoToEquipment };
        void Watch()
        {
            foreach (var customer in CustomerMgr.Everybody.Where(customer => customer.Body is not null))
            {
                var (at, facing) = (customer.Position, customer.Body!.Node.Rotation);
                if (was.TryGetValue(customer.id, out var before) && inLine.Contains(customer.State))
                {
                    var turned = float.RadiansToDegrees(2 * MathF.Acos(MathF.Min(1, MathF.Abs(Quaternion.Dot(before.Facing, facing))))) > TurnOfAFrame;
                    turning[customer.id] = turned && at.Distance2D(before.At) < 1e-4f ? turning.GetValueOrDefault(customer.id) + FrameTime.Delta : 0;
                    if (turning[customer.id] > longest)
                        (longest, who) = (turning[customer.id], $"customer {customer.id} in {customer.State}");
                }

                was[customer.id] = (at, facing);
            }
        }

        var three = new List<Customer>();
        for (var i = 0; i < 3; i++)
        {
            var customer = SendFromBeside(line, venue);
            three.Add(customer);
            game.WaitUntil(() => { Watch(); return customer.State == CustomerState.IdleInWaitLine; }, mostSeconds: 20);
        }

        // Until the first of them is served and the other two have stepped up behind him.
        game.WaitUntil(
            () => { Watch(); return three[0].IsExerciseInVenue && three.Skip(1).All(customer => customer.State == CustomerState.IdleInWaitLine); },
            mostSeconds: 300);
        Assert.True(longest <= 2 * GameDriver.FrameSeconds, $"{who} stood turning for {longest:0.###} s.");
    });

    private static float Closest(Vector3 from, Vector3 to, Vector3 point)
    {
        var leg = (to - from) with { Y = 0 };
        var along = leg.LengthSquared() < 1e-6f ? 0 : Math.Clamp(Vector3.Dot((point - from) with { Y = 0 }, leg) / leg.LengthSquared(), 0, 1);
        return (from + (leg * along)).Distance2D(point);
    }

    /// <summary>
    /// A swimmer's quick length ends just as a few walk along the pool's edge past the lane's exit: he climbs out only once they have
    /// gone by, not on to one of them.
    /// </summary>
    [Fact]
    public void OneWhoseUseIsOverStepsOffOnlyWhenNobodyWalksByWhereHeWouldStand() => Scenario.Run(game =>
    {
        game.OpenQuietGym(level: 20, venues: int.MaxValue);
        DataCtrl.Instance.CurTerrainData.videoSpeed = true;
        var swimmer = game.StartExercise(EnumVenue.Swim);
        var lane = VenueCtrl.GetVenueByType(EnumVenue.Swim)!.Equipment.Single(seat => seat.usingCustomerID == swimmer.id);
        var exit = lane.StepOffPlace!.Value;

        // A few come along the edge one after another and pass the exit about when the length ends.
        var walkers = Enumerable.Range(0, 4).Select(i => CustomerMgr.CreateCustomerByType(exit + new Vector3(3.5f + (1.2f * i), 0, 0), 6)).ToList();
        foreach (var walker in walkers)
        {
            walker.GoToGym();
            walker.SetDestination(exit - new Vector3(6, 0, 0));
        }

        var (closest, onFoot) = (float.MaxValue, 0);
        for (var frame = 0; frame < 600 && onFoot < 120; frame++)
        {
            game.Step();
            if (swimmer.IsOnFoot)
            {
                onFoot++;
                closest = MathF.Min(closest, walkers.Min(walker => walker.Position.Distance2D(swimmer.Position)));
            }
        }

        Assert.True(swimmer.IsOnFoot, "He never climbed out.");
        Assert.True(closest >= World.CrowdWatch.BodyWidth, $"A walker came within {closest} of him.");
    });

    /// <summary>
    /// One turned away at a full desk stands still for a moment right on the way of a walker, a step short of the walker's spot: at a
    /// smooth frame rate and at a slow one, the walker never walks into him, and still ends exactly on his spot.
    /// </summary>
    [Theory]
    [InlineData(1 / 60f)]
    [InlineData(0.1f)]
    public void AWalkerWaitsForOneWhoStopsForAMomentInHisWay(float frameSeconds) => Scenario.Run(game =>
    {
        game.OpenQuietGym(level: 1, venues: 1);
        var gate = NavPosMgr.Instance.GetEnterGatePos(1);
        var along = new Vector3(-1, 0, 0);
        var spot = Enumerable.Range(0, 1600).Select(i => gate + new Vector3((i % 40) - 20, 0, (i / 40) - 20))
            .First(point => Enumerable.Range(-1, 8).All(step => WalkMesh.Current.IsRoomy(point - (along * step)) && WalkMesh.Current.IsRoomy(point - (along * step) + new Vector3(0, 0, 1))
                && WalkMesh.Current.IsRoomy(point - (along * step) - new Vector3(0, 0, 1))));
        var stopped = CustomerMgr.CreateCustomerByType(spot - along, 6);
        stopped.SetDelayState(3, CustomerState.GoOut);
        var walker = CustomerMgr.CreateCustomerByType(spot - (along * 6), 6);
        walker.GoToGym();
        walker.SetDestination(spot);

        var (closest, landed) = (float.MaxValue, false);
        for (var frame = 0; frame < 6 / frameSeconds && !landed; frame++)
        {
            game.Step(frameSeconds);
            if (stopped.PausesForAMoment)
            {
                closest = MathF.Min(closest, walker.Position.Distance2D(stopped.Position));
            }

            // On his spot he is put on it exactly and sent on to the desk.
            landed = walker.State != CustomerState.GoToGym;
        }

        Assert.True(closest >= World.CrowdWatch.BodyWidth, $"The walker came within {closest} of him.");
        Assert.True(landed, $"The walker stands at {walker.Position}, short of {spot}.");
    });

    /// <summary>
    /// Everybody who stands within a distance of a point or walks to somewhere within it is among those handed over round it, and among
    /// those listed near it: those read where they stood or were going, one sent elsewhere since and one put down elsewhere since. Whoever
    /// stands within it is handed over as one who may. Asked for apart, those who stood still or were moved since, the walkers there and
    /// the walkers going there are everybody again.
    /// </summary>
    [Fact]
    public void EverybodyNearAPointIsFoundRoundIt() => Scenario.Run(game =>
    {
        game.OpenQuietGym(level: 1, venues: 1);
        var (start, gate) = (NavPosMgr.Instance.GetCustomerBornPos(1)[0], NavPosMgr.Instance.GetEnterGatePos(1));
        for (var arrival = 0; arrival < 40; arrival++)
        {
            CustomerMgr.CreateCustomerByType(start, 6).GoToGym();
            game.Wait(0.2f);
        }

        var (sent, put) = (CustomerMgr.GetAllCustomers().Values.First(customer => customer.IsWalking), CustomerMgr.GetAllCustomers().Values.Last());
        sent.SetDestination(gate + new Vector3(-2, 0, 1));
        put.SetPosition(gate + new Vector3(-1, 0, -2));
        var points = Enumerable.Range(0, 60).Select(i => gate + new Vector3((i % 10) - 5, 0, (i / 10) - 6)).Concat([sent.targetPos, put.Position]);
        foreach (var (point, distance) in points.SelectMany(point => ((float[])[0.6f, 2.4f, 5]).Select(distance => (point, distance))))
        {
            var (handed, mayStand) = (new List<Customer>(), new List<Customer>());
            for (var nearby = Crowd.Around(point, distance); nearby.MoveNext();)
            {
                handed.Add(nearby.Current);
                if (nearby.MayStandNear)
                {
                    mayStand.Add(nearby.Current);
                }
            }

            var stand = CustomerMgr.GetAllCustomers().Values.Where(customer => customer.IsEnable && customer.Position.Distance2D(point) <= distance);
            var near = CustomerMgr.GetAllCustomers().Values.Where(customer => customer.IsEnable
                && (customer.Position.Distance2D(point) <= distance || (customer.IsWalking && customer.targetPos.Distance2D(point) <= distance)));
            Assert.Empty(near.Except(handed).Select(customer => customer.id));
            Assert.Empty(stand.Except(mayStand).Select(customer => customer.id));

            var apart = new List<Customer>();
            foreach (var part in (Func<Vector3, float, Crowd.Nearby>[])[Crowd.StillAround, Crowd.WalkersAt, Crowd.GoingTo])
            {
                for (var nearby = part(point, distance); nearby.MoveNext();)
                {
                    apart.Add(nearby.Current);
                }
            }

            Assert.Empty(near.Except(apart).Select(customer => customer.id));
        }
    });

    /// <summary>
    /// Somebody stands on every place of the near rings round a point on open floor, and one more on a place of each farther ring: one looking
    /// for room to stand finds it on the first ring out that has any, clear of every one of them by as much as keeps the roundest
    /// from touching.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(3)]
    public void RoomToStandRoundAThrongIsOnTheNearestRingWithAnyLeft(int farOnesPlace) => Scenario.Run(game =>
    {
        game.OpenQuietGym(level: 1, venues: 1);
        var (gate, spacing) = (NavPosMgr.Instance.GetEnterGatePos(1), CustomerMgr.StoppingClearance);
        var point = Enumerable.Range(0, 14400).Select(i => gate + new Vector3((i % 120) - 60, 0, (i / 120) - 60))
            .First(point => Enumerable.Range(0, 5).SelectMany(ring => Ring(point, ring)).All(WalkMesh.Current.IsRoomy)
                && Enumerable.Range(4, 3).All(ring => OnRing(point, ring).Count() > farOnesPlace));
        var places = CustomerMgr.PlacesRound(point).Prepend(point)
            .Concat(Enumerable.Range(4, 3).Select(ring => OnRing(point, ring).ElementAt(farOnesPlace)));
        var standing = places.Select(place => CustomerMgr.CreateCustomerByType(place, 6)).ToList();
        game.Step();

        // Asked for one who stands none of them.
        var room = CustomerMgr.FreePlaceToStand(point, customerId: -1, farther: true);
        Assert.NotNull(room);
        Assert.Equal(4 * spacing, room.Value.Distance2D(point), 0.01f);
        Assert.All(standing, other => Assert.True(other.Position.Distance2D(room.Value) >= spacing - 0.001f, $"{room} is near {other.Position}."));

        // The places of a farther ring that one sent there might be given.
        IEnumerable<Vector3> OnRing(Vector3 point, int ring) =>
            CustomerMgr.PlacesRound(point, farther: true).Where(place => MathF.Abs(place.Distance2D(point) - (ring * spacing)) < 0.01f);

        Vector3[] Ring(Vector3 point, int ring) =>
            [.. Enumerable.Range(0, ring == 0 ? 1 : 8).Select(bearing => point + (new Vector3(MathF.Cos(bearing * MathF.Tau / 8), 0, MathF.Sin(bearing * MathF.Tau / 8)) * ring * spacing))];
    });

    /// <summary>
    /// While the desk serves one, a customer sets off for its empty line from a little way off, and then another from right by the
    /// line's second place: the second waits on his place for the first to step in, and the two are never sent past each other.
    /// </summary>
    [Fact]
    public void TwoWhoSetOffForALineStepIntoItInTheOrderTheySetOff() => Scenario.Run(game =>
    {
        game.OpenQuietGym(level: 1, venues: 1);
        game.StartExercise(EnumVenue.CheckIn);
        var line = WaitLineMgr.GetWaitLine(EnumVenue.CheckIn, 1)!;
        var (head, second) = (line.GetPosInQueue(0), line.GetPosInQueue(1));
        var across = Vector3.Normalize(new Vector3(second.Z - head.Z, 0, head.X - second.X));
        var start = new[] { head + (across * 2.5f), head - (across * 2.5f) }.First(WalkMesh.Current.IsRoomy);
        var first = CustomerMgr.CreateCustomerByType(start, 6);
        first.InitCurStatus_GotoVenue(start, EnumVenue.CheckIn);
        var later = CustomerMgr.CreateCustomerByType(second, 6);
        later.InitCurStatus_GotoVenue(second, EnumVenue.CheckIn);

        var farthest = 0f;
        game.WaitUntil(
            () =>
            {
                farthest = MathF.Max(farthest, later.Position.Distance2D(second));
                return first.State == CustomerState.IdleInWaitLine && later.State == CustomerState.IdleInWaitLine;
            },
            mostSeconds: 20);

        Assert.Equal([first.id, later.id], line.GetAllCustomerID());
        Assert.True(farthest < World.CrowdWatch.BodyWidth, $"The later one went {farthest} from his place.");
    });

    /// <summary>
    /// One served on his own feet stands the way his desk has him stand, or else with his back to the line: never as his last stride
    /// there happened to go, which from the head of the desk's line ends sideways, his arms' breadth towards the one behind him.
    /// </summary>
    [Theory]
    [InlineData(EnumVenue.CheckIn)]
    [InlineData(EnumVenue.WeighingScale)]
    public void OneServedOnFootStandsWithHisBackToTheLine(EnumVenue venue) => Scenario.Run(game =>
    {
        game.OpenQuietGym(level: 1, venues: 1);
        game.Build(venue);
        var served = game.StartExercise(venue);
        var (desk, head) = (VenueCtrl.GetEquipmentByID(venue, 1)!, WaitLineMgr.GetWaitLine(venue, 1)!.GetPosInQueue(0));
        var facing = desk.ServedYaw is { } yaw ? Facing.Ahead(yaw, 1) : Vector3.Normalize((desk.GetJoinPosition() - head) with { Y = 0 });

        Assert.True(Vector3.Dot(served.Body!.Node.Forward, facing) > 0.999f, $"He faces {served.Body.Node.Forward}, not {facing}.");
    });

    /// <summary>
    /// A throng far larger than the room round the end of the desk's line walks up to it while the desk serves one: a few wait in it,
    /// the rest find it full, stop for a moment and go home. None of those who stand, in the line or turning away, touches another
    /// as they are drawn, and none who turns away stops on a place of the line, or within touching of one, where the last one in it
    /// stands or somebody may step up at any moment.
    /// </summary>
    [Fact]
    public void AThrongFindingALineFullNeverStandsTouchingAnother() => Scenario.Run(game =>
    {
        game.OpenQuietGym(level: 1, venues: 1);
        game.StartExercise(EnumVenue.CheckIn);
        var gate = NavPosMgr.Instance.GetEnterGatePos(1);
        var throng = Enumerable.Range(0, 80).Select(_ => CustomerMgr.CreateCustomerByType(gate, 6)).ToList();
        throng.ForEach(customer => customer.GoToGym());

        var (faults, turnedAway) = (new HashSet<string>(), new HashSet<int>());
        for (var frame = 0; frame < 600 && throng.Exists(customer => customer.IsEnable && customer.State != CustomerState.IdleInWaitLine); frame++)
        {
            game.Step();
            var standing = throng.Where(customer => customer.IsEnable && !customer.IsWalking
                && customer.State is CustomerState.IdleInWaitLine or CustomerState.CommonDelay or CustomerState.GoToWaitLine).ToList();
            turnedAway.UnionWith(standing.Where(customer => customer.State == CustomerState.CommonDelay).Select(customer => customer.id));
            var places = WaitLineMgr.EveryPlace.ToArray();
            foreach (var customer in standing.Where(customer => customer.State == CustomerState.CommonDelay))
            {
                var nearest = places.Min(place => place.Distance2D(customer.Position));
                if (nearest < CustomerMgr.StoppingClearance)
                    faults.Add($"{customer.id} stops {nearest:0.00} from a place of the line");
            }

            var outlines = standing.ToDictionary(customer => customer.id, FloorOutline.Of);
            foreach (var (a, b) in standing.SelectMany(a => standing.Where(b => a.id < b.id).Select(b => (a, b))))
            {
                if (FloorOutline.Overlap(outlines[a.id], outlines[b.id]))
                {
                    faults.Add($"{a.id} ({a.State}) and {b.id} ({b.State}), {a.Position.Distance2D(b.Position):0.00} apart");
                }
            }
        }

        // Round the last place of a line that stands wholly in its room, and in sight of it, there is floor for about half of them to
        // stop and see it full, each clear of all the others, less the floor that those still walking up or away are about to cross;
        // the rest turn away without stopping.
        Assert.True(turnedAway.Count >= throng.Count * 2 / 5, $"{turnedAway.Count} turned away");
        Assert.Empty(faults);
    });

    /// <summary>
    /// A throng walks into a shop at once: the first few are let in and browse, moving between its browsing places, and the rest
    /// find it full and go on their way. None of those who stand, for longer than a frame, touches another as the roundest
    /// customers are drawn, whichever ways they face.
    /// </summary>
    [Theory]
    [InlineData(2, EnumVenue.BigSellStore)]
    [InlineData(2, EnumVenue.HealthFoodStore)]
    [InlineData(3, EnumVenue.FishingGearStore)]
    public void AThrongFindingAShopFullNeverStandsTouchingAnother(int map, EnumVenue shop) => Scenario.Run(game =>
    {
        game.OpenEmptyRoom(map, shop);
        var start = WaitLineMgr.GetWaitLine(shop, 1)!.GetPosInQueue(Room.QueueLength - 1);
        var throng = Enumerable.Range(0, 16).Select(_ => CustomerMgr.CreateCustomerByType(start, 6)).ToList();
        throng.ForEach(customer => customer.InitCurStatus_GotoVenue(start, shop));

        var (touching, browsed, was) = (new HashSet<string>(), new HashSet<int>(), new Dictionary<int, Vector3>());
        for (var frame = 0; frame < 900; frame++)
        {
            throng.ForEach(customer => was[customer.id] = customer.Position);
            game.Step();
            var standing = throng.Where(customer => customer.IsEnable && !customer.IsWalking && customer.Position == was[customer.id]).ToList();
            browsed.UnionWith(standing.Where(customer => customer.State == CustomerState.HangInStore).Select(customer => customer.id));
            foreach (var (a, b) in standing.SelectMany(a => standing.Where(b => a.id < b.id).Select(b => (a, b))))
            {
                if (RoundestTouch(a, b))
                {
                    touching.Add($"{a.id} ({a.State}) and {b.id} ({b.State}), {a.Position.Distance2D(b.Position):0.00} apart");
                }
            }
        }

        Assert.Equal(CheckingMgr.StoreMaxSitCount, browsed.Count);
        Assert.Empty(touching);
    });

    /// <summary>
    /// A throng walks into a shop at once, and each is given a place to step in to on his way, all of them in the first frames: at
    /// every moment, every two of the places that those on their way have been given lie as far apart as keeps the roundest from
    /// touching, whichever ways they face. Those for whom the floor by the door has no room yet head for the door itself and look
    /// again on the way, as the first ones go on to browse.
    /// </summary>
    [Theory]
    [InlineData(2, EnumVenue.BigSellStore)]
    [InlineData(3, EnumVenue.FishingGearStore)]
    public void AThrongSteppingIntoAShopAtOnceIsPutClearOfEachOther(int map, EnumVenue shop) => Scenario.Run(game =>
    {
        game.OpenEmptyRoom(map, shop);
        var start = WaitLineMgr.GetWaitLine(shop, 1)!.GetPosInQueue(Room.QueueLength - 1);
        Assert.True(((StoreVenueBase)VenueCtrl.GetVenueByType(shop)!).HasEnterVenuePos(out var door));
        var throng = Enumerable.Range(0, 10).Select(_ => CustomerMgr.CreateCustomerByType(start, 6)).ToList();
        throng.ForEach(customer => customer.InitCurStatus_GotoVenue(start, shop));

        var (faults, mostGiven) = (new HashSet<string>(), 0);
        for (var frame = 0; frame < 600 && throng.Exists(customer => customer.State == CustomerState.GoToStore); frame++)
        {
            var given = throng.Where(customer => customer.State == CustomerState.GoToStore).Select(customer => (customer.id, customer.targetPos)).ToList();
            var atTheDoor = given.Where(one => one.targetPos.Distance2D(door) < 0.01f).ToList();
            mostGiven = Math.Max(mostGiven, given.Count - atTheDoor.Count);
            faults.UnionWith(TooClose([.. given.Except(atTheDoor.Skip(1))]));
            game.Step();
        }

        Assert.True(mostGiven >= 2, $"At most {mostGiven} were given a place round the door at once.");
        Assert.True(faults.Count == 0, string.Join("; ", faults));
    });

    /// <summary>
    /// Everybody on the ski slope's trainers gets down at one moment, while somebody stands where the first trainer sets its skier
    /// down: the first skier steps down beside him instead, and no two of them all, the one standing there and every skier as he
    /// lands, stand as near as the roundest touch; nor does any of them step farther than a step, however far aside he is sent.
    /// </summary>
    [Fact]
    public void SkiersWhoGetDownTogetherBesideOneStandingThereLandClearOfEachOther() => Scenario.Run(game =>
    {
        game.OpenEmptyRoom(3, EnumVenue.SkiMachine);
        game.Build(EnumVenue.SkiMachine, 100);
        var seats = VenueCtrl.GetVenueByType(EnumVenue.SkiMachine)!.Equipment.Where(seat => seat.IsShow()).OfType<SeatedEquipment>().ToList();
        Assert.True(seats.Count >= 2, "The slope has fewer than two trainers.");
        var skiers = seats.ConvertAll(seat =>
        {
            var skier = CustomerMgr.CreateCustomer(seat.GetJoinPosition())!;
            seat.BeginUse(skier.id);
            seat.ShowUsingAnim(10, isSuccess: true);
            return skier;
        });
        game.Wait(1);
        var standing = CustomerMgr.CreateCustomer(seats[0].StepOffPlace!.Value)!;
        game.Step();

        var seated = skiers.ToDictionary(skier => skier.id, skier => skier.Position);
        seats.ForEach(seat => seat.StopUsingAnim());
        var landed = new Dictionary<int, Vector3> { [standing.id] = standing.Position };
        var steppedDown = new Dictionary<int, Vector3>();
        game.WaitUntil(
            () =>
            {
                foreach (var skier in skiers.Where(skier => skier.IsOnFoot))
                    steppedDown.TryAdd(skier.id, skier.Position);
                foreach (var skier in skiers.Where(skier => skier.IsOnFoot && !skier.IsWalking))
                    landed.TryAdd(skier.id, skier.Position);
                return landed.Count == skiers.Count + 1;
            },
            mostSeconds: 10);

        var tooClose = TooClose([.. landed.Select(pair => (pair.Key, pair.Value))]);
        Assert.True(tooClose is [], string.Join("; ", tooClose));

        // One sent farther aside than a step steps towards it and walks the rest, not glides there: no step is longer than a step,
        // or than the trainer's own step down, which it hides in a puff.
        const float OneFrameOfWalking = 0.1f;
        var longest = skiers.Select((skier, i) => (skier.id, Math.Max(Stepping.Reach, seats[i].LeavesUserAt.Distance2D(seats[i].StepsDownTo))))
            .ToDictionary();
        var glides = steppedDown.Where(pair => pair.Value.Distance2D(seated[pair.Key]) > longest[pair.Key] + OneFrameOfWalking)
            .Select(pair => $"{pair.Key} stepped {pair.Value.Distance2D(seated[pair.Key]):0.00} against a step of {longest[pair.Key]:0.00}").ToList();
        Assert.True(glides is [], string.Join("; ", glides));
    });

    /// <summary>
    /// A rest-room bench sets its user down farther off than two of the roundest stand apart. While he is still on his way down,
    /// the place he steps to is his: the next one down anywhere near is told it is taken and steps elsewhere, not on to him.
    /// </summary>
    [Fact]
    public void ThePlaceOneStepsDownOntoIsTakenUntilHeIsDown() => Scenario.Run(game =>
    {
        game.OpenEmptyRoom(12, EnumVenue.RestRoom1_AT2);
        game.Build(EnumVenue.RestRoom1_AT2, 100);
        var clearance = CustomerMgr.StoppingClearance;
        var seat = VenueCtrl.GetVenueByType(EnumVenue.RestRoom1_AT2)!.Equipment.Where(seat => seat.IsShow()).OfType<SeatedEquipment>()
            .First(seat => seat.LeavesUserAt.Distance2D(seat.StepsDownTo) > clearance);
        var (down, resting) = (seat.StepOffPlace!.Value, CustomerMgr.CreateCustomer(seat.GetJoinPosition())!);
        seat.BeginUse(resting.id);
        seat.ShowUsingAnim(10, isSuccess: true);
        game.Wait(1);
        var next = CustomerMgr.CreateCustomer(down + new Vector3(0, 0, 8))!;

        seat.StopUsingAnim();
        game.Step();
        Assert.False(resting.IsOnFoot, "He was down within a frame.");
        Assert.True(resting.Position.Distance2D(down) > clearance, "He began his step down within a clearance of where it lands.");
        Assert.True(CustomerMgr.IsPlaceTaken(down, next.id, clearance), "The place he steps down on to was found free.");
    });

    /// <summary>Every two of some places nearer than two of the roundest may stand, whichever ways they face.</summary>
    private static List<string> TooClose(List<(int Id, Vector3 At)> places)
    {
        var clearance = CustomerMgr.StoppingClearance;
        return [.. places.SelectMany(a => places.Where(b => a.Id < b.Id).Select(b => (a, b)))
            .Where(pair => pair.a.At.Distance2D(pair.b.At) < clearance - 0.001f)
            .Select(pair => $"{pair.a.Id} at {pair.a.At} and {pair.b.Id} at {pair.b.At}, {pair.a.At.Distance2D(pair.b.At):0.00} apart against {clearance:0.00}")];
    }

    /// <summary>Whether two who stand touch where they stand and as they face, were each of them the roundest figure in any clothes.</summary>
    private static bool RoundestTouch(Customer a, Customer b) =>
        FloorOutline.RoundestFigures.Any(first => FloorOutline.RoundestFigures.Any(second => FloorOutline.Overlap(
            FloorOutline.Placed(first, a.Body!.Node.WorldMatrix), FloorOutline.Placed(second, b.Body!.Node.WorldMatrix))));

    /// <summary>
    /// While the desk serves one, a throng walks up to its line, which runs on out of the room: some wait in it, the rest find it full
    /// and go home. Every frame each of them steps, looks for his place and may plan his way again, which in a busy gym must make no
    /// garbage, however long it goes on.
    /// </summary>
    [Fact]
    public void AThrongWalkingUpToALongLineAndWaitingInItMakesNoGarbage() => Scenario.Run(game =>
    {
        game.OpenQuietGym(level: 1, venues: 1);
        Customer.BubblePercent = 0;

        // What the game does once, the first time (a first look for windows to release, say), is over by then.
        game.Wait(6);

        // Most of a throng find the line full and go home, which takes a face over their heads and a pause: throngs have come and
        // gone before, as in any busy hour, and left what that takes to be used again.
        var gate = NavPosMgr.Instance.GetEnterGatePos(1);
        List<Customer> throng = [];
        for (var earlier = 0; earlier < 5; earlier++)
        {
            throng = Throng();
            game.WaitUntil(() => !throng.Exists(customer => customer.IsEnable), mostSeconds: 300);
        }

        var served = game.StartExercise(EnumVenue.CheckIn);
        throng = Throng();
        game.Wait(1);

        var (before, frames) = (GC.GetAllocatedBytesForCurrentThread(), 0);
        for (; frames < 120 && served.IsExerciseInVenue; frames++)
        {
            game.Step();
        }

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Equal(120, frames);
        Assert.Contains(throng, customer => customer.IsWalking);

        List<Customer> Throng()
        {
            var throng = Enumerable.Range(0, 30).Select(_ => CustomerMgr.CreateCustomerByType(gate, 6)).ToList();
            throng.ForEach(customer => customer.GoToGym());
            return throng;
        }
    });

    /// <summary>The crowd steps aside and is asked where there is room every frame; in a busy gym that must make no garbage.</summary>
    [Fact]
    public void SteppingACrowdAsideAndFindingRoomInItMakesNoGarbage() => Scenario.Run(game =>
    {
        game.OpenQuietGym(level: 20, venues: 3);
        var start = NavPosMgr.Instance.GetCustomerBornPos(1)[0];
        var gate = NavPosMgr.Instance.GetEnterGatePos(1);
        for (var arrival = 0; arrival < 40; arrival++)
        {
            CustomerMgr.CreateCustomerByType(start, 6).GoToGym();
            game.Wait(0.2f);
        }

        var walker = CustomerMgr.GetAllCustomers().Values.First(customer => customer.IsWalking);
        var (there, back) = (walker.targetPos, walker.Position);
        Frame();
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var frame = 0; frame < 30; frame++)
        {
            Frame();
        }

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        void Frame()
        {
            CrowdSpacing.Step();
            CustomerMgr.FreePlaceToStand(gate, walker.id);
            CustomerMgr.IsPlaceTaken(walker.Position, walker.id);
            walker.SetDestination(back);
            walker.SetDestination(there);
        }
    });
}
