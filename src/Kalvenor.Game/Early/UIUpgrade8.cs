/*
 * Declares a default-bound window that, unlike UIUpgrade1 to UIUpgrade7, has no Open method.
 */
namespace Kalvenor.Game.Economy;

[UIWindowConfigBinding]
public sealed class UIUpgrade8 : UIWindow
{
}
