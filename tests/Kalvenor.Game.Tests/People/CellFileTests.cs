/*
 * Checks CellFile, which files points by the whole-unit square of X and Z they lie in and finds
 * those in the squares a box overlaps. A point's number is its index in the array last given to
 * File, which replaces what was filed before. Within returns runs that know their count before
 * they are walked; the tests compare both with a plain search over the points.
 */
namespace Kalvenor.Game.Tests;

public sealed class CellFileTests
{
    /// <summary>A box hands over everything filed in the cells it overlaps, once each and with its point, and nothing else, and counts it beforehand.</summary>
    [Theory]
    [InlineData(-3.5f, -2.2f, 1.7f, 0.4f)]
    [InlineData(-0.5f, -0.5f, -0.5f, -0.5f)]
    [InlineData(-20, -20, 20, 20)]
    [InlineData(4.9f, -1, 9, 9)]
    [InlineData(30, 30, 40, 40)]
    [InlineData(-40, -1, -30, 1)]
    public void ABoxFindsWhatIsFiledInTheCellsItOverlaps(float fromX, float fromZ, float toX, float toZ)
    {
        var dice = new Random(23);
        var points = Enumerable.Range(0, 400).Select(_ => new Vector3((dice.NextSingle() * 12) - 7, dice.NextSingle(), (dice.NextSingle() * 9) - 4)).ToArray();
        var file = new CellFile();
        // Filed only to be replaced: the numbers below must refer to the second array.
        file.File([new Vector3(90, 0, 90)]);
        file.File(points);

        // Counted first, as the crowd counts those round a walker before it weighs them.
        var (found, runs) = (new List<int>(), file.Within(fromX, fromZ, toX, toZ));
        var counted = runs.Count;
        foreach (var (number, filed) in runs)
        {
            Assert.Equal(new Vector2(points[number].X, points[number].Z), filed);
            found.Add(number);
        }

        // Whole cells count, not the box's exact edges: from -3.5 to 1.7 takes cells -4 to 1, so a
        // point at 1.9 is found too.
        bool Overlaps(float at, float from, float to) => MathF.Floor(at) >= MathF.Floor(from) && MathF.Floor(at) <= MathF.Floor(to);
        var expected = points.Index().Where(point => Overlaps(point.Item.X, fromX, toX) && Overlaps(point.Item.Z, fromZ, toZ)).Select(point => point.Index);
        // Sorted because runs need not follow filing order; a number handed over twice would still
        // fail.
        Assert.Equal(expected.Order(), found.Order());
        Assert.Equal(found.Count, counted);
        Assert.All(points.Index(), point => Assert.Equal(SquareFile.Of(point.Item), file.SquareOf(point.Index)));
    }

    [Fact]
    public void AnEmptyFileFindsNothing()
    {
        var file = new CellFile();
        file.File([new Vector3(1, 0, 1)]);
        file.File([]);
        // The box covers the point filed first, so a leftover would show.
        Assert.Empty(ToList(file.Within(-100, -100, 100, 100)));
        Assert.Equal(0, file.Within(-100, -100, 100, 100).Count);

        static List<int> ToList(CellFile.Runs runs)
        {
            var numbers = new List<int>();
            foreach (var (number, _) in runs)
            {
                numbers.Add(number);
            }

            return numbers;
        }
    }
}
