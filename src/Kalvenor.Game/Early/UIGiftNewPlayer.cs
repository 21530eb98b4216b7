/*
 * Declares a window type with a default binding and only the members of UIWindow.
 */
namespace Kalvenor.Game.Shop;

[UIWindowConfigBinding]
public sealed class UIGiftNewPlayer : UIWindow
{
}
