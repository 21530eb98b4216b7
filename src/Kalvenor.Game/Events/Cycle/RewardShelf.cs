/*
 * Shows a changing set of rewards with as few new cells as possible. Show fills the existing cells
 * in order, creates one only when they run out, and hides the surplus: after five rewards, a call
 * with two refills the first two and hides the other three. Build must have run first, as it
 * supplies the row and the empty notice.
 */
namespace Kalvenor.Game.Events;

/// <summary>A captioned row of rewards that scrolls sideways. Its cells are kept from one showing to the next.</summary>
public sealed class RewardShelf(string captionKey, string captionIcon, Tone tone) : View
{
    private readonly List<UIActTerrainAwardItem> cells = [];
    private Widget row = null!, empty = null!;

    /// <param name="rewards">Amounts by prop.</param>
    public void Show(IEnumerable<KeyValuePair<int, int>> rewards)
    {
        var shown = 0;
        foreach (var (prop, count) in rewards)
        {
            if (shown == cells.Count)
            {
                // The tone is set once, at creation, because it is fixed for the whole shelf.
                cells.Keep(UICtrl.CreateElement<UIActTerrainAwardItem>(row)).SetTone(tone);
            }

            cells[shown++].InitView(prop, count);
        }

        // Covers the used cells too, since an earlier, shorter list may have hidden them.
        foreach (var (index, cell) in cells.Index())
        {
            cell.SetShow(index < shown);
        }

        empty.SetActive(shown == 0);
    }

    protected override Widget Build() =>
        Card("",
            Row(gap: 10, Icon(captionIcon, 48), Text(captionKey, TextStyle.Name.Sized(34).Left).Flex()),
            ScrollSideways("ScrollView", out _, Row("Content", 12).AlignLeft().Out(out row), "Viewport").Tall(uiUIActTerrainAwardItem.Side)
                .With(Text("ActivityNothingToCollect", TextStyle.Body.In(Palette.Muted)).Cover().Out(out empty)))
            .Gap(6).Pad(20, 14).Colored(Color.Lerp(Palette.Paper, tone.Color(), 0.24f));
}
