using System.Runtime.CompilerServices;

namespace Kalvenor.Engine.Tests;

public sealed class WalkingTests : EngineTest
{
    static readonly Vector3 WestRoom = new(1, 0, 1), EastRoom = new(9, 0, 1);
    static readonly Rect West = new(0, 0, 4, 10), East = new(6, 0, 4, 10), FarDoor = new(3, 8, 4, 2), NearDoor = new(3, 0, 4, 2);
    readonly WalkAgent walker = Scene.Create("walker").Add<WalkAgent>();

    public WalkingTests()
    {
        Lay(West, East, FarDoor);
        walker.Node.Position = WestRoom;
    }

    [Fact]
    public void AWalkerGoesRoundTheWallAndLandsExactly()
    {
        walker.SetDestination(EastRoom);
        Assert.InRange(walker.RemainingDistance, 16, 20);
        for (var frame = 0; frame < 500 && walker.HasPath; frame++)
        {
            Run(0.02f);
            Assert.False(new Rect(4.2f, 0, 1.6f, 7.8f).Contains(new(walker.Node.Position.X, walker.Node.Position.Z)));
        }
        Assert.Equal(EastRoom, walker.Node.Position);
    }

    [Theory]
    [InlineData(7, 1, 9, 9)]
    [InlineData(1, 1, 1, 9)]
    public void WalkersInTwoLanesKeepApartAndStillLandExactly(float fromX, float fromZ, float toX, float toZ)
    {
        var (from, to) = (new Vector3(fromX, 0, fromZ), new Vector3(toX, 0, toZ));
        var other = Scene.Create("other").Add<WalkAgent>();
        (walker.Node.Position, other.Node.Position, walker.Lane, other.Lane) = (from, from, 0.3f, -0.3f);
        walker.SetDestination(to);
        other.SetDestination(to);
        var narrowest = float.MaxValue;
        for (var frame = 0; frame < 1000 && (walker.HasPath || other.HasPath); frame++)
        {
            Run(0.02f);
            if (Vector3.Distance(walker.Node.Position, from) > 1.5f && Vector3.Distance(walker.Node.Position, to) > 1.5f)
                narrowest = MathF.Min(narrowest, Vector3.Distance(walker.Node.Position, other.Node.Position));
            Assert.True(WalkMesh.Current.IsWalkable(walker.Node.Position) && WalkMesh.Current.IsWalkable(other.Node.Position));
        }
        Assert.InRange(narrowest, 0.5f, 2);
        Assert.Equal(to, walker.Node.Position);
        Assert.Equal(to, other.Node.Position);
    }

    [Fact]
    public void ANewFloorOrAWarpMakesItFindItsWayAgain()
    {
        walker.SetDestination(EastRoom);
        Lay(West, East, FarDoor, NearDoor);
        Run(0.02f);
        Assert.InRange(walker.RemainingDistance, 7, 8);

        walker.Node.Position = new(9, 0, 2);
        Run(0.4f);
        Assert.Equal(EastRoom, walker.Node.Position);
    }

    /// <summary>
    /// Asked to face a way once there, it turns to it over its last steps and stands there facing it, whether the turn is a quarter or
    /// half of one; until those steps it faces the way it walks, and it lands exactly.
    /// </summary>
    [Theory]
    [InlineData(1, 0)]
    [InlineData(0, -1)]
    public void ItTurnsToTheWayItIsToFaceAsItWalksIn(float x, float z)
    {
        var (to, facing) = (new Vector3(1, 0, 6), new Vector3(x, 0, z));
        walker.SetDestination(to, facing);
        var facedAhead = 0;
        for (var frame = 0; frame < 500 && walker.HasPath; frame++)
        {
            var was = walker.Node.Position;
            Run(1 / 60f);
            if (Vector3.Distance(walker.Node.Position, to) > 1.5f)
                facedAhead += Vector3.Dot(walker.Node.Forward, Vector3.Normalize(walker.Node.Position - was)) > 0.999f ? 1 : 0;
        }

        Assert.Equal(to, walker.Node.Position);
        Assert.True(facedAhead > 30, $"It faced the way it walked in {facedAhead} frames.");
        Assert.True(Vector3.Dot(walker.Node.Forward, facing) > 0.9999f, $"It stands facing {walker.Node.Forward}.");
    }

