/*
 * Lays out the growth pack page in two blocks. The middle one holds the pack's name and worth, a
 * scrolling list, and the row with the time left and the buy button; the bottom one holds the
 * arrows, the map's name and the dots. Build only creates the widgets and assigns the fields,
 * which are null until it has run; texts without a key, list rows and clicks are left to the code
 * that uses the view.
 */
namespace Kalvenor.Game.Shop;

/// <summary>One map's growth pack: its coaches, what the pack is worth, the price and the time left, and a way to the other maps' packs.</summary>
public sealed class uiGrowGiftWindow : View
{
    /// <summary>
    /// Sets how many grey dots Build makes, not how many packs there are. The dots share a strip
    /// 300 wide.
    /// </summary>
    public const int DotCount = 3;

    public ButtonPress btnClose, btnBuy, leftBtn, rightBtn;
    /// <summary>
    /// content starts as an empty column inside scrollView, and chooseDot is the gold marker, which
    /// Build gives no position of its own.
    /// </summary>
    public Widget middlePanel, bottomPanel, content, dotLayout, chooseDot, buyRow;
    public MyText terrainName, totalDiamond, btnBuyText, leftTime, curTerrainText;
    public ScrollView scrollView;

    protected override Widget Build() =>
        FullScreen(Tone.Violet,
            Page("#panel",
                Title("Shop_4", Tone.Gold),
                Close("btnClose", out btnClose),
                Column("middlePanel", 20,
                    ListRow("",
                        Icon(Icons.Coach, 110),
                        Column(10,
                            Label("terrainName", out terrainName, TextStyle.Heading.Left),
                            Row(Tag("", Tone.Gold,
                                Text("Shop_3", TextStyle.Caption.Sized(32)),
                                Icon(Icons.Diamond, 50),
                                Label("totalDiamond", out totalDiamond, TextStyle.Number.Sized(44)).Hug())).AlignLeft()).Flex()),
                    Scroll("scrollView", out scrollView, Column("content", 14).Out(out content)).Flex(),
                    Row("buyRow", 24,
                        Label("leftTime", out leftTime, TextStyle.Value.Sized(34).Left).Flex(),
                        Button("btnBuy", out btnBuy, Tone.Go, Label("btnBuyText", out btnBuyText, TextStyle.Button.Sized(48))).Sized(360, 124)).Out(out buyRow))
                    .Flex().Out(out middlePanel),
                Row("bottomPanel", 20,
                    IconButton("leftBtn", out leftBtn, Icons.Previous, Tone.Info),
                    Column(10,
                        Label("curTerrainText", out curTerrainText, TextStyle.Name),
                        Stack("dotLayout", [.. Enumerable.Range(0, DotCount).Select(Dot), Icon("chooseDot", Skins.Circle, 34).Colored(Palette.Gold).Out(out chooseDot)])
                            .Sized(300, 40).Out(out dotLayout)).Flex(),
                    IconButton("rightBtn", out rightBtn, Icons.Next, Tone.Info))
                    .Pad(18, 14).Back(Skins.Rounded, Palette.Well).Out(out bottomPanel)));

    /// <summary>
    /// The index becomes part of the widget's name, so a DotCount of 3 gives dot0, dot1 and dot2.
    /// </summary>
    static Widget Dot(int index) => Icon($"dot{index}", Skins.Circle, 26).Colored(Palette.Grey);
}
