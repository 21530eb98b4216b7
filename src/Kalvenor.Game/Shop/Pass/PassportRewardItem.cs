namespace Kalvenor.Game.Shop;

/// <summary>Fills one recycled cell of the pass track and answers its two reward buttons. Rewards are claimed in milestone order.</summary>
public sealed class PassportRewardItem
{
    /// <summary>The prop detail stands this far above the icon it explains.</summary>
    private const float DetailLift = 88.5f;

    /// <summary>A claim's floating amount starts this far above its button.</summary>
    private const float TipLift = 20;

    private static readonly Color Claimed = new(0.5f, 0.5f, 0.5f);

    private readonly uiPassportRewardItem ui;

    public PassportRewardItem(Widget cell)
    {
        ui = cell.Get<uiPassportRewardItem>()!;
        ui.btnComReward.AddListenerWithInspector(OnClickComReward);
        ui.btnVipReward.AddListenerWithInspector(OnClickVipReward);
    }

    public Widget Cell => ui.Widget;

    /// <summary>The row's milestone; the cell after the last only ends the line.</summary>
    public int milestoneId { get; set; } = -1;

    /// <summary>The highest milestone reached, as the list last told it.</summary>
    public int unlockLv { get; set; }

    /// <summary>Where the offer of the missing tasks sits when this row is the last one reached.</summary>
    public Widget finishTaskInfoTrs => ui.finishTaskInfo;

    public void UpdateInfo()
    {
        EventDispatcher.Instance.TriggerEvent(GameEventDefines.Event_On_PassportInfoChange);
        if (milestoneId < 0)
        {
            return;
        }

        ui.content.SetActive(true);
        var isMilestone = PassportCtrl.DataPassport.ContainsKey(milestoneId);
        ui.btnComReward.SetActive(isMilestone);
        ui.btnVipReward.SetActive(isMilestone);
        ui.center.SetActive(isMilestone);
        ui.finishTaskInfo.SetActive(isMilestone && milestoneId == unlockLv + 2);
        if (!isMilestone)
        {
            ui.isLock.SetActive(true);
            (ui.isComPulsing, ui.isVipPulsing) = (false, false);
            return;
        }

        var isReached = PassportCtrl.ConditionIsCompleted(milestoneId);
        ui.activitState.SetActive(isReached);
        ui.levelBg.Back(Skins.Slab(isReached ? Tone.Go : Tone.Night));
        ui.level.Text = $"{milestoneId}";
        ui.level.Color = Color.White.WithAlpha(isReached ? 1 : 0.35f);
        ui.isLock.SetActive(unlockLv < milestoneId);
        if (ui.finishTaskInfo.Active)
        {
            Cell.MoveToLast();
        }

        var (state, hasPass, isDue) = (PassportCtrl.GetRewardReceiveState(milestoneId), PassportCtrl.VipRewardIsUnlock(),
            PassportCtrl.CurrentClaimLv == milestoneId);
        var (comClaimed, vipClaimed) = (state is 1 or 3, state is 2 or 3);
        ShowReward(ui.comIcon, ui.comNum, isVip: false, comClaimed);
        ShowReward(ui.vipIcon, ui.vipNum, isVip: true, vipClaimed);
        ui.vipLock.SetActive(!hasPass);
        ui.viplockmask.SetActive(false);
        ui.comCanGet.SetActive(state is 0 or 2 && isDue);
        ui.comGet.SetActive(comClaimed);
        ui.vipCanGet.SetActive(hasPass && state is 0 or 1 && isDue);
        ui.vipGet.SetActive(vipClaimed);
        ui.isComPulsing = state is 0 or 2;
        ui.isVipPulsing = hasPass && state is 0 or 1;
    }

    /// <summary>Out of turn, or before the pass is bought, it explains the reward; the next in line asks first whether to buy the pass.</summary>
    public void OnClickComReward()
    {
        if (PassportCtrl.IsGetMilestoneReward(milestoneId, 1) || !PassportCtrl.ConditionIsCompleted(milestoneId))
        {
            ShowAwardInfo(isVip: false);
            return;
        }

        if (!PassportCtrl.VipRewardIsUnlock() && milestoneId != 1)
        {
            if (milestoneId != PassportCtrl.CurrentClaimLv && milestoneId <= PassportCtrl.GetMilestoneLv())
            {
                ShowAwardInfo(isVip: false);
            }
            else
            {
                UIPassportTipWindow.Open(milestoneId);
            }

            return;
        }

        DoGetAward();
    }

    public void OnClickVipReward()
    {
        if (PassportCtrl.IsGetMilestoneReward(milestoneId, 2) || !PassportCtrl.VipRewardIsUnlock())
        {
            ShowAwardInfo(isVip: true);
        }
        else if (IsOutOfTurn())
        {
            TipCtrl.Tip("ActivityRankWindow18");
        }
        else
        {
            AfterClaim(PassportCtrl.TryGetMilestoneVipReward(milestoneId, isAllClaim: false), isVip: true);
        }
    }

    /// <summary>Claims the free reward, and the pass reward with it when it is open.</summary>
    public void DoGetAward()
    {
        if (IsOutOfTurn())
        {
            TipCtrl.Tip("ActivityRankWindow18");
            return;
        }

        AfterClaim(PassportCtrl.TryGetMilestoneComReward(milestoneId, isAllClaim: false), isVip: false);
    }

    public void ShowAwardInfo(bool isVip)
    {
        var icon = (isVip ? ui.vipIcon : ui.comIcon).Widget;
        UIPropDetail.Open(PassportCtrl.RewardOf(milestoneId, isVip).Prop, icon.ScreenCenter + new Vector2(0, DetailLift), Anchor.Bottom);
    }

    /// <summary>The amounts that a claim has just paid, rising from their buttons.</summary>
    public void ShowAwardTip()
    {
        Tip(ui.btnComReward.Widget, isVip: false);
        if (PassportCtrl.VipRewardIsUnlock())
        {
            Tip(ui.btnVipReward.Widget, isVip: true);
        }
    }

    private bool IsOutOfTurn() => milestoneId != PassportCtrl.CurrentClaimLv && PassportCtrl.GetMilestoneLv() >= milestoneId;

    private void AfterClaim(bool isPaid, bool isVip)
    {
        if (!isPaid)
        {
            TipCtrl.Tip("ActivityRankWindow15");
            return;
        }

        PassportCtrl.PlayEffect(milestoneId, isVip);
        UpdateInfo();
        EventDispatcher.Instance.TriggerEvent(GameEventDefines.PassportContenStateChanged);
    }

    private void ShowReward(Image icon, MyText count, bool isVip, bool isClaimed)
    {
        var (prop, amount) = PassportCtrl.RewardOf(milestoneId, isVip);
        icon.Sprite = GameBackpackCtrl.Instance.GetPropsIcon(prop, isSquare: true);
        count.Text = RewardLooks.Amount(prop, amount);
        count.Color = isClaimed ? Claimed : Color.White;
    }

    private void Tip(Widget button, bool isVip)
    {
        var (prop, amount) = PassportCtrl.RewardOf(milestoneId, isVip);
        TipCtrl.TipMoney((CurrencyPropsIdEnum)prop, ActivityRankCtrl.GetAwardNum(prop, amount), button.Position + new Vector3(0, TipLift, 0));
    }
}