    [Theory]
    [InlineData(50, 50)]
    [InlineData(11, 1)]
    public void ItArrivesEvenOffTheFloor(float x, float z)
    {
        walker.SetDestination(new(x, 0, z));
        Run(30);
        Assert.Equal(new(x, 0, z), walker.Node.Position);
    }

    [Fact]
    public void AWalkerGoesRoundAMachineAndComesToTheSeatInItsOwnWithoutCrossingAnother()
    {
        // Two machines side by side in the east room; the seat is in the back one, and the front one stands in the way.
        Obstacle[] machines = [new(new(6.5f, 1, 3, 1), 1), new(new(6.5f, 3.4f, 3, 1), 2)];
        WalkMesh.Current = new(Floors(West, East, FarDoor, NearDoor), machines);
        var seat = new Vector3(8, 0, 3.9f);
        walker.SetDestination(seat);
        for (var frame = 0; frame < 1000 && walker.HasPath; frame++)
        {
            Run(0.02f);
            var feet = new Vector2(walker.Node.Position.X, walker.Node.Position.Z);
            Assert.False(machines[0].Area.Contains(feet), $"The walker went through the front machine at {feet}.");
        }
        Assert.Equal(seat, walker.Node.Position);
    }

    /// <summary>
    /// The places of one line are one row: a step from one of them to the next is walked straight along the line. One that skips a
    /// place, that something else stands across, that leads to another row, that crosses a wall between two places a step apart, or
    /// that goes from a machine's side into the machine, is searched round as any other.
    /// </summary>
    [Theory]
    [InlineData(2, 3.3f, 2, 2, true)]
    [InlineData(2, 4.6f, 2, 2, false)]
    [InlineData(2, 9.6f, 2, 7, false)]
    [InlineData(2, 4.6f, 2, 7, false)]
    [InlineData(3.4f, 5, 6.6f, 5, false)]
    [InlineData(8, 2, 8.5f, 3.5f, false)]
    public void AStepUpALineIsStraightOnlyToTheNextPlaceOverClearFloor(float fromX, float fromZ, float toX, float toZ, bool straight)
    {
        static Obstacle Place(float x, float z, int group) => new(new(x - 0.3f, z - 0.3f, 0.6f, 0.6f), group, IsPlace: true);
        Obstacle[] standing =
        [
            Place(2, 2, 1), Place(2, 3.3f, 1), Place(2, 4.6f, 1), Place(2, 7, 2), Place(2, 9.6f, 2), new(new(1.5f, 8, 1, 0.6f), 3),
            Place(3.4f, 5, 4), Place(6.6f, 5, 4), new(new(7.7f, 1.7f, 0.6f, 0.6f), 5), new(new(8, 3, 1, 1), 5),
        ];
        WalkMesh.Current = new(Floors(West, East, FarDoor), standing);
        var route = WalkMesh.Current.FindRoute(new(fromX, 0, fromZ), new(toX, 0, toZ))!;
        Assert.Equal(straight, route.Length == 0);
    }

    /// <remarks>
    /// Floor, a platform, floor again and a second platform. Off each edge he keeps the height of the floor under him: whoever steps
    /// down from a platform and walks on far across the floor must not sink through it to his feet's height at the far end, nor float
    /// above the floor after it.
    /// </remarks>
    [Theory]
    [InlineData(1, 0, 9, Up)]
    [InlineData(5, Up, 1, 0)]
    [InlineData(1, 0, 5, Up)]
    [InlineData(9, Up, 6.5f, 0)]
    [InlineData(9.5f, Up, 0.5f, 0)]
    public void AWalkerOnOrOffAPlatformKeepsToTheHeightOfTheFloorUnderHim(float fromX, float fromY, float toX, float toY)
    {
        (Rect Area, float Height)[] floors = [(new(0, 0, 4, 4), 0), (new(4, 0, 2, 4), Up), (new(6, 0, 2, 4), 0), (new(8, 0, 2, 4), Up)];
        WalkMesh.Current = new([.. floors.Select(floor => (Mesh.Card, Turn.Matrix(0, 90) * Matrix4x4.CreateScale(floor.Area.Width, 1, floor.Area.Height)
            * Matrix4x4.CreateTranslation(floor.Area.Center.X, floor.Height, floor.Area.Center.Y)))]);
        var (from, to) = (new Vector3(fromX, fromY, 2), new Vector3(toX, toY, 2));
        walker.Node.Position = from;
        walker.SetDestination(to);
        for (var frame = 0; frame < 1000 && walker.HasPath; frame++)
        {
            Run(0.02f);
            var at = walker.Node.Position;
            // At an edge he steps up or down within the cells beside it.
            if (!floors.Any(floor => MathF.Abs(at.X - floor.Area.X) < 0.5f))
                Assert.InRange(at.Y, WalkMesh.Current.FloorAt(at)!.Value - 0.02f, WalkMesh.Current.FloorAt(at)!.Value + 0.02f);
        }
        Assert.Equal(to, walker.Node.Position);
    }

