/*
 * Passes okBtn on to GameLoop.RequestQuit without closing the window itself, while quitBtn closes
 * it and the game goes on.
 */
namespace Kalvenor.Game.Hud;

/// <summary>Asks whether to leave the game.</summary>
[UIWindowConfigBinding(asksPlayer = true)]
public sealed class UIQuitGame : UIWindow<uiUIQuitGame>
{
    protected override void OnAwake()
    {
        ui.okBtn.AddListener(OnclickQuit);
        ui.quitBtn.AddListener(ToCloseWindow);
    }

    private static void OnclickQuit() => GameLoop.RequestQuit();
}
