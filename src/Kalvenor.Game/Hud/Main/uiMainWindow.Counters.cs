/*
 * Builds the strip of counters that stays at the top of the main screen. TopCenter is called once
 * by Build, and its nested out arguments fill the public fields as the tree is put together, so
 * the fields are null before that. The six counters all go through Counter, which fixes their
 * height and the room for icon and number. The window then writes the amounts and listens to the
 * buttons.
 */
namespace Kalvenor.Game.Hud;

// The counters along the top.
public sealed partial class uiMainWindow
{
    /// <summary>Over ordinary windows, in which the player spends, and under pop-ups.</summary>
    private const int AboveWindows = 100;

    /// <summary>
    /// Shared by the counters and the empty stack beneath them, so that belowCounters is as tall as
    /// the row above it.
    /// </summary>
    private const float CounterHeight = 68;

    public Widget currencyNode, moneydElement, buildValChangeEffect, luckyMax, belowCounters;
    /// <summary>
    /// Money has no button here: its counter is the plain widget moneydElement, the only one of the
    /// six that is not pressable.
    /// </summary>
    public ButtonPress buildValElement, diamondElement, personElement, luckyElement, gloryElement;
    public MyText buildValCount, moneyCount, diamondCount, personCount, luckyCount, gloryCount;
    public Slider progressLucky;
    public Image gloryIcon;

    /// <summary>
    /// The plate starts 30 in from the left, so that the icon sticks out beyond it, and the number
    /// starts at 84 to clear the icon. Extras claim space on the right, where the inset grows from
    /// 20 to 52. The diamond counter, 254 wide, thus leaves 254 - 84 - 52 = 118 for its number, and
    /// money, without extras, 286 - 84 - 20 = 182. Extras come before the number in the stack, so
    /// that the lucky gauge lies behind it.
    /// </summary>
    private static Widget Counter(string name, float width, Widget icon, Widget count, params Widget[] more) =>
        Stack(name, [
            Picture("", HudIcons.Counter).Cover(new Insets(30, 0, 0, 0)),
            .. more,
            count.Cover(new Insets(84, 4, more.Length > 0 ? 52 : 20, 6)),
            icon.Over(Anchor.Left, 40, 2)]).Sized(width, CounterHeight);

    private static Widget Amount(string name, out MyText count) => Label(name, out count, TextStyle.Number.Sized(36));

    /// <summary>
    /// Sits in the space that Counter's wider right inset keeps free of the number.
    /// </summary>
    private static Widget Corner(string name, string icon) => Icon(name, icon, 50).Over(Anchor.Right, -28);

    /// <summary>
    /// The Canvas belongs to the column in currencyNode, so the activity element beside it is not
    /// lifted above windows. The lucky and glory counters start hidden and have to be shown by
    /// code. gloryIcon is built without a picture, which must be set as well.
    /// </summary>
    private Widget TopCenter() =>
        Stack("topCenter",
            Embed<uiActivityTerrainElement>("ui#ActivityTerrainElement", out _).Out(out activityTerrainElement),
            Stack("currencyNode",
                Column("CurrencyElement", 22,
                    Row(gap: 10,
                        Counter("buildValElement", 228,
                            Icon("buildValIcon", Icons.BuildValue, 92)
                                .With(Effect("buildValChangeEffect", "EffectRes/fx_progress").Out(out buildValChangeEffect).Hidden()),
                            Amount("buildValCount", out buildValCount)).Pressable(out buildValElement),
                        Counter("moneydElement", 286, Icon("moneyIcon", Icons.Coin, 88), Amount("moneyCount", out moneyCount))
                            .Out(out moneydElement),
                        Counter("diamondElement", 254, Icon("diamondIcon", Icons.Diamond, 88), Amount("diamondCount", out diamondCount),
                            Corner("diamondAddBtn", Icons.Plus)).Pressable(out diamondElement),
                        Counter("personElement", 246, Icon("personIcon", Icons.Guests, 88), Amount("personCount", out personCount),
                            Corner("personAddBtn", Icons.Info)).Pressable(out personElement),
                        Counter("luckyElement", 250, Icon(Icons.LuckyCoin, 84), Amount("luckyCount", out luckyCount),
                            Gauge("progressLucky", out progressLucky, Tone.Go).Cover(new Insets(50, 4, 4, 4)),
                            Tag("luckyMax", Tone.Danger, Text("Common_128", TextStyle.Caption.Sized(20))).Pad(12, 5)
                                .Over(Anchor.TopRight, -26, -4).Out(out luckyMax)).Pressable(out luckyElement).Hidden(),
                        Counter("gloryElement", 240, Icon("gloryIcon", out gloryIcon, 84), Amount("gloryCount", out gloryCount),
                            Corner("", Icons.Plus)).Pressable(out gloryElement).Hidden()),
                    Stack().Tall(CounterHeight).Out(out belowCounters))
                    .Wide(Screen.DesignWidth).Pin(Anchor.Top, 0, -30).Having(new Canvas { Order = AboveWindows })).Out(out currencyNode))
            .Over(Anchor.Top);
}
