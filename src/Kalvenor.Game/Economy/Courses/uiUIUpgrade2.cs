/*
 * Lays out the two pages of the course window under a pair of tabs, the venue's in panel0 and the
 * coach's in panel1. Build composes them from the shared stage card and rows, SkillCard and
 * CoachPage, and fills the fields that UIUpgrade2 works with. Neither panel starts hidden; SetPage
 * in that window shows one of them.
 */
namespace Kalvenor.Game.Economy;

public sealed class uiUIUpgrade2 : uiStagedVenueWindow
{
    /// <summary>
    /// Has to equal the number of skills each venue has, because UIUpgrade2 stops drawing the slots
    /// when the counts differ.
    /// </summary>
    const int SkillSlots = 5;

    public ButtonPress page0, page1, skillInfoIcon, coachUpgrade;
    public Widget panel0, panel1, page1RedPoint, coachLock, coachCard, effectCoach, propertyLayout, coachUpgradeMax, coachLimit;
    public MyText page1Name, venueName, descCoach, coachUpgradeDes, coachNeedDiamond, coachBuildValText;
    public Image venueIcon, coachUpgradeIcon;
    public readonly CourseEffectView effects = new(TextStyle.Heading);
    /// <summary>
    /// Filled while the skill slots are built, in slot order; the window uses a place in this list
    /// as the index of the skill.
    /// </summary>
    public readonly List<(ButtonPress Button, Image Icon)> skills = [];

    protected override Widget Build() =>
        VenuePage(Tone.Info,
            Column("#", 18,
                Tabs("",
                    Tab("page0", out page0, "Common_101"),
                    Tab("page1", out page1,
                        Icon("coachLock", Icons.Lock, 48).Out(out coachLock),
                        Label("page1Name", out page1Name, TextStyle.Button.Sized(38)).AtMost(340, 70),
                        Badge("page1RedPoint").Out(out page1RedPoint))),
                Column("panel0", 18, StageCard().Flex(), Rows(), SkillCard()).Flex().Out(out panel0),
                CoachPage().Flex().Out(out panel1)).Flex(),
            Arrows());

    /// <summary>
    /// The spread runs SkillSlot at once for 0 to 4, which gives the slots their left-to-right
    /// order.
    /// </summary>
    Widget SkillCard() =>
        Card("#",
            Row(gap: 16,
                Text("Common_91", TextStyle.Name.Left).Flex(),
                Embed(effects, "#heathInfo"),
                IconButton("skillInfoIcon", out skillInfoIcon, Icons.Info, size: 60)).Tall(64),
            Row("gridOver", 30, [.. Enumerable.Range(0, SkillSlots).Select(SkillSlot)]).Centered());

    /// <summary>
    /// Button and icon are local to each call, so the pair that is stored belongs to this slot
    /// alone.
    /// </summary>
    Widget SkillSlot(int index) =>
        Stack($"skill{index}", Icon("icon", out var icon, 124)).Back(Skins.Rounded).Sized(150).Pressable(out var button).Do(_ => skills.Add((button, icon)));

    /// <summary>
    /// The rays come before the card in their stack so that they shine from behind it. The upgrade
    /// button and the maximum mark share one place, and ShowCoachPrice turns on one or the other.
    /// The column propertyLayout is left empty here, for WakeCoachPage to fill with a row per
    /// factor.
    /// </summary>
    Widget CoachPage() =>
        Column("panel1", 18,
            Card("",
                Row(gap: 30,
                    Stack(Rays("effectCoach", 640).Hidden().Out(out effectCoach), Embed<uiItemManager>("#ItemManager#", out _).Scaled(1.16f).Out(out coachCard))
                        .Sized(350, 460),
                    Column(gap: 10,
                        Icon("venueIcon", out venueIcon, 270).FillWidth(),
                        Label("venueName", out venueName, TextStyle.Heading).Tall(60),
                        Label("descCoach", out descCoach, TextStyle.Small).Tall(110)).Flex()).Flex()).Flex(),
            Column("propertyLayout", 14).Out(out propertyLayout),
            Stack(
                Button("coachUpgrade", out coachUpgrade, Tone.Go,
                    Label("coachUpgradeDes", out coachUpgradeDes, TextStyle.Button).AtMost(230, 90),
                    Icon("coachUpgradeIcon", out coachUpgradeIcon, 64),
                    Label("coachNeedDiamond", out coachNeedDiamond, TextStyle.Button)).Cover(),
                UpgradeOffer.MaxMark("coachUpgradeMax").Out(out coachUpgradeMax),
                UpgradeOffer.GateBadge("coachLimit", out coachBuildValText).Out(out coachLimit).Do(_ => coachBuildValText.Color = Palette.Coral))
            .Sized(520, 130));
}
