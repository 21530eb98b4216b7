using System.Globalization;

namespace Kalvenor.Game.Archive;

/// <summary>The stored form of "when the player left": the tamper-resistant clock's time, packed into decimal text.</summary>
public static class LeaveStamp
{
    public const string Never = "0";

    public static string Now => Clock.TrustedNow.ToBinary().ToString(CultureInfo.InvariantCulture);

    /// <summary>Whether the text is <see cref="Never"/> or unpacks to a time.</summary>
    public static bool IsValid(string stamp) => stamp == Never || Parse(stamp) is not null;

    /// <summary>The time in a stamp; null for <see cref="Never"/> and for a damaged one.</summary>
    public static DateTime? Parse(string stamp)
    {
        if (stamp == Never || !long.TryParse(stamp, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var packed))
        {
            return null;
        }

        try
        {
            return DateTime.FromBinary(packed);
        }
        catch (ArgumentException)
        {
            return null;
        }
    }
}
