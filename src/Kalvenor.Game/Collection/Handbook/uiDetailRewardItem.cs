/*
 * Lays out a star number, three reward slots, and a claim button next to a done tag. The slots are
 * made while the row is built, and each is recorded in a list through which its icon and count can
 * be reached.
 */
namespace Kalvenor.Game.Collection;

/// <summary>One star's reward and its claim button.</summary>
public sealed class uiDetailRewardItem : View
{
    private const int MostRewards = 3;

    public MyText starNumber, btnGetTxt;
    public ButtonPress btnGet;
    public Widget getTag;

    public List<DetailRewardItem.RewardIconComponent> rewardComponentList { get; } = [];

    protected override Widget Build() =>
        ListRow("",
            Icon(Icons.Star, 100).With(Label("star", out starNumber, TextStyle.Number).Sized(60).At(0, -4)),
            Row("rewardNode", 12, [.. Enumerable.Range(0, MostRewards).Select(_ => Slot())]).AlignLeft().Flex(),
            Button("btnGet", out btnGet, Tone.Go, Label("btnGetTxt", out btnGetTxt, TextStyle.Button.Sized(38))).Sized(260, 104),
            Stack("getTag", Icon(Icons.Done, 90)).Sized(260, 104).Out(out getTag)).Pad(22, 10);

    /// <summary>
    /// Slots are added in the order they are laid out, so index 0 is the leftmost.
    /// </summary>
    private Widget Slot()
    {
        rewardComponentList.Add(new(ItemTile("", out var icon, out var count, size: 132), icon, count));
        return rewardComponentList[^1].Tile;
    }
}
