/*
 * Lays out the choice between one free reward and the whole pass. UIPassportTipWindow.InitUI fills
 * lv, comIcon, comNum, price and vipRewards before the window shows, while the remaining texts
 * come from keys given in Build. Its OnAwake ties the three buttons to their actions.
 */
namespace Kalvenor.Game.Shop;

/// <summary>The free reward about to be claimed, beside everything that the pass would pay at once.</summary>
public sealed class uiUIPassportTipWindow : View
{
    public MyText title, desc, lv, comNum, combtnText, btnTxt, price;
    public Image comIcon;
    /// <summary>
    /// claimBtn raises the claim and closes the window at once; vipBtn starts a purchase and leaves
    /// the window open until the BuyPassport event closes it.
    /// </summary>
    public ButtonPress close, claimBtn, vipBtn;
    /// <summary>
    /// Made together with the view because Build embeds this instance.
    /// </summary>
    public PassPrizeShelf vipRewards = new();

    protected override Widget Build() =>
        Window(
            Dialog("#panel",
                Title("title", out title, "Activitytips8", Tone.Orange).With(
                    Tile("#lvbg", Tone.Go, 132, Label("lv", out lv, TextStyle.Title).Cover(16)).Over(Anchor.Left, -10, 4)),
                Close("close", out close),
                Text("BattlePass_7", TextStyle.Heading),
                Stack("#reward", Rays("", 440, Palette.Gold), ItemTile("btnReward", out comIcon, out comNum, size: 220)).Sized(260),
                Row("#vipCaption", 10, Icon(Icons.Crown, 48), Text("BattlePass_8", TextStyle.Name.Sized(34)).Hug()).Centered(),
                Column("#vipList", 0, Embed(vipRewards)).Pad(20, 14).Back(Skins.Rounded, Color.Lerp(Palette.Paper, Palette.Gold, 0.24f)),
                Label("desc", out desc, TextStyle.Small, "Activitytips9"),
                Row("#btngo", 24,
                    Button("claimBtn", out claimBtn, Tone.Go, Label("combtnText", out combtnText, TextStyle.Button.Sized(36), "Activitytips7"))
                        .Sized(400, 136),
                    Button("vipBtn", out vipBtn, Tone.Gold,
                        Icon(Icons.Crown, 68),
                        Column(gap: 0,
                            Label("btnTxt", out btnTxt, TextStyle.Caption, "Activitytips6").Tall(38),
                            Label("price", out price, TextStyle.Button).Tall(56)).Flex()).Sized(440, 136))));
}
