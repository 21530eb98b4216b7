/*
 * Window type whose static entry point takes a venue and a venue-page flag, both unused.
 */
namespace Kalvenor.Game.Economy;

[UIWindowConfigBinding]
public sealed class UIUpgrade2 : UIWindow
{
    public static void Open(EnumVenue venue, bool isVenuePage) { }
}
