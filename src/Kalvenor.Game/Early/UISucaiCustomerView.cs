/*
 * Static flag and a fixed pair of lists, whose contents can change but which cannot be replaced.
 */
namespace Kalvenor.Game.DevTools;

public sealed class UISucaiCustomerView
{
    public static bool IsUseSucai { get; set; }
    public static (List<int> Types, List<int> Weights) SucaiData { get; } = ([], []);
}
