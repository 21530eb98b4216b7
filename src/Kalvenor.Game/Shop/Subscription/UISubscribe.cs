/*
 * Connects the membership view to the player's data and the shop. OnAwake binds the buttons,
 * OnBeforeShow fills the window through UpdateState, and Get calls UpdateState again once the gift
 * is claimed. Two flags of the player steer it: isSub picks the buying or the member's column, and
 * isSubGetGift sets the look of the gift button and bars a second claim.
 */
namespace Kalvenor.Game.Shop;

/// <summary>Sells the week's, month's and year's membership, and gives a member the day's gift. The membership's lasting bonuses are
/// applied elsewhere; this window only lists them.</summary>
[UIWindowConfigBinding(isFullScreenWindow: true)]
public sealed class UISubscribe : UIWindow<uiUISubscribe>
{
    public const string subsId_week = "subscription_week", subsId_month = "subscription_monthly", subsId_year = "subscription_year";

    private const int DailyChest = 402;

    private static PlayerData Player => DataCtrl.Instance.Data;

    /// <summary>Fills the window from the membership and the day's gift as they stand.</summary>
    public void UpdateState()
    {
        var texts = LanguageCtrl.Instance;
        var constants = Data_Normal.data[0];
        // Exactly one of the two columns is on, since both follow the same flag.
        ui.nodeGetNo.SetActive(!Player.isSub);
        ui.nodeGet.SetActive(Player.isSub);
        ui.getText.SetTextID(Player.isSubGetGift ? "Common_31" : "Common_132");
        ui.get.SetTone(Player.isSubGetGift ? Tone.Neutral : Tone.Go);
        // The buying column strips the line breaks from the text, while the member's column keeps
        // them.
        ui.reward0.Text = texts.Format("UISubscribe1", constants.GemsReward).Replace("\n", "", StringComparison.Ordinal);
        ui.rewardGet0.Text = texts.Format("UISubscribe1", constants.GemsReward);
        ui.reward1.Text = texts.Format("UISubscribe2", constants.ItemReward[1]).Replace("\n", "", StringComparison.Ordinal);
        ui.rewardGet1.Text = texts.Format("UISubscribe2", constants.ItemReward[1]);
        // The bonuses are stored as fractions and shown as whole percentages. The cast drops the
        // rest: 0.25 shows 25, and 0.125 shows 12.
        ui.reward2.Text = ui.rewardGet2.Text = texts.Format("UISubscribe3", (int)(constants.ProfitBuff * 100));
        ui.reward3.Text = ui.rewardGet3.Text = texts.Format("UISubscribe4", (int)(constants.MoveSpeedBuff * 100));
        ui.reward4.Text = ui.rewardGet4.Text = texts.Format("UISubscribe5", (int)(constants.CostBuff * 100));
        ui.price0.Text = texts.Format("UISubscribe12", IAPCtrl.LocalPrice(subsId_week));
        ui.price1.Text = texts.Format("UISubscribe13", IAPCtrl.LocalPrice(subsId_month));
        ui.price2.Text = texts.Format("UISubscribe14", IAPCtrl.LocalPrice(subsId_year));
        ui.subDes.SetTextID("UISubscribe9");
    }

    /// <summary>The member's gift of the day: diamonds that fly to their counter, and a coach box.</summary>
    public void Get()
    {
        // Someone without a membership and a member who has already claimed both get the same tip,
        // and nothing is paid.
        if (!Player.isSub || Player.isSubGetGift)
        {
            TipCtrl.Tip("Common_31");
            return;
        }

        // Set before anything is paid, so a second call stops at the check above.
        Player.isSubGetGift = true;
        var gift = Claim.PayToday("member's gift");
        EffectCtrl.PlayFly(gift, CurrencyPropsIdEnum.Diamond, Data_Normal.data[0].GemsReward, ui.get.Node.Position);
        gift.Add(DailyChest, 1);
        UpdateState();
    }

    protected override void OnAwake()
    {
        buttonClickActionMap[ui.close] = ToCloseWindow;
        buttonClickActionMap[ui.subscribe0] = () => IAPCtrl.Buy(subsId_week);
        buttonClickActionMap[ui.subscribe1] = () => IAPCtrl.Buy(subsId_month);
        buttonClickActionMap[ui.subscribe2] = () => IAPCtrl.Buy(subsId_year);
        buttonClickActionMap[ui.get] = Get;
        foreach (var (i, link) in new[] { ui.des0, ui.des1, ui.des2, ui.des3 }.Index())
        {
            // The link's place in the array picks its address, so the order of the configured
            // addresses matters. Each handler keeps its own i, and a list shorter than four does
            // not throw.
            buttonClickActionMap[link] = () => Phone.Native.OpenWebPage(GameSettings.Current.SubscriptionPageUrls.ElementAtOrDefault(i) ?? "");
        }
    }

    protected override void OnBeforeShow()
    {
        UpdateState();
        AdsCtrl.Instance.Event("VIP_open", "VIP_open", "1");
    }
}
