namespace Kalvenor.Game.Events;

/// <summary>The milestone tab: the track of levels, the pass, and the offer to buy the tasks missing to the next level.</summary>
public sealed class MilestoneContent : UIElement<uiMilestoneContent>
{
    /// <summary>The cell after the last level only ends the line, so most of it is cut off.</summary>
    private const float EndCellCut = 130;

    /// <summary>The top reward is advertised until the list is scrolled to within this many levels of it.</summary>
    private const int AdvertisedUntil = 5;

    /// <summary>With fewer levels than this left to claim, the list opens at its end.</summary>
    private const int LastLevels = 4;

    private readonly HashSet<int> tipStoneIdDic = [];

    private static int MaxLevel => ActivityRankCtrl.GetMilestoneMaxLv();

    private ScrollView Scroll => ui.rewardList.Scroll;

    /// <summary>Refreshes the track and scrolls it to the level that is due.</summary>
    public override void SetElementInfo(object? info = null)
    {
        Widget.SettleLayouts();
        ui.rewardList.Show(MaxLevel + 1);
        Scroll.Content.Height -= EndCellCut;
        var due = ActivityRankCtrl.CurrentClaimLv;
        Scroll.Progress = MaxLevel - due < LastLevels ? 1 : (due - 1f) / (MaxLevel + 1);
        Refresh();
    }

    protected override void OnAwake()
    {
        buttonClickActionMap[ui.btnBuy] = ActivityRankCtrl.BuyVIPGift;
        buttonClickActionMap[ui.btnUnlockTask] = BuyMissingTasks;
        buttonClickActionMap[ui.rewardIntroduce] = () => Scroll.ScrollTo(Scroll.MaxOffset, 0.3f);
        eventActionMap[GameEventDefines.GetMilestoneAwardTip] = args =>
        {
            if (GameEvents.MilestoneAwardTip.TryRead(args, out var level))
            {
                ToastOnce(level);
            }
        };
        Scroll.Scrolled += ShowAdvert;
        Scroll.Content.AddChild(ui.btnUnlockTask.Node);
        ui.rewardList.Fill = (cell, level) =>
        {
            cell.Get<MilestoneRewardItem>()!.Show(level);
            cell.MoveToFirst();
        };
    }

    private void Refresh()
    {
        var hasPass = ActivityRankCtrl.VipRewardIsUnlock();
        ui.rewardList.Redraw();
        ui.btnBuy.SetActive(!hasPass);
        ui.hadBuyDesc.SetActive(hasPass);
        ui.buyCost.Text = IAPCtrl.LocalPrice(ActivityRankCtrl.ActivityMilestoneVipGiftPayTag1);

        var top = Data_GameProps.data[ActivityRankCtrl.RewardOf(MaxLevel, MilestoneTrack.Pass).Prop];
        ui.rewardIntroduceIcon.SetSprite(top.rewardIconPath);
        ui.rewardIntroduceDesc.Text = LanguageCtrl.Instance.Format("ActivityRankWindow13", MaxLevel, LanguageCtrl.Instance.GetById(top.name));
        ShowAdvert();
        OfferMissingTasks();
    }

    private void ShowAdvert() =>
        ui.rewardIntroduce.SetActive((Scroll.Offset + Scroll.Viewport.Height) / ui.rewardList.Pitch <= MaxLevel - AdvertisedUntil);

    /// <summary>The offer sits on the line, just past the last level reached.</summary>
    private void OfferMissingTasks()
    {
        var (price, reached) = (ActivityRankCtrl.GetMilestoneLackTaskAndCost().Price, ActivityRankCtrl.GetUnlockMilestoneLv());
        ui.btnUnlockTask.SetActive(price > 0 && reached > 0);
        ui.btnUnlockTask.Widget.Over(Anchor.Top, 0, -reached * ui.rewardList.Pitch);
        ui.lockInfoNum.Text = $"{price}";
    }

    private void BuyMissingTasks()
    {
        if (ActivityRankCtrl.TryFinishTask())
        {
            Refresh();
        }
        else
        {
            TipCtrl.Tip("Common_86");
        }
    }

    private void ToastOnce(int level)
    {
        if (tipStoneIdDic.Add(level) && gameObject.ActiveInTree)
        {
            ui.rewardList.CellAt(level)?.Get<MilestoneRewardItem>()!.Toast();
        }
    }
}
