/*
 * Window type with a static, parameterless entry point that returns without doing anything.
 */
namespace Kalvenor.Game.Shop;

[UIWindowConfigBinding]
public sealed class UICoinNotEnough : UIWindow
{
    public static void CheckAndOpen() { }
}
