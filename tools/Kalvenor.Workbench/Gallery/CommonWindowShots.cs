namespace Kalvenor.Workbench;

/// <summary>The windows and toasts that every feature uses.</summary>
public sealed class CommonWindowShots : ShotSet
{
    public override IEnumerable<Shot> Shots =>
    [
        Shot.Window<LoadingWindow>(_ => UICtrl.OpenWindow<LoadingWindow>().SetProgressValue(0.6f, 0.1f)),
        Shot.Window<UICommonTip>(_ => UICommonTip.Open("Connection lost", "The server cannot be reached. Try again?", "Retry", null, "Quit", null, true)),
    ];
}
