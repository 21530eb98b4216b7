/*
 * Lays out one row: the venue's icon and level, its texts, a done mark, and the unlock button
 * under a limit figure. Build only creates the parts and hands them out; it hides none of them.
 */
namespace Kalvenor.Game.Collection;

/// <summary>One venue in the build list.</summary>
public sealed class uiManagementBuildItem : View
{
    public Image icon;
    public MyText lvDesc, title, desc, costNum, limitNum;
    public ButtonPress btnToUnlock;
    /// <summary>
    /// The cost and the free label are both built inside the button and the done mark beside it, so
    /// whoever fills the row must switch them to suit the venue's state.
    /// </summary>
    public Widget hadGet, costNode, freeCost, limitNode;

    protected override Widget Build() =>
        ListRow("",
            Tile("", Tone.Info, 170,
                Icon("icon", out icon, 140).At(0, 8),
                Label("lvDesc", out lvDesc, TextStyle.Caption.Sized(32)).Sized(156, 42).Pin(Anchor.Bottom, 0, 4)),
            Column(4,
                Label("title", out title, TextStyle.Name.Left),
                Label("desc", out desc, TextStyle.Small.Left).AtMost(640, 112)).Flex(),
            Icon("hadGet", Icons.Done, 84).Out(out hadGet),
            Column(6,
                Pill("", Icon(Icons.BuildValue, 40), Label("limitNum", out limitNum, TextStyle.Caption.In(0xff9d96))).Pad(18, 2).Out(out limitNode),
                Button("btnToUnlock", out btnToUnlock, Tone.Go,
                    Row("costNode", 8, Icon(Icons.Coin, 50), Label("costNum", out costNum, TextStyle.Button.Sized(38))).Out(out costNode),
                    Label("freeCost", out _, TextStyle.Button, "Common_109").Out(out freeCost)).Sized(270, 104)).Hug());
}
