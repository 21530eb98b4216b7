/*
 * Composes the handbook page as one nested expression in Build. The out arguments fill the public
 * fields as the widgets are created, so nothing can be set on them before Build has run. The
 * Content column is built without children.
 */
namespace Kalvenor.Game.Collection;

/// <summary>The handbook: a section for each map, over the reputation that its stars have earned.</summary>
public sealed class uiHandbookWindow : View
{
    public ButtonPress btnClose;
    public ScrollView scrollView;
    public Image rewardIcon;
    public MyText dec, goodValue;

    protected override Widget Build() =>
        FullScreen(Tone.Orange,
            Page("#panel",
                Title("HandbookTitle", Tone.Orange),
                Close("btnClose", out btnClose),
                Scroll("ScrollView", out scrollView, Column("Content", 20)).Flex(),
                Pill("",
                    Icon("rewardIcon", out rewardIcon, 64),
                    Label("dec", out dec, TextStyle.Number),
                    Label("goodValue", out goodValue, TextStyle.Number.Sized(44).In(Palette.Gold))).Gap(18).Pad(40, 10)));
}
