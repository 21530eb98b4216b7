/*
 * Builds the shop's tree from the Sections table, which is walked twice: Block makes the headed
 * section in the scroll view and TabButton makes its tab in the bottom bar. The position in
 * Sections is the shared index of Blocks, Shelves, TabNodes and TabButtons, so the same number
 * finds a section and its tab. That position is not the number in the title: "type7Title" is at 5
 * and "type27Title" at 13. Headers, title fields and badges are chosen by the title string, so a
 * renamed title must be changed in those switches too.
 */
namespace Kalvenor.Game.Shop;

/// <summary>
/// The shop: a long column of sections over a bar of tabs, one tab to a section. Both are built in the order of the sections' places in
/// this tree, which the shop's table names, and the window puts them in the table's order.
/// </summary>
public sealed class uiStoreWindow : View
{
    /// <summary>How a section arranges its products.</summary>
    private enum Shelf { Wide, Three, Two }

    private const string Goods = "UITextures/StoreSystem/";

    /// <summary>Every section, by its place in the tree: its title, the picture and words of its tab, and how its products stand.</summary>
    private static readonly (string Title, string Key, string Tab, Shelf Shelf)[] Sections =
    [
        ("type0Title", "storeTitle0", StoreIcons.GiftBagTab, Shelf.Wide),
        ("type1Title", "storeTitle1", Goods + "coin4", Shelf.Three),
        ("type2Title", "storeTitle2", Goods + "daimond3", Shelf.Three),
        ("type3Title", "storeTitle3", Goods + "npc_cwzj", Shelf.Wide),
        ("type4Title", "storeTitle4", Goods + "npc_ms", Shelf.Wide),
        ("type7Title", "storeTitle7", Goods + "luckyCoin2", Shelf.Three),
        ("type8Title", "CommonNew_8", Icons.AdTicket, Shelf.Three),
        ("type9Title", "CommonNew_9", Goods + "jiangzhang1", Shelf.Three),
        ("type10Title", "CommonNew_2", Goods + "bag2", Shelf.Wide),
        ("type11Title", "CommonNew_12", Goods + "box_1", Shelf.Two),
        ("type12Title", "CommonNew_13", Goods + "bag1", Shelf.Three),
        ("type21Title", "CommonNew_32", Goods + "HalloweenGift2", Shelf.Wide),
        ("type26Title", "CommonNew_33", Goods + "ChristmasGift2", Shelf.Wide),
        ("type27Title", "CommonNew_12", Goods + "box_2", Shelf.Two),
    ];

    public ButtonPress closeBtn, TipBg;
    /// <summary>
    /// type3DescValue, type4DescValue and kapaiNum are made inside the headers of "type3Title",
    /// "type4Title" and "type8Title". Taking one of those rows out of Sections leaves its label
    /// null.
    /// </summary>
    public MyText name, type3DescValue, type4DescValue, kapaiNum, tipDesc1, tipDesc2;
    public Widget type0Title, type1Title, type2Title, DoubleTitle, type3Title, type4Title, type7Title, type8Title, type9Title, type10Title;
    /// <summary>
    /// These hold the title slab alone, not the whole section; hiding a section with its products
    /// takes its entry in Blocks.
    /// </summary>
    public Widget type11Title, type12Title, type21Title, type26Title, type27Title;
    /// <summary>
    /// Tip lies inside TipBg, which starts hidden, so TipBg has to be shown for the bubble to
    /// appear. redDiamond, redManager, redBox1 and redBox2 are badges on the tabs, set in
    /// TabButton.
    /// </summary>
    public Widget Content, gotoTypeNode, redDiamond, redManager, redBox1, redBox2, DoubleNode, Tip;
    public ScrollView ScrollView;

    /// <summary>By place in the tree: each section's block, the node its products go under, and its tab.</summary>
    public readonly Widget[] Blocks = new Widget[Sections.Length], Shelves = new Widget[Sections.Length], TabNodes = new Widget[Sections.Length];

    /// <summary>
    /// Filled by TabButton at the same index as TabNodes; the button is the pressable side of that
    /// tab.
    /// </summary>
    public readonly ButtonPress[] TabButtons = new ButtonPress[Sections.Length];

    /// <summary>
    /// The spreads run Block and TabButton over the whole table at once, and this is what fills the
    /// four arrays. The tab grid is 5 wide, so 14 sections make rows of 5, 5 and 4.
    /// </summary>
    protected override Widget Build() =>
        FullScreen(Tone.Violet,
            Page("#panel",
                Stack("#top", Title("name", out name, "storeSystem0", Tone.Gold), Close("closeBtn", out closeBtn)).Cover(),
                Scroll("ScrollView", out ScrollView,
                    Column("Content", 34, [.. Sections.Select(Block)]).Pad(0, 10).Out(out Content), "Viewport").Flex(),
                Column("#bottom", 0,
                    Column("#", 0, Grid("gotoTypeNode", 5, 10, [.. Sections.Select(TabButton)]).Out(out gotoTypeNode)))
                    .Pad(10, 12).Back(Skins.Rounded, Palette.Well)).Gap(18),
            Stack("TipBg", Bubble("Tip", Label("tipDesc1", out tipDesc1, TextStyle.Body.Sized(32)), Label("tipDesc2", out tipDesc2, TextStyle.Small))
                .AtMost(600).Out(out Tip)).Cover(-400).Pressable(out TipBg).Hidden());

