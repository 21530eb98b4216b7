namespace Kalvenor.Game.Hud;

public static class GuideCtrl
{
    public static bool ResetGuide() => !DataCtrl.Instance.Data.guideGroupComplete.Contains(1) && Preferences.GetInt("JumpGuide") != 1;
}
