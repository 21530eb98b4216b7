/*
 * Builds the pack dialog as one widget tree and hands the parts that a caller fills back into the
 * public fields through out parameters. The row around limit1 is built hidden, so setting that
 * label's text is not enough to show it.
 */
namespace Kalvenor.Game.Shop;

/// <summary>What a pack of cards and glory holds, and how often it may still be bought.</summary>
public sealed class uiUIBagInfo : View
{
    public MyText title, limit1, buyNum, limit2;
    public ButtonPress close, buy;
    public Widget grid;
    public Image icon;

    protected override Widget Build() =>
        Window(
            Dialog("#",
                Title("title", out title),
                Close("close", out close),
                Row("", Label("limit1", out limit1, TextStyle.Value)).Hidden(),
                Stack("", Rays("", 480), Icon("icon", out icon, 260)).Sized(260),
                Text("storeSystem14", TextStyle.Value),
                Scroll(Column("grid", 12).Out(out grid)).Tall(340),
                Label("limit2", out limit2, TextStyle.Value),
                Button("buy", out buy, Tone.Go, Label("buyNum", out buyNum, TextStyle.Button)).Wide(380)).Gap(22));
}
