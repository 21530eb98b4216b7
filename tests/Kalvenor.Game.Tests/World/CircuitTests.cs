/*
 * Checks the curve sampled from a node's child points, and how a rider is placed along a closed
 * list of points. Both use one square with sides of 4.
 */
namespace Kalvenor.Game.Tests.World;

public class CircuitTests
{
    private static readonly Vector3[] Square = [new(0, 0, 0), new(4, 0, 0), new(4, 0, 4), new(0, 0, 4)];

    [Fact]
    public void ALoopPassesThroughItsPointsAndClosesWithoutAKink()
    {
        var path = Sample(Square, isLoop: true)!;

        Assert.Equal(51, path.Length);
        // Fifty steps cover four sides, so sample 25 is halfway round, at the third corner.
        Assert.Equal(Square[2], path[25]);
        Assert.Equal(path[0], path[^1]);
        Assert.True(Vector3.Dot(Vector3.Normalize(path[1] - path[0]), Vector3.Normalize(path[^1] - path[^2])) > 0.9f);
    }

    [Fact]
    public void AnOpenPathNeedsTwoPointsAndIsThenStraight()
    {
        Assert.Null(Sample(Square[..1], isLoop: false));
        Assert.All(Sample(Square[..2], isLoop: false)!.Index(), sample => Assert.Equal(sample.Index * 0.2f, sample.Item.X, 1e-4f));
    }

    /// <summary>
    /// From corner 0, a distance of 9 uses up two sides and ends 1 along the third, at (3, 4). From
    /// corner 3, 5 uses up the last side, crosses the zero-length closing segment and ends at (1,
    /// 0).
    /// </summary>
    [Theory]
    [InlineData(0, 1, 1, 0)]
    [InlineData(0, 9, 3, 4)]
    [InlineData(3, 5, 1, 0)]
    public void ARiderStepsOverWholeSegmentsAndTheEmptyClosingOne(int start, float distance, float x, float z) =>
        Assert.Equal(new Vector3(x, 0, z), new RidePointData([.. Square, Square[0]]).Locate(ref start, ref distance));

    private static Vector3[]? Sample(Vector3[] points, bool isLoop)
    {
        var path = new Node("path");
        Array.ForEach(points, point => path.AddChild("point", point));
        return path.Add(new CurvePoint { IsLoop = isLoop }).GetGeneratePath();
    }
}
