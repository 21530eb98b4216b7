/*
 * Computes the levels by formula and keys them by id, 10001 to 10005.
 */
namespace Kalvenor.Game.Config;

/// <summary>Retired capacity levels.</summary>
public static class Data_UpgradePerson
{
    private const int TopLevel = 5;

    /// <summary>
    /// Costs run 15, 30, 45, 60, then "0" at TopLevel; capacity equals n.
    /// </summary>
    public static readonly Dictionary<int, Data_UpgradePersonClass> data = Table.Of(
        Enumerable.Range(1, TopLevel).Select(n => new Data_UpgradePersonClass(10000 + n, n < TopLevel ? $"{15 * n}" : "0", n)),
        row => row.Id);
}
