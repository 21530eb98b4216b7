/*
 * Lays out the management screen's frame: a heading that changes with the page, an empty area for
 * the page itself, and two tabs. ManagementWindow creates both pages inside contentRect and fills
 * the heading.
 */
namespace Kalvenor.Game.Collection;

/// <summary>The management screen: a heading, one of two pages, and their tabs.</summary>
public sealed class uiManagementWindow : View
{
    public ButtonPress btnClose, btnLeft, btnRight;
    public Image icon;
    public MyText title, desc;
    public Widget contentRect;

    /// <summary>
    /// The left tab stands for page 0 and the right for page 1, matching their title keys; only the
    /// left carries a badge.
    /// </summary>
    protected override Widget Build() =>
        FullScreen(Tone.Info,
            Page("#panel",
                Title("Management"),
                Close("btnClose", out btnClose),
                Row("descNode", 26,
                    Tile("", Tone.Teal, 170, Icon("icon", out icon, 124).At(0, 6)),
                    Column(4,
                        Label("title", out title, TextStyle.Heading.Left),
                        Label("desc", out desc, TextStyle.Small.Sized(32).Left).AtMost(760, 96)).Flex()),
                Stack("contentRect").FillWidth().Flex().Out(out contentRect),
                Tabs("",
                    Tab("btnLeft", out btnLeft, "ManagementTitle0").With(Badge()),
                    Tab("btnRight", out btnRight, "ManagementTitle1"))));
}
