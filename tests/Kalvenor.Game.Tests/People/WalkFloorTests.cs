namespace Kalvenor.Game.Tests;

public sealed class WalkFloorTests
{
    public static TheoryData<int> EveryMap => [1, 2, 3, 11, 12];

    /// <summary>
    /// Those in a line stand out of the ways that the room's own customers walk: the head's way to each machine, and in a shop the
    /// way in from its door to each place where goods are looked at, never pass through anybody behind him in line, and nobody
    /// steps in at its door or looks at the goods standing next to one who waits.
    /// </summary>
    [Theory]
    [MemberData(nameof(EveryMap))]
    public void NobodysWayInARoomLeadsThroughThoseWaitingInIt(int map) => Scenario.Run(game =>
    {
        BuildWholeMap(game, map);
        var through = new List<string>();
        foreach (var venue in VenueCtrl.Venues.Where(venue => venue.IsEnable))
        {
            foreach (var line in WaitLineMgr.GetWaitLines(venue.venue))
            {
                var waiting = line.queuePosList.Take(line.MaxQueueCount).ToList();
                var seats = venue.Equipment.Where(seat => seat.IsShow() && (line.LineID == 1 || seat.equipmentID == line.LineID));
                foreach (var seat in seats.Select(seat => seat.GetJoinPosition()).Distinct())
                    Check($"{venue.venue}'s head of line {line.LineID} to his machine", waiting[0], seat, waiting.Skip(1));
                if (venue is StoreVenueBase store && store.HasEnterVenuePos(out var door))
                {
                    // Those who step in stand round the spot inside the door, as many as three bodies off it, until they browse.
                    through.AddRange(waiting.Where(place => place.Distance2D(door) < World.CrowdWatch.BodyWidth * 4)
                        .Select(place => $"{venue.venue}'s newcomers step in on the one waiting at {place}."));
                    foreach (var goods in store.GetTransform()!.Find("BuyPoints")!.Children.Select(point => point.Position))
                    {
                        Check($"{venue.venue}'s door to its goods", door, goods, waiting);
                        through.AddRange(waiting.Where(place => place.Distance2D(goods) < World.CrowdWatch.BodyWidth * 2)
                            .Select(place => $"{venue.venue}'s browser at {goods} stands in the one waiting at {place}."));
                    }
                }
            }
        }

        Assert.True(through.Count == 0, string.Join('\n', through));

        void Check(string way, Vector3 from, Vector3 to, IEnumerable<Vector3> waiting)
        {
            var corners = WalkMesh.Current.FindRoute(from, to)!.Prepend(from).Append(to).ToList();
            foreach (var place in waiting.Where(place => place.Distance2D(to) >= World.CrowdWatch.BodyWidth))
            {
                if (corners.Zip(corners.Skip(1)).Min(leg => Closest(leg.First, leg.Second, place)) < World.CrowdWatch.BodyWidth)
                    through.Add($"The way from {way} passes through the one waiting at {place}.");
            }
        }
    });

    /// <summary>
    /// Walkers go from one corner's height to the next in a straight line, so every way between two machines on a map steps up or
    /// down only from one cell of the floor to the next: he never sinks into a stage or floats over the floor beside it.
    /// </summary>
    [Theory]
    [MemberData(nameof(EveryMap))]
    public void EveryWayOnOrOffAStageStepsAtItsEdge(int map) => Scenario.Run(game =>
    {
        const float Step = 0.1f, OneCell = 0.75f;
        BuildWholeMap(game, map);
        var seats = VenueCtrl.Venues.Where(venue => venue.IsEnable)
            .Select(venue => (venue.venue, Seats: venue.Equipment.Where(seat => seat.IsShow()).Select(seat => seat.GetJoinPosition()).ToList()))
            .Where(venue => venue.Seats.Count > 0).ToList();
        var sinking = new List<string>();
        foreach (var (venue, own) in seats)
        {
            foreach (var (other, theirs) in seats.Where(other => other.venue != venue))
            {
                foreach (var from in own)
                {
                    var corners = WalkMesh.Current.FindRoute(from, theirs[0])!.Prepend(from).Append(theirs[0]).ToList();
                    sinking.AddRange(corners.Zip(corners.Skip(1))
                        .Where(leg => MathF.Abs(leg.First.Y - leg.Second.Y) > Step && leg.First.Distance2D(leg.Second) > OneCell)
                        .Select(leg => $"{venue} to {other}: {leg.First} to {leg.Second}"));
                }
            }
        }
        Assert.True(sinking.Count == 0, $"{sinking.Count} legs, such as\n{string.Join('\n', sinking.Take(8))}");
    });

