namespace Kalvenor.Game.Activities;

/// <summary>The kinds of meeting.</summary>
public enum ActivityMeetType
{
    None,

    /// <summary>A contest in build value.</summary>
    Communitate,
    TwentyOne,
    Training,
}
