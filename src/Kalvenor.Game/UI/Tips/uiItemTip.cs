/*
 * Builds the toast's one label, which TipCtrl fills, resizes by language and raises for each
 * message.
 */
namespace Kalvenor.Game.UI;

/// <summary>The text toast.</summary>
public sealed class uiItemTip : View
{
    public MyText msg;

    protected override Widget Build() =>
        Column(Label("msg", out msg, TextStyle.Light))
            .Pad(48, 26).Back(Skins.Rounded, Palette.Ink.WithAlpha(0.92f)).Hug().AtLeast(360, 0).AtMost(980).ClickThrough();
}
