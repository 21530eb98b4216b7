/*
 * Composes the main screen from groups anchored to its edges and builds the icons in the corners;
 * the top strip and the sides come from the other methods that Build calls. Icons are made by
 * Feature, Offer and Shortcut, or embedded directly where they need their own view class. As the
 * tree is built, out arguments fill the public fields through which MainWindow works, so none may
 * be read before Build has run. Node names are passed as strings beside the fields and should be
 * changed with care.
 */
namespace Kalvenor.Game.Hud;

/// <summary>The main screen. Its groups hold to the edges, so that a wider window shows more of the gym.</summary>
public sealed partial class uiMainWindow : View
{
    /// <summary>
    /// Public because MainWindow slides the banner back to this height after showing it. TaskBanner
    /// starts it there, and the two must agree.
    /// </summary>
    public const float BannerRest = 300;
    /// <summary>
    /// Distance from the window's edges. It is used with a minus sign at the right, where offsets
    /// inwards are negative.
    /// </summary>
    private const float Margin = 24;

    /// <summary>The room between icons leaves space for their names.</summary>
    private const float IconGap = 24;

    /// <summary>
    /// The groups as wholes. MainWindow switches six of them by bit for pictures and fits
    /// topCenter, rightTop and leftCenter to the screen's top.
    /// </summary>
    public Widget bg, CandyPosition, topCenter, rightTop, rightCenter, rightBottom, leftCenter, leftBottom;
    public Widget rightTopSysNode, actTerrainbackNode, subscripbe, activityTerrainElement, completeTaskAnim;
    public Widget blindBoxStart, noAds, GiftNewPlayer, GiftSpecial, DoubleConsume, growthGift, netCoachGift, carbonBasedGift, gift2, PiggyBank;
    public Widget videoDouble, store, card, task, turntable, manager, passport, handbook, activityTerrain;
    public ButtonPress actTerrainBackBtn, btnsubscripbe;

    /// <summary>
    /// The counters and the banner bring their own Canvas with order 100, so their layer does not
    /// hang on their place in this list.
    /// </summary>
    protected override Widget Build() =>
        ClearWindow(
            Stack("bg",
                Stack("CandyPosition").Over(Anchor.Top, 300, -220).Out(out CandyPosition),
                Stack("leftTop").Over(Anchor.TopLeft),
                LeftCenter().Out(out leftCenter),
                LeftBottom().Out(out leftBottom),
                RightTop().Out(out rightTop),
                RightCenter().Out(out rightCenter),
                RightBottom().Out(out rightBottom),
                TopCenter().Out(out topCenter),
                TaskBanner().Out(out completeTaskAnim)).Cover().Out(out bg));

    private static Widget Feature(string name, string art, string captionKey, Tone tone) =>
        Embed(name, new uiSysIcon { Art = art, CaptionKey = captionKey, Tone = tone });

    /// <summary>
    /// Differs from Feature only in setting IsOffer, which leaves the look of an offer to
    /// uiSysIcon.
    /// </summary>
    private static Widget Offer(string name, string art, string captionKey, Tone tone) =>
        Embed(name, new uiSysIcon { Art = art, CaptionKey = captionKey, Tone = tone, IsOffer = true });

    /// <summary>A button that looks like a feature's, but has no row in the feature table.</summary>
    private static Widget Shortcut(string name, out ButtonPress button, string art, string captionKey, Tone tone)
    {
        // Built without a name, and with its view handed out, because the name is meant for the
        // button inside. The caller then names the icon itself: for the way home the button is
        // actTerrainBackBtn and the icon around it actTerrainbackNode.
        var icon = Feature("", art, captionKey, tone).Out(out uiSysIcon view);
        (button = view.btnSys).Node.Name = name;
        // Clears the name of the node around the button, so that only the button and the icon
        // carry names. The button must lie inside another node, or there is no parent to rename.
        button.Node.Parent!.Name = "";
        return icon;
    }

    /// <summary>
    /// The two shortcuts stand among the features but get their taps from MainWindow.BindButtons,
    /// through the buttons handed out here. Settings, management, chapter and tower are kept in no
    /// field, so their names are the only handle this class gives on them.
    /// </summary>
    private Widget RightTop() =>
        Stack("rightTop",
            Column("rightTopSysNode", IconGap,
                Feature("setting", Icons.Settings, "UIMain_2", Tone.Night),
                Feature("management", Icons.Management, "Main_Manage", Tone.Info),
                Feature("chapter", Icons.Cities, "Main_Cities", Tone.Teal),
                Shortcut("actTerrainBackBtn", out actTerrainBackBtn, HudIcons.Home, "Main_Home", Tone.Go)
                    .Named("actTerrainbackNode").Out(out actTerrainbackNode),
                Feature("tower", Icons.Tower, "Main_Show", Tone.Pink),
                Feature("card", Icons.Cards, "Main_Cards", Tone.Orange).Out(out card),
                Shortcut("btnsubscripbe", out btnsubscripbe, Icons.Crown, "Main_Member", Tone.Violet).Named("subscripbe").Out(out subscripbe))
                .Wide(uiSysIcon.Side).Pin(Anchor.TopRight).Out(out rightTopSysNode)).Over(Anchor.TopRight);

