namespace Kalvenor.Game.Events;

/// <summary>An amount of a prop in a list of rewards; a tap explains the prop.</summary>
public sealed class UIActTerrainAwardItem : UIElement<uiUIActTerrainAwardItem>
{
    /// <summary>Currencies have the lower ids, and a smaller icon than chests and cards.</summary>
    private const int FirstItemId = 100;
    private const float CurrencySide = 100, ItemSide = 150;

    private int propID;

    public void InitView(int propID, int count)
    {
        this.propID = propID;
        ui.icon.Sprite = GameBackpackCtrl.Instance.GetPropsIcon(propID);
        ui.icon.Widget.Sized(propID < FirstItemId ? CurrencySide : ItemSide);
        ui.text.Text = RewardLooks.Amount(propID, count);
    }

    public void SetShow(bool show) => SetActivatedState(show);

    public void SetTone(Tone tone) => gameObject.Back(Skins.Tile(tone));

    protected override void OnAwake() => buttonClickActionMap[ui.button] = () => UIPropDetail.Open(propID, ui.icon.Widget);
}
