/*
 * Shows one reward of one level and turns taps into claims through ActivityRankCtrl. The track is
 * fixed at construction and picks the tap handler in Build, while Show sets the level and must run
 * before a tap or Toast. A paid claim raises ActivityContentStateChanged; the view does not redraw
 * itself.
 */
using static Kalvenor.Game.Events.ActivityRankCtrl;

namespace Kalvenor.Game.Events;

/// <summary>One reward on the track. A tap claims it when its turn has come, and otherwise explains it.</summary>
public sealed class MilestoneReward(MilestoneTrack track) : View
{
    /// <summary>
    /// While pulsing, the tile's scale swings between 0.95 and 1.05.
    /// </summary>
    private const float Side = 172, PulseAmount = 0.05f;

    private Widget tile = null!, canGet = null!, claimed = null!, padlock = null!;
    private Image icon = null!;
    private MyText count = null!;
    /// <summary>
    /// Replaced by each Show, since the list reuses its cells; taps and toasts act on the level
    /// shown last.
    /// </summary>
    private int level;
    private bool isPulsing;

    public void Show(int milestoneId)
    {
        level = milestoneId;
        var (prop, amount) = RewardOf(level, track);
        icon.Sprite = GameBackpackCtrl.Instance.GetPropsIcon(prop, isSquare: true);
        count.Text = RewardLooks.Amount(prop, amount);
        // Claimable rewards pulse, but only the one in turn gets rays: with the pass, levels 3 to
        // 5 waiting and CurrentClaimLv at 3, all three pulse and level 3 alone has rays.
        isPulsing = CanClaim(level, track);
        canGet.SetActive(isPulsing && level == CurrentClaimLv);
        claimed.SetActive(IsGetMilestoneReward(level, track));
        padlock.SetActive(track == MilestoneTrack.Pass && !VipRewardIsUnlock());
    }

    public void Toast()
    {
        var (prop, amount) = RewardOf(level, track);
        TipCtrl.TipMoney((CurrencyPropsIdEnum)prop, GetAwardNum(prop, amount), Node.Position);
    }

    protected override Widget Build()
    {
        var root = Stack(
            Rays("canGet", 330, Palette.Orange).Out(out canGet),
            ItemTile("#", out icon, out count, track == MilestoneTrack.Pass ? Tone.Gold : Tone.Info, Side).Out(out tile).With(
                RewardLooks.ClaimedMark("get").Out(out claimed),
                Icon("lock", Icons.Lock, 64).Over(Anchor.TopRight, -8, -16).Out(out padlock)))
            .Sized(Side).Pressable(out var button);
        button.AddListenerWithInspector(track == MilestoneTrack.Pass ? OnClickPass : OnClickFree);
        return root;
    }

    /// <summary>By the game's clock, so that all the rewards pulse in step.</summary>
    protected override void OnFrame() => tile.Scaled(isPulsing ? 1 + (PulseAmount * MathF.Sin(FrameTime.Elapsed * MathF.Tau)) : 1);

    private static void AfterClaim(bool isPaid)
    {
        if (isPaid)
        {
            EventDispatcher.Instance.TriggerEvent(GameEventDefines.ActivityContentStateChanged);
        }
        else
        {
            TipCtrl.Tip("ActivityRankWindow15");
        }
    }

    private void OnClickFree()
    {
        // With CurrentClaimLv at 3, a tap on waiting level 5 shows details without the pass and
        // the out-of-turn tip with it. Level 3 opens the pass offer without the pass, and is
        // claimed at once with it.
        var (isDue, hasPass) = (level == CurrentClaimLv, VipRewardIsUnlock());
        if (!CanClaim(level, track) || (!isDue && !hasPass))
        {
            ShowDetails();
        }
        else if (!hasPass)
        {
            UIMilestoneContentTipWindow.Open(level);
        }
        else if (isDue)
        {
            // False claims the level's pass reward too, yet the result reports the free claim
            // alone.
            AfterClaim(TryGetMilestoneComReward(level, isAllClaim: false));
        }
        else
        {
            TipCtrl.Tip("ActivityRankWindow18");
        }
    }

    private void OnClickPass()
    {
        // Only reached levels count as out of turn. With CurrentClaimLv at 3 and five levels
        // reached, level 4 shows details, while level 6 goes on to a claim that fails and ends in
        // the tip.
        var isOutOfTurn = level > CurrentClaimLv && ConditionIsCompleted(level);
        if (IsGetMilestoneReward(level, track) || !VipRewardIsUnlock() || isOutOfTurn)
        {
            ShowDetails();
        }
        else
        {
            AfterClaim(TryGetMilestoneVipReward(level, isAllClaim: false));
        }
    }

    private void ShowDetails() => UIPropDetail.Open(RewardOf(level, track).Prop, icon.Widget);
}
