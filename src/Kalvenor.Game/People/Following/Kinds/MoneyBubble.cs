namespace Kalvenor.Game.People;

/// <summary>The coins waiting to be collected at a sell store or a vending machine.</summary>
public sealed class MoneyBubble() : TapBubble(Icons.Coins)
{
    public const int VendingMachine = 0, Store = 1;

    private int type;

    /// <param name="type"><see cref="VendingMachine"/> or <see cref="Store"/>, for the analytics.</param>
    public void SetClickAction(Action? action, int type) => (clickAction, this.type) = (action, type);

    public void OnGetMoney()
    {
        var report = type switch
        {
            Store => "click_shopmoney",
            VendingMachine => "click_fanmaiji",
            _ => null,
        };
        clickAction?.Invoke();
        if (report is not null)
        {
            AdsCtrl.Instance.Event(report, report, "1");
        }
    }

    protected override void OnTap() => OnGetMoney();
}
