/*
 * Gives the growth gift a window type of its own, with no added members.
 */
namespace Kalvenor.Game.Shop;

[UIWindowConfigBinding]
public sealed class GrowGiftWindow : UIWindow
{
}
