/*
 * Window type with one static entry point, which accepts a venue and does nothing.
 */
namespace Kalvenor.Game.Economy;

[UIWindowConfigBinding]
public sealed class UIUpgrade7 : UIWindow
{
    public static void Open(EnumVenue venue) { }
}
