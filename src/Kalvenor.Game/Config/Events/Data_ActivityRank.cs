namespace Kalvenor.Game.Config;

/// <summary>The event maps' leaderboard prizes.</summary>
public static class Data_ActivityRank
{
    public static readonly Dictionary<string, Data_ActivityRankClass> data = Table.Of(OnEveryEventMap(), row => row.id);

    private static IEnumerable<Data_ActivityRankClass> OnEveryEventMap()
    {
        var prizes = Tsv.Read<Prize>("ActivityRank");
        return Data_ActivityTerrain.data.Keys.SelectMany(map => prizes.Select(prize =>
            new Data_ActivityRankClass($"{map}_{prize.Band}", map, prize.Band, prize.Places, prize.First, prize.Second)));
    }

    private sealed record Prize(int Band, int[] Places, int[] First, int[] Second);
}

/// <summary>The prizes of one band of ranks.</summary>
/// <param name="groupRange">The first and the last place of the band.</param>
public sealed record Data_ActivityRankClass(
    string id,
    int terrainId,
    int rankGroup,
    int[] groupRange,
    int[] reward1,
    int[] reward2);
