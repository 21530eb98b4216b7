/*
 * Builds a full-screen reveal in which the viewport covers the page and the captions, button and
 * effect are placed by offsets from it. Build fills the public fields while it composes the tree.
 */
namespace Kalvenor.Game.Collection;

/// <summary>The map's changing room, filmed, whose curtains part on a customer, with their weight counting down beneath.</summary>
public sealed class uiUnlockRoleWindow : View
{
    public ModelViewport showImg;
    public MyText changeNum, roleName, desc;
    public ButtonPress btnClose;
    public Widget title, effectNode;

    /// <summary>
    /// The banner's own out value is discarded: title comes from the chained Out, which hands over
    /// the banner as a Widget.
    /// </summary>
    protected override Widget Build() =>
        FullScreen(Tone.Pink,
            Viewport("showImg", out showImg, 0, 0).Cover(),
            Banner("title", out _, "Common_10").At(0, 690).Out(out title),
            Pill("", Icon(Icons.Weight, 96), Label("changeNum", out changeNum, TextStyle.Huge), Text(GameConst.UnitOfWeight, TextStyle.Title)).Pad(44, 6).At(0, -420),
            Column(6,
                Label("roleName", out roleName, TextStyle.Title),
                Label("desc", out desc, TextStyle.Light).AtMost(900, 110)).Wide(900).Pad(30, 16).Back(Skins.Rounded, Palette.Ink.WithAlpha(0.55f)).At(0, -600),
            Button("btnClose", out btnClose, Tone.Go, "Common_89").Wide(400).At(0, -790),
            Effect("effectNode", "EffectRes/fx_lihua", 1.6f).At(0, 0).Out(out effectNode));
}
