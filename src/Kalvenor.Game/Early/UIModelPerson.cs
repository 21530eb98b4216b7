/*
 * Declares a default-bound window with no state or methods of its own.
 */
namespace Kalvenor.Game.Events;

[UIWindowConfigBinding]
public sealed class UIModelPerson : UIWindow
{
}
