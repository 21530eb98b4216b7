/*
 * Builds the prize window and hands its parts to GetRewardWindow, which fills and animates them.
 * The mask lies outside content, so the screen can dim while the prize is still hidden. The icon
 * and its count share scaleAnim and pop up as one, while the light behind them keeps its size.
 */
namespace Kalvenor.Game.UI;

/// <summary>One prize in the spotlight, with a button to double it and one to take it as it is.</summary>
public sealed class uiGetRewardWindow : View
{
    public Image blackMask, rewardIcon;
    public Widget content, lightAnim, scaleAnim;
    /// <summary>
    /// btnGet and get share one spot because the window shows only one of them: btnGet together
    /// with btnClose, or get alone for a player without ads.
    /// </summary>
    public ButtonPress btnGet, get, btnClose;
    public MyText btnTxt, rewardCount, exDesc;

    protected override Widget Build() =>
        ClearWindow(Stack("#panel",
            Backdrop("blackMask", Palette.Dusk).Out(out blackMask),
            Stack("content",
                Spotlight("lightAnim").At(0, 130).Out(out lightAnim),
                Banner("", out _, "Common_10").At(0, 540),
                Stack("scaleAnim",
                    Icon("rewardIcon", out rewardIcon, 340).Swaying(),
                    Stack("#", Label("rewardCount", out rewardCount, TextStyle.Huge).Wide(980)).At(0, -240)).At(0, 130).Out(out scaleAnim),
                Label("exDesc", out exDesc, TextStyle.Light, "TurntableTxt5").Sized(880, 100).At(0, -230),
                Button("btnGet", out btnGet, Tone.Info, Icon(Icons.Video, 76),
                    Label("btnTxt", out btnTxt, TextStyle.Button.Sized(48), "MoneyNotEnough3"))
                    .Sized(500, 136).At(0, -380),
                Button("get", out get, Tone.Go, "Common_30").Sized(420, 128).At(0, -380),
                Button("btnClose", out btnClose, Tone.Go, "Common_30").At(0, -540)).Out(out content)).Cover());
}
