/*
 * Runs the wheel's window on top of TurntableCtrl, which keeps the counts, draws the slot and
 * hands out the prize. A click uses up a free or video spin, ToStartRotate draws the slot and
 * turns the wheel to it, and PayDrawn pays when the animation ends. The result is fixed before the
 * wheel moves, and drawn holds it until it is paid, so closing the window midway does not lose the
 * prize. Idle turning and spinning share one tween field, and each stops the other before it
 * starts.
 */
namespace Kalvenor.Game.Activities;

/// <summary>
/// Spins the lucky wheel so that it stops on the slot that was drawn. The back key never closes it; the way out is the close button,
/// which hides while the wheel turns.
/// </summary>
[UIWindowConfigBinding(enableBackKey: false)]
public sealed class TurntableWindow : UIWindow<uiTurntableWindow>
{
    const string Placement = "luck";
    const int SpinSound = 106, Turns = 4;
    const float IdleTurnSeconds = 36, WindUpSeconds = 0.2f, SpinSeconds = 3, SparkSeconds = 1.8f, PrizeDelay = 0.5f;

    /// <summary>How far from its slot's middle the wheel may stop, in slots.</summary>
    const float Scatter = 0.3f;

    static readonly Color Dimmed = new(0.5f, 0.5f, 0.5f);

    /// <summary>A video has earned a spin, which waits for the offer to remove ads to close.</summary>
    static bool isRemoveAdsUI;

    Tween? turntableTweener;

    /// <summary>The slot of the running spin, until it has been paid.</summary>
    int? drawn;

    static TurntableCtrl Wheel => TurntableCtrl.Instance;

    static bool HasTagReward => Wheel.turntableUseTagRecordCount >= TurntableCtrl.SpinsForTagReward;

    bool isInFastRotate => drawn is not null;

    /// <summary>
    /// To be called when the offer to remove ads closes. It starts the spin that OnClickBtnAd put
    /// off, and does nothing if none is waiting.
    /// </summary>
    public void CloseRemoveAdsUI()
    {
        if (isRemoveAdsUI)
            ActionTurn();
    }

    protected override void OnAwake()
    {
        buttonClickActionMap[ui.btnAd] = OnClickBtnAd;
        buttonClickActionMap[ui.btnFree] = OnClickBtnFree;
        buttonClickActionMap[ui.btnClose] = ToCloseWindow;
        buttonClickActionMap[ui.tagRewardBg] = OnClickTagReward;
        // The controller raises this event when a free spin is used and again when the next falls
        // due, so the buttons swap while the window is open.
        eventActionMap[GameEventDefines.Event_Refresh_Free_Turntable] = _ => Refresh();
        eventActionMap[GameEventDefines.Event_Refresh_Ad_Turntable] = _ => Refresh();
    }

    protected override void OnBeforeShow()
    {
        // A spin left unpaid is settled before the amounts are recomputed, so it pays what its
        // slot showed.
        PayDrawn();
        Wheel.UpdateTurntableReward();
        // Zip pairs the view's slots with the table's by order and stops at the shorter list.
        foreach (var (slot, grid) in ui.slots.Zip(Wheel.GetTurntableRewards().Values))
        {
            slot.Icon.SetSprite(grid.rewardIconPath);
            slot.Count.Text = UnitUtils.ConvertCurrencyFormat(grid.count);
        }
    }

    protected override void OnAfterShow()
    {
        StartAutoRotate();
        Refresh();
        AdsCtrl.Instance.Event("vx_ad_btn_show", "ad_pos", Placement);
    }

    protected override void OnBeforeHide() => StopRotateAnim();

    /// <summary>
    /// Hiding kills the tween before its end, so a running spin is paid here instead.
    /// </summary>
    protected override void OnAfterHide() => PayDrawn();

    void Refresh()
    {
        var isFree = Wheel.CanUseFreeTurntable();
        ui.btnClose.SetActive(!isInFastRotate);
        ui.btnFree.SetActive(isFree);
        ui.btnAd.SetActive(!isFree);
        // The neutral tone does not block clicks; OnClickBtnAd does the refusing.
        ui.btnAd.SetTone(isInFastRotate || Wheel.turntableAdNowCount <= 0 ? Tone.Neutral : Tone.Info);
        ui.desc.Text = LanguageCtrl.Instance.Format("TurntableTxt1", Wheel.turntableAdNowCount, Wheel.turntableAdMaxCount);
        ui.tagRewardNum.Text = $"{Data_Normal.data[0].TurntableTagRewardCount}";
        UpdateTagRewardInfo();
    }

