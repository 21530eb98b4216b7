namespace Kalvenor.Game.Shop;

/// <summary>What a purchase has just given: a grid of the pack's goods, or the hired manager's portrait with the bonus they bring.</summary>
public sealed class uiStoreRewardWindow : View
{
    public const float CellSize = 200;
    public const int Columns = 3;

    /// <summary>One row of cells with its line; the grid scrolls beyond three.</summary>
    public const float RowHeight = CellSize + 84;

    public MyText title, npcName, npcDesc, npcDescPrefix, npcDescValue, npcDescSuffix, btnTxt;
    public Widget giftNode, itemList, npcNode, scrollBox;
    public Image roleBg, roleIcon;
    public ScrollView scroll;
    public ButtonPress btnSure;

    protected override Widget Build() =>
        Window(
            Dialog("#panel",
                Title("title", out title, "storeSystem11", Tone.Orange),
                Column("giftNode", 20,
                    Text("storeSystem14", TextStyle.Value),
                    Scroll("scroll", out scroll, Grid("itemList", Columns, 24, Cell()).Out(out itemList)).Out(out scrollBox)).Out(out giftNode),
                Column("npcNode", 16,
                    Stack("portrait",
                        Icon("roleBg", out roleBg, 460, Skins.Rays).Colored(Palette.Gold.WithAlpha(0.8f)),
                        Icon("", Skins.Glow, 380).Colored(Color.White.WithAlpha(0.7f)),
                        Icon("roleIcon", out roleIcon, 300)).Sized(460, 400),
                    Label("npcName", out npcName, TextStyle.Heading),
                    Label("npcDesc", out npcDesc, TextStyle.Body).Wide(820),
                    Pill("npcDescLine",
                        Label("npcDescPrefix", out npcDescPrefix, TextStyle.Light),
                        Label("npcDescValue", out npcDescValue, TextStyle.Light.In(Palette.Gain)),
                        Label("npcDescSuffix", out npcDescSuffix, TextStyle.Light))).Out(out npcNode),
                Button("btnSure", out btnSure, Tone.Go, Label("btnTxt", out btnTxt, TextStyle.Button, "Common_30")).Wide(420)).Gap(26));

    /// <summary>The template cell, the first child of the grid: a picture of the thing and what it is or how much.</summary>
    public static Widget Cell() =>
        Column("item", 8,
            Tile("frame", Tone.Info, CellSize, Icon("icon", out _, CellSize * 0.74f)),
            Label("name", out _, TextStyle.Name).Sized(CellSize + 60, 52));
}
