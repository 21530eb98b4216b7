/*
 * Replaces the shared icon's finger with a speech bubble, and lays a level medal and a further
 * badge over the button, kept in fields that are set during Build.
 */
namespace Kalvenor.Game.Hud;

/// <summary>The season pass's button, with its level in a corner.</summary>
public sealed class uiSysIconPassport : uiSysIcon
{
    public MyText lv;
    public Widget badge;

    protected override Widget Hint() => Stack("tip", Bubble("", Text("Common_184", TextStyle.Name.Sized(26)).AtMost(220)).Pad(18, 12).At(0, 30));

    protected override Widget Extras() =>
        Stack(
            Icon(HudIcons.Medallion, 54).Colored(Palette.Gold).Over(Anchor.TopLeft, 8, -8).With(Label("lv", out lv, CaptionStyle).Cover(4)),
            Badge().Out(out badge)).Cover();
}
