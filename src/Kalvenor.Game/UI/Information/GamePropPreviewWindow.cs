namespace Kalvenor.Game.UI;

/// <summary>A card in the middle of the screen with a name, a description and a sprite. A click anywhere closes it.</summary>
[UIWindowConfigBinding(group: UIGroupEnum.PopUp)]
public sealed class GamePropPreviewWindow : PopupWindow<uiGamePropPreviewWindow>, ITakesArguments
{
    private (string Name, string Desc, Sprite Icon) card;

    /// <param name="name">The finished name, not a key; so is <paramref name="desc"/>.</param>
    public static GamePropPreviewWindow Open(string name, string desc, Sprite icon) =>
        UICtrl.OpenWindow<GamePropPreviewWindow>(window => window.card = (name, desc, icon));

    protected override void OnAwake()
    {
        base.OnAwake();
        buttonClickActionMap[ui.maskBg] = ToCloseWindow;
    }

    protected override void OnBeforeShow() => (ui.name.Text, ui.desc.Text, ui.icon.Sprite) = card;
}
