/*
 * Returns at once without opening a window or keeping state.
 */
namespace Kalvenor.Game.Hud;

public static class NotificationProvityCtrl
{
    public static void CheckAndShowProvityWindow() { }
}
