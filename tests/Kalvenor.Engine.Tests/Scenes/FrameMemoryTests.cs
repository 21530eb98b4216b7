using System.Runtime.CompilerServices;

namespace Kalvenor.Engine.Tests;

public sealed class FrameMemoryTests : EngineTest
{
    /// <summary>
    /// A game that allocates nothing from frame to frame never collects again, so what heavy frames leave behind, a map coming up
    /// or a gym built, is handed back as soon as they are over; a light frame, such as a window opening, is left to the collector.
    /// </summary>
    [Fact]
    public void TheScrapsOfHeavyFramesAreHandedBackOnceTheyAreOver()
    {
        // Whatever was allocated since the last frame counts towards the next, so the first may be heavy and the second collect.
        Run(0.04f);
        // The runtime may collect on its own whenever the machine is busy, so the light frame runs where it may not: only a
        // collection asked for ends the region early, and then ending it throws.
        Assert.True(GC.TryStartNoGCRegion(16 << 20));
        MainThread.Post(() => Scraps(megabytes: 1, []));
        Run(0.02f);
        GC.EndNoGCRegion();

        var left = new List<WeakReference>();
        MainThread.Post(() => Scraps(megabytes: 24, left));
        Run(0.02f);
        MainThread.Post(() => Scraps(megabytes: 24, left));
        Run(0.04f);
        Assert.DoesNotContain(left, scrap => scrap.IsAlive);
    }

    /// <summary>A load's heavy frames and the pauses between them are collected once, when it says that it is done.</summary>
    [Fact]
    public void AHeldCollectionWaitsForTheEndOfTheWork()
    {
        Run(0.04f);
        var left = new List<WeakReference>();
        GameLoop.HoldsCollection = true;
        try
        {
            // A heavy frame and then a light one, as a map's building and the pause after it.
            Assert.True(GC.TryStartNoGCRegion(16 << 20));
            MainThread.Post(() => Scraps(megabytes: 6, left));
            Run(0.04f);
            GC.EndNoGCRegion();
        }
        finally
        {
            GameLoop.HoldsCollection = false;
        }

        GameLoop.CollectNow();
        Assert.DoesNotContain(left, scrap => scrap.IsAlive);
    }

    [MethodImpl(MethodImplOptions.NoInlining)]
    static void Scraps(int megabytes, List<WeakReference> left)
    {
        for (var i = 0; i < megabytes * 16; i++)
            left.Add(new(new byte[1 << 16]));
    }
}
