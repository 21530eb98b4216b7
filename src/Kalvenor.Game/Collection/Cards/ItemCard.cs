using System.Globalization;

namespace Kalvenor.Game.Collection;

/// <summary>One card in the card window: starts its research, hurries it and collects it.</summary>
public sealed class ItemCard : UIElement<uiItemCard>
{
    private const int ResearchSound = 116;

    private int shownHurryPrice;

    public UpgradeCard Card { get; private set; }

    /// <summary>The card's number, its id without the "Card" in front.</summary>
    public int IdInt { get; private set; }

    /// <summary>An effect's figure with its sign and, for the first two types, a percent sign.</summary>
    public static string GetDes(int effectType, int value) => effectType switch
    {
        0 => $"+{value}%",
        1 => $"-{value}%",
        2 => $"+{value}",
        3 => $"-{value}",
        _ => $"{value}",
    };

    public void Bind(UpgradeCard card)
    {
        (Card, IdInt) = (card, int.Parse(card.Id.AsSpan("Card".Length), CultureInfo.InvariantCulture));
        gameObject.Name = card.Id;
        ui.title.SetTextID(card.Row.Name);
        ui.picture.Sprite = card.Picture;
        ui.bg.SetSprite(Skins.Tile(card.Tone));
        ui.upgradeEffect.Skin = $"skin{card.Row.Quality}";
    }

    public void Update()
    {
        var card = Card;
        bool isOffered = !card.IsMax && (card.IsOwned || card.IsUnlockable);
        bool isRunning = card.IsInResearch && !card.IsResearchDone;
        ui.lv.Text = $"Lv.{card.Rank}";
        ui.des.Text = card.Description;
        ui.icon.Widget.Greyed = !card.IsOwned && !card.IsUnlockable;
        ui.max.SetActive(card.IsMax);
        ui.locked.SetActive(!card.IsOwned && card.IsUnlockable);
        ui.lockedBtn.SetActive(!card.IsOwned && !card.IsUnlockable);
        ui.state.SetActive(card is { IsOwned: true, IsMax: false, IsInResearch: false, IsAffordable: true });

        ui.progress.SetActive(!card.IsMax && (card.IsUnlockable || card.IsInResearch));
        ui.progress.Value = card.ResearchProgress;
        ui.lvProgress.Text = UIShopCard.TimeText(card);
        ui.upgradeEffect.SetActive(isRunning);

        ui.upgrade.SetActive(isOffered && !card.IsInResearch);
        ui.upgrade.SetTone(card.IsOwned ? Tone.Go : Tone.Gold);
        ui.upgradeDes.SetTextID(card.IsOwned ? "Common_1" : "Common_127");
        ui.upgradeNum.Text = $"{card.Cost}";
        ui.completeCurrent.SetActive(isRunning);
        ui.completeNum.Text = $"{shownHurryPrice = card.HurryPrice}";
        ui.complete.SetActive(card.IsResearchDone);
    }

    public void HideResearchAnim() => ui.upgradeEffect.SetActive(false);

    protected override void OnAwake()
    {
        buttonClickActionMap[ui.upgrade] = Upgrade;
        buttonClickActionMap[ui.complete] = Complete;
        buttonClickActionMap[ui.completeCurrent] = CompleteCurrent;
        buttonClickActionMap[ui.icon] = Icon;
        buttonClickActionMap[ui.lockedBtn] = SayWhatItWaitsFor;
    }

    private void Upgrade()
    {
        if (Card.StartResearch())
        {
            UIShopCard.Refresh();
            EffectCtrl.Play("EffectRes/fx_effect_upgrade", ui.icon.Node.Position, 3, ResearchSound, checkPos: false);
        }
    }

    private void Complete()
    {
        if (!Card.IsResearchDone)
        {
            return;
        }

        if (!Card.IsOwned)
        {
            UIShopCard.UnlockAdd(Card.Id);
        }

        Card.Collect();
        UIShopCard.Refresh();
        UIUnlockCard.Open(Card.Id);
        UICtrl.GetOpenWindow<MainWindow>()?.SetTopActive();
    }

    /// <summary>A level is collected at once; a new card is left for the player to turn over.</summary>
    private void CompleteCurrent()
    {
        if (!Card.IsResearchDone && Card.Hurry(shownHurryPrice) && Card.IsOwned)
        {
            Complete();
        }

        UIShopCard.Refresh();
    }

    /// <summary>An owned card shows its model; a locked one says what it waits for.</summary>
    private void Icon()
    {
        if (Card.IsOwned)
        {
            UIModelInfo.Open(Card.Id);
        }
        else if (!Card.IsUnlockable)
        {
            SayWhatItWaitsFor();
        }
    }

    /// <summary>The same words as on the locked button, so that a tap on either tells the player why.</summary>
    private static void SayWhatItWaitsFor() => TipCtrl.Tip("Common_104");
}
