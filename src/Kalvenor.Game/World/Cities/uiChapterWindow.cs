/*
 * Lays out the page and exposes the widgets that ChapterWindow drives: it listens to closeBtn and
 * rewrites buildNum whenever it refreshes the cities.
 */
namespace Kalvenor.Game.World;

/// <summary>A page of city cards under the current build value.</summary>
public sealed class uiChapterWindow : View
{
    public MyText buildNum;
    public ButtonPress closeBtn;
    public ScrollView ScrollView;
    /// <summary>
    /// Built empty; ChapterWindow adds one card per main map when it awakes.
    /// </summary>
    public Widget Content;

    protected override Widget Build() =>
        FullScreen(Tone.Info,
            Page("#panel",
                Title("ChapterWindow1"),
                Close("closeBtn", out closeBtn),
                Pill("#",
                    Icon(Icons.BuildValue, 56),
                    Text("ChapterWindow3", TextStyle.Caption.Sized(34)),
                    Label("buildNum", out buildNum, TextStyle.Number.In(Palette.Gold))).Hug(),
                Scroll("ScrollView", out ScrollView, Column("Content", 20).Pad(10).Out(out Content), "Viewport").Flex()));
}
