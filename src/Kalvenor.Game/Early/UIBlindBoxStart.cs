/*
 * Declares a window whose behaviour comes wholly from UIWindow, bound with default settings.
 */
namespace Kalvenor.Game.Activities;

[UIWindowConfigBinding]
public sealed class UIBlindBoxStart : UIWindow
{
}
