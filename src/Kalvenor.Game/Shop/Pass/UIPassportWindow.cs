/*
 * Runs the season pass screen. A PassportContent object handles the milestone track inside
 * ui.content, and this class adds the step bar, the countdown and the wiring. OnAwake wakes that
 * object before its first SetElementInfo and then maps events to refreshes; OnAfterShow redraws
 * and starts a keyed timer that OnBeforeHide removes.
 */
namespace Kalvenor.Game.Shop;

/// <summary>The season pass window, where its rewards are claimed, the pass is bought and missing tasks are bought for diamonds.</summary>
[UIWindowConfigBinding(isFullScreenWindow: true)]
public sealed class UIPassportWindow : UIWindow<uiUIPassportWindow>
{
    private const string _passportLeftTimeShow = "PassportLeftTimeShow";
    private const float RatingDelay = 0.5f;

    private readonly PassportContent uiPassportContent = new();

    /// <summary>The bar of the step being climbed.</summary>
    public void UpdateInfo()
    {
        var (done, size) = PassportCtrl.GetMilestoneTaskProgressInfo();
        ui.taskProgressDesc.Text = $"{done}/{size}";
        // A step of size 0 counts as full, which also avoids dividing by zero. Otherwise 3 of 4
        // gives 0.75, and 5 of 4 is capped at 1.
        ui.taskProgress.Value = size < 1 ? 1 : Math.Min((float)done / size, 1);
    }

    public void UpdateTimeDesc() => ui.timeDesc.Text = TimeUtility.ToStringPro(Math.Max(0, PassportCtrl.GetLeftTime()));

    /// <summary>After the pass is bought: everything that it opens is claimed at once.</summary>
    public void UpdateContent()
    {
        // Claiming comes before the redraw so that the track shows the result. With the tip window
        // open, one purchase can lead here twice: through BuyPassport, and through the
        // PassportTipUnlockVip that the tip window raises in answer.
        PassportCtrl.GetAllCanGetMileStoneRewards();
        uiPassportContent.SetElementInfo();
    }

    public void UpdateContentState() => uiPassportContent.SetElementInfo();

    public void Close() => ToCloseWindow();

    protected override void OnAwake()
    {
        uiPassportContent.Awake(ui.content);
        buttonClickActionMap[ui.btnClose] = Close;
        uiPassportContent.SetActivatedState(true);
        uiPassportContent.SetElementInfo();
        eventActionMap[GameEventDefines.RefreshPassportLv] = _ => UpdateInfo();
        eventActionMap[GameEventDefines.BuyPassport] = _ => UpdateContent();
        eventActionMap[GameEventDefines.PassportTipUnlockVip] = _ => UpdateContent();
        eventActionMap[GameEventDefines.PassportContenStateChanged] = _ => UpdateContentState();
    }

    protected override void OnAfterShow()
    {
        uiPassportContent.SetElementInfo();
        UpdateInfo();
        PassportCtrl.GetvipAward();
        UpdateTimeDesc();
        TimerCtrl.Instance.RemoveTimerByKey(_passportLeftTimeShow);
        TimerCtrl.Instance.AddTimer(_passportLeftTimeShow, 1, -1, UpdateTimeDesc).AttachToNode(gameObject);
    }

    protected override void OnBeforeHide()
    {
        TimerCtrl.Instance.RemoveTimerByKey(_passportLeftTimeShow);
        TimerCtrl.Instance.Delay(RatingDelay, FiveStarCtrl.ShowNewFiveStartGuide);
    }

    protected override void OnDestroy() => uiPassportContent.Destroy();
}
