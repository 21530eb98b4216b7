/*
 * Lays the strip out as an icon, a text that takes the spare width and an orange button. Build
 * fills the fields through its out arguments, and RemoveAdsTipElement then supplies pictures and
 * texts.
 */
namespace Kalvenor.Game.Shop;

/// <summary>A strip inside another window that points at something to buy.</summary>
public sealed class uiRemoveAdsTipElement : View
{
    public ButtonPress btnGo;
    public Image icon;
    public MyText desc, btnDesc;

    protected override Widget Build() =>
        Row("", 18,
            Icon("icon", out icon, 96),
            Label("desc", out desc, TextStyle.Light.Sized(32).Left).Flex(),
            Button("btnGo", out btnGo, Tone.Orange, Label("btnDesc", out btnDesc, TextStyle.Button.Sized(34))).Sized(220, 96))
            .Pad(22, 12).Back(Skins.Rounded, Palette.Night.WithAlpha(0.92f)).Wide(860);
}
