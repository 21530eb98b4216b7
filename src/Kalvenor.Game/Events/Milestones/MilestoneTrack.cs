namespace Kalvenor.Game.Events;

/// <summary>The two rewards of a milestone. A reached level's saved state is the set of those that have been claimed.</summary>
[Flags]
public enum MilestoneTrack
{
    Free = 1,
    Pass = 2,
    Both = Free | Pass,
}
