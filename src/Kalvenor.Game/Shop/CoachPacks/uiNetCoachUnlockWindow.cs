namespace Kalvenor.Game.Shop;

/// <summary>The celebrity coach, met on the map: who he is and what he does for the gym.</summary>
public sealed class uiNetCoachUnlockWindow : View
{
    public ButtonPress close;
    public MyText name, des;
    public ModelViewport model;

    protected override Widget Build() =>
        Window(
            Dialog("#",
                Title("name", out name, "Gift1", Tone.Pink),
                Close("close", out close),
                uiNetCoachGiftWindow.PackStage("model", out model, Tone.Pink),
                Label("des", out des, TextStyle.Body, "Gift2"),
                uiNetCoachGiftWindow.Benefit(Text("Gift3", TextStyle.Gain.Sized(34)))));
}
