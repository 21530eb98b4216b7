namespace Kalvenor.Game.Collection;

/// <summary>Describes an owned card. Opened with the card's id.</summary>
[UIWindowConfigBinding]
public sealed class UIModelInfo : UIWindow<uiUIModelInfo>
{
    public void Close() => ToCloseWindow();

    protected override void OnAwake() => buttonClickActionMap[ui.close] = Close;

    protected override void OnBeforeShow(params object?[] args)
    {
        var card = new UpgradeCard($"{args[0]}");
        ui.title.SetTextID(card.Row.Name);
        ui.face.Show(card);
    }
}
