/*
 * Window type whose static entry point takes a pay tag and leaves it unused.
 */
namespace Kalvenor.Game.Shop;

[UIWindowConfigBinding]
public sealed class UIRewardShow2 : UIWindow
{
    public static void Open(string payTag) { }
}
