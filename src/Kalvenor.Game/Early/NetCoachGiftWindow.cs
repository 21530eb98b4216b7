/*
 * Gives the coach gift its own window type on top of UIWindow.
 */
namespace Kalvenor.Game.Shop;

[UIWindowConfigBinding]
public sealed class NetCoachGiftWindow : UIWindow
{
}
