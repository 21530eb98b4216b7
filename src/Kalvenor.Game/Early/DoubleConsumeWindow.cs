/*
 * Gives this event its own window type and leaves the behaviour to UIWindow.
 */
namespace Kalvenor.Game.Events;

[UIWindowConfigBinding]
public sealed class DoubleConsumeWindow : UIWindow
{
}
