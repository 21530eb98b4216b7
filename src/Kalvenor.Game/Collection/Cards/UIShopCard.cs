namespace Kalvenor.Game.Collection;

/// <summary>The upgrade cards and the slots in which they are researched.</summary>
[UIWindowConfigBinding(isFullScreenWindow: true)]
public sealed class UIShopCard : UIWindow<uiUIShopCard>
{
    private const float ScrollSeconds = 0.5f;

    /// <summary>How far down the list the cards that come in packs begin.</summary>
    private const float PackCardsOffset = 1450;

    private static readonly List<string> UnlockIds = [];

    private readonly List<ItemCard> cells = [];
    private readonly List<ItemCardMini> slots = [];
    private (int Walking, int Exercise) speedRanksOnOpening;

    private static PlayerData Player => DataCtrl.Instance.Data;

    private static Data_NormalClass Tuning => Data_Normal.data[0];

    /// <summary>The ranks of the two cards that change how fast customers move and exercise.</summary>
    private static (int Walking, int Exercise) SpeedRanks => (UpgradeCard.Numbered(9).Rank, UpgradeCard.Numbered(11).Rank);

    /// <summary>Notes a card to be shown on the map when the window closes.</summary>
    public static void UnlockAdd(string cardId) => UnlockIds.Add(cardId);

    /// <summary>The seconds that a card's research has left.</summary>
    public static double GetTime(string cardId) => new UpgradeCard(cardId).SecondsLeft;

    public static string TimeText(UpgradeCard card) =>
        card.IsResearchDone ? LanguageCtrl.Instance.GetById("CommonNew_26") : TimeUtility.ToColonString2(card.SecondsLeft);

    /// <summary>Goes on from an opened pack to the cards, if they are open to the player.</summary>
    public static void GotoIAP()
    {
        if (SystemStateCtrl.Instance.CheckSysIsOpen(SystemTypeEnum.Card))
        {
            UICtrl.CloseIfOpen<StoreWindow>();
            UICtrl.OpenWindow<UIShopCard>().ui.scrollview.ScrollTo(PackCardsOffset, ScrollSeconds);
        }
    }

    /// <summary>Updates the card window that there is now, if any, shown or hidden.</summary>
    public static void Refresh() => UICtrl.GetOpenWindow<UIShopCard>()?.UpdateUI();

    public void UpdateUI()
    {
        cells.ForEach(cell => cell.Update());
        var researching = UpgradeCard.InResearch.ToList();
        foreach (var (index, slot) in slots.Index())
        {
            if (index < researching.Count)
            {
                slot.ShowResearch(researching[index]);
            }
            else if (index < Player.cardBagNum)
            {
                slot.ShowFree();
            }
            else
            {
                slot.ShowLocked(Tuning.BagBuildNeed[index]);
            }
        }
    }

    public override void OnBackKey() => Close();

    protected override void OnAwake()
    {
        buttonClickActionMap[ui.close] = Close;
        foreach (var card in UpgradeCard.All)
        {
            cells.Keep(UICtrl.CreateElement<ItemCard>(ui.scrollview.Content)).Bind(card);
        }

        foreach (int index in Enumerable.Range(0, Tuning.BagDiamond.Length))
        {
            buttonClickActionMap[slots.Keep(UICtrl.CreateElement<ItemCardMini>(ui.ItemNode)).Button] = () => UnlockBag(index);
        }
    }

    protected override void OnBeforeShow()
    {
        speedRanksOnOpening = SpeedRanks;
        UpdateUI();
        UnlockIds.Clear();
        AdsCtrl.Instance.Event("card_open", "card_open", "1");
    }

    protected override void OnAfterShow()
    {
        UICtrl.GetOpenWindow<MainWindow>()?.SetTopActive();
        JumpTo(JumpCard());
    }

    protected override void OnAfterHide()
    {
        UICtrl.GetOpenWindow<MainWindow>()?.SetTopActive();
        if (SpeedRanks != speedRanksOnOpening)
        {
            EventDispatcher.Instance.TriggerEvent(GameEventDefines.CMD_SpeedUpExercise);
        }
    }

    /// <summary>The card most worth a look: a finished research, or else the first that can be afforded.</summary>
    private static string? JumpCard() => UpgradeCard.InResearch.Where(card => card.IsResearchDone)
        .Concat(UpgradeCard.All.Where(card => card is { IsUnlockable: true, IsMax: false, IsAffordable: true }))
        .Select(card => card.Id)
        .FirstOrDefault();

    private void JumpTo(string? cardId)
    {
        if (cells.Find(cell => cell.Card.Id == cardId) is { } found)
        {
            ui.scrollview.Reveal(found.gameObject, Align.Start, ScrollSeconds);
        }
    }

    private void UnlockBag(int index)
    {
        int owned = Player.cardBagNum;
        if (index < Player.cardTime.Count)
        {
            JumpTo(Player.cardTime.GetAt(index).Key);
        }
        else if (index < owned)
        {
            TipCtrl.Tip("storeSystem16");
        }
        else if (GameBackpackCtrl.Instance.GetCurrencyCount(CurrencyPropsIdEnum.BuildVal) < Tuning.BagBuildNeed[owned])
        {
            TipCtrl.Tip("Common_87");
        }
        else if (index > owned)
        {
            TipCtrl.Tip("Common_104");
        }
        else
        {
            // The confirmation may outlast this window, which can be closed and released beneath it.
            UITip1.Open(Tuning.BagDiamond[owned], () =>
            {
                Player.cardBagNum++;
                Refresh();
            });
        }
    }

    private void Close()
    {
        ToCloseWindow();
        OnCloseFix();
        UICtrl.GetOpenWindow<MainWindow>()?.UpdateRedCard();
        TerrainCtrl.KapaiCamera([.. UnlockIds]);
    }

    /// <summary>Stills the research animations, so that none is caught mid-loop when the window slides in again.</summary>
    private void OnCloseFix() => cells.ForEach(cell => cell.HideResearchAnim());
}
