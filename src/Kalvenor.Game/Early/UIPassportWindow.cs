/*
 * Declares a default-bound window type that leaves its whole behaviour to UIWindow.
 */
namespace Kalvenor.Game.Shop;

[UIWindowConfigBinding]
public sealed class UIPassportWindow : UIWindow
{
}
