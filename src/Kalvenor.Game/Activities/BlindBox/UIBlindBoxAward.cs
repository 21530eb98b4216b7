/*
 * Holds its own copy of the pool and hands it out through Pay, which empties the copy. The buttons
 * reach Pay through GetAward, and OnBeforeHide calls it once more for a window closed any other
 * way; whichever comes first takes everything, and later calls find nothing.
 */
namespace Kalvenor.Game.Activities;

/// <summary>Pays the pool, doubled for a video. However it closes, it pays once.</summary>
[UIWindowConfigBinding(enableBackKey: false)]
public sealed class UIBlindBoxAward : UIWindow<uiUIBlindBoxAward>
{
    /// <summary>What is still to be paid.</summary>
    readonly BlindBoxRewardData data = new();

    /// <summary>
    /// Copies the amounts, because UIBlindBox clears its pool right after this call.
    /// </summary>
    public void SetData(BlindBoxRewardData pool)
    {
        (data.money, data.diamond) = (pool.money, pool.diamond);
        ui.pool.Show(data);
    }

    public void GetAward(int times)
    {
        Pay(times);
        // The video's callback may come when the window is no longer open.
        if (IsOpening)
            ToCloseWindow();
    }

    protected override void OnAwake()
    {
        buttonClickActionMap[ui.gainBtn] = OnClickGet;
        buttonClickActionMap[ui.doubleGainBtn] = OnClickVideoGet;
    }

    protected override void OnAfterShow() =>
        ui.doubleGainBtn.SetActive(!DataCtrl.Instance.Data.storePurchaseRecordData.ignoreAds);

    protected override void OnBeforeHide() => Pay(1);

    void OnClickGet() => GetAward(1);

    void OnClickVideoGet() => AdsCtrl.Instance.ShowReward("blind_box_double", () => GetAward(2));

    /// <summary>
    /// With 500 coins and 3 diamonds, times 2 pays 1000 and 6.
    /// </summary>
    void Pay(int times)
    {
        if (data.money > 0)
            EffectCtrl.PlayFly(Claim.Again("blind box"), CurrencyPropsIdEnum.Coin, data.money * times, ui.pool.coin.Position);
        if (data.diamond > 0)
            EffectCtrl.PlayFly(Claim.Again("blind box"), CurrencyPropsIdEnum.Diamond, data.diamond * times, ui.pool.diamond.Position);
        data.Clear();
    }
}
