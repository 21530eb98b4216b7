/*
 * Lays out the end-of-season dialog: title, pass picture, a shelf of rewards, and a row with the
 * claim and buy buttons. Build assigns the labels and buttons through out parameters, and code
 * that uses the view fills and wires them.
 */
namespace Kalvenor.Game.Shop;

/// <summary>The season is over: what it still owes, and a last offer of the pass.</summary>
public sealed class uiUIPassportOverWindow : View
{
    /// <summary>
    /// combtnText and price get no text key in Build, unlike the others, so their wording must come
    /// from the code that uses the view.
    /// </summary>
    public MyText toptitle, title, desc, combtnText, btnTxt, price;
    public ButtonPress btnClose, claimBtn, vipBtn;
    public PassPrizeShelf rewards = new();

    protected override Widget Build() =>
        Window(
            Dialog("#panel",
                Title("toptitle", out toptitle, "BattlePass_2", Tone.Orange),
                Close("btnClose", out btnClose),
                Stack("#picture", Rays("", 420, Palette.Gold), Icon(Icons.Pass, 200)).Sized(240),
                Label("title", out title, TextStyle.Body, "BattlePass_5"),
                Embed(rewards, "#rewards"),
                Label("desc", out desc, TextStyle.Small, "Activitytips9"),
                Row("#buttons", 24,
                    Button("claimBtn", out claimBtn, Tone.Go, Label("combtnText", out combtnText, TextStyle.Button.Sized(36))).Sized(400, 136),
                    Button("vipBtn", out vipBtn, Tone.Gold,
                        Icon(Icons.Crown, 68),
                        Column(gap: 0,
                            Label("btnTxt", out btnTxt, TextStyle.Caption, "Activitytips6").Tall(38),
                            Label("price", out price, TextStyle.Button).Tall(56)).Flex()).Sized(440, 136))));
}
