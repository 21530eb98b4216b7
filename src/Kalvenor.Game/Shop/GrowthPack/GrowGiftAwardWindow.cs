/*
 * Shows one award and claims it on the button. InitView picks the diamond or the coach panel and
 * remembers the choice; OnClickGetBtn claims through GrowGiftCtrl, closes and raises
 * GrowGiftAfterGetAward, which GrowGiftWindow reads to refresh its list.
 */
namespace Kalvenor.Game.Shop;

/// <summary>Hands over one coach of a bought growth pack. Given the award row, it shows what the claim gives and gives it on the button.</summary>
[UIWindowConfigBinding]
public sealed class GrowGiftAwardWindow : UIWindow<uiGrowGiftAwardWindow>
{
    private const int CoachAward = 1, DiamondAward = 2;

    private CoachShowcase showcase = null!;
    private Data_GrowGiftAwardClass? awardData;
    private int awardType, getDiamond;

    public void InitView(Data_GrowGiftAwardClass award)
    {
        awardData = award;
        // This must be decided before the claim, because Claim raises the coach's level and would
        // make a new coach look owned.
        if (CoachCtrl.GetCoachLv(award.CoachID) > 0)
        {
            ShowDiamondReward(GrowGiftCtrl.GetClaimDiamonds(award));
        }
        else
        {
            ShowCoachReward(award.CoachID, award.CoachLevel);
        }
    }

    public void ShowDiamondReward(int diamond)
    {
        (awardType, getDiamond) = (DiamondAward, diamond);
        ui.panel1.SetActive(false);
        ui.panel2.SetActive(true);
        ui.rewardCount.Text = $"{diamond}";
    }

    public void ShowCoachReward(int coachID, int coachLv)
    {
        (awardType, getDiamond) = (CoachAward, 0);
        ui.panel1.SetActive(true);
        ui.panel2.SetActive(false);
        showcase.Show(coachID, coachLv);
    }

    public void OnClickGetBtn()
    {
        // Claim returns null for a coach claimed before; the window then closes without diamonds
        // or an event.
        if (awardData is not { } award || GrowGiftCtrl.Claim(award) is not { } claim)
        {
            ToCloseWindow();
            return;
        }

        if (awardType == DiamondAward)
        {
            EffectCtrl.PlayFly(claim, CurrencyPropsIdEnum.Diamond, getDiamond, ui.rewardIcon.Node.Position);
        }

        // Clearing the row makes a second press while closing fall into the branch above. The
        // event below uses the local copy.
        awardData = null;
        ToCloseWindow();
        GameEvents.GrowGiftAfterGetAward.Raise(CoachCtrl.GetVenueByCoachID(award.CoachID));
    }

    protected override void OnAwake()
    {
        showcase = new CoachShowcase(ui.coach);
        buttonClickActionMap[ui.btnGet] = OnClickGetBtn;
    }
}
