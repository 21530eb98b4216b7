/*
 * Defines a preview window type that relies on UIWindow for its behaviour.
 */
namespace Kalvenor.Game.UI;

[UIWindowConfigBinding]
public sealed class GamePropPreviewWindow : UIWindow
{
}
