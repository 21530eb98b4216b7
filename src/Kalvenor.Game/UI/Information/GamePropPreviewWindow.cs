namespace Kalvenor.Game.UI;

/// <summary>A card in the middle of the screen, opened with a name, a description and a sprite. A click anywhere closes it.</summary>
[UIWindowConfigBinding(group: UIGroupEnum.PopUp)]
public sealed class GamePropPreviewWindow : PopupWindow<uiGamePropPreviewWindow>
{
    protected override void OnAwake()
    {
        base.OnAwake();
        buttonClickActionMap[ui.maskBg] = ToCloseWindow;
    }

    protected override void OnBeforeShow(params object?[] args) =>
        (ui.name.Text, ui.desc.Text, ui.icon.Sprite) = ($"{args[0]}", $"{args[1]}", args[2] as Sprite);
}
