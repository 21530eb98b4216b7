/*
 * Draws the piggy bank from PiggyBankCtrl's state and the player's progress, and sends the
 * button's click back to that controller. OnBeforeShow works out the state and draws once;
 * OnAfterShow then has UpdateView run under a timer key until the window is hidden or destroyed.
 * UpdateView reads the state without working it out, so it relies on the controller to keep it
 * current.
 */
namespace Kalvenor.Game.Shop;

/// <summary>The piggy bank: how full it is, how long the cycle has left, and its button, all kept up to date while it is shown.</summary>
[UIWindowConfigBinding]
public sealed class PiggyBankWindows : UIWindow<uiPiggyBankWindows>
{
    private const string UpdateKey = "PiggyBankWindows_Update";

    private static PiggyBankCtrl Bank => PiggyBankCtrl.Instance;

    protected override void OnAwake()
    {
        buttonClickActionMap[ui.CloseBtn] = ToCloseWindow;
        // The close action runs in the Open state alone, once the diamonds are on their way;
        // buying leaves the window up.
        buttonClickActionMap[ui.GetBtn] = () => Bank.DoSomethingWithPiggyBankState(ToCloseWindow);
        eventActionMap[GameEventDefines.Event_On_Store_Buy_Success] = _ => UpdateView();
    }

    protected override void OnDestroy() => TimerCtrl.Instance.RemoveTimerByKey(UpdateKey);

    protected override void OnBeforeShow()
    {
        Bank.UpDateState();
        UpdateView();
    }

    protected override void OnAfterShow()
    {
        TimerCtrl.Instance.RemoveTimerByKey(UpdateKey);
        TimerCtrl.Instance.AddUpdate(UpdateKey, UpdateView).AttachToNode(gameObject);
    }

    protected override void OnAfterHide() => TimerCtrl.Instance.RemoveTimerByKey(UpdateKey);

    private void UpdateView()
    {
        var texts = LanguageCtrl.Instance;
        var state = Bank.PiggyBankState;
        var progress = DataCtrl.Instance.Data.PigProgressValue;
        // The cast keeps the fraction: 150 of 600 gives 0.25 rather than 0.
        var share = (float)progress / PiggyBankCtrl.Capacity;

        // A bought bank has no deadline, so its countdown is hidden.
        ui.timeNode.SetActive(state != PiggyBankState.Open);
        ui.TimeCountDown.Text = texts.Format("piggyBankTimeLable", TimeUtility.ToStringPro(Bank.GetTimeRemaining()));
        ui.ProgressLable.Text = $"{progress}/{PiggyBankCtrl.Capacity}";
        ui.progressSlider.Value = share;
        ui.RewardLable.Text = $"{PiggyBankCtrl.RewardDiamonds}";

        // Once broken open, the bank is empty and cracked; a full or bought one shines.
        ui.hoard.FillAmount = state == PiggyBankState.Received ? 0 : share;
        ui.cracks.SetActive(state == PiggyBankState.Received);
        ui.rays.SetActive(state is PiggyBankState.Buy or PiggyBankState.Open);

        // A click pays and buys nothing in these two states, as the controller acts on Open and
        // Buy alone.
        if (state is PiggyBankState.Received or PiggyBankState.Lock)
        {
            UIHelper.SetBtnToGray(ui.GetBtn.Image);
        }
        else
        {
            UIHelper.ResetBtnImage(ui.GetBtn.Image);
        }

        // Filling and full banks share the priced caption; the gray button and the missing rays
        // mark the filling one.
        switch (state)
        {
            case PiggyBankState.Lock or PiggyBankState.Buy:
                ui.btnTxt.Text = texts.Format("PiggyBankBtnState2", IAPCtrl.LocalPrice(PiggyBankCtrl.PayTag));
                break;
            case PiggyBankState.Open:
                ui.btnTxt.SetTextID("PiggyBankBtnState3");
                break;
            case PiggyBankState.Received:
                ui.btnTxt.SetTextID("PiggyBankBtnState4");
                break;
        }
    }
}
