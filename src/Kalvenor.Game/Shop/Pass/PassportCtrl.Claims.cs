namespace Kalvenor.Game.Shop;

// Claiming the milestones' rewards, and what is still there to claim.
public static partial class PassportCtrl
{
    private const int FirstCardPack = 101, LastCardPack = 103;

    /// <summary>Claims a free reward; unless claiming everything, the same milestone's pass reward goes first when it is open.</summary>
    /// <returns>Whether the free reward was claimed by this call.</returns>
    public static bool TryGetMilestoneComReward(int milestoneId, bool isAllClaim) => TryClaim(milestoneId, isVip: false, isAllClaim);

    /// <summary>Claims a pass reward; unless claiming everything, the same milestone's free reward goes first when it is open.</summary>
    /// <returns>Whether the pass reward was claimed by this call.</returns>
    public static bool TryGetMilestoneVipReward(int milestoneId, bool isAllClaim) => TryClaim(milestoneId, isVip: true, isAllClaim);

    /// <summary>Claims every reached milestone's free reward, with its pass reward, and shows each free one arriving.</summary>
    public static void GetAllCanGetMileStoneRewards()
    {
        foreach (var milestoneId in DataPassport.Keys)
        {
            if (GetUnlockMilestoneLv() >= milestoneId && TryGetMilestoneComReward(milestoneId, isAllClaim: false))
            {
                PlayEffect(milestoneId, isVip: false);
            }
        }
    }

    /// <summary>Just after the pass is bought: the pass rewards of the milestones whose free reward is already taken.</summary>
    public static void GetvipAward()
    {
        for (var milestoneId = 1; milestoneId <= CurrentClaimLv; milestoneId++)
        {
            if (DataPassport.ContainsKey(milestoneId) && GetRewardReceiveState(milestoneId) is not (Unreached or Reached or BothClaimed))
            {
                TryGetMilestoneVipReward(milestoneId, isAllClaim: false);
            }
        }
    }

    /// <summary>Everything that can be claimed now, in table amounts by prop. While the pass cools down, the first milestone is claimed.</summary>
    public static OrderedDictionary<int, int> GetMileStoneAllCanGetAwardsInfo()
    {
        var hasPass = VipRewardIsUnlock();
        if (IsCooling())
        {
            TryGetMilestoneComReward(1, isAllClaim: false);
        }

        OrderedDictionary<int, int> sums = [];
        foreach (var milestoneId in DataPassport.Keys)
        {
            var state = GetRewardReceiveState(milestoneId);
            if (state is Reached or VipClaimed)
            {
                Add(sums, RewardOf(milestoneId, isVip: false));
            }

            if (hasPass && state is Reached or CommonClaimed)
            {
                Add(sums, RewardOf(milestoneId, isVip: true));
            }
        }

        return sums;
    }

    public static bool IsCanGetAward() => GetMileStoneAllCanGetAwardsInfo().Count > 0;

    /// <summary>The pass rewards of the reached milestones that are not yet claimed, in table amounts by prop, pass or no pass.</summary>
    public static OrderedDictionary<int, int> GetVipAwards()
    {
        OrderedDictionary<int, int> sums = [];
        foreach (var milestoneId in DataPassport.Keys)
        {
            if (GetRewardReceiveState(milestoneId) is Reached or CommonClaimed)
            {
                Add(sums, RewardOf(milestoneId, isVip: true));
            }
        }

        return sums;
    }

    /// <summary>
    /// Shows a claimed reward arriving. The claim has already paid it, so the flight carries nothing; a card pack, though, is opened,
    /// and the one that the claim put in the bag is taken back for it.
    /// </summary>
    public static void PlayEffect(int milestoneId, bool isVip)
    {
        var (prop, count) = RewardOf(milestoneId, isVip);
        if (prop is >= FirstCardPack and <= LastCardPack)
        {
            if (GameBackpackCtrl.Instance.CostProps(prop, 1, showTip: false))
            {
                UIGiveCard.Open(prop - FirstCardPack + 1);
            }

            return;
        }

        EffectCtrl.ShowFlight((CurrencyPropsIdEnum)prop, count, showAwardTip: false);
    }

    /// <summary>Marks a reward claimed and adds it; coins are counted in minutes of the map's income. Only a free claim moves the line on.</summary>
    private static bool TryClaim(int milestoneId, bool isVip, bool isAllClaim)
    {
        if ((isVip && !VipRewardIsUnlock()) || !ConditionIsCompleted(milestoneId))
        {
            return false;
        }

        if (!isAllClaim)
        {
            TryClaim(milestoneId, !isVip, isAllClaim: true);
        }

        var (state, claim) = (GetRewardReceiveState(milestoneId), isVip ? VipClaimed : CommonClaimed);
        if (state == Unreached || (state & claim) != 0)
        {
            return false;
        }

        GameEvents.PassportAwardTip.Raise(milestoneId);
        var (prop, count) = RewardOf(milestoneId, isVip);
        Claim.Pay("pass", milestoneId, isVip).Add(prop, ActivityRankCtrl.GetAwardNum(prop, count));
        Player.passportRewardStateMap[milestoneId] = state | claim;
        if (!isVip)
        {
            CurrentClaimLv = milestoneId + 1;
        }

        return true;
    }

    private static void Add(OrderedDictionary<int, int> sums, (int Prop, int Count) reward) =>
        sums[reward.Prop] = sums.GetValueOrDefault(reward.Prop) + reward.Count;
}
