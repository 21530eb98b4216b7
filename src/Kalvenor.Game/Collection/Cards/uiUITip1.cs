/*
 * Lays out the purchase of a slot as a picture, a lock turning into a free slot, above a diamond
 * price button. UITip1 binds close and go, and writes the price into num.
 */
namespace Kalvenor.Game.Collection;

/// <summary>Asks whether to buy another research slot.</summary>
public sealed class uiUITip1 : View
{
    public ButtonPress close, go;
    public MyText num;

    protected override Widget Build() =>
        Window(
            Dialog("#",
                Title("UISetting_20", Tone.Violet),
                Close("close", out close),
                Row(30, Tile("", Tone.Neutral, 190, Icon(Icons.Lock, 110)), Icon(Icons.ArrowRight, 90), Tile("", Tone.Violet, 190, Icon(CollectionArt.FreeSlot, 130))).Centered(),
                Label("desc", out _, TextStyle.Body.Sized(40), "CommonNew_21"),
                PriceButton("go", out go, out num, Icons.Diamond)));
}
