/*
 * Feeds Parts lists of draws and follows the parts it makes from outside. The callback given to
 * the constructor closes the running total, the loops over Split add to it, and EndFrame comes
 * before Largest is read, because Largest describes the frame that has ended.
 */
using Kalvenor.Desktop;

namespace Kalvenor.Game.Tests;

/// <summary>
/// The frame's draws are handed over in parts no larger than the rasteriser should hold at once, whatever a crowd gathers on one mesh,
/// and no smaller than they need be: each instance exactly once, in order.
/// </summary>
public class PartsTests
{
    const int Most = 1000;

    [Theory]
    [InlineData("a crowd on one mesh, many times a part", "300x40")]
    [InlineData("a draw that would overfill the part waits for the next", "1x900 200x1 1x50")]
    [InlineData("small draws fill a part to the brim", "10x30 10x30 10x30 10x30")]
    [InlineData("an instance larger than a part goes alone", "100x3 2500x1 100x3")]
    [InlineData("many crowds in turn", "120x9 7x130 333x4 1x5 999x2 0x3")]
    public void No_part_is_larger_than_it_may_be_nor_handed_over_while_the_next_instance_fits(string what, string draws)
    {
        // "300x40" becomes Each 300 and Count 40. Three such instances make 900, and a fourth
        // would make 1200, over the limit of 1000.
        var sizes = draws.Split(' ').Select(draw => draw.Split('x').Select(int.Parse).ToArray()).Select(n => (Each: n[0], Count: n[1])).ToList();
        var handedOver = new List<(int Size, int NextEach)>();
        var (laid, nextEach) = (0, 0);
        var parts = new Parts(Most, () =>
        {
            handedOver.Add((laid, nextEach));
            laid = 0;
        });

        foreach (var (each, count) in sizes)
        {
            // Set before Split is enumerated, so that a hand-over during the loop notes the size
            // of the instance that was waiting.
            nextEach = each;
            var drawn = new List<int>();
            foreach (var (first, group) in parts.Split(each, count))
            {
                Assert.True(group > 0, $"{what}: an empty group");
                drawn.AddRange(Enumerable.Range(first, group));
                laid += each * group;
            }
            Assert.Equal(Enumerable.Range(0, count), drawn);
        }
        parts.EndFrame();
        var last = laid;

        var biggest = sizes.Max(draw => draw.Each);
        Assert.All(handedOver.Select(part => part.Size).Append(last), size => Assert.InRange(size, 0, Math.Max(Most, biggest)));
        // In the second case 900 may be handed over because the waiting 200 would make 1100.
        Assert.All(handedOver, part => Assert.True(part.Size >= Most || part.Size + part.NextEach > Most,
            $"{what}: a part of {part.Size} was handed over while the next instance, of {part.NextEach}, fitted"));
        Assert.Equal(handedOver.Select(part => part.Size).Append(last).Max(), parts.Largest);
    }

    [Fact]
    public void The_largest_part_is_the_last_frames_own()
    {
        var parts = new Parts(Most, () => { });
        foreach (var _ in parts.Split(30, 20))
        {
        }
        parts.EndFrame();
        // 30 times 20 is 600. The second frame lays only 200, so Largest has to fall again and not
        // keep the highest value seen.
        Assert.Equal(600, parts.Largest);

        foreach (var _ in parts.Split(2, 100))
        {
        }
        parts.EndFrame();
        Assert.Equal(200, parts.Largest);
    }
}
