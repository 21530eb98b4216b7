/*
 * Takes a feature and optional arguments, and opens no window.
 */
namespace Kalvenor.Game.Hud;

public static class SystemWindowJumpCtrl
{
    public static void GotoSystemWindow(SystemTypeEnum feature, params object[] args) { }
}
