/*
 * Defines a distinct window type, marked for config binding, that adds no members to UIWindow.
 */
namespace Kalvenor.Game.Shop;

[UIWindowConfigBinding]
public sealed class CarbonCoachUnlockWindow : UIWindow
{
}
