namespace Kalvenor.Game.Tests;

public sealed class BoxRowTests
{
    /// <summary>
    /// From any place in the row, the next box found is the first one on that overlaps the box asked about, as the boxes themselves
    /// tell: those that only share an edge or a corner do not, nor does an empty one.
    /// </summary>
    [Fact]
    public void TheNextBoxFoundIsTheFirstThatOverlaps()
    {
        var dice = new Random(11);
        float Step(int most) => dice.Next(most) * 10;
        var boxes = Enumerable.Range(0, 45).Select(_ => new Rect(Step(20), Step(20), Step(6), Step(6))).ToArray();
        var row = new BoxRow();
        row.Add(new Rect(0, 0, 500, 500));
        row.Clear();
        foreach (var box in boxes)
        {
            row.Add(box);
        }

        for (var asked = 0; asked < 200; asked++)
        {
            var box = new Rect(Step(20), Step(20), Step(5) + 5, Step(5) + 5);
            for (var from = 0; from <= boxes.Length; from++)
            {
                var expected = Array.FindIndex(boxes, from, other => other.Overlaps(box));
                Assert.Equal(expected, row.NextOverlapping(box, from));
            }
        }
    }
}
