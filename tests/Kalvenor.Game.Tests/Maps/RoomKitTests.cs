using System.Runtime.CompilerServices;
using Kalvenor.Content;
using Spot = Kalvenor.Content.Spot;

namespace Kalvenor.Game.Tests;

public sealed class RoomKitTests
{
    /// <summary>Levels are the pieces shown at item levels 1 to 3; the answer is each piece's grade and the places that it takes.</summary>
    [Theory]
    [InlineData("0; 1; 2", "0:012 1:012 2:012")]
    [InlineData("0; 0,1; 0,1,2", "0:0 1:1 2:2")]
    [InlineData("0; 1; 1,2", "0:02 1:02 2:1")]
    [InlineData("1; 2; 0,2", "2:02 0:02 1:1")]
    [InlineData("-1; -1; -1", "")]
    public void PiecesThatShowTogetherNeverShareAPlace(string levels, string expected)
    {
        var rows = levels.Split("; ").Select((shown, level) =>
            new Venue_MultipyItem_CoinClass(0, 1, 0, 0, level + 1, "", "", "", "", "", 0, 0, [.. shown.Split(',').Select(int.Parse)], true));
        var looks = new VenueLooks(null!, [], [.. rows]);

        var pieces = looks.PiecesOf(0, Plants.Pot.At(new(0, 0), new(1, 0), new(2, 0)));

        Assert.Equal(expected, string.Join(' ', pieces.Select(piece => $"{piece[0].Grade}:{string.Concat(piece.Select(placed => placed.Spot.X))}")));
    }

    /// <summary>
    /// A rider's loop is laid at an even pace round an oval, whose straights may have no length: a ring is all bend, and every point
    /// of the way round must still lie on it, each as far on from the last.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(4)]
    public void AnOvalIsLaidAtAnEvenPaceWithOrWithoutStraights(float straight)
    {
        const int Points = 24;
        var oval = new Oval(new Spot(0, 0), straight, 3);
        var way = Enumerable.Range(0, Points + 1).Select(i => oval.Along((float)i / Points)).ToArray();
        var steps = way.Zip(way.Skip(1), Vector3.Distance).ToArray();

        Assert.All(way, point => Assert.True(float.IsFinite(point.X) && float.IsFinite(point.Z), $"{point} is no point."));
        Assert.All(steps, step => Assert.Equal(steps.Average(), step, 0.15f));
    }

    [Fact]
    public void LayersAreListedFromTheTopWithEveryTriangleWoundAsItWas()
    {
        static void Draw(Shape s) => s.Floor(0, 0, 4, 4, 0, Color.White).Floor(1, 1, 2, 2, 0.01f, 0x808080)
            .Floor(1, 1, 1, 1, 0.02f, Color.Black).Floor(0, 0, 1, 1, 0.01f, Color.Black.WithAlpha(0.5f));
        var (drawn, layered) = (Shape.Of(Draw), Shape.OfLayers(Draw));

        var solid = Triangles(layered)[..(layered.SolidIndexCount / 3)];
        Assert.Equal(Triangles(drawn).Order(), Triangles(layered).Order());
        Assert.Equal([0.02f, 0.02f, 0.01f, 0.01f, 0, 0], solid.Select(corners => layered.Vertices[corners.A].Position.Y));
        Assert.Equal(Triangles(drawn)[(drawn.SolidIndexCount / 3)..], Triangles(layered)[(layered.SolidIndexCount / 3)..]);

        static (int A, int B, int C)[] Triangles(Mesh mesh) => [.. mesh.Indices.Chunk(3).Select(t => (t[0], t[1], t[2]))];
    }

    /// <summary>Each mesh holds its own triangles and nothing of another made before it or while it was drawn.</summary>
    [Fact]
    public void MeshesMadeInTurnOrOneInsideAnotherHoldOnlyTheirOwnTriangles()
    {
        static void Big(Shape s) => s.Ball(default, Vector3.One, Color.White, 24).Block(new(2, 0, 0), Vector3.One, Color.Black.WithAlpha(0.5f));
        static void Small(Shape s) => s.Block(default, new(1, 2, 1), 0x808080);
        var (big, small) = (Shape.Of(Big), Shape.Of(Small));

        Mesh? inner = null;
        var outer = Shape.Of(s =>
        {
            s.Ball(default, Vector3.One, Color.White, 24);
            inner = Shape.Of(Small);
            s.Block(new(2, 0, 0), Vector3.One, Color.Black.WithAlpha(0.5f));
        });
        var layered = Shape.OfLayers(Small);

        foreach (var (made, alone) in new[] { (Shape.Of(Small), small), (inner!, small), (outer, big), (Shape.Of(Big), big), (layered, Shape.OfLayers(Small)) })
        {
            Assert.Equal(alone.Vertices, made.Vertices);
            Assert.Equal(alone.Indices, made.Indices);
            Assert.Equal(alone.SolidIndexCount, made.SolidIndexCount);
        }
    }

