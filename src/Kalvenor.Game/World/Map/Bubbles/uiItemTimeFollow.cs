namespace Kalvenor.Game.World;

/// <summary>A countdown, or the build value that unlocks the box, or a bobbing gift.</summary>
public sealed class uiItemTimeFollow : View
{
    public Widget nodeTime;
    public MyText time;
    public Image unlocKNode;
    public Animation_PingPongY nodeGift;

    protected override Widget Build() =>
        Stack(
            Stack("nodeTime",
                Pill("#",
                    Icon("unlocKNode", out unlocKNode, 44, Icons.BuildValue),
                    Label("time", out time, TextStyle.Caption.Sized(32)))).Out(out nodeTime),
            Stack("nodeGift", Bubble("", Icon(Icons.Gift, 76)).At(40, 30)).Having(nodeGift = new Animation_PingPongY { y = 14 }))
        .ClickThrough();
}
