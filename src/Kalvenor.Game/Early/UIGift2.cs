/*
 * Declares a window type separate from UIGift, with its own default binding and no added members.
 */
namespace Kalvenor.Game.Shop;

[UIWindowConfigBinding]
public sealed class UIGift2 : UIWindow
{
}
