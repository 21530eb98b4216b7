/*
 * Turns the two answers into actions: okBtn closes this window and then has AdsCtrl request the
 * permission, while quitBtn only closes it.
 */
namespace Kalvenor.Game.Hud;

/// <summary>Asks to send notifications, before the system does.</summary>
[UIWindowConfigBinding]
public sealed class UINotificationProvity : UIWindow<uiUINotificationProvity>
{
    protected override void OnAwake()
    {
        ui.okBtn.AddListener(OnClickOk);
        ui.quitBtn.AddListener(OnClickClose);
    }

    private void OnClickOk()
    {
        ToCloseWindow();
        AdsCtrl.Instance.RequestNotification();
    }

    private void OnClickClose() => ToCloseWindow();
}
