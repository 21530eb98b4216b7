/*
 * Takes the venue to check and returns without any effect.
 */
namespace Kalvenor.Game.Hud;

public static class FiveStarCtrl
{
    public static void UnlockVenueCheck(EnumVenue venue) { }
}
