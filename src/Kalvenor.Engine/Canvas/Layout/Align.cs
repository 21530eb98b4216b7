namespace Kalvenor.Engine;

/// <summary>Where something smaller sits in its room. Start is the left or the top.</summary>
public enum Align { Start, Center, End }

internal static class AlignExtensions
{
    /// <summary>The share of the spare room that comes before it.</summary>
    public static float Share(this Align align) => (int)align / 2f;
}
