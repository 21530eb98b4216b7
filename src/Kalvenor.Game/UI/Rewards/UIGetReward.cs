namespace Kalvenor.Game.UI;

/// <summary>Shows an item that the player has just received, with a button that carries on from there.</summary>
[UIWindowConfigBinding]
public sealed class UIGetReward : UIWindow<uiUIGetReward>
{
    Action? action;

    /// <param name="icon">A sprite's path.</param>
    public static void Open(string icon, string desc, string num, Action? action)
    {
        var window = UICtrl.OpenWindow<UIGetReward>();
        window.ui.icon.SetSprite(icon);
        (window.ui.desc.Text, window.ui.num.Text, window.action) = (desc, num, action);
    }

    public void Get()
    {
        ToCloseWindow();
        action?.Invoke();
    }

    protected override void OnAwake()
    {
        ui.get.AddListener(Get);
        ui.close.AddListener(ToCloseWindow);
    }
}
