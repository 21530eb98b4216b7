/*
 * Declares a default-bound window type with no members beyond those of UIWindow.
 */
namespace Kalvenor.Game.Activities;

[UIWindowConfigBinding]
public sealed class UITwentyOne : UIWindow
{
}
