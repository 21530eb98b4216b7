/*
 * Adds a window type for config binding, with no members beyond those of UIWindow.
 */
namespace Kalvenor.Game.Collection;

[UIWindowConfigBinding]
public sealed class EmployeeWindow : UIWindow
{
}
