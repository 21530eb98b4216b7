/*
 * Reads the goals from the LiveTask table and derives each task's reward and box picture from
 * them, keyed by task id. This runs when the class is initialized, so a goal type without a reward
 * makes the whole table unusable, not just its own task.
 */
namespace Kalvenor.Game.Config;

/// <summary>The live stream's tasks.</summary>
public static class Data_LiveTask
{
    private const int BoxPictures = 3;

    public static readonly Dictionary<int, Data_LiveTaskClass> data =
        Table.Of(Tsv.Read<Goal>("LiveTask").Select(WithReward), task => task.TaskId);

    /// <summary>
    /// These numbers go out unchanged as TaskType, so renumbering alters what readers of the table
    /// see. A new member also needs an arm in the WithReward switch.
    /// </summary>
    private enum Counted
    {
        CoinsGained = 1,
        DiamondsGained = 3,
        DiamondsSpent = 4,
        BuildValueGained = 5,
        SlimCustomers = 6,
        LuckyCoinsGained = 7,
        VideosWatched = 11,
        CoachUpgrades = 12,
    }

    /// <summary>The reward follows from what the task counts. Coins are given in minutes of income.</summary>
    private static Data_LiveTaskClass WithReward(Goal goal)
    {
        // Only the video reward grows with the goal: needing 3 videos pays 30 Glory. The other
        // amounts are flat whatever the need.
        var (item, amount) = goal.Type switch
        {
            Counted.CoinsGained => (CurrencyPropsIdEnum.Coin, 0.3f),
            Counted.DiamondsGained or Counted.BuildValueGained => (CurrencyPropsIdEnum.Diamond, 5f),
            Counted.DiamondsSpent => (CurrencyPropsIdEnum.adsFree, 1f),
            Counted.SlimCustomers or Counted.CoachUpgrades => (CurrencyPropsIdEnum.Glory, 10f),
            Counted.LuckyCoinsGained => (CurrencyPropsIdEnum.LuckyCoin, 10f),
            Counted.VideosWatched => (CurrencyPropsIdEnum.Glory, 10f * goal.Need),
            _ => throw new InvalidDataException($"Live task {goal.Id} is of type {goal.Type}, which has no reward."),
        };
        // Cycles through the pictures by id: 1, 2 and 3 give liveBox1 to liveBox3, and 4 starts
        // again at liveBox1.
        var box = $"liveBox{(goal.Id - 1) % BoxPictures + 1}";
        return new Data_LiveTaskClass(goal.Id, (int)goal.Type, $"{goal.Need}", [(int)item], [amount], box);
    }

    private sealed record Goal(int Id, Counted Type, long Need);
}

/// <summary>A live-stream task and its rewards.</summary>
public sealed record Data_LiveTaskClass(
    int TaskId,
    int TaskType,
    string TaskNeed,
    int[] RewardType,
    float[] RewardNum,
    string IconBox);
