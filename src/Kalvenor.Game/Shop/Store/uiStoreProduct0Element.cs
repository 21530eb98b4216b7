/*
 * Lays out a wide plate for a gift pack, with the picture and its tags on the left and the name,
 * contents and purchase row on the right. The contents have several alternative blocks stacked in
 * one column: descNode, specialNode and nodeText1 to nodeText3. Build fills in the fields and
 * static texts, and the code that binds a product has to choose which blocks are active.
 */
namespace Kalvenor.Game.Shop;

/// <summary>A gift pack: its picture, what it holds, and its price.</summary>
public sealed class uiStoreProduct0Element : View
{
    /// <summary>
    /// coinDesc stands beside the double income icon, while the coin icon belongs to RewardLable3.
    /// DescLable3 is the gold text to the right of RewardLable3.
    /// </summary>
    public MyText titleDesc, price, diamondDesc, coinDesc, timeDesc, specialDesc, RewardLable1, RewardLable2, RewardLable3, DescLable3;
    public Image icon;
    /// <summary>
    /// noAds lies inside descNode, so hiding descNode hides it too. DiscountNode and
    /// ManagerExtraDes are laid over the picture and do not move the text column.
    /// </summary>
    public Widget effectNode, hadGetState, descNode, noAds, specialNode, nodeText1, nodeText2, nodeText3, DiscountNode, ManagerExtraDes;
    public ButtonPress btnBuy;

    /// <summary>
    /// Of the content blocks, just specialNode is hidden here. The others must be switched off by
    /// the binding code when a pack does not use them, or their fixed texts, such as "Shop_13",
    /// would show.
    /// </summary>
    protected override Widget Build() =>
        StoreLooks.Plate("",
            Stack("",
                Rays("effectNode", 330).Out(out effectNode),
                StoreLooks.Showcase("icon", out icon, 250, Palette.Gold),
                Tag("DiscountNode", Tone.Danger, Text("Shop_5", TextStyle.Caption.Sized(26))).Pin(Anchor.TopLeft, -10, 10).Out(out DiscountNode),
                Tag("ManagerExtraDes", Tone.Violet, Icon("UITextures/StoreSystem/npc_gjfz", 46), Text("CommonNew_1", TextStyle.Caption.Sized(26)))
                    .Over(Anchor.Bottom, 0, 10).Out(out ManagerExtraDes)).Sized(280, 300),
            Column("", 12,
                Label("titleDesc", out titleDesc, TextStyle.Title.Sized(44).Left.In(Palette.Gold)),
                Column("descNode", 6,
                    StoreLooks.Line("diamondDesc", Icons.Diamond, out diamondDesc),
                    StoreLooks.Line("coinDesc", Icons.DoubleIncome, out coinDesc),
                    StoreLooks.Line("timeDesc", Icons.Clock, out timeDesc, "storeSystem3"),
                    Tag("noAds", Tone.Danger, Icon(Icons.NoAds, 44), Text("Shop_9", TextStyle.Caption.Sized(28))).Out(out noAds)).AlignLeft().Out(out descNode),
                Column("specialNode", Label("specialDesc", out specialDesc, TextStyle.Light.Left)).Out(out specialNode).Hidden(),
                Column("nodeText1", Text("Shop_13", TextStyle.Light.Sized(32).Left)).Out(out nodeText1),
                Column("nodeText2", Text("Shop_14", TextStyle.Light.Sized(32).Left)).Out(out nodeText2),
                Column("nodeText3", 6,
                    Row("", 10, Icon(Icons.Clock, 58), Label("RewardLable1", out RewardLable1, TextStyle.Light.Sized(36).Left.OneLine).Hug()).Hug(),
                    StoreLooks.Line("RewardLable2", Icons.Diamond, out RewardLable2),
                    Row("", 10, Icon(Icons.Coin, 58), Label("RewardLable3", out RewardLable3, TextStyle.Light.Sized(36).OneLine).Hug(),
                        Label("DescLable3", out DescLable3, TextStyle.Light.Sized(30).In(Palette.Gold).OneLine).Hug()).Hug())
                    .AlignLeft().Out(out nodeText3),
                Row("", 12,
                    StoreLooks.Bought("hadGetState").Out(out hadGetState),
                    Spacer(),
                    StoreLooks.BuyButton("btnBuy", out btnBuy, out price))).Flex()).FillWidth();
}