    /// <summary>Every room of a map built, with the first gym's scale standing, as it does for anyone who has got that far.</summary>
    private static void BuildWholeMap(GameDriver game, int map)
    {
        game.Build(EnumVenue.WeighingScale);
        game.EnterMap(map);
        game.BuildMap();
    }

    private static float Closest(Vector3 from, Vector3 to, Vector3 point)
    {
        var leg = (to - from) with { Y = 0 };
        var along = leg.LengthSquared() < 1e-6f ? 0 : Math.Clamp(Vector3.Dot((point - from) with { Y = 0 }, leg) / leg.LengthSquared(), 0, 1);
        return (from + (leg * along)).Distance2D(point);
    }

    /// <summary>
    /// A walker keeps room for the corners of his route from the start, so that none has to make more in the middle of play: every
    /// way from the gate or a machine to a line's place, or back to the gate, has a quarter fewer corners than that, for the ways to
    /// spots round those places and to the places beyond a full line's end.
    /// </summary>
    [Theory]
    [MemberData(nameof(EveryMap))]
    public void EveryWayAcrossAGymFitsTheRoomAWalkerKeepsForIt(int map) => Scenario.Run(game =>
    {
        BuildWholeMap(game, map);
        var gate = NavPosMgr.Instance.GetEnterGatePos(map);
        var starts = VenueCtrl.Venues.SelectMany(venue => venue.Equipment).Select(seat => seat.GetJoinPosition()).Append(gate).Distinct().ToList();
        var ends = VenueCtrl.Venues.SelectMany(venue => WaitLineMgr.GetWaitLines(venue.venue)).SelectMany(line => line.queuePosList)
            .Append(gate).Distinct().ToList();
        var (longest, way) = (0, "");
        foreach (var from in starts)
        {
            foreach (var to in ends)
            {
                if (WalkMesh.Current.FindRoute(from, to)?.Length is { } corners && corners > longest)
                    (longest, way) = (corners, $"from {from} to {to}");
            }
        }

        Assert.True(longest * 4 <= WalkAgent.RoomyRoute * 3, $"The way {way} has {longest} corners; a walker has room for {WalkAgent.RoomyRoute}.");
    });

    /// <summary>
    /// The walk floor as an unlock and then an upgrade leave it, on the floors and the footprints remembered from before, is the
    /// one worked out from nothing: every spot is as walkable and as roomy, and every way to a machine, a line or the gate the same.
    /// </summary>
    [Fact]
    public void ARebuildAfterAChangeIsAWholeFreshBuild() => Scenario.Run(game =>
    {
        var venues = game.Venues.ToList();
        game.BuildMap(level: 20, venues: 4);
        game.Build(venues[4], level: 20);
        AssertFresh();
        game.Build(EnumVenue.RunMachine, level: 100);
        AssertFresh();

        static void AssertFresh()
        {
            var kept = WalkMesh.Current;
            var fresh = NavMeshHelper.Lay([], new FloorObstacles(), before: null);
            for (var x = -60.25f; x < 10; x += 0.5f)
            {
                for (var z = -30.25f; z < 40; z += 0.5f)
                {
                    var spot = new Vector3(x, 0, z);
                    Assert.True(
                        (fresh.IsWalkable(spot), fresh.IsRoomy(spot)) == (kept.IsWalkable(spot), kept.IsRoomy(spot)),
                        $"{spot} is walkable {kept.IsWalkable(spot)} and roomy {kept.IsRoomy(spot)} after the change, not as laid afresh.");
                }
            }

            var gate = NavPosMgr.Instance.GetEnterGatePos(1);
            var ends = VenueCtrl.Venues.SelectMany(venue => venue.Equipment).Select(seat => seat.GetJoinPosition())
                .Concat(VenueCtrl.Venues.SelectMany(venue => WaitLineMgr.GetWaitLines(venue.venue)).Select(line => line.GetPosInQueue(0)))
                .ToList();
            Assert.NotEmpty(ends);
            foreach (var end in ends)
            {
                Assert.Equal(fresh.FindRoute(gate, end), kept.FindRoute(gate, end));
                Assert.Equal(fresh.FindRoute(end, gate), kept.FindRoute(end, gate));
            }
        }
    });
}
