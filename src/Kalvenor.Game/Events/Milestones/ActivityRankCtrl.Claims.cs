using static Kalvenor.Game.Events.MilestoneTrack;

namespace Kalvenor.Game.Events;

// The milestones' rewards. That free ones are claimed in order is the windows' rule.
public static partial class ActivityRankCtrl
{
    /// <summary>The product that opens the pass track, for one run.</summary>
    public const string ActivityMilestoneVipGiftPayTag1 = "battlepass1";

    private const int Unreached = -1;

    /// <summary>The tracks that the player may claim from.</summary>
    private static MilestoneTrack OwnedTracks => VipRewardIsUnlock() ? Both : Free;

    public static bool VipRewardIsUnlock() => Record?.hadBuyMilestoneVIPGift ?? false;

    public static void BuyVIPGift()
    {
        if (!VipRewardIsUnlock())
        {
            IAPCtrl.Buy(ActivityMilestoneVipGiftPayTag1);
        }
    }

    /// <summary>The prop and the amount of one of a level's rewards.</summary>
    public static (int Prop, int Count) RewardOf(int milestoneId, MilestoneTrack track)
    {
        var pair = track == Pass ? DataMilestone[milestoneId].VIPReward : DataMilestone[milestoneId].comReward;
        return (pair[0], pair[1]);
    }

    /// <summary>The <see cref="MilestoneTrack"/>s claimed on a level, or -1 while it is not reached.</summary>
    public static int GetRewardReceiveState(int milestoneId)
    {
        if (!ActivityTerrainCtrl.IsActivityTerrain(Player.actTerrainID))
        {
            LogUtils.Error("GetRewardReceiveState:not activity terrain id " + Player.actTerrainID);
            return Unreached;
        }

        if (Record is not { milestoneRewardStateMap: var states })
        {
            LogUtils.Warning("GetRewardReceiveState: terrain unlock or hasn't data: " + Player.actTerrainID);
            return Unreached;
        }

        if (ConditionIsCompleted(milestoneId))
        {
            states.TryAdd(milestoneId, 0);
        }

        return states.GetValueOrDefault(milestoneId, Unreached);
    }

    /// <summary>Whether a reward has been claimed.</summary>
    public static bool IsGetMilestoneReward(int milestoneId, MilestoneTrack rewardType) =>
        GetRewardReceiveState(milestoneId) is not Unreached and var state && ((MilestoneTrack)state & rewardType) == rewardType;

    /// <summary>Whether a reward is reached, unclaimed and on a track that the player has.</summary>
    public static bool CanClaim(int milestoneId, MilestoneTrack track) => (OwnedTracks & track) == track && IsWaiting(milestoneId, track);

    public static bool CanGetMileStoneAward() => RewardsOn(OwnedTracks).Any(reward => IsWaiting(reward.Level, reward.Track));

    public static bool IsCanGetAward() => CanGetMileStoneAward();

    /// <summary>The prop to look forward to: the last reached level's until something of it is claimed, then the next level's.</summary>
    public static int GetCurMilestoneRewardId()
    {
        var level = Math.Max(1, GetUnlockMilestoneLv());
        if (GetRewardReceiveState(level) > 0 && level < GetMilestoneMaxLv())
        {
            level++;
        }

        return RewardOf(level, VipRewardIsUnlock() ? Pass : Free).Prop;
    }

    /// <param name="isAllClaim">False also claims the level's pass reward, if it can be.</param>
    public static bool TryGetMilestoneComReward(int milestoneId, bool isAllClaim)
    {
        if (!isAllClaim)
        {
            TryClaim(milestoneId, Pass);
        }

        return TryClaim(milestoneId, Free);
    }

    /// <param name="isAllClaim">False also claims the level's free reward, if the pass is bought.</param>
    public static bool TryGetMilestoneVipReward(int milestoneId, bool isAllClaim)
    {
        if (!isAllClaim && VipRewardIsUnlock())
        {
            TryClaim(milestoneId, Free);
        }

        return TryClaim(milestoneId, Pass);
    }

