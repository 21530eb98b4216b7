namespace Kalvenor.Game.UI;

/// <summary>A banner over a grid of rewards in a burst of light.</summary>
public sealed class uiCommonRewardWindow : View
{
    public MyText title, btnSureTxt;
    public Widget reward;
    public ButtonPress btnSure;

    protected override Widget Build() =>
        RewardStage(
            Column("#panel", gap: 110,
                Column("#", Banner("title", out title, "Common_10")),
                Grid("reward", columns: 4, gap: 26).Out(out reward),
                Button("btnSure", out btnSure, Tone.Go, Label("btnSureTxt", out btnSureTxt, TextStyle.Button, "Common_30")).Wide(400)));
}
