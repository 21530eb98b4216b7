namespace Kalvenor.Game.Config;

/// <summary>The floors of the challenge tower.</summary>
public static class Data_ChallengeTower
{
    private const int TopFloor = 200;
    private const int LastChestFloor = 117;

    /// <summary>The teams that take turns from the eleventh floor up.</summary>
    private static readonly int[][] Teams =
    [
        [2, 3, 4], [3, 4, 5], [5, 6, 7], [2, 3, 5], [3, 4, 6], [5, 6, 8], [2, 3, 6], [3, 4, 7], [5, 6, 9], [2, 3, 7],
        [3, 4, 8], [5, 6, 10], [2, 3, 8], [3, 4, 9], [5, 6, 11], [2, 3, 9], [3, 4, 10], [5, 6, 12], [2, 3, 10], [3, 4, 11],
    ];

    private static readonly string[][] ChestAndDiamonds = [["401", "1"], ["2", "20"]];
    private static readonly string[][] LuckyCoinsAndDiamonds = [["5", "30"], ["2", "5"]];

    public static readonly Dictionary<int, Data_ChallengeTowerClass> data =
        Table.Of(Enumerable.Range(1, TopFloor).Select(Floor), floor => floor.id);

    private static Data_ChallengeTowerClass Floor(int floor) => new(
        id: floor,
        condition: 600 + 20 * (floor - 1),
        challengeRoles: floor switch
        {
            < 10 => [floor, floor + 1],
            10 => [1, 2, 3],
            < 198 => Teams[(floor - 11) % Teams.Length],
            _ => Teams[floor - 196],
        },
        rewards: floor is >= 7 and <= LastChestFloor && floor % 11 is 2 or 7 ? ChestAndDiamonds : LuckyCoinsAndDiamonds,
        playAnim: "1");
}

/// <summary>A floor: the power it takes, its opponents and its rewards.</summary>
/// <param name="condition">The reputation that wins it.</param>
/// <param name="challengeRoles">The opponents' customer types.</param>
public sealed record Data_ChallengeTowerClass(int id, int condition, int[] challengeRoles, string[][] rewards, string playAnim);
