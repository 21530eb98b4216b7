/*
 * Reports that no guide is running, and lets customers be created and nodes pass the check.
 */
namespace Kalvenor.Game.Hud;

public static class GuideCtrl
{
    /// <summary>
    /// True until group 1 is among the completed guides, unless the JumpGuide preference is 1.
    /// </summary>
    public static bool ResetGuide() => !DataCtrl.Instance.Data.guideGroupComplete.Contains(1) && Preferences.GetInt("JumpGuide") != 1;
    public static bool isGuide => false;
    public static void Check() { }
    public static void CanShowGuide(CheckType type) { }
    public static bool CreateCustomer() => true;
    public static bool CompleteObjectGuide(int kind) => false;
    public static bool CheckGameObect(Node node) => true;
}
