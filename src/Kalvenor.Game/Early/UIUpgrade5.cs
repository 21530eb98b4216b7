/*
 * Window type opened through a static call for one venue, which changes nothing.
 */
namespace Kalvenor.Game.Economy;

[UIWindowConfigBinding]
public sealed class UIUpgrade5 : UIWindow
{
    public static void Open(EnumVenue venue) { }
}
