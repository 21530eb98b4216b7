/*
 * Window type whose static entry point takes a venue and a left-side flag, both unused.
 */
namespace Kalvenor.Game.Economy;

[UIWindowConfigBinding]
public sealed class UIUpgrade6 : UIWindow
{
    public static void Open(EnumVenue venue, bool isLeft) { }
}
