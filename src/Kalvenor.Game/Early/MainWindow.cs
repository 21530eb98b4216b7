/*
 * Gives other code the screen points of items in the main window, along with hooks to refresh it.
 * The points are the same for each item and need no open window, as the getters are static.
 */
namespace Kalvenor.Game.Hud;

[UIWindowConfigBinding]
public sealed class MainWindow : UIWindow
{
    /// <summary>
    /// Computed on each call, so it follows changes in screen height: at a height of 1920 the point
    /// is (100, 960, 0).
    /// </summary>
    public static Vector3 GetCoinPos() => new(100, Screen.Height / 2, 0);
    public static Vector3 GetDiamondPos() => new(100, Screen.Height / 2, 0);
    public static Vector3 GetCardPos() => new(100, Screen.Height / 2, 0);
    public static Vector3 GetRankGloryIconPos() => new(100, Screen.Height / 2, 0);
    public static Vector3 GetCoachIconPos() => new(100, Screen.Height / 2, 0);
    public static Vector3 GetStorePos() => new(100, Screen.Height / 2, 0);
    public static Vector3 GetPeoplePos() => new(100, Screen.Height / 2, 0);
    public static Vector3 GetRankRewardIconPos() => new(100, Screen.Height / 2, 0);
    public static Vector3 GetBuildValPos() => new(100, Screen.Height / 2, 0);
    /// <summary>
    /// The instance calls from here on have empty bodies, so they can come in any order.
    /// </summary>
    public void UpdateNewCity() { }
    public void ShowStuckIcon() { }
    public void HideStuckIcon(bool withAnim) { }
    public void DoubleInit() { }
    public void SetOFFUI() { }
    public void UpdateRedCard() { }
    public void SetTaskFinger() { }
    public void SetTaskFingerFalse() { }
    public void SetTopActive() { }
}