    /// <summary>
    /// The ten offers fill two columns, five rows if all are showing, with a gap of 24 + 6 = 30.
    /// The grid is pinned by its bottom left corner 200 up, so it grows upwards and leaves the
    /// space below to store and videoDouble, which stand side by side at 38.
    /// </summary>
    private Widget LeftBottom() =>
        Stack("leftBottom",
            Grid("leftBottomSysNode", 2, IconGap + 6,
                Offer("blindBoxStart", Icons.Egg, "UIGift1", Tone.Violet).Out(out blindBoxStart),
                Offer("noAds", Icons.NoAds, "NoAds", Tone.Gold).Out(out noAds),
                Offer("GiftNewPlayer", HudIcons.StarterPack, "Main_Starter", Tone.Teal).Out(out GiftNewPlayer),
                Offer("GiftSpecial", HudIcons.SpecialPack, "Main_Special", Tone.Pink).Out(out GiftSpecial),
                Offer("DoubleConsume", HudIcons.GemSale, "DoubleConsumeTitle", Tone.Night).Out(out DoubleConsume),
                Offer("growthGift", HudIcons.GrowthPack, "Main_Growth", Tone.Gold).Out(out growthGift),
                Offer("netCoachGift", HudIcons.NetCoachPack, "EmployeeTypeName1", Tone.Violet).Out(out netCoachGift),
                Offer("carbonBasedGift", HudIcons.CarbonPack, "EmployeeTypeName1", Tone.Orange).Out(out carbonBasedGift),
                Offer("gift2", HudIcons.CelebrityPack, "UIPack_3", Tone.Danger).Out(out gift2),
                Offer("PiggyBank", Icons.PiggyBank, "Main_PiggyBank", Tone.Info).Out(out PiggyBank))
                .AlignLeft().Hug().Pin(Anchor.BottomLeft, Margin, 200),
            Feature("store", Icons.Store, "storeSystem0", Tone.Gold).Pin(Anchor.BottomLeft, Margin, 38).Out(out store),
            Feature("videoDouble", Icons.DoubleIncome, "UIAds7", Tone.Go).Pin(Anchor.BottomLeft, 170, 38).Out(out videoDouble))
            .Over(Anchor.BottomLeft);

    /// <summary>
    /// Three levels, each pinned to the corner by itself: the task row at 23, the icons at 200 and
    /// the alerts at 380. A change in the height of one does not move the others, so a taller row
    /// needs new offsets above it. Four of the icons have view classes of their own and are
    /// embedded directly, since Feature makes only a plain uiSysIcon.
    /// </summary>
    private Widget RightBottom() =>
        Stack("rightBottom",
            Row(IconGap + 6,
                Embed("activityTerrain", new uiSysIconActivityTerrain { Tone = Tone.Orange }).Out(out activityTerrain),
                Embed("passport", new uiSysIconPassport { Art = Icons.Pass, Tone = Tone.Gold }).Out(out passport),
                Feature("manager", Icons.Coach, "Main_Coaches", Tone.Danger).Out(out manager),
                Embed("handbook", new uiSysIconHandbook { Art = Icons.Handbook, CaptionKey = "Bagui3", Tone = Tone.Teal }).Out(out handbook))
                .Hug().Pin(Anchor.BottomRight, -Margin, 200),
            Row("rightBottomSysNode", IconGap,
                Feature("turntable", Icons.Wheel, "Main_Wheel", Tone.Violet).Out(out turntable),
                Embed("task", new uiSysIconTask()).Out(out task)).Hug().Tall(146).Pin(Anchor.BottomRight, -Margin, 23),
            Alerts().Pin(Anchor.BottomRight, -170, 380)).Over(Anchor.BottomRight);

    /// <summary>
    /// Two offsets add up: the outer stack rests 300 above the top edge and the slab hangs 210
    /// below the stack, which leaves it 300 - 210 = 90 above the edge, out of sight. When
    /// MainWindow moves the stack to 0, the slab stands 210 below the edge. Taps pass through it to
    /// whatever lies beneath.
    /// </summary>
    private static Widget TaskBanner() =>
        Stack("completeTaskAnim",
            Row(gap: 18, Icon(Icons.Done, 84), Text("Common_121", TextStyle.Title.Sized(50)).Flex())
                .Pad(new Insets(30, 0, 40, 10)).Back(Skins.Slab(Tone.Go)).Sized(620, 130).At(0, -210))
            .Over(Anchor.Top, 0, BannerRest).ClickThrough().Having(new Canvas { Order = AboveWindows });
}
