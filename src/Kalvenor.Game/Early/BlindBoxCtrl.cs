/*
 * Reports that no free box is ready, enabled or left today, with zero seconds remaining. The
 * lifecycle hooks have empty bodies.
 */
namespace Kalvenor.Game.Activities;

public static class BlindBoxCtrl
{
    public static void Awake() { }
    public static void Start() { }
    public static void Dispose() { }
    public static bool IsFreeBoxOK => false;
    public static int FreeBoxLeftSec => 0;
    public static bool TodayHasLeftTime() => false;
    public static bool IsFreeBoxEnable() => false;
}
