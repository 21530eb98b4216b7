namespace Kalvenor.Game.Shop;

/// <summary>
/// Offers the celebrity coach's pack until its showing runs out. Bought, it takes the player to where the coach will stand. The purchase
/// itself pays the coins, diamonds and lucky coins, so that a pack delivered while this window is shut pays them too, and only once.
/// </summary>
[UIWindowConfigBinding]
public sealed class NetCoachGiftWindow : UIWindow<uiNetCoachGiftWindow>
{
    public const string NetCoachGiftWindowTimeKey = nameof(NetCoachGiftWindowTimeKey);

    private const int Tune = 120;
    private const float CameraSpeed = 0.3f;

    private bool isMoveCamera;

    public void InitView()
    {
        var settings = Data_Normal.data[0];
        ui.diamondAward.Text = $"{settings.NetCoachAwardDiamond}";
        ui.moneyAward.Text = UnitUtils.ConvertCurrencyFormat(NetCoachGiftCtrl.GetAwardCoins());
        ui.luckAward.Text = $"{settings.NetCoachAwardLucyCoin}";
        ui.price.Text = IAPCtrl.LocalPrice(NetCoachGiftCtrl.GiftKey);
    }

    public void UpdateTime()
    {
        var left = NetCoachGiftCtrl.GetLeftTime();
        if (left < 1)
        {
            ToCloseWindow();
            return;
        }

        ui.leftTime.Text = PackTexts.TimeLeft(TimeUtility.ToStringPro(left));
    }

    public void OnClickBuy() => IAPCtrl.Buy(NetCoachGiftCtrl.GiftKey);

    /// <summary>The purchase has paid the pack's currencies, flying them in from the buy button; what is left is to go and see the coach.</summary>
    public void OnAfterBuy(BaseEventArgs args)
    {
        if (IsOpening)
        {
            isMoveCamera = true;
            ToCloseWindow();
        }
    }

    protected override void OnAwake()
    {
        buttonClickActionMap[ui.btnClose] = ToCloseWindow;
        buttonClickActionMap[ui.btnGetReward] = OnClickBuy;
        eventActionMap[GameEventDefines.BuyNetCoachGift] = OnAfterBuy;
    }

    protected override void OnBeforeShow()
    {
        TimerCtrl.Instance.RemoveTimerByKey(NetCoachGiftWindowTimeKey);
        TimerCtrl.Instance.AddTimer(NetCoachGiftWindowTimeKey, 1, TimerCtrl.Forever, UpdateTime, isRunOnce: true).AttachToNode(gameObject);
        PackTune.Play(Tune);
        InitView();
        ShowCoach();
    }

    protected override void OnBeforeHide()
    {
        TimerCtrl.Instance.RemoveTimerByKey(NetCoachGiftWindowTimeKey);
        PackTune.Stop();
    }

    protected override void OnAfterHide()
    {
        if (isMoveCamera)
        {
            isMoveCamera = false;
            CameraCtrl.Instance.SetTarget(
                NetCoachGiftCtrl.GetModelPosition(), CameraSpeed, () => EventDispatcher.Instance.TriggerEvent(GameEventDefines.CreateNetCoachModel));
        }
    }

    protected override void OnDestroy() => TimerCtrl.Instance.RemoveTimerByKey(NetCoachGiftWindowTimeKey);

    private void ShowCoach()
    {
        var preview = new PreviewModelCtrl(ui.coach);
        preview.Show(NetCoachGiftCtrl.CoachType);
        preview.PlayAnim(CustomerAnim.JianShenChao);
    }
}
