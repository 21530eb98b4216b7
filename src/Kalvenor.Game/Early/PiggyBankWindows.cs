/*
 * Defines a window type that takes all its behaviour from UIWindow.
 */
namespace Kalvenor.Game.Shop;

[UIWindowConfigBinding]
public sealed class PiggyBankWindows : UIWindow
{
}
