/*
 * Declares a window with the default binding and nothing beyond what UIWindow gives.
 */
namespace Kalvenor.Game.Hud;

[UIWindowConfigBinding]
public sealed class UIQuitGame : UIWindow
{
}
