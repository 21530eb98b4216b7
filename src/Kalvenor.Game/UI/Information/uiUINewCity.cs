/*
 * Declares the view that UINewCity fills in: a dialog about the map with a separate column below
 * it. Build sets the fields, so it must run before UINewCity uses them.
 */
namespace Kalvenor.Game.UI;

/// <summary>The next map's picture, name and welcome gift, over room for a promotion.</summary>
public sealed class uiUINewCity : View
{
    public ButtonPress close, go;
    public Image cityIcon;
    public MyText cityName, cityDesc, rewardNum;
    /// <summary>
    /// Starts empty. UINewCity creates its remove-ads element in it, and hides it when there is
    /// nothing to promote.
    /// </summary>
    public Widget gotoFunc;

    /// <summary>
    /// Sized replaces the icon's 0 with 860 by 480, as the picture is not square.
    /// </summary>
    protected override Widget Build() =>
        Window(
            Column("#", gap: 30,
                Dialog("",
                    Title("UINewCity1"),
                    Close("close", out close),
                    Icon("cityIcon", out cityIcon, 0).Sized(860, 480),
                    Column("#",
                        Label("cityName", out cityName, TextStyle.Heading.Sized(54)),
                        Label("cityDesc", out cityDesc, TextStyle.Body.In(Palette.Muted)),
                        ListRow("", Text("Common_84", TextStyle.Name), Icon(Icons.Diamond, 80), Label("rewardNum", out rewardNum, TextStyle.Title))),
                    Button("go", out go, Tone.Go, "Common_29").Wide(400)),
                Column("gotoFunc").Out(out gotoFunc)));
}
