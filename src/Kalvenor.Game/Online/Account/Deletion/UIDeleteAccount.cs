/*
 * Turns an unbroken hold of the delete button into an account deletion. Pressing stores a start
 * time; Update, registered only while the window is shown, derives the progress from it and draws
 * the bar. An early release or a loss of attention cancels the hold, and a full one calls
 * LoginCtrl.DeleteAccount.
 */
namespace Kalvenor.Game.Online;

/// <summary>Deletes the account once its button has been held down for five unbroken seconds.</summary>
[UIWindowConfigBinding(enableBackKey: false)]
public sealed class UIDeleteAccount : UIWindow<uiUIDeleteAccount>
{
    private const string DELETE_ACCOUT_UPDATE_KEY = "DELETE_ACCOUT_UPDATE_KEY";
    private const float TOTAL_HANDLE_SECONDS = 5;

    private bool isHandle;
    private DateTime startTime;

    /// <summary>
    /// Means something only while isHandle is true. After 2.5 seconds it is 0.5, which makes the
    /// bar 340 of 680 wide; the clamp keeps a late update from overfilling it.
    /// </summary>
    private float Progress => Math.Clamp((float)(Clock.TrustedNow - startTime).TotalSeconds / TOTAL_HANDLE_SECONDS, 0, 1);

    protected override void OnAwake()
    {
        ui.delBtn.AddListenerDownUp(OnHandleDown, OnHandleUp);
        ui.quitBtn.AddListener(ToCloseWindow);
        ui.close.AddListener(ToCloseWindow);
        ui.AttentionLost += CancelHold;
    }

    protected override void OnBeforeShow()
    {
        CancelHold();
        TimerCtrl.Instance.AddUpdate(DELETE_ACCOUT_UPDATE_KEY, Update).AttachToNode(gameObject);
    }

    protected override void OnBeforeHide() => TimerCtrl.Instance.RemoveTimerByKey(DELETE_ACCOUT_UPDATE_KEY);

    private void OnHandleDown() => (isHandle, startTime) = (true, Clock.TrustedNow);

    /// <summary>The release goes to the button that was pressed, wherever the pointer has moved since.</summary>
    private void OnHandleUp()
    {
        // A release after the full time but before the next Update leaves the hold standing, so
        // Update still completes it.
        if (isHandle && Progress < 1)
        {
            CancelHold();
        }
    }

    private void CancelHold()
    {
        isHandle = false;
        SetProgress(0);
    }

    private void Update()
    {
        if (!isHandle)
        {
            return;
        }

        var progress = Progress;
        SetProgress(progress);
        if (progress >= 1)
        {
            // Cleared before the call, so that later updates do not send the deletion again while
            // the button stays down.
            isHandle = false;
            LoginCtrl.DeleteAccount().Forget();
        }
    }

    private void SetProgress(float progress) => ui.slider.Widget.Width = uiUIDeleteAccount.BarWidth * progress;
}
