namespace Kalvenor.Game.UI;

/// <summary>A ticket and its count, hanging from the bottom edge of the button that it covers.</summary>
public sealed class uiItemBtnFree : View
{
    public Image freeBtn;
    public MyText freeTimes;

    protected override Widget Build() =>
        Stack(Pill("", Icon("freeBtn", out freeBtn, 44, Icons.AdTicket), Label("freeTimes", out freeTimes, TextStyle.Caption.Sized(24)))
            .Pad(14, 0).Over(Anchor.Bottom, 0, -8)).Cover().ClickThrough();
}
