/*
 * Lays out an icon with three stacked labels beside it that take up the rest of the row; the first
 * keeps to one line and the second to a 350 by 76 box.
 */
namespace Kalvenor.Game.Collection;

/// <summary>One trait of a customer.</summary>
public sealed class uiDetailPersonalityItem : View
{
    public Image icon;
    public MyText name, desc1, desc2;

    protected override Widget Build() =>
        ListRow("",
            Icon("icon", out icon, 84),
            Column(0,
                Label("name", out name, TextStyle.Small.Sized(26).OneLine.Left),
                Label("desc1", out desc1, TextStyle.Body.Sized(28).Left).AtMost(350, 76),
                Label("desc2", out desc2, TextStyle.Gain.Sized(28).Left)).AlignLeft().Flex()).Gap(14).Pad(16, 10);
}
