/*
 * Gives this gift window its own UIWindow type; its behaviour comes from the base class.
 */
namespace Kalvenor.Game.Shop;

[UIWindowConfigBinding]
public sealed class CarbonBasedGiftWindow : UIWindow
{
}
