/*
 * Defines the offline income window as a plain UIWindow with config binding.
 */
namespace Kalvenor.Game.Collection;

[UIWindowConfigBinding]
public sealed class OfflineIncomeWindow : UIWindow
{
}