    const float Up = 0.3f;

    [Fact]
    public void MachinesThatFillAPassageSlowTheWayThroughButNeverCloseIt()
    {
        WalkMesh.Current = new(Floors(West, East, NearDoor), [new(new(4, 0.2f, 2, 1.6f), 1)]);
        walker.SetDestination(EastRoom);
        Assert.NotNull(WalkMesh.Current.FindRoute(WestRoom, EastRoom));
        Run(10);
        Assert.Equal(EastRoom, walker.Node.Position);
    }

    [Fact]
    public void WhatIsKeptClearOfLaterIsWalkedRoundEvenOnAWayAlreadyFound()
    {
        Lay(West, East, FarDoor, NearDoor);
        var (from, to) = (WestRoom, new Vector3(9, 0, 4));
        var before = WalkMesh.Current.FindRoute(from, to)!;
        Assert.NotEmpty(before);
        Assert.All(before, corner => Assert.True(corner.Z < 5, $"The way passes {corner}."));

        // Somebody stands in the near door, and the far one is free.
        WalkMesh.Current.KeepClearOf([new(new(4.5f, 0.5f, 1, 1), 1)]);
        Assert.Contains(WalkMesh.Current.FindRoute(from, to)!, corner => corner.Z > 5);
    }

    [Fact]
    public void ALongRailIsHeldOnceHoweverManySquaresOfTheFloorItIsFiledUnder()
    {
        // A gym keeps clear of thousands of rails, posts and places, each near several squares of the floor; filed by copies under every
        // one, they held megabytes. A rail across both rooms comes near a dozen squares, so a copy under each would cost a dozen copies.
        Lay(West, East, FarDoor);
        var rails = Enumerable.Range(0, 1000).Select(i => new Obstacle(new(0.5f, (i % 10) + 0.45f, 9, 0.1f), i)).ToList();
        WalkMesh.Current.KeepClearOf(rails);

        // One post more files every rail again.
        var before = GC.GetAllocatedBytesForCurrentThread();
        WalkMesh.Current.KeepClearOf([new(new(2, 2, 0.1f, 0.1f), rails.Count)]);
        var taken = GC.GetAllocatedBytesForCurrentThread() - before;
        Assert.True(taken < rails.Count * 3 * Unsafe.SizeOf<Obstacle>(), $"Filing a thousand rails took {taken} bytes.");
    }

    [Fact]
    public void AStepAsideIsRefusedOnceSomethingIsKeptClearOfOnTheWayOn()
    {
        Lay(West);
        walker.SetDestination(new(1, 0, 9));
        Assert.True(walker.Nudge(new(0.1f, 0, 0)));

        // A step more within the same cell of floor, once a machine stands across the way on to where he is going.
        WalkMesh.Current.KeepClearOf([new(new(0.5f, 4.8f, 2, 0.4f), 1)]);
        Assert.False(walker.Nudge(new(0.1f, 0, 0)));
        Assert.Equal(new Vector3(1.1f, 0, 1), walker.Node.Position);
    }

    [Fact]
    public void OneSteppedAsideShortOfHisLastLegWalksOnBesideHisLaneAndStillArrivesExactly()
    {
        Lay(West, East, FarDoor);
        (walker.Node.Position, walker.Lane) = (WestRoom, 0.5f);
        walker.SetDestination(EastRoom);
        Run(0.2f);
        var heading = walker.Heading;
        Assert.True(walker.Nudge(new Vector3(heading.Z, 0, -heading.X) * 0.4f));

        // He keeps the way he was going, not back across to where he stepped aside from.
        Assert.True(Vector3.Dot(walker.Heading, heading) > 0.99999f, $"Heading {walker.Heading} after {heading}.");
        Run(10);
        Assert.Equal(EastRoom, walker.Node.Position);
    }

