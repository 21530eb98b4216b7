namespace Kalvenor.Game.Tests;

public sealed class SquareFileTests
{
    /// <summary>
    /// Each square hands over what was filed in it in the order filed, the later kind after all the others, and either kind alone;
    /// near the middle and far out, and after the file was cleared and filled again with other points.
    /// </summary>
    [Fact]
    public void ASquareHandsOverItsNumbersInOrderTheLaterKindLast()
    {
        var dice = new Random(5);
        var file = new SquareFile();
        for (var round = 0; round < 2; round++)
        {
            var filed = Enumerable.Range(0, 300).Select(number =>
                (Point: new Vector3((dice.NextSingle() * 14) - 7 + (number % 7 == 0 ? 600 : 0), 0, (dice.NextSingle() * 10) - 5), IsLater: dice.Next(3) == 0))
                .ToArray();
            file.Clear();
            foreach (var (number, (point, isLater)) in filed.Index())
            {
                file.Add(point, number, isLater);
            }

            file.Seal();
            var handed = new List<int>();
            foreach (var square in filed.Select(each => SquareFile.Of(each.Point)).Distinct())
            {
                var at = file.At(square.Column, square.Row);
                var inSquare = filed.Index().Where(each => SquareFile.Of(each.Item.Point) == square).ToArray();
                int[] earlier = [.. inSquare.Where(each => !each.Item.IsLater).Select(each => each.Index)];
                int[] later = [.. inSquare.Where(each => each.Item.IsLater).Select(each => each.Index)];
                Assert.Equal([.. earlier, .. later], file.In(at).ToArray());
                Assert.Equal(later, file.LaterIn(at).ToArray());
                Assert.Equal(earlier, Read(file.Places(at, earlier: true, later: false)));
                Assert.Equal(later, Read(file.Places(at, earlier: false, later: true)));
                Assert.Equal([.. earlier, .. later], Read(file.Places(at, earlier: true, later: true)));
                handed.AddRange(file.In(at));
            }

            Assert.Equal(Enumerable.Range(0, filed.Length), handed.Order());
            Assert.Equal(-1, file.At(1000, 1000));
            Assert.True(file.In(-1).IsEmpty && file.LaterIn(-1).IsEmpty && file.Places(-1, true, true) == (0, 0));
        }

        int[] Read((int From, int To) places) => [.. Enumerable.Range(places.From, places.To - places.From).Select(file.Member)];
    }
}
