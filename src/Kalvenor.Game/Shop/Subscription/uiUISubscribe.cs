/*
 * Builds both faces of the membership window in one tree: nodeGetNo with the benefits and three
 * plans, and nodeGet with the same benefits and the gift button. The second starts hidden, and the
 * window that owns the view switches between them. Benefits, Plan and Link build the repeated
 * parts and pass the widgets to be filled or bound back through out parameters.
 */
namespace Kalvenor.Game.Shop;

/// <summary>The gold membership: what it gives, the three ways to pay for it, and for a member the day's gift.</summary>
public sealed class uiUISubscribe : View
{
    public ButtonPress close, subscribe0, subscribe1, subscribe2, get, des0, des1, des2, des3;
    public MyText reward0, reward1, reward2, reward3, reward4, price0, price1, price2;
    public MyText rewardGet0, rewardGet1, rewardGet2, rewardGet3, rewardGet4, getText, subDes;
    public Widget nodeGetNo, nodeGet;

    /// <summary>
    /// Paired with the benefit lines by position: entry i stands beside the label ending in i. A
    /// new order here needs the same order in the texts that UISubscribe.UpdateState sets, and
    /// Benefits reads five entries.
    /// </summary>
    private static readonly string[] BenefitIcons = [Icons.Diamond, "Assets/UnResources/UISprites/StoreSystem/shopManager_1_little", Icons.Coin, Icons.Bolt, Icons.ArrowDown];

    protected override Widget Build() =>
        FullScreen(Tone.Gold,
            Dialog("#",
                Title("title", out _, "UISubscribe0", Tone.Gold),
                Close("close", out close),
                Stack("", Rays("", 560), Icon(StoreIcons.MemberCard, 300)).Sized(300, 230),
                Column("nodeGetNo", 14,
                    Benefits("reward", out reward0, out reward1, out reward2, out reward3, out reward4),
                    Text("UISubscribe6", TextStyle.Small.Sized(26)),
                    Row("", 16,
                        Plan("subscribe0", out subscribe0, "price0", out price0, Tone.Info, ""),
                        Plan("subscribe1", out subscribe1, "price1", out price1, Tone.Violet, "UISubscribe7"),
                        Plan("subscribe2", out subscribe2, "price2", out price2, Tone.Go, "UISubscribe8")).Pad(new Insets(0, 26, 0, 0)).Centered()).Out(out nodeGetNo),
                Column("nodeGet", 14,
                    Benefits("rewardGet", out rewardGet0, out rewardGet1, out rewardGet2, out rewardGet3, out rewardGet4),
                    Button("get", out get, Tone.Go, Label("getText", out getText, TextStyle.Button)).Wide(420)).Out(out nodeGet).Hidden(),
                // The terms come with bright colours in them, so they sit on the same dark plaque as the benefits.
                Row(Label("subDes", out subDes, TextStyle.Light.Sized(22).Left).Flex()).Pad(18, 10).Back(Skins.Rounded, Palette.Night).AtMost(880),
                Row("", 12,
                    Link("des0", out des0, "UISubscribe10"), Link("des1", out des1, "UISubscribe11"),
                    Link("des2", out des2, "UISubscribe15"), Link("des3", out des3, "UISubscribe0")).Centered()).Gap(18));

    /// <summary>
    /// The prefix keeps the names of the two lists apart: "reward" gives reward0 to reward4, and
    /// "rewardGet" gives rewardGet0 to rewardGet4.
    /// </summary>
    private static Widget Benefits(string prefix, out MyText line0, out MyText line1, out MyText line2, out MyText line3, out MyText line4)
    {
        // A lambda cannot capture an out parameter, so the labels are gathered in an array first
        // and copied out afterwards.
        var lines = new MyText[5];
        // Spreading the query into the collection runs it at once, and that is what fills lines.
        // Left lazy, the copy below would hand out nulls.
        var column = Column("", 8, [.. Enumerable.Range(0, 5).Select(i =>
            Row("", 14, Icon(BenefitIcons[i], 56), Label($"{prefix}{i}", out lines[i], TextStyle.Light.Sized(32).Left).Flex()).Pad(18, 6))])
            .Pad(12).Back(Skins.Rounded, Palette.Night);
        (line0, line1, line2, line3, line4) = (lines[0], lines[1], lines[2], lines[3], lines[4]);
        return column;
    }

    private static Widget Plan(string name, out ButtonPress button, string priceName, out MyText price, Tone tone, string badgeKey)
    {
        var plan = Button(name, out button, tone, Label(priceName, out price, TextStyle.Button.Sized(32))).Sized(280, 110);
        if (badgeKey != "")
        {
            // The badge is a child of the button, so it moves and hides with it, and it is laid
            // over the top right corner.
            plan.AddChild(Tag("", Tone.Danger, Text(badgeKey, TextStyle.Caption.Sized(24))).Over(Anchor.TopRight, -30, 0).Turned(-8));
        }

        return plan;
    }

    /// <summary>
    /// Pressable turns the text into a ButtonPress, so the window binds a link in the same action
    /// map as its other buttons.
    /// </summary>
    private static Widget Link(string name, out ButtonPress button, string key) =>
        Text(key, TextStyle.Small.Sized(24).In(Palette.Blue)).Named(name).Hug().Pressable(out button);
}
