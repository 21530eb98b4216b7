using System.Collections;

namespace Kalvenor.Game.UI;

/// <summary>Presents one prize, offers to double it for a video, and grants it as it closes.</summary>
[UIWindowConfigBinding]
public sealed class GetRewardWindow : UIWindow<uiGetRewardWindow>, ITakesArguments
{
    const string Placement = "luck_double";
    const int PrizeSound = 22, LuxuryCardPack = 103;
    const float DimSeconds = 0.2f, DimAlpha = 0.8f, PopSeconds = 0.3f, PopFrom = 0.2f;

    /// <summary>The prize on show; null once it has been handed over.</summary>
    Prize? prize;

    (int Id, BigInteger Amount, string? IconPath, Action? AfterGrant) offer;

    /// <param name="propId">The prop won.</param>
    /// <param name="amount">How much of it, before the card bonus.</param>
    /// <param name="iconPath">Its picture; none keeps the last one.</param>
    /// <param name="afterGrant">Runs once the prize has been granted.</param>
    public static GetRewardWindow Open(int propId, BigInteger amount, string? iconPath, Action? afterGrant = null) =>
        UICtrl.OpenWindow<GetRewardWindow>(window => window.offer = (propId, amount, iconPath, afterGrant));

    public void GotoGetReward(bool doubleReward)
    {
        if (doubleReward && prize is { } offered)
            AdsCtrl.Instance.ShowReward(Placement, () => Double(offered));
        else
            Reward();
    }

    public void Reward() => UICtrl.CloseWindow(this);

    protected override void OnAwake()
    {
        (needTween, onBeforeShowPlayAudioId) = (false, PrizeSound);
        buttonClickActionMap[ui.btnGet] = () => GotoGetReward(true);
        buttonClickActionMap[ui.btnClose] = buttonClickActionMap[ui.get] = () => GotoGetReward(false);
    }

    protected override void OnBeforeShow()
    {
        HandOver();
        var (id, amount, iconPath, afterGrant) = offer;
        var bonus = amount * CheckingMgr.CardEffect(UpgradeCards.VideoReward) / 100;
        prize = new Prize(id, amount + bonus, afterGrant);

        ui.rewardCount.Text = UnitUtils.ConvertCurrencyFormat(amount)
            + (bonus > 0 ? $" <color=#00FF02>(+{UnitUtils.ConvertCurrencyFormat(bonus)})</color>" : "");
        if (iconPath is { Length: > 0 })
            ui.rewardIcon.SetSprite(iconPath);

        var hasNoAds = DataCtrl.Instance.Data.storePurchaseRecordData.ignoreAds;
        ui.btnGet.SetActive(!hasNoAds);
        ui.btnClose.SetActive(!hasNoAds);
        ui.get.SetActive(hasNoAds);
        ui.exDesc.SetActive(id == LuxuryCardPack);
        ui.content.SetActive(false);
        ui.blackMask.Color = Palette.Dusk.WithAlpha(0);
    }

    protected override IEnumerator ShowAnim()
    {
        gameObject.SetActive(true);
        tween = ui.blackMask.FadeTo(DimAlpha, DimSeconds);
        yield return Wait.Seconds(DimSeconds);
    }

    protected override void OnAfterShow()
    {
        AdsCtrl.Instance.Event("vx_ad_btn_show", "ad_pos", Placement);
        ui.scaleAnim.LocalScale = new(PopFrom, PopFrom, 1);
        ui.scaleAnim.ScaleTo(1, PopSeconds);
        ui.content.SetActive(true);
    }

    protected override void OnBeforeHide() => HandOver();

    void HandOver()
    {
        var given = prize;
        prize = null;
        given?.Fly(ui.rewardIcon.Node.Position);
        given?.AfterGrant?.Invoke();
    }

    /// <summary>The video may end after the window has closed, or has moved on to another prize.</summary>
    void Double(Prize offered)
    {
        offered.IsDoubled = true;
        if (offered == prize)
            Reward();
        else
            offered.Fly(Vector3.Zero);
    }

    /// <summary>A prize is owed from the moment it is shown, and remembers how much of it has been paid.</summary>
    sealed class Prize
    {
        readonly int id;
        readonly BigInteger count;
        readonly PendingCredit owed;
        BigInteger paid, flown;

        public Prize(int id, BigInteger count, Action? afterGrant) =>
            (this.id, this.count, AfterGrant, owed) = (id, count, afterGrant, PendingCredit.Owe(Pay));

        public Action? AfterGrant { get; }

        public bool IsDoubled { get; set; }

        BigInteger Total => IsDoubled ? count * 2 : count;

        public void Fly(Vector3 from)
        {
            var share = Total - flown;
            flown = Total;
            if (share > 0)
                EffectCtrl.Deliver(PendingCredit.Owe(Land), (CurrencyPropsIdEnum)id, share, from);
        }

        void Land()
        {
            owed.Settle();
            Pay();
        }

        void Pay()
        {
            var missing = Total - paid;
            paid = Total;
            if (missing > 0)
#pragma warning disable RS0030 // Lands the rest of a flight that its claim named.
                GameBackpackCtrl.Instance.AddProps(id, missing);
#pragma warning restore RS0030
        }
    }
}
