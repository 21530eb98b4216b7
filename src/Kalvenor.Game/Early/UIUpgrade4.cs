/*
 * Window type with a static, per-venue entry point that leaves its argument unused.
 */
namespace Kalvenor.Game.Economy;

[UIWindowConfigBinding]
public sealed class UIUpgrade4 : UIWindow
{
    public static void Open(EnumVenue venue) { }
}
