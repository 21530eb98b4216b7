/*
 * Shows loading progress as a bar that callers move through SetProgressValue, while two repeating
 * timers change the tip and the trailing dots. The timers start before the window shows and are
 * cancelled before it hides. Both counters outlast a hide, so tips and dots carry on where they
 * stopped.
 */
namespace Kalvenor.Game.UI;

/// <summary>Covers start-up and every change of map with a progress bar and a changing tip.</summary>
[UIWindowConfigBinding(isFullScreenWindow: true, enableBackKey: false)]
public sealed class LoadingWindow : UIWindow<uiLoadingWindow>
{
    const string TimerKey = "UILoadingBottomDesc";
    const float LeastProgress = 0.03f, TipSeconds = 1, DotSeconds = 0.2f;
    const int MostDots = 3;

    static readonly string[] Tips = ["UILoading_4", "UILoading_5", "UILoading_6"];

    TimerEvent tipTimer, dotTimer;
    int nextTip, dots;

    /// <summary>
    /// A value under 0.03 ignores the duration: (0, 1) puts the bar at 0.03 at once, while (0.5, 1)
    /// slides it to half.
    /// </summary>
    public void SetProgressValue(float value, float duration)
    {
        // Once a map is loading it covers the counters too. Until then the login's dialogs must be able to show over it.
        gameObject.GetOrAdd<Canvas>().Order = (int)UIGroupEnum.Tip - 1;
        ui.loadProgress.KillTweens();
        if (value < LeastProgress)
            ui.loadProgress.Value = LeastProgress;
        else
            ui.loadProgress.SlideTo(value, duration);
    }

    protected override void OnAwake()
    {
        (needTween, onBeforeShowPlayAudioId, onBeforeHidePlayAudioId) = (false, -1, -1);
        nextTip = Dice.Range(0, Tips.Length - 1);
        ShowNextTip();
    }

    protected override void OnBeforeShow()
    {
        // A repeated show with no hide between keeps the running timer; a second one would change
        // tips twice as often.
        if (!tipTimer.IsScheduled)
            tipTimer = TimerCtrl.Instance.AddTimer(TimerKey, TipSeconds, TimerCtrl.Forever, ShowNextTip, isRunOnce: true).AttachToNode(gameObject);
        if (!dotTimer.IsScheduled)
            dotTimer = TimerCtrl.Instance.AddTimer(TimerKey, DotSeconds, TimerCtrl.Forever, ShowNextDot, isRunOnce: true).AttachToNode(gameObject);
        ui.desc.SetTextID("UILoading_3");
    }

    protected override void OnAfterShow() => ui.loadProgress.Value = LeastProgress;

    protected override void OnBeforeHide()
    {
        tipTimer.Cancel();
        dotTimer.Cancel();
    }

    void ShowNextTip() => ui.bottomDesc.SetTextID(Tips[nextTip++ % Tips.Length]);

    /// <summary>
    /// The remainder runs 0, 1, 2, so the text cycles through one, two and three dots.
    /// </summary>
    void ShowNextDot() => ui.descSuffix.Text = new string('.', dots++ % MostDots + 1);
}
