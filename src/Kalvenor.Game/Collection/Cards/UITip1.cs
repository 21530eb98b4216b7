/*
 * Asks the player to confirm a price in diamonds: Open keeps the price and a callback and writes
 * the price on the button, and Go charges it, runs the callback and closes.
 */
namespace Kalvenor.Game.Collection;

/// <summary>Confirms the purchase of a research slot for diamonds.</summary>
[UIWindowConfigBinding(asksPlayer = true)]
public sealed class UITip1 : UIWindow<uiUITip1>
{
    private int price;
    private Action? onPaid;

    public static void Open(int price, Action? action)
    {
        var window = UICtrl.OpenWindow<UITip1>();
        (window.price, window.onPaid) = (price, action);
        window.ui.num.Text = UnitUtils.ConvertToString(price);
    }

    protected override void OnAwake()
    {
        buttonClickActionMap[ui.close] = ToCloseWindow;
        buttonClickActionMap[ui.go] = Go;
    }

    private void Go()
    {
        // A refused payment leaves the window open and the callback unrun.
        if (GameBackpackCtrl.Instance.CostDiamonds(price))
        {
            onPaid?.Invoke();
            ToCloseWindow();
        }
    }
}
