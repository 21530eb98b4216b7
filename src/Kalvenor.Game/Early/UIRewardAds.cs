/*
 * Window type with three static, parameterless entry points, each of which returns without effect.
 */
namespace Kalvenor.Game.Shop;

[UIWindowConfigBinding]
public sealed class UIRewardAds : UIWindow
{
    public static void OpenCoin() { }
    public static void OpenCar() { }
    public static void OpenSpeed() { }
}
