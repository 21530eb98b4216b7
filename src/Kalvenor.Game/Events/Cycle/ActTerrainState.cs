namespace Kalvenor.Game.Events;

/// <summary>Where the activity map is in its cycle. In time the order is cool-down, announcement, run, rewards.</summary>
public enum ActTerrainState
{
    /// <summary>The feature is still locked.</summary>
    None,
    HideInCD,
    ShowWaitStart,
    WaitGetAward,
    Running,
}
