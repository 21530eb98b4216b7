/*
 * Lays out a wide plate for a seasonal pack, with the picture and a discount tag on the left and
 * the name, contents, limit and purchase row on the right. Several widgets are alternatives that
 * share one place, and Build hides none of them itself. The code that binds a product therefore
 * has to switch off the ones that do not apply.
 */
namespace Kalvenor.Game.Shop;

/// <summary>A pack of the season: sweets, diamonds and coins, or a seasonal good in the best one.</summary>
public sealed class uiStoreProduct18Element : View
{
    /// <summary>
    /// RewardLable1 to RewardLable3 and DescLable belong to nodeText1, while NewRewardLable3 is the
    /// whole content of nodeText2. Text set in an inactive block stays unseen.
    /// </summary>
    public MyText titleDesc, price, RewardLable1, RewardLable2, RewardLable3, DescLable, NewRewardLable3, limit;
    public Image icon;
    /// <summary>
    /// CandyImage and LebkuchenImage overlap in one 58 unit square beside RewardLable1, and the
    /// second draws the stocking icon. DiscountNode1 and DiscountNode2 are pinned to the same
    /// corner, and btnBuyMax covers the place of btnBuy, so one of each pair should be active.
    /// </summary>
    public Widget effectNode, hadGetState, btnBuyMax, nodeText1, CandyImage, LebkuchenImage, nodeText2, DiscountNode1, DiscountNode2;
    public ButtonPress btnBuy;

    protected override Widget Build() =>
        StoreLooks.Plate("",
            Stack("",
                Rays("effectNode", 330).Out(out effectNode),
                StoreLooks.Showcase("icon", out icon, 250, Palette.Orange),
                Tag("DiscountNode1", Tone.Danger, Text("Shop_5", TextStyle.Caption.Sized(26))).Pin(Anchor.TopLeft, -10, 10).Out(out DiscountNode1),
                Tag("DiscountNode2", Tone.Gold, Text("Shop_1", TextStyle.Caption.Sized(30))).Pin(Anchor.TopLeft, -10, 10).Out(out DiscountNode2))
                .Sized(280, 300),
            Column("", 10,
                Label("titleDesc", out titleDesc, TextStyle.Title.Sized(42).Left.In(Palette.Gold)),
                Column("nodeText1", 6,
                    Row("", 10,
                        Stack("", Icon("CandyImage", Icons.Candy, 58).Out(out CandyImage), Icon("LebkuchenImage", Icons.Stocking, 58).Out(out LebkuchenImage))
                            .Sized(58),
                        Label("RewardLable1", out RewardLable1, TextStyle.Light.Sized(36).OneLine).Hug()).Hug(),
                    StoreLooks.Line("RewardLable2", Icons.Diamond, out RewardLable2),
                    Row("", 10, Icon(Icons.Coin, 58), Label("RewardLable3", out RewardLable3, TextStyle.Light.Sized(36).OneLine).Hug(),
                        Label("DescLable", out DescLable, TextStyle.Light.Sized(30).In(Palette.Gold).OneLine).Hug()).Hug()).AlignLeft().Out(out nodeText1),
                Column("nodeText2", Label("NewRewardLable3", out NewRewardLable3, TextStyle.Light.Sized(30).Left)).Out(out nodeText2),
                Label("limit", out limit, TextStyle.Light.Sized(28).Left.OneLine),
                Row("", 12,
                    StoreLooks.Bought("hadGetState").Out(out hadGetState),
                    Spacer(),
                    Stack("",
                        StoreLooks.BuyButton("btnBuy", out btnBuy, out price),
                        Tag("btnBuyMax", Tone.Neutral, Text("Common_128", TextStyle.Caption.Sized(30))).Tall(104).Out(out btnBuyMax)).Sized(250, 104))).Flex())
            .FillWidth();
}
