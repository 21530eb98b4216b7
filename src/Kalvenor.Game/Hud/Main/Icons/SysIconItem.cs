namespace Kalvenor.Game.Hud;

/// <summary>A button of the main screen that leads to a feature: hidden until the feature shows, grey until it unlocks.</summary>
public class SysIconItem : UIElement<uiSysIcon>
{
    protected static readonly Vector3 BadgePlace = new(65, 65, 0);
    private static readonly Color LockedTint = new(0.5f, 0.5f, 0.5f);

    private (Widget Hint, int Times, Tween Tween)? bobbing;

    protected static PlayerData Player => DataCtrl.Instance.Data;

    protected SystemStateInfo bindSystemStateInfo { get; private set; } = null!;

    public void SetInfo(SystemStateInfo stateInfo)
    {
        bindSystemStateInfo = stateInfo;
        RedPointCtrl.Instance.SetTransformWithEvent(ui.btnSys.Node, stateInfo.redPointEvent, BadgePlace);
        Refresh();
    }

    public virtual void Refresh() => SetSysIconState();

    protected override void OnAwake()
    {
        ui.btnLock.AddListener(OnClickSysLock);
        ui.btnSys.AddListener(OnClickSysIcon);
    }

    protected void SetSysIconState()
    {
        if (!bindSystemStateInfo.CheckSysIsDisplay())
        {
            gameObject.SetActive(false);
            return;
        }

        SetActivatedState(true);
        var isUnlocked = bindSystemStateInfo.CheckSysIsUnlock();
        ui.btnLock.SetActive(!isUnlocked);
        ui.face.Tint = isUnlocked ? Color.White : LockedTint;
    }

    /// <summary>Bobs a hint over the icon some times, then hides it. A hint bobs again and again, on the same tween.</summary>
    protected void Bob(Widget hint, int times)
    {
        const float High = 130, Low = 80, Seconds = 0.7f;
        hint.KillTweens();
        hint.SetActive(true);
        hint.LocalPosition = new(0, High, 0);
        if (bobbing is not { } last || last.Hint != hint || last.Times != times)
        {
            bobbing = last = (hint, times, Bobbing(hint, times));
        }

        last.Tween.Replay();

        // Made apart, since a lambda that keeps a parameter is made as the method is entered, at every bob.
        static Tween Bobbing(Widget hint, int times) =>
            hint.MoveLocalY(Low, Seconds).Looped(times * 2, LoopMode.Yoyo).OnComplete(() => hint.SetActive(false));
    }

    private void OnClickSysLock() => OnClickSysIcon();

    protected virtual void OnClickSysIcon() => SystemWindowJumpCtrl.GotoSystemWindow((SystemTypeEnum)bindSystemStateInfo.systemId);
}
