/*
 * Shows one star of a handbook page with its rewards, and claims them. SetInfo keeps the page and
 * the star and redraws everything. A press asks the page whether the reward can be taken and
 * leaves the claim to HandbookCtrl, whose event makes CustomerObjectiveElement call SetInfo again,
 * so the button is not updated here.
 */
namespace Kalvenor.Game.Collection;

/// <summary>One star's reward, which is claimed here.</summary>
public sealed class DetailRewardItem : UIElement<uiDetailRewardItem>
{
    /// <summary>Where the handbook shows the player's reputation, as shares of the screen.</summary>
    private static readonly Vector3 ReputationCounter = new(0.5f, 0.05f, 0);

    /// <summary>
    /// Null until SetInfo has run, which therefore has to come before any press.
    /// </summary>
    private HandbookInfo page = null!;
    private int objectiveId;
    /// <summary>
    /// The icon of the GoodValue reward, or null if this star shows none; it is the picture that
    /// flies after a claim.
    /// </summary>
    private Image? flyGoodValueImg;

    /// <summary>The place of one of the star's rewards.</summary>
    public sealed record RewardIconComponent(Widget Tile, Image icon, MyText count);

    public void SetInfo(HandbookInfo info, int star)
    {
        (page, objectiveId) = (info, star);
        // Reaching a star and receiving its reward are separate: reaching it changes the button's
        // tone and text, and receiving it swaps the button for the tag.
        bool isReached = info.CheckCompleteObjective(star);
        ui.starNumber.Text = $"{star}";
        ui.getTag.SetActive(info.CheckRewardHadReceived(star));
        ui.btnGet.SetActive(!info.CheckRewardHadReceived(star));
        ui.btnGet.SetTone(isReached ? Tone.Go : Tone.Neutral);
        ui.btnGetTxt.SetTextID(isReached ? "handbookDesc102" : "handbookDesc103");
        ShowReward();
    }

    protected override void OnAwake() => buttonClickActionMap[ui.btnGet] = OnClickGetReward;

    private void ShowReward()
    {
        flyGoodValueImg = null;
        // Hiding all tiles first keeps those of an earlier, longer list from staying on screen.
        ui.rewardComponentList.ForEach(slot => slot.Tile.SetActive(false));
        // Zip stops at the shorter list, so rewards beyond the number of tiles are not drawn.
        foreach (var (slot, (propsId, amount)) in ui.rewardComponentList.Zip(page.GetObjectiveRewardData(objectiveId)))
        {
            slot.Tile.SetActive(true);
            slot.icon.Sprite = GameBackpackCtrl.Instance.GetPropsIcon(propsId, isSquare: true);
            slot.count.Text = UnitUtils.ConvertCurrencyFormat(amount);
            if (propsId == (int)CurrencyPropsIdEnum.GoodValue)
            {
                flyGoodValueImg = slot.icon;
            }
        }
    }

    private void OnClickGetReward()
    {
        if (!page.CanGotoGetReward(objectiveId))
        {
            TipCtrl.Tip("handbookDesc104");
            return;
        }

        HandbookCtrl.Instance.GetReward(page.configId, objectiveId);
        if (flyGoodValueImg is { Sprite: { } picture })
        {
            // The start is converted to shares of the screen, the unit in which ReputationCounter
            // is given.
            UIImageFlyAnim.Play(picture, UICtrl.UICamera.WorldToViewport(flyGoodValueImg.Node.Position), ReputationCounter);
        }
    }
}
