namespace Kalvenor.Game.Activities;

/// <summary>The toast after a finished task, whose bar moves one step on towards the pass's next milestone.</summary>
public sealed class ItemTipLiveStream : UIElement<uiItemTipLiveStream>
{
    const float ShowSeconds = 0.5f, WaitSeconds = 1.5f;

    static readonly Vector3 Place = new(0, 600, 0);

    Tween? tipLive;

    /// <summary>Plays from the beginning, whatever it was doing.</summary>
    public void PlayAnim()
    {
        tipLive?.Kill();
        ui.lv.Text = $"{PassportCtrl.GetMilestoneLv()}";
        ui.progresstext.Text = PassportCtrl.GetLastTaskProgressText();
        ui.progress.Value = PassportCtrl.GetLastTaskProgress();
        (gameObject.LocalPosition, gameObject.LocalScale, gameObject.Alpha) = (Place, Vector3.Zero, 0);
        SetActivatedState(true);
        tipLive = Tween.Sequence()
            .Append(gameObject.FadeTo(1, ShowSeconds))
            .Join(gameObject.ScaleTo(1, ShowSeconds))
            .Append(ui.progress.SlideTo(PassportCtrl.GetCurrentTaskProgress(), WaitSeconds - ShowSeconds))
            .AppendCallback(() => ui.progresstext.Text = PassportCtrl.GetCurrentTaskProgressText())
            .AppendInterval(ShowSeconds)
            .Append(gameObject.FadeTo(0, ShowSeconds))
            .OnComplete(() => SetActivatedState(false));
    }
}
