/*
 * Computes the thirty ranks by rule instead of loading them, keyed by rank from 1 up.
 */
namespace Kalvenor.Game.Config;

/// <summary>The live stream's ranks, the highest last.</summary>
public static class Data_LiveRank
{
    private const int TopRank = 30;
    private const int RanksPerTitle = 5;
    private const int FreeRecruitment = 401;
    private const int GeneralRecruitment = 402;

    public static readonly Dictionary<int, Data_LiveRankClass> data = Table.Of(Enumerable.Range(1, TopRank).Select(Rank), rank => rank.Id);

    private static Data_LiveRankClass Rank(int id)
    {
        // Integer division groups the ranks by five: 1 to 5 give title 1, 6 to 10 title 2, and 26
        // to 30 title 6.
        var title = (id - 1) / RanksPerTitle + 1;
        // True on the first rank of a new title: 6, 11, 16, 21 and 26. Rank 1 also leaves
        // remainder 1, so the title check excludes it.
        var earnsTitle = title > 1 && id % RanksPerTitle == 1;
        return new Data_LiveRankClass(
            Id: id,
            Title: title,
            RewardType: [earnsTitle ? GeneralRecruitment : FreeRecruitment],
            RewardNum: [1f],
            Icon: $"liveLv{title}",
            IconBox: "liveBox4",
            TaskNum: id switch { 1 => 2, 2 => 4, TopRank => 9, _ => 5 });
    }
}

/// <summary>A streamer's rank and its rewards.</summary>
/// <param name="TaskNum">The tasks to finish before the next rank.</param>
public sealed record Data_LiveRankClass(
    int Id,
    int Title,
    int[] RewardType,
    float[] RewardNum,
    string Icon,
    string IconBox,
    int TaskNum);
