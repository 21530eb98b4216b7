namespace Kalvenor.Game.World;

/// <summary>The bubble over the lucky pool, which shows how full it is and empties it when tapped.</summary>
public sealed class ItemLuckyScene : UIElement<uiItemLuckyScene>
{
    private Action? clickEvt;

    public void SetClickAction(Action? action) => clickEvt = action;

    public void Get() => clickEvt?.Invoke();

    public void SetFill() => SetFill(DataCtrl.Instance.Data.luckyCount / LuckyPool.Capacity);

    public void SetFill(float count) => ui.luckyFill.FillAmount = count;

    protected override void OnAwake() => ui.lucky.AddListener(Get);
}
