/*
 * Computes ten levels by formula and keys them by id, 10001 to 10010.
 */
namespace Kalvenor.Game.Config;

/// <summary>Retired venue levels.</summary>
public static class Data_UpgradeVenue
{
    /// <summary>
    /// Integer division makes Num 1 at level 1, 2 at levels 2 and 3, then 3.
    /// </summary>
    public static readonly Dictionary<int, Data_UpgradeVenueClass> data = Table.Of(
        Enumerable.Range(1, 10).Select(n => new Data_UpgradeVenueClass(10000 + n, $"{10 * n}", $"{100 * n}", Math.Min((n / 2) + 1, 3))),
        row => row.Id);
}
