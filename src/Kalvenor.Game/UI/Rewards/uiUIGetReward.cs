/*
 * Stacks banner, icon with count, description and button in a column for UIGetReward to fill; its
 * close button only shuts the window, while get also runs the caller's action.
 */
namespace Kalvenor.Game.UI;

/// <summary>A received item in the spotlight.</summary>
public sealed class uiUIGetReward : View
{
    public ButtonPress close, get;
    public Image icon;
    public MyText num, desc;

    protected override Widget Build() =>
        RewardStage(
            Column(gap: 50,
                Banner("", out _, "Common_10").With(Close("close", out close).Over(Anchor.TopRight, 0, 60)),
                Stack("#", Icon("icon", out icon, 360).Swaying(), Label("num", out num, TextStyle.Huge).Pin(Anchor.BottomRight)).Sized(460),
                Label("desc", out desc, TextStyle.Title.Wrapped).Wide(900),
                Button("get", out get, Tone.Go, "Common_180").Wide(400)));
}