    [Fact]
    public void WalkersGoRoundFurnitureButOverRugsAndNeverIntoAPocket()
    {
        var room = Area.Around(0, 0, 12, 12);
        var grid = new WalkGrid(room);
        grid.Open(room);
        grid.Block(Shape.Of(s => s
            .Block(default, new(4, 3, 4), Color.White)
            .Block(new(4, 0, 4), new(2, 0.05f, 2), Color.White)), Matrix4x4.Identity);

        var floor = new WalkMesh([(grid.ToMesh([Area.Around(-5, -5, 1, 1)]), Matrix4x4.Identity)]);

        Assert.True(floor.IsWalkable(new(4, 0, 4)));
        Assert.False(floor.IsWalkable(new(2.1f, 0, 0)));
        Assert.False(floor.IsWalkable(Vector3.Zero));
        Assert.NotEmpty(floor.FindRoute(new(-5, 0, 0), new(5, 0, 0))!);
    }

    /// <summary>A rug of a given size is a new prop at each call; kept for good, its meshes grew with every map loaded.</summary>
    [Fact]
    public void AMadePropSharesItsMeshesAndLetsThemGoWithIt()
    {
        var mesh = MeshOfAFreshRug();
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        Assert.False(mesh.IsAlive);
    }

    [MethodImpl(MethodImplOptions.NoInlining)]
    static WeakReference MeshOfAFreshRug()
    {
        var rug = Rugs.Oblong(3, 2, Paints.Sky);
        var mesh = rug.Mesh(1);
        Assert.Same(mesh, rug.Mesh(1));
        Assert.NotSame(mesh, rug.Mesh(2));
        return new(mesh);
    }
    /// <summary>
    /// A line drawn with a step between its marks, straight on and then round a corner, a sharp one or a gentle one: straight on the
    /// places keep a step apart, and round the corner far enough that the roundest two, each facing the one ahead, stand clear.
    /// </summary>
    [Theory]
    [InlineData(90)]
    [InlineData(45)]
    [InlineData(120)]
    public void PlacesRoundATurnStandClearOfTheArmsOfTheOneAtTheCorner(float turn) => Scenario.Run(_ =>
    {
        var step = Room.QueueStep;
        var corner = new Spot(2 * step, 0);
        var across = new Vector2(MathF.Cos(turn * MathF.PI / 180), MathF.Sin(turn * MathF.PI / 180));
        Spot[] drawn = [new(0, 0), new(step, 0), corner, .. Enumerable.Range(1, 3).Select(i => corner.Moved(across.X * i * step, across.Y * i * step))];
        var places = new Room(20, 20) { Slots = [], Queues = [drawn] }.Queues[0].Select(spot => spot.Position).ToArray();

        Assert.True(places.Length >= 5, $"{places.Length} places");
        Assert.Equal(step, places[0].Distance2D(places[1]), 0.01f);
        Assert.Equal(step, places[1].Distance2D(places[2]), 0.01f);
        Assert.Equal(step, places[^2].Distance2D(places[^1]), 0.01f);
        for (var i = 2; i < places.Length; i++)
        {
            Assert.False(Touch(places[i - 1], places[i - 2], places[i], places[i - 1]), $"places {i} and {i + 1} touch");
        }
    });

    static bool Touch(Vector3 one, Vector3 facing, Vector3 other, Vector3 otherFacing) =>
        FloorOutline.RoundestFigures.Any(first => FloorOutline.RoundestFigures.Any(second =>
            FloorOutline.Overlap(FloorOutline.Placed(first, Standing(one, facing)), FloorOutline.Placed(second, Standing(other, otherFacing)))));

    static Matrix4x4 Standing(Vector3 at, Vector3 facing) =>
        Matrix4x4.CreateRotationY(MathF.Atan2(facing.X - at.X, facing.Z - at.Z)) * Matrix4x4.CreateTranslation(at with { Y = 0 });
}
