/*
 * Lays out one small tile with an icon on a rounded background, an orange number tag and a caption
 * line. des and wait take the same place, so code that fills the tile should show one at a time.
 */
namespace Kalvenor.Game.Activities;

/// <summary>A picked exercise with its kilograms, or a question mark.</summary>
public sealed class uiItemTwentyOne : View
{
    public Image bg, icon;
    public MyText des, num, wait;
    public Widget numNode;

    protected override Widget Build() =>
        Stack(
            Picture("bg", out bg, Skins.Rounded).Cover().With(Icon("icon", out icon, 150).At(0, 26)),
            Label("des", out des, TextStyle.Caption.Sized(30)).Sized(240, 50).At(0, -92),
            Label("wait", out wait, TextStyle.Caption, "UITwentyOne6").Sized(240, 50).At(0, -92),
            Tag("numNode", Tone.Orange, Label("num", out num, TextStyle.Number).Hug()).At(84, 104).Out(out numNode))
            .Sized(264, 260);
}
