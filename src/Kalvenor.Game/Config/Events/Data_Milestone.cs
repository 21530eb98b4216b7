namespace Kalvenor.Game.Config;

/// <summary>The event maps' milestone tracks.</summary>
public static class Data_Milestone
{
    private const int Mars = 11;

    public static readonly Dictionary<string, Data_MilestoneClass> data =
        Table.Of(Tsv.Read<Data_MilestoneClass>("Milestone").Concat(Seasonal()), row => row.id);

    /// <summary>The seasonal maps share one track, paid in their own sweets. On Mars a single task reaches its first milestone.</summary>
    private static IEnumerable<Data_MilestoneClass> Seasonal()
    {
        var track = Tsv.Read<Step>("MilestoneSeasonal");
        foreach (var (map, original) in SeasonalMaps.All)
        {
            foreach (var (number, tasks, free, paid, price) in track)
            {
                var needed = number == 1 && original == Mars ? 1 : tasks;
                yield return new($"{map}_{number}", map, number, needed, InSeason(free, map), InSeason(paid, map), price);
            }
        }
    }

    private static int[] InSeason(int[] reward, int map) =>
        reward[0] == (int)CurrencyPropsIdEnum.Candy ? [(int)SeasonalMaps.CurrencyOf(map), reward[1]] : reward;

    private sealed record Step(int Number, int Tasks, int[] Free, int[] Paid, int Price);
}

/// <summary>A milestone, with its free and its paid reward.</summary>
/// <param name="count">The tasks that reach it.</param>
/// <param name="Price">The diamonds that skip the whole step.</param>
public sealed record Data_MilestoneClass(
    string id,
    int terrainId,
    int milestoneId,
    int count,
    int[] comReward,
    int[] VIPReward,
    int Price);
