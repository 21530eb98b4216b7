/*
 * Declares a currency dialog and keeps its changeable parts in public fields, which Build sets
 * through out arguments, so they can be used only after it has run.
 */
namespace Kalvenor.Game.UI;

/// <summary>A currency's picture, the player's amount on a bar, and what it is for.</summary>
public sealed class uiCurrencyDescWindow : View
{
    public ButtonPress closeBtn;
    public MyText name, count, max, desc;
    public Image icon, progress;

    /// <summary>
    /// The count label is passed into the bar, while max is a separate label under it.
    /// </summary>
    protected override Widget Build() =>
        Window(Stack("#panel",
            Dialog("#",
                Title("name", out name),
                Close("closeBtn", out closeBtn),
                Stack("#bg", Rays("", 420, Palette.Gold), Icon("icon", out icon, 220).Pulsing(0.03f)).Sized(280),
                Bar("", out progress, Tone.Gold, Label("count", out count, TextStyle.Number)).Sized(640, 64),
                Label("max", out max, TextStyle.Value),
                Card("", Label("desc", out desc, TextStyle.Body)).Pad(34))));
}
