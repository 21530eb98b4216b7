namespace Kalvenor.Game.Shop;

/// <summary>Three gift boxes in a spotlight: pick one, and a video opens them all.</summary>
public sealed class uiUIGift : View
{
    public MyText tip;
    public ButtonPress close, video;
    public Widget node;

    protected override Widget Build() =>
        RewardStage(
            Column("#", 36,
                Banner("", out _, "CommonNew_13"),
                Row("node", 24).Centered().Tall(440).Out(out node),
                Stack(
                    Label("tip", out tip, TextStyle.Light.Sized(46), "UIGift2"),
                    VideoButton("video", out video, "UIGift3").Wide(460)).Sized(600, 130),
                // On the ribbon's end, as on a panel's corner.
                Close("close", out close)).Centered().At(0, 40).Wide(Ribbon));

    private const float Ribbon = 860;
}
