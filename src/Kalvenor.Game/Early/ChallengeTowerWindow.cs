/*
 * Defines a window type whose behaviour is wholly that of UIWindow.
 */
namespace Kalvenor.Game.Activities;

[UIWindowConfigBinding]
public sealed class ChallengeTowerWindow : UIWindow
{
}
