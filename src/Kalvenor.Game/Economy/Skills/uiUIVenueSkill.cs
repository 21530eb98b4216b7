/*
 * Lays out the popup that describes one skill with its icon, text and effect figures. Its close
 * button goes into the inherited closeBtn, and the title is filled through buildingName.
 */
namespace Kalvenor.Game.Economy;

public sealed class uiUIVenueSkill : uiPopupWindow
{
    public MyText buildingName, descText;
    public Image icon;
    public readonly CourseEffectView effects = new(TextStyle.Heading.Sized(56), isCaptioned: true);

    protected override Widget Build() =>
        Popup(
            Dialog("",
                Title("buildingName", out buildingName, tone: Tone.Violet),
                Close("close", out closeBtn),
                Tile("#iconbg", Tone.Violet, 300, Icon("icon", out icon, 230)),
                Label("descText", out descText, TextStyle.Body).AtLeast(0, 100),
                Embed(effects)));
}
