namespace Kalvenor.Game.Activities;

/// <summary>What a live-stream task counts, as the task table numbers it.</summary>
public enum LiveTaskType
{
    None,
    CoinsGained,
    CoinsSpent,
    DiamondsGained,
    DiamondsSpent,
    BuildValueGained,
    GoalsReached,
    LuckyCoinsGained,
    LuckyCoinsSpent,
    GloryGained,
    GlorySpent,
    VideosWatched,
    CoachUpgrades,
}