    /// <summary>All that can be claimed now, summed by prop.</summary>
    public static OrderedDictionary<int, int> GetMileStoneAllCanGetAwardsInfo() => Sum(OwnedTracks, IsWaiting);

    /// <summary>What buying the pass would pay at once.</summary>
    public static OrderedDictionary<int, int> GetVipAwards() => Sum(Pass, IsWaiting);

    /// <summary>All that a track holds, claimed or not.</summary>
    public static OrderedDictionary<int, int> GetAllAwardsInfo(MilestoneTrack awradType) => Sum(awradType, (_, _) => true);

    /// <summary>Pays whatever is unclaimed. It marks nothing, because the settlement wipes the record next.</summary>
    public static void GetAllMileStoneRewards()
    {
        foreach (var (level, track) in RewardsOn(OwnedTracks).Where(reward => IsWaiting(reward.Level, reward.Track)))
        {
            Claim.PayOnMap("milestone", Player.actTerrainID, level, track);
        }

        // Each level is named above; their sums are paid together, as the settlement of the run.
        var settlement = Claim.PayOnMap("milestone settlement", Player.actTerrainID);
        foreach (var (prop, count) in GetMileStoneAllCanGetAwardsInfo())
        {
            // A flight would land after the season's counters have been closed.
            if (IsSeasonal(prop))
            {
                settlement.Add(prop, GetAwardNum(prop, count));
            }
            else
            {
                EffectCtrl.PlayFlyInClickPoint(settlement, (CurrencyPropsIdEnum)prop, GetAwardNum(prop, count));
            }
        }
    }

    /// <summary>Catches up on every reached level once the pass is bought.</summary>
    public static void GetAllCanGetVipMileStoneRewards()
    {
        for (var level = 1; level <= GetMilestoneMaxLv(); level++)
        {
            var (prop, count) = RewardOf(level, Pass);
            if (TryGetMilestoneVipReward(level, isAllClaim: false) && !IsSeasonal(prop))
            {
                EffectCtrl.ShowFlight((CurrencyPropsIdEnum)prop, GetAwardNum(prop, count), showAwardTip: false);
            }
        }
    }

    private static bool IsSeasonal(int prop) => (CurrencyPropsIdEnum)prop is CurrencyPropsIdEnum.Candy or CurrencyPropsIdEnum.Lebkuchen;

    private static bool IsWaiting(int level, MilestoneTrack track) => ConditionIsCompleted(level) && !IsGetMilestoneReward(level, track);

    private static bool TryClaim(int level, MilestoneTrack track)
    {
        if (!CanClaim(level, track))
        {
            return false;
        }

        GameEvents.MilestoneAwardTip.Raise(level);
        RecordToWrite.milestoneRewardStateMap[level] |= (int)track;
        if (track == Free)
        {
            CurrentClaimLv = level + 1;
        }

        var (prop, count) = RewardOf(level, track);
        Claim.PayOnMap("milestone", Player.actTerrainID, level, track).Add(prop, GetAwardNum(prop, count));
        return true;
    }

    private static IEnumerable<(int Level, MilestoneTrack Track)> RewardsOn(MilestoneTrack tracks) =>
        from level in Enumerable.Range(1, GetMilestoneMaxLv())
        from track in new[] { Free, Pass }
        where (tracks & track) == track
        select (level, track);

    private static OrderedDictionary<int, int> Sum(MilestoneTrack tracks, Func<int, MilestoneTrack, bool> counts)
    {
        OrderedDictionary<int, int> sums = [];
        foreach (var (level, track) in RewardsOn(tracks).Where(reward => counts(reward.Level, reward.Track)))
        {
            var (prop, count) = RewardOf(level, track);
            sums[prop] = sums.GetValueOrDefault(prop) + count;
        }

        return sums;
    }
}
