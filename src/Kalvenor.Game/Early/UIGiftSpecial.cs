/*
 * Declares a sealed window that takes its behaviour from UIWindow and its binding from defaults.
 */
namespace Kalvenor.Game.Shop;

[UIWindowConfigBinding]
public sealed class UIGiftSpecial : UIWindow
{
}
