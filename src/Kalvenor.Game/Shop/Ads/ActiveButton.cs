namespace Kalvenor.Game.Shop;

/// <summary>
/// A video button that comes and goes: it shows for a while when its conditions hold, then rests for a pause that grows with the
/// videos watched on it today.
/// </summary>
public sealed class ActiveButton : WidgetComponent
{
    /// <summary>What must hold for it to show.</summary>
    public CheckState[] check { get; init; } = [];

    /// <summary>Seconds that it stays once shown.</summary>
    public float toHidden { get; set; } = 60;

    /// <summary>The pause that it was configured with.</summary>
    public float toActive { get; private set; }

    /// <summary>Where the time left is shown, if anywhere.</summary>
    public MyText? textTime { get; init; }

    /// <summary>Whether it tries to show as soon as it starts, rather than after a pause.</summary>
    public bool awakeActive { get; init; }

    public float timeFlow { get; private set; }

    /// <summary>Its row of the pause schedule; none until it is configured.</summary>
    public int adsId { get; private set; }

    private Tween? tween;
    private Action? activate;
    private float restingFor;
    private Func<bool>? checkAction;
    private bool hasStarted;
    private long shownSeconds = -1;

    /// <param name="checkAction">A further condition, or none.</param>
    public void SetData(int adsId, Func<bool>? checkAction)
    {
        var constants = Data_Normal.data[0];
        (this.adsId, this.checkAction) = (adsId, checkAction);
        toHidden = (AdsTime)adsId switch
        {
            AdsTime.VideoCoin => constants.VideoCoinDisplayTime,
            AdsTime.VideoSpeed => constants.SpeedUpDlsplayTime,
            AdsTime.VideoBus => constants.VideoCustomerDisplayTime,
            _ => toHidden,
        };
        toActive = AdsTimeCtrl.Get(adsId);
        if (hasStarted)
        {
            Begin();
        }
    }

    public bool IsShow() => Node.Active;

    /// <summary>Shows it if its conditions hold, and otherwise tries again after a pause.</summary>
    public void Active()
    {
        tween?.Kill();
        if (AllHold() && checkAction?.Invoke() != false)
        {
            Show();
        }
        else
        {
            Rest();
        }
    }

    /// <summary>Whether every condition holds; asked at the end of every pause, so it takes no closure.</summary>
    private bool AllHold()
    {
        foreach (var state in check)
        {
            if (!ActiveButtonCheck.Check(state))
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>Puts it away for a pause.</summary>
    public void Hidden()
    {
        tween?.Kill();
        Rest();
    }

    /// <summary>Shows it at once for its whole time, whatever the conditions.</summary>
    public void ActiveEditor()
    {
        tween?.Kill();
        Show();
    }

    /// <summary>The same, for taking pictures.</summary>
    public void TestShow()
    {
        if (UISucai.isSucai)
        {
            ActiveEditor();
        }
    }

    protected override void OnStart()
    {
        hasStarted = true;
        if (adsId != 0)
        {
            Begin();
        }
    }

    protected override void OnFrame()
    {
        timeFlow -= FrameTime.Delta;
        if (timeFlow <= 0)
        {
            Hidden();
            return;
        }

        var whole = (long)timeFlow;
        if (textTime != null && whole != shownSeconds)
        {
            Span<char> text = stackalloc char[TimeUtility.LongestColon];
            textTime.SetText(text[..TimeUtility.WriteColon((int)(shownSeconds = whole), text, withHours: whole >= TimeUtility.SecondsPerHour)]);
        }
    }

    protected override void OnDestroy() => tween?.Kill();

    private void Begin()
    {
        if (awakeActive)
        {
            Active();
        }
        else
        {
            Hidden();
        }

        ActiveButtonCtrl.Add(this);
    }

    private void Show()
    {
        timeFlow = toHidden;
        shownSeconds = -1;
        Node.SetActive(true);
    }

    private void Rest()
    {
        Node.SetActive(false);

        // The same pause comes again and again: its tween is played again rather than made anew.
        var pause = AdsTimeCtrl.Get(adsId);
        if (tween is null || restingFor != pause)
        {
            tween?.Kill();
            (tween, restingFor) = (Tween.After(pause, activate ??= Active, Node), pause);
        }
        else
        {
            tween.Replay();
        }
    }
}
