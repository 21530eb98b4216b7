/*
 * Shows a card at the level its research has reached. Open stores the id through the callback it
 * gives OpenWindow, and OnBeforeShow reads the card's state from the player's data, so the level
 * has to be raised before this opens.
 */
namespace Kalvenor.Game.Collection;

/// <summary>The result of a research.</summary>
[UIWindowConfigBinding]
public sealed class UIUnlockCard : UIWindow<uiUIUnlockCard>, ITakesArguments
{
    private const int FanfareSound = 115;

    private string cardId = "";

    /// <param name="cardId">The card researched, as "Card" and its number.</param>
    public static UIUnlockCard Open(string cardId) => UICtrl.OpenWindow<UIUnlockCard>(window => window.cardId = cardId);

    protected override void OnAwake()
    {
        onBeforeShowPlayAudioId = FanfareSound;
        buttonClickActionMap[ui.get] = ToCloseWindow;
    }

    protected override void OnBeforeShow()
    {
        var card = new UpgradeCard(cardId);
        // Level 0 means just unlocked, which gets the rays and a heading of its own.
        ui.titleBg.SetActive(card.Level == 0);
        ui.titleName.SetTextID(card.Level == 0 ? "Common_154" : "Common_155");
        ui.title.SetTextID(card.Row.Name);
        ui.face.Show(card);
    }
}
