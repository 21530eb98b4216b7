namespace Kalvenor.Game.Config;

/// <summary>The chapter tasks of every map. Emptied once start-up has regrouped it.</summary>
public static class Data_TaskSystem
{
    private const int SweetsPerTask = 20;

    public static readonly Dictionary<int, Data_TaskSystemClass> data = Table.Of(
        SeasonalMaps.WithCopies(Tsv.Read<TaskGoal>("TaskSystem"), goal => goal.Map, InSeason).Select(goal => goal.ToRow()),
        task => task.id);

    /// <summary>In season, a few early tasks and every coach upgrade pay sweets, and Mars's last coin goal is ten times as high.</summary>
    private static TaskGoal InSeason(TaskGoal goal, int map)
    {
        if (goal.Number is 1 or 3 or 8 or 10 or 13 || goal.CountsCoachUpgrades)
        {
            goal = goal with { Reward = SeasonalMaps.CurrencyOf(map), Amount = SweetsPerTask };
        }
        else if (goal is { Map: 11, Number: 82 })
        {
            goal = goal with { Parameters = [goal.Parameters[0], goal.Parameters[1] * 10] };
        }

        return goal with { Id = map * TaskGoal.IdsPerMap + goal.Number };
    }
}

/// <summary>A chapter task, its reward and where its button leads.</summary>
/// <param name="descID">The number of its "taskTypeDesc" text.</param>
/// <param name="conditionType">A <see cref="TaskConditionTypeEnum"/>.</param>
/// <param name="showAdBtnAfterRemoveAd">Whether players who removed ads may still double the reward.</param>
/// <param name="jumpTarget">The venue to lead the player to, or -1.</param>
/// <param name="Path">The button to light, in the window <paramref name="UI"/>.</param>
public sealed record Data_TaskSystemClass(
    int id,
    int TerrainID,
    int descID,
    int conditionType,
    int[] conditionParam,
    int[][] rewards,
    bool showAdBtnAfterRemoveAd,
    int jumpTarget,
    string UI,
    string Path);
