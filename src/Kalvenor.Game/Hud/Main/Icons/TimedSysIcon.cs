namespace Kalvenor.Game.Hud;

/// <summary>A feature icon that keeps itself up to date once a second for as long as it is switched on.</summary>
public abstract class TimedSysIcon(string timerKey) : SysIconItem
{
    public override void SetActivatedState(bool active)
    {
        base.SetActivatedState(active);
        if (!active)
        {
            StopTimer();
        }
        else if (!TimerCtrl.Instance.GetIsExistTimer(timerKey))
        {
            TimerCtrl.Instance.AddTimer(timerKey, 1, TimerCtrl.Forever, UpdateTime, isRunOnce: true);
        }
    }

    protected abstract void UpdateTime();

    protected override void OnDestroy() => StopTimer();

    protected void StopTimer() => TimerCtrl.Instance.RemoveTimerByKey(timerKey);

    /// <summary>Shows the time that an offer has left, or takes the icon away when it has none. Tells whether it still stands.</summary>
    protected bool CountDown(double secondsLeft)
    {
        ui.ShowTimeLeft(secondsLeft);
        if (secondsLeft <= 0)
        {
            SetActivatedState(false);
        }

        return secondsLeft > 0;
    }
}
