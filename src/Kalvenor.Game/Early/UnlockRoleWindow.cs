/*
 * Declares a default-bound window type that takes all its behaviour from UIWindow.
 */
namespace Kalvenor.Game.Collection;

[UIWindowConfigBinding]
public sealed class UnlockRoleWindow : UIWindow
{
}
