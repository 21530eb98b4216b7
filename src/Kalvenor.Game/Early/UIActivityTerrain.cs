/*
 * Defines the activity terrain window as a UIWindow with no members of its own.
 */
namespace Kalvenor.Game.Events;

[UIWindowConfigBinding]
public sealed class UIActivityTerrain : UIWindow
{
}