    void UpdateTagRewardInfo()
    {
        foreach (var (i, tag) in ui.tags.Index())
            tag.SetActive(Wheel.turntableUseTagRecordCount > i);
        ui.tagRewardEffect.SetActive(HasTagReward);
        ui.tagRewardBg.Image.Color = ui.tagRewardItem.Color = HasTagReward ? Color.White : Dimmed;
        if (HasTagReward)
            ui.tagReward.TwennerOn();
        else
            ui.tagReward.TwennerOFF();
    }

    void OnClickTagReward()
    {
        if (!HasTagReward)
            return;
        Wheel.ToGetTagReward();
        // Collecting resets the count without raising an event, so the row is redrawn directly.
        UpdateTagRewardInfo();
    }

    void OnClickBtnFree()
    {
        if (isInFastRotate || !Wheel.CanUseFreeTurntable())
            return;
        Wheel.UseFreeTurntable();
        ToStartRotate();
    }

    void OnClickBtnAd()
    {
        if (isInFastRotate || !AdsCtrl.Instance.IsReadyReward() || Wheel.turntableAdNowCount <= 0)
            return;
        AdsCtrl.Instance.ShowReward(Placement, () =>
        {
            if (AdsCtrl.Instance.NoAdsTipTurnTable())
                isRemoveAdsUI = true;
            else
                ActionTurn();
        });
    }

    void ActionTurn()
    {
        isRemoveAdsUI = false;
        Wheel.UseTurntableAd();
        ToStartRotate();
    }

    void StartAutoRotate()
    {
        StopRotateAnim();
        // Ten degrees a second. The Angle setter wraps at 360, so each loop restarts where the
        // last one ended, without a jump.
        turntableTweener = TurnTo(ui.Angle + 360, IdleTurnSeconds).Eased(Ease.Linear).Looped(Tween.Forever).OwnedBy(ui);
    }

    void StopRotateAnim()
    {
        turntableTweener?.Kill();
        // The sparks are hidden here too, since a killed spin never reaches the callback that
        // hides them.
        ui.ui_turntable.SetActive(false);
    }

    void ToStartRotate()
    {
        if (isInFastRotate)
            return;
        StopRotateAnim();
        var slot = Wheel.GetTurntableResultId();
        // Slot 3 with a scatter of 0.1 gives 2.1 × 60 + 1440 = 1566, which wraps to 126 degrees.
        // The scatter is at most 18 degrees, less than the 30 to a slot's edge, so the wheel stops
        // on the drawn slot.
        var angle = (slot - 1 + Dice.Range(-Scatter, Scatter)) * uiTurntableWindow.SlotDegrees + Turns * 360;
        // Set before Refresh, so that the close button hides and further clicks are refused.
        drawn = slot;
        ui.ui_turntable.SetActive(true);
        Refresh();
        AudioCtrl.PlaySound(SpinSound);
        // The prize comes after 0.2 + 3 + 0.5 = 3.7 seconds, while the sparks go out at 1.8.
        turntableTweener = Tween.Sequence()
            .AppendInterval(WindUpSeconds)
            .Append(TurnTo(angle, SpinSeconds).Eased(Ease.OutQuart))
            .AppendCallback(() => AudioCtrl.Instance.StopSingleSound())
            .AppendInterval(PrizeDelay)
            .InsertCallback(SparkSeconds, () => ui.ui_turntable.SetActive(false))
            .OnComplete(PayDrawn);
    }

    /// <summary>
    /// The starting angle is read when the tween is built, so any other turning must already have
    /// been stopped.
    /// </summary>
    Tween TurnTo(float angle, float seconds) => Tween.Value(ui.Angle, angle, seconds, value => ui.Angle = value);

    void PayDrawn()
    {
        if (drawn is not { } slot)
            return;
        // Cleared before paying, so that a second call, from the tween's end or from hiding, finds
        // nothing to pay. Refresh comes last to show the new spin count.
        drawn = null;
        Wheel.GetTurntableReward(slot);
        Refresh();
    }
}
