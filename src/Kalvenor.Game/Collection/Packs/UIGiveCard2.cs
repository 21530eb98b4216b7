namespace Kalvenor.Game.Collection;

/// <summary>Opens a card pack whose numbers are read as coaches. The cards are granted at once and shown tap by tap.</summary>
[UIWindowConfigBinding(enableBackKey: false)]
public sealed class UIGiveCard2 : ChestWindow
{
    public static void Open(int dataId)
    {
        var pack = Data_GiveCard.data[dataId];
        Open(PackDraw.From(pack, SplitInt, coach => Data_Coach.data.ContainsKey(coach) && ChestDraw.HasOpenVenue(coach)), pack.SkinId);
    }

    public static void Open(int[] cardIds, int[] cardNums, int skin) =>
        Open([.. PackDraw.Pair(cardIds, cardNums).GroupBy(drawn => Data_Coach.data[drawn.Id].quality).SelectMany(group => group)], skin);

    /// <summary>Coach packs share out their copies the way card packs do.</summary>
    public static int[] SplitInt(int all, int count) => UIGiveCard.SplitInt(all, count);

    protected override void Get()
    {
        ui.get.SetActive(false);
        Tween.After(PrizeLayout.FlyAway(Tiles, ui.flyPos.Position), ToCloseWindow, this);
    }

    private static void Open(List<Drawn> contents, int skin)
    {
        contents.ForEach(cards => CoachCtrl.AddCard(cards.Id, cards.Count));
        var prizes = contents.Select(cards => new Prize(IsCoach: false, tile => tile.ShowCoach(cards.Id, cards.Count, diamonds: 0)));
        UICtrl.OpenWindow<UIGiveCard2>().Show(CollectionArt.PackSkeleton, skin, prizes);
    }
}
