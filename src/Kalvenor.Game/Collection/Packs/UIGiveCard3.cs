/*
 * Turns a drawn chest into shuffled prizes and sees that each is paid. Fill records every credit
 * in owed before the first tap, and a prize's Reveal settles its own credit as ChestWindow brings
 * it out. Diamond refunds wait for Get, which sends them flying from their tiles. SettleAll pays
 * whatever is left when the window hides, or before it shows again, so leaving early loses
 * nothing.
 */
namespace Kalvenor.Game.Collection;

/// <summary>Opens a coach chest or a safe. All of it is owed from the start, and granted tap by tap or when the window goes.</summary>
[UIWindowConfigBinding(enableBackKey: false)]
public sealed class UIGiveCard3 : ChestWindow
{
    private const int SafeSkeleton = 2;

    /// <summary>
    /// A credit settled by a tap stays in this list and is settled again by SettleAll, so the code
    /// relies on a second Settle paying nothing.
    /// </summary>
    private readonly List<PendingCredit> owed = [];

    /// <summary>The diamonds for cards of coaches who are at the top, and the tiles that they fly from.</summary>
    private readonly List<(PendingCredit Credit, int Amount, ItemGiveCard Tile)> refunds = [];

    public static void OpenByPayId(string payId) => Open(ActivityTerrainCtrl.Reward(payId)[0]);

    public static void Open(int dataId)
    {
        UICtrl.OpenWindow<UIGiveCard3>().Fill(Data_CoachCard.data[dataId]);
        UICtrl.CloseIfOpen<UIBoxInfo>();
    }

    protected override void OnBeforeShow() => SettleAll();

    protected override void OnBeforeHide() => SettleAll();

    protected override void Get()
    {
        foreach (var (credit, amount, tile) in refunds)
        {
            // Taken out first because closing the window runs SettleAll, and this credit now
            // belongs to the delivery. Refunds not yet revealed stay in owed and are paid there.
            owed.Remove(credit);
            EffectCtrl.Deliver(credit, CurrencyPropsIdEnum.Diamond, amount, tile.gameObject.Position);
        }

        ToCloseWindow();
    }

    private void Fill(Data_CoachCardClass chest)
    {
        var draw = ChestDraw.From(chest);
        // Building the array runs PropPrize and CoachPrize at once, so the shuffle changes only
        // the order of showing, not what is owed.
        Prize[] prizes = [.. draw.Props.Select(PropPrize), .. draw.Coaches.Select(CoachPrize)];
        RandomUtils.Random.Shuffle(prizes);
        Show(chest.Skeleton == SafeSkeleton ? CollectionArt.SafeSkeleton : CollectionArt.ChestSkeleton, chest.SkinId, prizes);
    }

    /// <summary>Coins are counted in minutes of the map's income.</summary>
    private Prize PropPrize(Drawn prop)
    {
        // Fixed here, so the tile shows exactly what is credited even if income changes meanwhile:
        // 30 coins' worth at 200 a minute is 6000.
        var amount = prop.Count * (prop.Id == (int)CurrencyPropsIdEnum.Coin ? CheckingMgr.GetChapterTotalMinuteIncome() : 1);
#pragma warning disable RS0030 // A chest's contents: the chest was bought, or named as it was handed out.
        var credit = Owe(() => GameBackpackCtrl.Instance.AddProps(prop.Id, amount));
#pragma warning restore RS0030
        return new Prize(IsCoach: false, tile =>
        {
            credit.Settle();
            tile.ShowProp(prop.Id, amount);
        });
    }

    private Prize CoachPrize(Drawn cards)
    {
        // Judged before any card of this chest is credited. Five cards at 20 diamonds each give
        // 100; below the top level it is 0 and no refund is owed.
        int diamonds = CoachCtrl.IsCoachMaxLv(cards.Id) ? cards.Count * Data_Coach.data[cards.Id].DiamondValueRepeat : 0;
        var credit = Owe(() => CoachCtrl.AddCard(cards.Id, cards.Count));
#pragma warning disable RS0030 // A chest's contents: the chest was bought, or named as it was handed out.
        var refund = diamonds > 0 ? Owe(() => GameBackpackCtrl.Instance.AddProps(CurrencyPropsIdEnum.Diamond, diamonds)) : null;
#pragma warning restore RS0030
        // The extra second covers the refund's fade in ShowCoach, a 0.5 second delay and 0.5
        // seconds of fading, before the tiles are laid out.
        return new Prize(IsCoach: true, Pause: refund == null ? 0 : 1, Reveal: tile =>
        {
            credit.Settle();
            tile.ShowCoach(cards.Id, cards.Count, diamonds);
            if (refund != null)
            {
                refunds.Add((refund, diamonds, tile));
            }
        });
    }

    private PendingCredit Owe(Action pay)
    {
        owed.Add(PendingCredit.Owe(pay));
        return owed[^1];
    }

    private void SettleAll()
    {
        owed.ForEach(credit => credit.Settle());
        owed.Clear();
        refunds.Clear();
    }
}
