/*
 * Takes requests to update or dispose coach icons and does no work for them.
 */
namespace Kalvenor.Game.People;

public static class CoachIconCtrl
{
    public static void Dispose() { }
    public static void UpdateAllCoachIcons() { }
}
