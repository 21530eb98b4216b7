/*
 * Computes the levels by formula and keys them by id, 10001 to 10007.
 */
namespace Kalvenor.Game.Config;

/// <summary>Retired speed levels.</summary>
public static class Data_UpgradeSpeed
{
    private const int TopLevel = 7;

    /// <summary>
    /// Costs run 20 to 120, then "0" at TopLevel, while Speed falls from 10 to 4.
    /// </summary>
    public static readonly Dictionary<int, Data_UpgradeSpeedClass> data = Table.Of(
        Enumerable.Range(1, TopLevel).Select(n => new Data_UpgradeSpeedClass(10000 + n, n < TopLevel ? $"{20 * n}" : "0", 11 - n)),
        row => row.Id);
}
