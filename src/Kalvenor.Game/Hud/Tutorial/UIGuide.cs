/*
 * Plays one tutorial step at a time: GuideCtrl opens the window and calls GuideStart, which clears
 * the previous step's speech and pointing and queues the new lines. Taps or a timer then bring on
 * the lines through BtnBg, while Follow keeps the hole on the target at every late update. The
 * step ends through GuideCtrl.CompleteCurrent, which leads to GuideStart again for a following
 * step or closes the window.
 */
namespace Kalvenor.Game.Hud;

/// <summary>The tutorial's overlay: the head coach speaks, and only what she points at can be tapped.</summary>
[UIWindowConfigBinding(group: UIGroupEnum.Guide, enableBackKey: false, autoReleaseSecs: 60)]
public sealed partial class UIGuide : UIWindow<uiUIGuide>
{
    private const string FollowTimer = "Update_UIGuide";
    private const float TypingSeconds = 0.5f;

    private readonly Queue<string> say = new();
    private Data_GuideClass data = null!;
    private Tween? sayTween;
    private Tween? nextLine;

    /// <summary>Shows a step, in place of whatever the last one left.</summary>
    public void GuideStart(Data_GuideClass data)
    {
        this.data = data;
        sayTween?.Kill();
        // A delayed line left from the last step would otherwise call BtnBg on this one.
        nextLine?.Kill();
        say.Clear();
        foreach (var line in data.Lines)
        {
            say.Enqueue(line);
        }

        ui.speech.SetActive(say.Count > 0);
        ui.KeepSpeechClearOfWindows(!UICtrl.IsGuideWindow());
        ResetPointing();
        if (say.Count > 0)
        {
            SayNextLine();
        }
    }

    /// <summary>A tap on the overlay, or with <paramref name="auto"/> the moment for a line that follows by itself.</summary>
    public void BtnBg(bool auto)
    {
        if (data.IsBox)
        {
            GuideCtrl.CompleteCurrent();
            return;
        }

        if (sayTween is { IsActive: true } || (!auto && data.SayDelay > 0 && say.Count > 0))
        {
            return;
        }

        if (say.Count > 0)
        {
            SayNextLine();
        }
        else if (!data.FollowsTarget)
        {
            GuideCtrl.CompleteCurrent();
        }
    }

    protected override void OnAwake()
    {
        needTween = false;
        buttonClickActionMap[ui.maskButton] = () => BtnBg(auto: false);
    }

    protected override void OnAfterShow()
    {
        TimerCtrl.Instance.RemoveTimerByKey(FollowTimer);
        TimerCtrl.Instance.AddLateUpdate(FollowTimer, Follow).AttachToNode(gameObject);
    }

    /// <summary>
    /// Closing the window from elsewhere ends the step too; when the step's own end closes it,
    /// Current is already null and nothing happens twice.
    /// </summary>
    protected override void OnBeforeHide() => GuideCtrl.CompleteCurrent();

    protected override void OnAfterHide()
    {
        TimerCtrl.Instance.RemoveTimerByKey(FollowTimer);
        grayTween?.Kill();
        obj = null;
    }

    private void SayNextLine()
    {
        var spoken = data.Lines.Count() - say.Count;
        // The last face serves for the remaining lines: three lines with two faces use indexes 0,
        // 1 and 1.
        ui.icon.SetSprite(uiUIGuide.PortraitPrefix + data.Face[Math.Min(spoken, data.Face.Length - 1)]);
        ui.nextHint.SetActive(false);
        sayTween = ui.say.TypeOut(LanguageCtrl.Instance.GetById(say.Dequeue()), TypingSeconds).OnComplete(() => ui.nextHint.SetActive(true));
        if (data.SayDelay > 0 && say.Count > 0)
        {
            nextLine = Tween.After(data.SayDelay, () => BtnBg(auto: true), gameObject);
        }
    }
}
