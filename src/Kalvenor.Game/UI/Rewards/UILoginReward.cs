/*
 * Hands out a table of login rewards one row at a time, steered by two values in the player's
 * data: how many rows are claimed, and whether today's claim is made. OpenLogin opens the window
 * only while a claim is due, and Update paints the tiles before each showing. Get moves the count
 * on, pays the matching row and closes the window.
 */
namespace Kalvenor.Game.UI;

/// <summary>The seven-day login reward: one claim a day, in order, however many days are missed.</summary>
[UIWindowConfigBinding(enableBackKey: false)]
public sealed class UILoginReward : UIWindow<uiUILoginReward>
{
    const SystemTypeEnum Feature = (SystemTypeEnum)19;
    /// <summary>
    /// Reward types up to this one are paid through the flying effect; higher ones are added
    /// straight to the claim.
    /// </summary>
    const int LastCurrency = 100;

    static PlayerData Player => DataCtrl.Instance.Data;

    /// <summary>
    /// The count is of rows already claimed, so with seven rows a count of 6 still leaves one due
    /// and 7 ends the series.
    /// </summary>
    static bool IsDue => !Player.loginRewardhasGet && Player.loginReward < Data_LoginReward.data.Count;

    /// <summary>Opens the window if there is something to claim today.</summary>
    public static void OpenLogin()
    {
        if (SystemStateCtrl.Instance.CheckSysIsUnlock(Feature) && !GuideCtrl.isGuide && IsDue)
            UICtrl.OpenWindow<UILoginReward>();
    }

    public void Update()
    {
        // Slots count from 0 and table rows from 1, so the table needs a row for each slot. With a
        // count of 2, slots 0 and 1 show as claimed and slot 2 as today's.
        foreach (var (index, slot) in ui.days.Index())
        {
            var row = Data_LoginReward.data[index + 1];
            slot.Day.Text = LanguageCtrl.Instance.Format("Common_157", row.Id);
            slot.Icon.SetSprite(Data_GameProps.data[row.RewardType].rewardIconPath);
            slot.Amount.Text = (CurrencyPropsIdEnum)row.RewardType switch
            {
                CurrencyPropsIdEnum.Coin => UnitUtils.ConvertCurrencyFormat(AmountOf(row)),
                CurrencyPropsIdEnum.Diamond or CurrencyPropsIdEnum.LuckyCoin => $"{row.RewardNum}",
                _ => $"x{row.RewardNum}",
            };
            slot.Claimed.SetActive(index < Player.loginReward);
            slot.Today.SetActive(index == Player.loginReward);
        }
    }

    public void Get()
    {
        // Asked again here, so a second press finds the flag set and only closes the window.
        if (IsDue)
        {
            Player.loginRewardhasGet = true;
            // The count goes up before it is used: from 2 it becomes 3, which numbers the claim
            // and picks row 3 below.
            var claim = Claim.Pay("sign-in", ++Player.loginReward);
            Grant(claim, Data_LoginReward.data[Player.loginReward]);
        }

        ToCloseWindow();
    }

    protected override void OnAwake() => ui.get.AddListener(Get);

    protected override void OnBeforeShow() => Update();

    /// <summary>Coins are given in minutes of the map's income.</summary>
    static BigInteger AmountOf(Data_LoginRewardClass row) =>
        row.RewardType == (int)CurrencyPropsIdEnum.Coin ? CheckingMgr.GetChapterTotalMinuteIncome() * row.RewardNum : row.RewardNum;

    static void Grant(Claim claim, Data_LoginRewardClass row)
    {
        if (row.RewardType > LastCurrency)
            claim.Add(row.RewardType, 1);
        else
            EffectCtrl.PlayFly(claim, (CurrencyPropsIdEnum)row.RewardType, AmountOf(row), Vector3.Zero);
    }
}
