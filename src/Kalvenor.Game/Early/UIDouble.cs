/*
 * Declares a window bound with default settings and no members beyond those of UIWindow.
 */
namespace Kalvenor.Game.Shop;

[UIWindowConfigBinding]
public sealed class UIDouble : UIWindow
{
}
