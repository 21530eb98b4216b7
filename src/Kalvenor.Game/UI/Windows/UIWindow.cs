using System.Collections;

namespace Kalvenor.Game.UI;

/// <summary>
/// Base of every window. Showing and hiding never overlap: one that is overtaken by the other is cut short, so the four hooks always
/// run in their order.
/// </summary>
public abstract class UIWindow : UIElement
{
    private const int OpenSound = 11;
    private const int CloseSound = 12;

    private Routine? transition;
    private Action? afterTransition;

    /// <summary>Counts shows and hides, so that one can tell when a hook of its own has started the next.</summary>
    private int turn;

    public UIGroupEnum GroupEnum { get; private set; }

    public string WindowName { get; private set; } = "";

    public bool IsFullScreenWindow { get; private set; }

    /// <summary>Whether the back key may close it, as its declaration says. A window that refuses it only at times says so in its own back-key step.</summary>
    public bool EnableBackKey { get; private set; }

    /// <summary>Whether it waits for the player's answer, above whatever opens meanwhile.</summary>
    public bool AsksPlayer { get; private set; }

    /// <summary>How long it is kept while hidden; nothing means for ever.</summary>
    public TimeSpan? AutoReleaseTimeSpan { get; private set; }

    /// <summary>When it was last on the screen.</summary>
    public DateTime lastShowTime { get; private set; } = Clock.Now;

    /// <summary>True from the start of showing to the start of hiding.</summary>
    public bool IsOpening { get; private set; }

    /// <summary>Whether it slides and fades in and out. A window that does not clears this in <see cref="UIElement.OnAwake"/>.</summary>
    protected bool needTween { get; set; } = true;

    /// <summary>The running show or hide animation.</summary>
    protected Tween? tween { get; set; }

    /// <summary>Sounds are played for the main layer only; an id of 0 or less means none.</summary>
    protected int onBeforeShowPlayAudioId { get; set; } = OpenSound;

    protected int onBeforeHidePlayAudioId { get; set; } = CloseSound;

    public void Awake(Node node, UIWindowConfigBindingAttribute declaration)
    {
        GroupEnum = declaration.group;
        WindowName = declaration.UIWindowName;
        IsFullScreenWindow = declaration.isFullScreenWindow;
        EnableBackKey = declaration.enableBackKey;
        AsksPlayer = declaration.asksPlayer;
        AutoReleaseTimeSpan = declaration.autoReleaseSecs > 0 ? TimeSpan.FromSeconds(declaration.autoReleaseSecs) : null;
        Awake(node);
    }

    protected override void TearDown()
    {
        transition?.Stop();
        IsOpening = false;
        UICtrl.Forget(this);
        base.TearDown();
    }

    public virtual void ToCloseWindow() => UICtrl.CloseWindow(this);

    /// <summary>What the back key does. A window whose close button also pays or releases something does the same here.</summary>
    public virtual void OnBackKey() => ToCloseWindow();

    public bool NeedAutoRelease() => !IsOpening && lastShowTime + AutoReleaseTimeSpan < Clock.Now;

    public void SetSiblingIndex(int index) => gameObject.SiblingIndex = index;

    internal void Show()
    {
        int myTurn = BeginTurn();
        tween?.Kill();
        IsOpening = true;
        gameObject.Interactable = true;
        PlaySound(onBeforeShowPlayAudioId);
        Log.Guard(OnBeforeShow);
        if (myTurn == turn)
        {
            Animate(ShowAnim(), () =>
            {
                Log.Guard(OnAfterShow);
                CheckMapCamera();
            });
        }
    }

    internal void Hide()
    {
        int myTurn = BeginTurn();

        // A window on its way out takes no more clicks, or a double click would claim its reward twice.
        gameObject.Interactable = false;
        PlaySound(onBeforeHidePlayAudioId);
        Log.Guard(OnBeforeHide);
        if (myTurn != turn)
        {
            return;
        }

        IsOpening = false;
        lastShowTime = Clock.Now;
        CheckMapCamera();
        Animate(HideAnim(), () =>
        {
            Log.Guard(OnAfterHide);
            GuideCtrl.Check();
            GameEvents.AfterHideWindow.Raise(WindowName);
        });
    }

    /// <summary>A window that takes arguments has them by now: its own <c>Open</c> hands them over before it is shown.</summary>
    protected virtual void OnBeforeShow()
    {
    }

    protected virtual void OnAfterShow()
    {
    }

    protected virtual void OnBeforeHide()
    {
    }

    protected virtual void OnAfterHide()
    {
    }

    /// <summary>Brings the view on. <see cref="OnAfterShow"/> waits for this routine, which by default does not wait for its tween.</summary>
    protected virtual IEnumerator ShowAnim()
    {
        gameObject.SetActive(true);
        tween = needTween ? TweenCtrl.TweenOpen(gameObject) : null;
        yield break;
    }

    protected virtual IEnumerator HideAnim()
    {
        tween?.Kill();
        if (needTween)
        {
            tween = TweenCtrl.TweenClose(gameObject, () => GuideCtrl.Check());
        }
        else
        {
            gameObject.SetActive(false);
        }

        yield break;
    }

    private int BeginTurn()
    {
        // The hook that ends an overtaken transition may itself start one.
        while (afterTransition != null)
        {
            transition?.Stop();
            EndTransition();
        }

        return ++turn;
    }

    private void Animate(IEnumerator animation, Action after)
    {
        IEnumerator Play()
        {
            yield return animation;
            EndTransition();
        }

        afterTransition = after;
        var routine = TimerCtrl.Instance.DoStartCoroutine(Play());
        if (!routine.IsDone)
        {
            transition = routine;
        }
    }

    private void EndTransition()
    {
        var after = afterTransition;
        (transition, afterTransition) = (null, null);
        Log.Guard(after);
    }

    private void PlaySound(int audioId)
    {
        if (GroupEnum == UIGroupEnum.Main)
        {
            AudioCtrl.PlaySound(audioId);
        }
    }

    private void CheckMapCamera()
    {
        if (IsFullScreenWindow)
        {
            UICtrl.UpdateMapCamera();
        }
    }
}

/// <summary>A window whose view is a <typeparamref name="TView"/>.</summary>
public abstract class UIWindow<TView> : UIWindow where TView : Component
{
    [UIViewBinding]
    protected TView ui = null!;
}
