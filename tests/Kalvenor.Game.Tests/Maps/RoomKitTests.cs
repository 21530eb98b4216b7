using System.Runtime.CompilerServices;
using Kalvenor.Content;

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
}
