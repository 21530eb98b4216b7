/*
 * Declares a window type that carries the default binding and adds no state.
 */
namespace Kalvenor.Game.Collection;

[UIWindowConfigBinding]
public sealed class UIModelInfo : UIWindow
{

}
