namespace Kalvenor.Game.Tests;

public sealed class ScreenFileTests
{
    /// <summary>
    /// A box is handed every number whose box overlaps it, once each and the lowest first, wherever the two lie: across the squares'
    /// edges, past the screen's edge, or both off it.
    /// </summary>
    [Theory]
    [InlineData(-30, -40, 60, 50)]
    [InlineData(127, 127, 2, 2)]
    [InlineData(-600, -10, 120, 20)]
    [InlineData(500, 900, 400, 300)]
    [InlineData(-2000, -3000, 10, 10)]
    [InlineData(-540, -960, 1080, 1920)]
    public void ABoxFindsEveryBoxThatOverlapsIt(float x, float y, float width, float height)
    {
        var screen = new Rect(-540, -960, 1080, 1920);
        var dice = new Random(7);
        var boxes = Enumerable.Range(0, 300)
            .Select(_ => new Rect((dice.NextSingle() * 1500) - 750, (dice.NextSingle() * 2400) - 1200, dice.NextSingle() * 260, dice.NextSingle() * 140))
            .Append(new Rect(-2100, -3100, 150, 150)).ToArray();
        var file = new ScreenFile();
        file.Clear(screen, 10);
        file.Add(new Rect(0, 0, 2000, 2000), 3);
        file.Clear(screen, boxes.Length);
        foreach (var (number, box) in boxes.Index())
        {
            file.Add(box, number);
        }

        var asked = new Rect(x, y, width, height);
        var found = file.Near(asked).ToArray();
        Assert.Equal(found.Distinct().Order(), found);
        Assert.Subset(found.ToHashSet(), boxes.Index().Where(box => box.Item.Overlaps(asked)).Select(box => box.Index).ToHashSet());
    }
}
