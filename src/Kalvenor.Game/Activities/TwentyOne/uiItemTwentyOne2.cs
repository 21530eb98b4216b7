/*
 * Builds a card face with an icon, a name and a kilogram tag, and a card back of the same size
 * laid over it. The outer stack has a fixed size, so moving or turning card leaves the root's
 * place untouched.
 */
namespace Kalvenor.Game.Activities;

/// <summary>A playing card. The root keeps its place in the hand while the card itself moves.</summary>
public sealed class uiItemTwentyOne2 : View
{
    const float CardWidth = 270, CardHeight = 410;

    public ButtonPress bg;
    public Image icon;
    public MyText des, num;
    public Widget card, back, numNode;

    /// <summary>
    /// back comes last and covers the whole face, so hiding it reveals the card. The tag lets
    /// clicks through to bg beneath.
    /// </summary>
    protected override Widget Build() =>
        Stack(Stack(
            Stack("bg", Picture("", Skins.Rounded, 226, 226).Colored(0xffe9bf).At(0, 68), Icon("icon", out icon, 190).At(0, 68))
                .Back(Skins.Plate).Sized(CardWidth, CardHeight).Pressable(out bg),
            Label("des", out des, TextStyle.Name.Sized(32)).Sized(236, 52).At(0, -76),
            Tag("numNode", Tone.Orange, Label("num", out num, TextStyle.Title).Hug(), Text("kg", TextStyle.Caption).Hug())
                .Pad(26, 2).At(0, -146).ClickThrough().Out(out numNode),
            Picture("", ActivityArt.CardBack, CardWidth, CardHeight).Out(out back)).Out(out card))
            .Sized(CardWidth, CardHeight);
}
