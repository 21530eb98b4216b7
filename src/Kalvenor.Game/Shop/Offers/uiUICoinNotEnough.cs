namespace Kalvenor.Game.Shop;

/// <summary>Out of cash: an investor's coins for a video, and the way to double income.</summary>
public sealed class uiUICoinNotEnough : uiPopupWindow
{
    public MyText des, moneyText;
    public Widget btnLayout;
    public ButtonPress doubleBtn, getBtn;

    /// <summary>The buttons share a row, so that the video button is centred when it is alone.</summary>
    protected override Widget Build() =>
        Popup(
            Dialog("#",
                Title("MoneyNotEnough1", Tone.Danger),
                Close("close", out closeBtn),
                Label("des", out des, TextStyle.Body, "MoneyNotEnough5"),
                Card("",
                    Text("MoneyNotEnough2", TextStyle.Name),
                    Row(gap: 30,
                        Stack(Rays("", 360), Icon(HudIcons.Investor, 190)).Sized(220),
                        Row(10, Icon(Icons.Coins, 96), Label("moneyText", out moneyText, TextStyle.Huge.In(Palette.Gold).Sized(72)).Hug())
                            .Hug()).Centered()),
                Row("btnLayout", 36,
                    Button("doubleBtn", out doubleBtn, Tone.Orange, Icon(Icons.DoubleIncome, 64), Text("MoneyNotEnough3", TextStyle.Button)).Wide(380),
                    VideoButton("getBtn", out getBtn, "MoneyNotEnough4").Wide(380)).Centered().Out(out btnLayout)));
}
