/*
 * Builds a page whose banner and countdown lie outside the scroll view, so only the steps move.
 * LayoutGroup is handed out empty and CloseTime is not started here; both are null until Build has
 * run.
 */
namespace Kalvenor.Game.Events;

/// <summary>The sale's banner and its time left, over the list of steps.</summary>
public sealed class uiDoubleConsumeWindow : View
{
    public ButtonPress CloseBtn;
    public CountdownLabel CloseTime;
    public Widget LayoutGroup;

    protected override Widget Build() =>
        Window(
            Page("#", Title("DoubleConsumeTitle", Tone.Violet), Close("CloseBtn", out CloseBtn),
                Picture("banner", SeasonalArt.SaleBanner).With(
                    Pill("", Icon(Icons.Clock, 44), Countdown("CloseTime", out CloseTime, TextStyle.Number.Sized(32))).Over(Anchor.Bottom, 0, 8)),
                Space(4),
                Scroll("ScrollView", out _, Column("Content", Column("LayoutGroup").Out(out LayoutGroup)), "Viewport").Flex()));
}
