/*
 * Gives the turntable a window type that adds nothing to UIWindow.
 */
namespace Kalvenor.Game.Activities;

[UIWindowConfigBinding]
public sealed class TurntableWindow : UIWindow
{
}
