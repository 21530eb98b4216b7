namespace Kalvenor.Game.Archive;

/// <summary>The player's place in the challenge tower.</summary>
public sealed class ChallengeTowerRecordInfo
{
    public int challengeTowerLevel = 1;
    /// <summary>Game-clock second at which an attempt last came back.</summary>
    public long restoreTimestamp;
    /// <summary>Attempts left; -1 until the tower first starts.</summary>
    public int leftChallengeCount = -1;
}
