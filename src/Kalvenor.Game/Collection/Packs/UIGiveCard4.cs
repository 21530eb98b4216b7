namespace Kalvenor.Game.Collection;

/// <summary>Grants upgrade cards at fixed levels, with diamonds. It is all credited on opening; the buttons only show it arriving.</summary>
[UIWindowConfigBinding(enableBackKey: false, autoReleaseSecs = 1)]
public sealed class UIGiveCard4 : UIWindow<uiUIGiveCard4>
{
    private const int DealSound = 114;

    /// <summary>The cards that gifts have unlocked and that the map has yet to present.</summary>
    private static readonly List<string> UnlockIds = [];

    private int numLucky;
    private int diamond;

    /// <param name="cardLv">Counted from 1.</param>
    public static void Open(int[] cardId, int[] cardLv, int diamondNum)
    {
        var gifts = cardId.Zip(cardLv, (number, rank) => (Card: UpgradeCard.Numbered(number), Rank: rank)).ToList();
        int refund = gifts.Sum(gift => Grant(gift.Card, gift.Rank));
        Credit(CurrencyPropsIdEnum.LuckyCoin, refund);
        Credit(CurrencyPropsIdEnum.Diamond, diamondNum);

        var window = UICtrl.OpenWindow<UIGiveCard4>();
        (window.numLucky, window.diamond) = (refund, diamondNum);
        window.ShowTiles(gifts);
    }

    /// <summary>Presents the newly unlocked cards on the map.</summary>
    public static void CloseWhenUnlock()
    {
        if (UnlockIds.Count > 0)
        {
            TerrainCtrl.KapaiCamera([.. UnlockIds]);
            UnlockIds.Clear();
        }
    }

    protected override void OnAwake()
    {
        needTween = false;
        buttonClickActionMap[ui.get] = Get;
    }

    /// <summary>Gives back, for a card that is already as high, the lucky coins that getting it there cost.</summary>
    private static int Grant(UpgradeCard card, int rank)
    {
        if (card.Rank >= rank)
        {
            return card.Row.NeedCoin.Take(rank - 1).Sum();
        }

        if (!card.IsOwned)
        {
            UnlockIds.Add(card.Id);
        }

        card.RaiseTo(rank - 1);
        return 0;
    }

    private static void Credit(CurrencyPropsIdEnum currency, int amount)
    {
        if (amount > 0)
        {
#pragma warning disable RS0030 // An order's goods: the store's ledger records the order.
            GameBackpackCtrl.Instance.AddProps(currency, amount);
#pragma warning restore RS0030
        }
    }

    private static void ShowArriving(CurrencyPropsIdEnum currency, int amount) => EffectCtrl.ShowFlight(currency, amount);

    private void ShowTiles(List<(UpgradeCard Card, int Rank)> gifts)
    {
        ui.ClearTiles();
        gifts.ForEach(gift => ui.AddTile().ShowCardAtRank(gift.Card, gift.Rank));
        if (diamond > 0)
        {
            ui.AddTile().ShowProp((int)CurrencyPropsIdEnum.Diamond, diamond);
        }

        foreach (var (index, tile) in ui.cardNode.Children.Index())
        {
            tile.LocalPosition = PrizeLayout.PlaceOf(index, ui.cardNode.Children.Count);
            tile.SetActive(true);
        }

        AudioCtrl.PlaySound(DealSound);
    }

    private void Get()
    {
        ToCloseWindow();
        if (numLucky is > 0 and var refund)
        {
            string text = LanguageCtrl.Instance.Format("storeSystem13", refund);
            UIVersionTip.Open("UISetting_20", text, "Common_89", () => ShowArriving(CurrencyPropsIdEnum.LuckyCoin, refund), null);
        }

        if (diamond > 0)
        {
            ShowArriving(CurrencyPropsIdEnum.Diamond, diamond);
        }
    }
}
