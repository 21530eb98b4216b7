/*
 * Lays out a dialog that sets a manager card beside the picture of a second item, each with an
 * amount, above a price button and a jump button.
 */
namespace Kalvenor.Game.Economy;

public sealed class uiUINotEnough : View
{
    public ButtonPress close, sure, jumpBtn;
    public Widget item0, item1, coachCard;
    public MyText text0, text1, number;
    public Image img1;

    protected override Widget Build() =>
        Window(
            Dialog("#",
                Title("Staff_ShortTitle", Tone.Orange),
                Close("close", out close),
                Text("Staff_ShortDesc", TextStyle.Body),
                Row("grid", 50,
                    Stack("item0", Embed<uiItemManager>("#ItemManager#", out _).Out(out coachCard), Amount("text0", out text0)).Sized(292, 396).Out(out item0),
                    Stack("item1", Icon("img1", out img1, 220).At(0, 40), Amount("text1", out text1))
                        .Back(Icons.Root + "Common2/kuang4").Sized(292, 396).Out(out item1)).Centered(),
                PriceButton("sure", out sure, out number, Icons.Diamond).Wide(400),
                Button("jumpBtn", out jumpBtn, Tone.Go, "Common_29")));

    /// <summary>
    /// Has the size and offset of tip in uiItemManager, so text0 lies exactly where the embedded
    /// card's own tip would be drawn.
    /// </summary>
    static Widget Amount(string name, out MyText amount) => Label(name, out amount, TextStyle.Title).Sized(250, 70).At(0, -144);
}