    /// <summary>
    /// Makes a section's title, its header and an empty shelf, and records the block and the shelf
    /// under index. Products are added to the shelf later, so the header stays above them.
    /// </summary>
    private Widget Block((string Title, string Key, string Tab, Shelf Shelf) section, int index)
    {
        var title = Row(section.Title, 14, Icon(section.Tab, 86), Text(section.Key, TextStyle.Title.Sized(46).Left).Flex()).Pad(30, 6)
            .Back(Skins.Slab(Tone.Info)).Tall(104);
        // Four sections need more than the plain title. For "type2Title" a second slab,
        // DoubleTitle, covers the first and starts hidden, so showing it replaces the title
        // without moving anything. The other three put a line with a live number under the title.
        var header = section.Title switch
        {
            "type2Title" => Stack("", title,
                Row("DoubleTitle", 14, Icon(section.Tab, 86), Text("DoubleDiamondTitle2", TextStyle.Title.Sized(46).Left).Flex())
                    .Pad(30, 6).Back(Skins.Slab(Tone.Danger)).Tall(104).Cover().Out(out DoubleTitle).Hidden()).FillWidth().Tall(104),
            "type3Title" => Column("", 8, title, Row(Text("storeSystem1", TextStyle.Body.Left).Hug(),
                Label("type3DescValue", out type3DescValue, TextStyle.Heading.In(Palette.Gain)).Hug(), Text("storeSystem3", TextStyle.Body).Hug()).Centered()),
            "type4Title" => Column("", 8, title, Row(Text("storeSystem5", TextStyle.Body.Left).Hug(),
                Label("type4DescValue", out type4DescValue, TextStyle.Heading.In(Palette.Gain)).Hug()).Centered()),
            "type8Title" => Column("", 8, title, Row(Icon(Icons.AdTicket, 64),
                Label("kapaiNum", out kapaiNum, TextStyle.Heading).Hug(), Text("CommonNew_18", TextStyle.Small.Left).Flex()).Pad(20, 0)),
            _ => title,
        };
        // Receives the bare title and not the header, so type3Title, for example, does not include
        // the line with its value.
        Keep(section.Title, title);
        // Three and Two become grids with that many columns, and Wide falls to the default, a
        // single column.
        var shelf = section.Shelf switch
        {
            Shelf.Three => Grid("shelf", 3, 24),
            Shelf.Two => Grid("shelf", 2, 30),
            _ => Column("shelf", 24),
        };
        Shelves[index] = shelf;
        return Blocks[index] = Column($"section{index}", 18, header, shelf);
    }

    /// <summary>
    /// Puts the title into the field of the same name. A name without a case is dropped silently,
    /// so a new section needs its own field and case here if other code is to reach its title.
    /// </summary>
    private void Keep(string titleName, Widget title)
    {
        switch (titleName)
        {
            case "type0Title": type0Title = title; break;
            case "type1Title": type1Title = title; break;
            case "type2Title": type2Title = title; break;
            case "type3Title": type3Title = title; break;
            case "type4Title": type4Title = title; break;
            case "type7Title": type7Title = title; break;
            case "type8Title": type8Title = title; break;
            case "type9Title": type9Title = title; break;
            case "type10Title": type10Title = title; break;
            case "type11Title": type11Title = title; break;
            case "type12Title": type12Title = title; break;
            case "type21Title": type21Title = title; break;
            case "type26Title": type26Title = title; break;
            case "type27Title": type27Title = title; break;
        }
    }

    /// <summary>
    /// Makes the tab for a section and records it under the same index that Block uses, so that
    /// pressing tab 5 can lead to section 5.
    /// </summary>
    private Widget TabButton((string Title, string Key, string Tab, Shelf Shelf) section, int index)
    {
        var tab = Stack($"tab{index}",
            Column("", 0, Icon(section.Tab, 62), Text(section.Key, TextStyle.Caption.Sized(24).Wrapped).Tall(52)).Centered().Cover(new Insets(4, 4, 4, 12)))
            .Back(Skins.Slab(Tone.Paper)).Sized(178, 124).Pressable(out TabButtons[index]);
        TabNodes[index] = tab;
        // Each tab gets a badge named by index, such as "red5". The four sections in the switch
        // rename theirs and keep it in a field; the rest can be found by name alone.
        var badge = Badge($"red{index}");
        tab.AddChild(badge);
        switch (section.Title)
        {
            case "type2Title":
                badge.Name = "redDiamond";
                redDiamond = badge;
                // The mark for doubled diamonds is an extra child of this tab and starts hidden,
                // apart from DoubleTitle, so each has to be shown by itself.
                tab.AddChild(Icon("DoubleNode", StoreIcons.DoubleMark, 58).Over(Anchor.TopLeft, 34, -30).Out(out DoubleNode).Hidden());
                break;
            case "type10Title": (badge.Name, redManager) = ("redManager", badge); break;
            case "type11Title": (badge.Name, redBox1) = ("redBox1", badge); break;
            case "type27Title": (badge.Name, redBox2) = ("redBox2", badge); break;
        }

        return tab;
    }
}
