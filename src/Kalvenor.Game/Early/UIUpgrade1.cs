/*
 * Window type opened statically by venue and updated through an instance; neither call has an
 * effect.
 */
namespace Kalvenor.Game.Economy;

[UIWindowConfigBinding]
public sealed class UIUpgrade1 : UIWindow
{
    public static void Open(EnumVenue venue) { }
    public void UpdatePerson() { }
}
