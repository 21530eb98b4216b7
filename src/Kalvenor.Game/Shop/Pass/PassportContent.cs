namespace Kalvenor.Game.Shop;

/// <summary>
/// The pass track: one recycled row a milestone and a last one that ends the line. The offer of the tasks missing to the next milestone
/// rides on the line just below the last milestone reached.
/// </summary>
public sealed class PassportContent : UIElement<uiPassportContent>
{
    public const string AnimCurrentTimeKey = "AnimCurrentTimeKey";

    /// <summary>The top reward is advertised until the list shows a row this close to it.</summary>
    private const int AdvertisedUntil = 5;

    /// <summary>With fewer milestones reached, the list opens at its top.</summary>
    private const int OpensAtTopBelow = 3;

    /// <summary>The cell after the last milestone only ends the line, so most of it is cut off.</summary>
    private const float EndCellCut = 130;

    private const float ToBottomSeconds = 1;

    /// <summary>Where the offer of missing tasks waits, out of sight, while no row carries it.</summary>
    private static readonly Vector3 startPos = new(1000, 1000, 0);

    private readonly Dictionary<Widget, PassportRewardItem> rewardItemMap = [];

    /// <summary>The milestones whose claim has already been shown rising from the list.</summary>
    private readonly HashSet<int> tipStoneIdDic = [];

    private int maxMilestoneRewardLv;
    private int nowMilestoneRewardLv;
    private bool toShowMaxRewardIntroduce;
    private PassportRewardItem? followItemCtrl;
    private bool isInit;

    /// <summary>The seconds that every track's pulse is timed by; whole hours are dropped, to keep its fraction exact.</summary>
    public static float AnimTime { get; private set; }

    private ScrollView Scroll => ui.rewardList.Scroll;

    /// <summary>Refreshes the track and scrolls it to the milestone whose free reward is next.</summary>
    public override void SetElementInfo(object? info = null)
    {
        if (!isInit)
        {
            isInit = true;
            Scroll.Scrolled += OnDragScroll;
        }

        FousTo(PassportCtrl.CurrentClaimLv);
        Reresh(toLocation: true);
    }

    /// <param name="toLocation">Also scrolls to the milestone in line.</param>
    public void Reresh(bool toLocation)
    {
        followItemCtrl = null;
        nowMilestoneRewardLv = PassportCtrl.GetUnlockMilestoneLv();
        if (toLocation)
        {
            Scroll.Progress = nowMilestoneRewardLv < OpensAtTopBelow ? 0 : (float)PassportCtrl.CurrentClaimLv / maxMilestoneRewardLv;
        }

        UpdateRewardList();
        UpdateBuyVipState();
        UpdateFinishTaskDiamond();
        SetTaskLockInfoPos();
    }

    public void FousTo(int lv) => Scroll.Progress = (float)lv / maxMilestoneRewardLv;

    public void UpdateRewardList()
    {
        foreach (var item in LiveItems)
        {
            item.unlockLv = nowMilestoneRewardLv;
            item.UpdateInfo();
            CheckTaskLockValidFollowItem(item);
        }
    }

    public void UpdateBuyVipState()
    {
        var hasPass = PassportCtrl.VipRewardIsUnlock();
        ui.btnBuy.SetActive(!hasPass);
        ui.hadBuyDesc.SetActive(hasPass);
        ui.buyCost.Text = IAPCtrl.LocalPrice(PassportCtrl.GiftKey);
    }

    public void UpdateFinishTaskDiamond()
    {
        var price = PassportCtrl.GetMilestoneLackTaskAndCost().Price;
        ui.taskLockRewardInfo.SetActive(price >= 1);
        ui.lockInfoNum.Text = $"{price}";
    }

    /// <summary>The final reward is what the banner at the foot of the list advertises.</summary>
    public void UpdateMaxRewardInfo()
    {
        var top = Data_GameProps.data[PassportCtrl.RewardOf(maxMilestoneRewardLv, isVip: true).Prop];
        ui.rewardIntroduceIcon.SetSprite(top.rewardIconPath);
        ui.rewardIntroduceDesc.Text = LanguageCtrl.Instance.Format("ActivityRankWindow13", maxMilestoneRewardLv, LanguageCtrl.Instance.GetById(top.name));
    }