    [Fact]
    public void SwitchingOffForgetsThePath()
    {
        walker.SetDestination(EastRoom);
        walker.Enabled = false;
        walker.Enabled = true;
        Run(1);
        Assert.Equal(WestRoom, walker.Node.Position);
    }

    /// <summary>
    /// A mesh laid with other machines on the very floors of the one before is the mesh laid afresh, and leaves the one before as
    /// it was; where a floor has moved, it is laid anew.
    /// </summary>
    [Fact]
    public void AMeshOnTheFloorsOfTheLastIsTheOneLaidAfresh()
    {
        var floors = Floors(West, East, FarDoor, NearDoor);
        Obstacle[] before = [new(new(6.5f, 1, 3, 1), 1)];
        Obstacle[] after = [new(new(6.5f, 3.4f, 3, 1), 2), new(new(1, 4, 2, 2), 3), new(new(1.5f, 4.5f, 0.5f, 0.5f), 3), new(new(3.2f, 0.5f, 1, 1), 4)];
        var last = new WalkMesh(floors, before);
        AssertAlike(new WalkMesh(floors, after), new WalkMesh(floors, after, last));
        AssertAlike(new WalkMesh(floors, before), last);

        var moved = Floors(West, East, FarDoor with { Y = 6 }, NearDoor);
        AssertAlike(new WalkMesh(moved, after), new WalkMesh(moved, after, last));
        AssertAlike(new WalkMesh(floors), new WalkMesh(floors, [], last));

        static void AssertAlike(WalkMesh expected, WalkMesh actual)
        {
            var points = new List<Vector3>();
            for (var x = -1f; x <= 11; x += 0.25f)
            {
                for (var z = -1f; z <= 11; z += 0.25f)
                {
                    var point = new Vector3(x, 0, z);
                    Assert.Equal((expected.IsWalkable(point), expected.IsRoomy(point)), (actual.IsWalkable(point), actual.IsRoomy(point)));
                    points.Add(point);
                }
            }

            // Routes between the rooms, into the machines and out of them, and from off the floor.
            var ends = points.Where((_, i) => i % 37 == 0).Concat([new(8, 0, 3.9f), new(1.7f, 0, 4.7f), new(3.7f, 0, 1), new(8, 0, 1.5f)]).ToList();
            foreach (var from in ends)
            {
                foreach (var to in ends)
                    Assert.Equal(expected.FindRoute(from, to), actual.FindRoute(from, to));
            }
        }
    }

    /// <summary>
    /// Routes are kept, and the oldest forgotten when too many have been walked: asked about every way between the two rooms twice
    /// over, more ways than are kept, the floor answers each time as it did when it first searched that way.
    /// </summary>
    [Fact]
    public void AWayAskedAgainAfterManyOthersIsTheWayFirstFound()
    {
        var floor = new WalkMesh(Floors(West, East, FarDoor));
        var (west, east) = (Spots(West), Spots(East));
        var first = new Dictionary<(Vector3, Vector3), Vector3[]?>();
        for (var pass = 0; pass < 2; pass++)
        {
            foreach (var (one, other) in west.SelectMany(a => east.Select(b => (a, b))))
            {
                foreach (var (from, to) in (ReadOnlySpan<(Vector3, Vector3)>)[(one, other), (other, one)])
                {
                    var route = floor.FindRoute(from, to);
                    if (pass == 0)
                        first[(from, to)] = route;
                    else
                        Assert.Equal(first[(from, to)], route);
                }
            }
        }
        Assert.True(first.Count > 50_000);

        // The middle of every cell of a floor.
        static List<Vector3> Spots(Rect area) =>
            [.. Enumerable.Range(0, (int)(area.Width * 2)).SelectMany(x => Enumerable.Range(0, (int)(area.Height * 2))
                .Select(z => new Vector3(area.X + (x + 0.5f) / 2, 0, area.Y + (z + 0.5f) / 2)))];
    }

    static void Lay(params Rect[] floors) => WalkMesh.Current = new(Floors(floors));

    static (Mesh, Matrix4x4)[] Floors(params Rect[] floors) => [.. floors.Select(floor => (Mesh.Card,
        Turn.Matrix(0, 90) * Matrix4x4.CreateScale(floor.Width, 1, floor.Height) * Matrix4x4.CreateTranslation(floor.Center.X, 0, floor.Center.Y)))];
}
