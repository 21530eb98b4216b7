namespace Kalvenor.Game.UI;

/// <summary>The back key: closes the window on top, or offers to quit when there is none.</summary>
[EventCommand(GameEventDefines.Event_Click_BackKey)]
public sealed class ClickBackKeyCommand : BaseCommand
{
    private static readonly UIGroupEnum[] BackKeyCheckEnums = [UIGroupEnum.Block, UIGroupEnum.Guide, UIGroupEnum.PopUp, UIGroupEnum.Main];

    public override void Run(BaseEventArgs args)
    {
        if (!LoadSceneCommand.IsLoadSceneFinish || GuideCtrl.isGuide || !CameraCtrl.canMove)
        {
            return;
        }

        // A window that has stepped aside for another is still open, but the player cannot see it and does not mean it.
        var top = BackKeyCheckEnums
            .Select(UICtrl.GetTopOpenWindowByGroup)
            .FirstOrDefault(window => window is { gameObject.Active: true } and not MainWindow);
        if (top == null)
        {
            UICtrl.OpenWindow<UIQuitGame>();
            return;
        }

        Log.Info("backkey CurWin:" + top.WindowName);
        if (top.EnableBackKey)
        {
            top.OnBackKey();
        }
    }
}
