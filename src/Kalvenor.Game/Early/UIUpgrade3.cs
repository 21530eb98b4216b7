/*
 * Window type whose static entry point takes a venue and returns at once.
 */
namespace Kalvenor.Game.Economy;

[UIWindowConfigBinding]
public sealed class UIUpgrade3 : UIWindow
{
    public static void Open(EnumVenue venue) { }
}
