namespace Kalvenor.Game.Hud;

/// <summary>Congratulates the player on a map's last task.</summary>
[UIWindowConfigBinding(group: UIGroupEnum.PopUp)]
public sealed class NoticeWindow : PopupWindow<uiNoticeWindow>
{
    public static void OpenNotice() => UICtrl.OpenWindow<NoticeWindow>();

    protected override void OnAwake()
    {
        base.OnAwake();
        ui.btnSure.AddListener(CloseWindow);
    }
}
