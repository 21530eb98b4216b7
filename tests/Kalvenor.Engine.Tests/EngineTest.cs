[assembly: CollectionBehavior(DisableTestParallelization = true)]

namespace Kalvenor.Engine.Tests;

/// <summary>The engine has one scene, so its tests take turns, and each clears up after itself.</summary>
public abstract class EngineTest : IDisposable
{
    protected EngineTest() => Log.Written += Hear;

    /// <summary>A test that expects errors takes them out of here.</summary>
    protected List<string> Errors { get; } = [];

    public void Dispose()
    {
        foreach (var root in Scene.Roots.ToList())
            root.DestroyNow();
        Log.Written -= Hear;
        GC.SuppressFinalize(this);
        Assert.Empty(Errors);
    }

    protected static void Run(float seconds, float frame = 0.02f)
    {
        for (var frames = (int)MathF.Round(seconds / frame); frames > 0; frames--)
            GameLoop.Step(frame);
    }

    protected static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 0.01f, $"Expected {expected}, got {actual}");

    void Hear(LogLevel level, string line)
    {
        if (level == LogLevel.Error)
            Errors.Add(line);
    }
}
