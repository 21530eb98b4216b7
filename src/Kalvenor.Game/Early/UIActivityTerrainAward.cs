/*
 * Declares a window type that adds nothing to UIWindow beyond its default config binding.
 */
namespace Kalvenor.Game.Events;

[UIWindowConfigBinding]
public sealed class UIActivityTerrainAward : UIWindow
{
}
