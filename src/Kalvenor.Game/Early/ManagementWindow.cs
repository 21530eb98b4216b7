/*
 * Defines a window type, marked for config binding, with an empty body.
 */
namespace Kalvenor.Game.Collection;

[UIWindowConfigBinding]
public sealed class ManagementWindow : UIWindow
{

}
