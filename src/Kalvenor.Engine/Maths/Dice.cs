namespace Kalvenor.Engine;

/// <summary>The game's one source of chance. A seed repeats a whole run.</summary>
public static class Dice
{
    const int FloatSteps = 1 << 24;
    static Random random = new();

    /// <summary>From 0 to 1, both included.</summary>
    public static float Value => random.Next(FloatSteps + 1) / (float)FloatSteps;

    /// <summary>The generator itself, for the framework's shuffles and picks. Do not keep it: a new seed replaces it.</summary>
    public static Random Generator => random;

    public static void Seed(int seed) => random = new Random(seed);

    /// <summary>From min up to but excluding max; equal bounds give min.</summary>
    public static int Range(int min, int max) => min <= max ? random.Next(min, max) : random.Next(max + 1, min + 1);

    /// <summary>From min to max, both included.</summary>
    public static float Range(float min, float max) => min + (max - min) * Value;

    public static T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];
}
