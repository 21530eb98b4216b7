namespace Kalvenor.Game.People;

// What the tutorial does with a customer.
public sealed partial class Customer
{
    internal static readonly Vector3 ArrowOverHead = new(0, 2, 0);

    private EffectController? guideArr;
    private bool isGuideStuckRunning;

    /// <summary>The tutorial's first customer, who hurries and talks on its way.</summary>
    public bool IsGuide { get; set; }

    /// <summary>Effects are pooled: once the arrow has ended it may be pointing at someone else.</summary>
    private EffectController? Arrow => guideArr is { isPlaying: true } && guideArr.Node.Parent == Node ? guideArr : null;

    /// <summary>Hangs the tutorial's arrow on the customer for some seconds.</summary>
    public void GuideShowArr(float time, Vector3 position)
    {
        if (Arrow is null)
        {
            guideArr = EffectCtrl.Play("EffectRes/fx_guide", Position, root: Node, checkPos: false);
            guideArr?.Node.LocalPosition = position;
        }

        guideArr?.SetTime(time);
        guideArr?.Play();
    }

    public void GuideShowArrHidden() => Arrow?.SetTime(0);

    /// <summary>Holds the running use still, unless it has just been resumed.</summary>
    public void GuideStuck()
    {
        if (!isGuideStuckRunning && delayTimer.IsScheduled)
        {
            delayTimer.m_isStop = true;
            waitingCircle.Live?.IsTimeStop = true;
        }
    }

    /// <summary>Lets the running use go on as if the whole of it took <paramref name="leftTotalTime"/> seconds.</summary>
    public void GuideStopStuck(float leftTotalTime)
    {
        if (!delayTimer.IsScheduled)
        {
            return;
        }

        isGuideStuckRunning = true;
        TimerCtrl.Instance.Delay(leftTotalTime, () => isGuideStuckRunning = false);
        delayTimer.m_isStop = false;
        delayTimer.ResetInterval(leftTotalTime);
        waitingCircle.Live?.IsTimeStop = false;
        waitingCircle.Live?.ResetTotalTime(leftTotalTime);
        Arrow?.SetTime(3);
    }

    public void GuideFinishUsingEquipment()
    {
        delayTimer.m_currentTimer = delayTimer.m_interval;
        waitingCircle.Hide();
        waitingProgress.Hide();
    }

    /// <summary>Celebrates on a spot and then goes home.</summary>
    public void GuideVectoryAndGoOut(Vector3 pos, float delay)
    {
        SetPositionAndRotation(pos, new(0, 90, 0));
        ShowAnim(CustomerAnim.Vectory);
        SetDelayState(delay, CustomerState.GoOut);
    }
}
