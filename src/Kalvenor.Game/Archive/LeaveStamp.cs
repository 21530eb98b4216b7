namespace Kalvenor.Game.Archive;

/// <summary>The stored form of "when the player left": the tamper-resistant clock's time, packed into a number.</summary>
public static class LeaveStamp
{
    public const long Never = 0;

    public static long Now => Clock.TrustedNow.ToBinary();

    /// <summary>Whether the stamp is <see cref="Never"/> or unpacks to a time.</summary>
    public static bool IsValid(long stamp) => stamp == Never || Parse(stamp) is not null;

    /// <summary>The time in a stamp; null for <see cref="Never"/> and for a damaged one.</summary>
    public static DateTime? Parse(long stamp)
    {
        if (stamp == Never)
        {
            return null;
        }

        try
        {
            return DateTime.FromBinary(stamp);
        }
        catch (ArgumentException)
        {
            return null;
        }
    }
}
