namespace Kalvenor.Game.World;

/// <summary>A picture of what is lacking, a few lines about it, and a button that leads there.</summary>
public sealed class uiUIAttention : View
{
    public ButtonPress close, btn;
    public MyText des;
    public Image icon;

    protected override Widget Build() =>
        Window(
            Dialog("#",
                Title("Advice_Title", Tone.Orange),
                Close("close", out close),
                Tile("", Tone.Orange, 260,
                    Icon("icon", out icon, 190),
                    Icon(Icons.Alert, 84).Over(Anchor.TopRight, -14, -14).Pulsing()),
                Card("", Label("des", out des, TextStyle.Body.Sized(38)).AtMost(800, 700)).Pad(30),
                Button("btn", out btn, Tone.Go, "ChapterWindow11")).Gap(32));
}
