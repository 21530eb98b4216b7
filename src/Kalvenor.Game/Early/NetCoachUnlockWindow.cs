/*
 * Adds no members to UIWindow; the type and its binding attribute are all it declares.
 */
namespace Kalvenor.Game.Shop;

[UIWindowConfigBinding]
public sealed class NetCoachUnlockWindow : UIWindow
{
}
