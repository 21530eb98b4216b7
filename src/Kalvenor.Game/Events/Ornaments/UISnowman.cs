/*
 * Presents the snowman exhibit just before the window shows, and closes on its button.
 */
namespace Kalvenor.Game.Events;

/// <summary>Introduces the snowman.</summary>
[UIWindowConfigBinding]
public sealed class UISnowman : UIWindow<uiUISnowman>
{
    protected override void OnAwake() => buttonClickActionMap[ui.close] = ToCloseWindow;

    protected override void OnBeforeShow() => ui.Present(Exhibit.Snowman);
}