    /// <summary>Claims a free reward that the tip window agreed to.</summary>
    public void DoGetAward(BaseEventArgs args)
    {
        if (!GameEvents.PassportClaim.TryRead(args, out var milestoneId))
        {
            return;
        }

        if (!PassportCtrl.TryGetMilestoneComReward(milestoneId, isAllClaim: false))
        {
            TipCtrl.Tip("ActivityRankWindow15");
            return;
        }

        PassportCtrl.PlayEffect(milestoneId, isVip: false);
        UpdateRewardList();
    }

    /// <summary>A claim's amounts rise from its row, once a milestone, however many of its rewards are claimed.</summary>
    public void OnGetAwardTip(BaseEventArgs args)
    {
        if (GameEvents.PassportAwardTip.TryRead(args, out var milestoneId) && gameObject.ActiveInTree && tipStoneIdDic.Add(milestoneId))
        {
            LiveItems.FirstOrDefault(item => item.milestoneId == milestoneId)?.ShowAwardTip();
        }
    }

    public void OnClickUnlockTask()
    {
        if (PassportCtrl.TryFinishTask())
        {
            Reresh(toLocation: false);
        }
        else
        {
            TipCtrl.Tip("Common_86");
        }
    }

    public void OnClickRewardBtn() => Scroll.ScrollTo(Scroll.MaxOffset, ToBottomSeconds);

    public void CheckTaskLockValidFollowItem(PassportRewardItem item)
    {
        if (item.milestoneId == item.unlockLv)
        {
            followItemCtrl = item;
            SetTaskLockInfoPos();
        }
    }

    public void SetTaskLockInfoPos() =>
        ui.taskLockRewardInfo.Position = followItemCtrl is { } row && row.milestoneId == row.unlockLv && row.Cell.ActiveInTree
            ? row.finishTaskInfoTrs.Position
            : startPos;

    protected override void OnAwake()
    {
        buttonClickActionMap[ui.btnBuy] = PassportCtrl.BuyVIPGift;
        buttonClickActionMap[ui.btnUnlockTask] = OnClickUnlockTask;
        buttonClickActionMap[ui.rewardbtn] = OnClickRewardBtn;
        buttonClickActionMap[ui.rewardIntroduce] = OnClickRewardBtn;
        eventActionMap[GameEventDefines.PassportTipClaim] = DoGetAward;
        eventActionMap[GameEventDefines.PassPortAwardTip] = OnGetAwardTip;

        // The offer lies over the rows, on the line between two of them.
        Scroll.Viewport.AddChild(ui.taskLockRewardInfo);
        ui.taskLockRewardInfo.IgnoresLayout = true;
        ui.taskLockRewardInfo.Position = startPos;
        ui.rewardIntroduce.SetActive(false);
        maxMilestoneRewardLv = PassportCtrl.GetMilestoneMaxLv();
        nowMilestoneRewardLv = PassportCtrl.GetUnlockMilestoneLv();
        ui.rewardList.Fill = NormalCallBack;
        Widget.SettleLayouts();
        ui.rewardList.Show(maxMilestoneRewardLv + 1);
        Scroll.Content.Height -= EndCellCut;
        UpdateMaxRewardInfo();
        if (!TimerCtrl.Instance.GetIsExistTimer(AnimCurrentTimeKey))
        {
            TimerCtrl.Instance.AddUpdate(AnimCurrentTimeKey, () => AnimTime = (AnimTime + FrameTime.Delta) % TimeUtility.SecondsPerHour);
        }
    }

    /// <summary>The rows in view; the list keeps its spare cells hidden.</summary>
    private IEnumerable<PassportRewardItem> LiveItems => rewardItemMap.Values.Where(item => item.Cell.ActiveInTree);

    private void NormalCallBack(Widget cell, int index)
    {
        if (!rewardItemMap.TryGetValue(cell, out var item))
        {
            // A cell that goes takes its row with it; the list makes a new cell, and a new row, when one is wanted again.
            rewardItemMap[cell] = item = new PassportRewardItem(cell);
            cell.Destroying += () =>
            {
                rewardItemMap.Remove(cell);
                followItemCtrl = followItemCtrl?.Cell == cell ? null : followItemCtrl;
            };
        }

        item.milestoneId = index;
        item.unlockLv = nowMilestoneRewardLv;
        item.UpdateInfo();
        var toShow = maxMilestoneRewardLv - AdvertisedUntil >= index;
        if (toShow != toShowMaxRewardIntroduce)
        {
            toShowMaxRewardIntroduce = toShow;
            ui.rewardIntroduce.SetActive(toShow);
        }

        CheckTaskLockValidFollowItem(item);
    }

    private void OnDragScroll() => SetTaskLockInfoPos();
}
