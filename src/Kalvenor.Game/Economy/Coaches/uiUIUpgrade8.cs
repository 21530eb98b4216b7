/*
 * Lays out a full-screen page with two tabs, a grid of three columns under a scene name and a
 * plain scrolling list. Both panels are built visible, in one column, so the window's code has to
 * show one and hide the other when a tab is pressed.
 */
namespace Kalvenor.Game.Economy;

public sealed class uiUIUpgrade8 : View
{
    public ButtonPress close, page0, page1;
    public Widget panel0, panel1, grid, Content;
    public MyText currentScene;

    protected override Widget Build() =>
        FullScreen(Tone.Orange,
            Page("",
                Title("Common_100", Tone.Orange),
                Close("close", out close),
                Tabs("", Tab("page0", out page0, "Staff_Coaches"), Tab("page1", out page1, "Staff_Employees")),
                Column("#",
                    Column("panel0", 16,
                        Row(Icon(Icons.Cities, 60), Label("currentScene", out currentScene, TextStyle.Heading)).Centered(),
                        Scroll(Grid("grid", 3, 24).Pad(0, 12).AlignLeft().Out(out grid)).Flex()).Flex().Out(out panel0),
                    Column("panel1", Scroll(Column("Content", 20).Out(out Content)).Flex()).Flex().Out(out panel1)).Flex()));
}
