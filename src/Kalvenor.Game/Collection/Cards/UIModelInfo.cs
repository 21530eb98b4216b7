/*
 * Open hands the card's id to the window through a callback, and OnBeforeShow turns that id into
 * the title and face.
 */
namespace Kalvenor.Game.Collection;

/// <summary>Describes an owned card.</summary>
[UIWindowConfigBinding]
public sealed class UIModelInfo : UIWindow<uiUIModelInfo>, ITakesArguments
{
    private string cardId = "";

    /// <param name="cardId">The card, as "Card" and its number.</param>
    public static UIModelInfo Open(string cardId) => UICtrl.OpenWindow<UIModelInfo>(window => window.cardId = cardId);

    public void Close() => ToCloseWindow();

    protected override void OnAwake() => buttonClickActionMap[ui.close] = Close;

    protected override void OnBeforeShow()
    {
        // Looked up on each show, so the id has to be set before this runs.
        var card = new UpgradeCard(cardId);
        ui.title.SetTextID(card.Row.Name);
        ui.face.Show(card);
    }
}
