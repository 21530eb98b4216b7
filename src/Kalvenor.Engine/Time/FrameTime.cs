namespace Kalvenor.Engine;

/// <summary>The seconds that frames have counted. They stand still while the game is in the background.</summary>
public static class FrameTime
{
    const float LongestFrame = 1 / 3f;
    static double elapsed, unscaledElapsed;

    /// <summary>How fast game time runs; 1 is normal.</summary>
    public static float Scale { get; set; } = 1;
    public static float Delta { get; private set; }
    public static float UnscaledDelta { get; private set; }
    public static float Elapsed => (float)elapsed;

    /// <summary>The same to the full precision kept: after hours of play a float steps by more than a frame.</summary>
    public static double ElapsedExactly => elapsed;
    public static float UnscaledElapsed => (float)unscaledElapsed;
    public static int FrameCount { get; private set; }

    internal static void Advance(float seconds)
    {
        UnscaledDelta = MathF.Min(seconds, LongestFrame);
        Delta = UnscaledDelta * Scale;
        elapsed += Delta;
        unscaledElapsed += UnscaledDelta;
        FrameCount++;
    }
}
