namespace Kalvenor.Content;

/// <summary>Irregularity that is the same on every run and leaves the game's dice alone.</summary>
public static class Jitter
{
    /// <summary>From 0 up to 1.</summary>
    public static float Of(int a, int b = 0, int c = 0)
    {
        var mixed = (uint)a * 0x9e3779b1 ^ (uint)b * 0x7feb352d + 0x68e31da4 ^ (uint)c * 0xc2b2ae35;
        mixed = (mixed ^ mixed >> 16) * 0x85ebca6b;
        mixed = (mixed ^ mixed >> 13) * 0x846ca68b;
        return (mixed >> 16) / 65536f;
    }

    /// <summary>From -1 up to 1.</summary>
    public static float Signed(int a, int b = 0, int c = 0) => 2 * Of(a, b, c) - 1;
}
