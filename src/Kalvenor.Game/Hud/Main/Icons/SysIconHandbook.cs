/*
 * Keeps a tip over the handbook button in step with HandbookCtrl's waiting reward. Refresh and the
 * two objective events all lead to RefreshHandbook, which shows or hides the tip and starts or
 * stops a keyed timer; that timer calls Bounce, which replays one stored tween.
 */
namespace Kalvenor.Game.Hud;

/// <summary>The handbook, over which bounces the head of a customer whose reward waits.</summary>
public sealed class SysIconHandbook : SysIconItem
{
    private const string BounceTimer = "handbookhakeTimeTweener";
    /// <summary>
    /// Four legs of 0.25 seconds make a bounce last one second, well inside the three between
    /// bounces.
    /// </summary>
    private const float BounceEvery = 3, BounceHeight = 20, HalfBounceSeconds = 0.25f;

    /// <summary>Made once: the tip bounces every few seconds for as long as a reward waits.</summary>
    private Tween? bouncing;

    private uiSysIconHandbook Handbook => (uiSysIconHandbook)ui;

    public override void Refresh()
    {
        base.Refresh();
        RefreshHandbook();
    }

    protected override void OnAwake()
    {
        base.OnAwake();
        Handbook.btnObjectiveTip.AddListener(OpenWaitingReward);
        eventActionMap[GameEventDefines.Event_On_Complete_Weight_Objective] = _ => RefreshHandbook();
        eventActionMap[GameEventDefines.Event_On_Get_Weight_Objective_Reward] = _ => RefreshHandbook();
    }

    /// <summary>
    /// The timer is held by TimerCtrl under its key and would otherwise go on calling Bounce on a
    /// destroyed icon.
    /// </summary>
    protected override void OnDestroy() => TimerCtrl.Instance.RemoveTimerByKey(BounceTimer);

    private static void OpenWaitingReward()
    {
        // The customer is asked for again at the tap; zero or less means no reward waits.
        if (HandbookCtrl.Instance.GetRewardCustomerId() is > 0 and var customerId)
        {
            UICtrl.OpenWindow<HandbookWindow>();
            CustomerDetailWindow.Open(customerId);
        }
    }

    private void RefreshHandbook()
    {
        var customerId = HandbookCtrl.Instance.GetRewardCustomerId();
        Handbook.btnObjectiveTip.SetActive(customerId > 0);
        if (customerId <= 0)
        {
            TimerCtrl.Instance.RemoveTimerByKey(BounceTimer);
            return;
        }

        Handbook.headIcon.SetSprite(Data_Customer.data[customerId].HeadIconPath);
        // A refresh while the timer runs leaves it alone, so frequent events do not disturb the
        // rhythm.
        if (!TimerCtrl.Instance.GetIsExistTimer(BounceTimer))
        {
            TimerCtrl.Instance.AddTimer(BounceTimer, BounceEvery, TimerCtrl.Forever, Bounce, isRunOnce: true);
        }
    }

    private void Bounce()
    {
        var tip = Handbook.btnObjectiveTip.Node;
        // Puts the tip back at its resting place, so the tween starts from there.
        tip.LocalPosition = Vector3.Zero;
        (bouncing ??= tip.MoveLocalY(BounceHeight, HalfBounceSeconds).Eased(Ease.Linear).Looped(4, LoopMode.Yoyo)).Replay();
    }
}
