/*
 * Answers passport queries with fixed values: not shown, not cooling, no award to collect and no
 * time left. The milestone level is 1 while the unlocked level is 0, and both progress values are
 * 0. Starting the cooldown or clearing data changes none of these answers.
 */
namespace Kalvenor.Game.Shop;

public static class PassportCtrl
{
    public static bool CanShowGift() => false;
    public static bool IsCooling() => false;
    public static bool IsCanGetAward() => false;
    public static int GetLeftTime() => 0;
    public static int GetUnlockMilestoneLv() => 0;
    public static void StartCooling() { }
    public static int GetMilestoneLv() => 1;
    public static float GetLastTaskProgress() => 0;
    public static float GetCurrentTaskProgress() => 0;
    public static string GetLastTaskProgressText() => "";
    public static string GetCurrentTaskProgressText() => "";
    public static void ClearAllData() { }
}
