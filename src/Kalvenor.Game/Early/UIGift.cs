/*
 * Declares a default-bound window type that relies on UIWindow for all its behaviour.
 */
namespace Kalvenor.Game.Shop;

[UIWindowConfigBinding]
public sealed class UIGift : UIWindow
{

}
