/*
 * Declares a window type, independent of UIPassportWindow, with a default binding and no added
 * members.
 */
namespace Kalvenor.Game.Shop;

[UIWindowConfigBinding]
public sealed class UIPassportOverWindow : UIWindow
{
}
