/*
 * Lays out the dialog that offers offline income and keeps handles to the parts that change. Build
 * makes the widget tree in one expression, and its out arguments fill the fields as the parts are
 * made, so the fields are usable only once Build has run. It sets no amounts and attaches no
 * clicks; that is left to whoever holds the view.
 */
namespace Kalvenor.Game.Collection;

/// <summary>Welcome back: what the gym earned overnight, and three ways to take it.</summary>
public sealed class uiOfflineIncomeWindow : View
{
    public MyText incomeCount, incomeScaleDesc, guestCount, timeMax, timeCur, buyCostCount;
    public Image timeBar;
    public ButtonPress btnClose, btnAd, btnBuy, btnGoStore, info;
    /// <summary>
    /// Whole containers rather than single parts: guestNode is the guest row with its info button,
    /// and multipliers holds btnAd and btnBuy together, so hiding either takes its contents along.
    /// </summary>
    public Widget guestNode, multipliers;

    /// <summary>
    /// The six labels with a field get no text here. buyDesc is the reverse: its text key is given
    /// and its handle discarded, so no field reaches it.
    /// </summary>
    protected override Widget Build() =>
        FullScreen(Tone.Night,
            Dialog("#panel",
                Title("OfflineIncome1"),
                Picture("Image", CollectionArt.NightGym),
                Text("OfflineIncome2", TextStyle.Value),
                Row(Icon(Icons.Coins, 130), Label("incomeCount", out incomeCount, TextStyle.Huge.In(Palette.Gold))).Centered(),
                Label("incomeScaleDesc", out incomeScaleDesc, TextStyle.Gain),
                ListRow("guestNode",
                    Icon(Icons.Guests, 70),
                    Text("OfflineIncome18", TextStyle.Body.Sized(32).Left).Flex(),
                    Label("guestCount", out guestCount, TextStyle.Gain.Sized(44)),
                    IconButton("info", out info, Icons.Help, size: 64)).Pad(22, 12).Out(out guestNode),
                Card("managerBg",
                    Bar("", out timeBar, Tone.Info, Label("timeMax", out timeMax, TextStyle.Caption.Sized(32))).Tall(54),
                    Label("timeCur", out timeCur, TextStyle.Small.OneLine),
                    Row("managerNode",
                        Icon(Icons.TimeIncome, 100),
                        Label("buyDesc", out _, TextStyle.Body.Sized(28).Left.In(Color.White), "OfflineIncome22").Flex(),
                        Button("btnGoStore", out btnGoStore, Tone.Orange, "Common_29").Sized(170, 96)).Pad(18, 12).Back(Skins.Rounded, Palette.Ink)),
                Row(24,
                    VideoButton("btnAd", out btnAd, "OfflineIncome3").Flex(),
                    Button("btnBuy", out btnBuy, Tone.Violet,
                        Text("OfflineIncome4", TextStyle.Button),
                        Icon(Icons.Diamond, 54),
                        Label("buyCostCount", out buyCostCount, TextStyle.Button)).Flex()).Out(out multipliers),
                Button("btnClose", out btnClose, Tone.Go, "Common_30").Wide(420)).Gap(18).At(0, -30));
}
