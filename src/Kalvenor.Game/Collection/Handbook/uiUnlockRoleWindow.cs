namespace Kalvenor.Game.Collection;

/// <summary>A changing booth whose curtains part on a customer, with their weight counting down beneath.</summary>
public sealed class uiUnlockRoleWindow : View
{
    public ModelViewport showImg;
    public MyText changeNum, roleName, desc;
    public ButtonPress btnClose;
    public Widget title, effectNode, leftCurtain, rightCurtain;

    protected override Widget Build() =>
        FullScreen(Tone.Pink,
            Rays("", 1900, Color.White.WithAlpha(0.5f)).At(0, 120),
            Picture("", CollectionArt.Booth).At(0, 110).With(
                Viewport("showImg", out showImg, 700, 860).At(0, -50),
                Picture("", CollectionArt.Curtain).Pin(Anchor.TopLeft, 30, -70).Out(out leftCurtain),
                Picture("", CollectionArt.Curtain).Pin(Anchor.TopRight, -30, -70).Out(out rightCurtain),
                Picture("", CollectionArt.Valance).Over(Anchor.Top, 0, -60)),
            Banner("title", out _, "Common_10").At(0, 690).Out(out title),
            Pill("", Icon(Icons.Weight, 96), Label("changeNum", out changeNum, TextStyle.Huge), Text(GameConst.UnitOfWeight, TextStyle.Title)).Pad(44, 6).At(0, -420),
            Column(6,
                Label("roleName", out roleName, TextStyle.Title),
                Label("desc", out desc, TextStyle.Light).AtMost(900, 110)).Wide(900).At(0, -600),
            Button("btnClose", out btnClose, Tone.Go, "Common_89").Wide(400).At(0, -790),
            Effect("effectNode", "EffectRes/fx_lihua", 1.6f).At(0, 0).Out(out effectNode));
}
