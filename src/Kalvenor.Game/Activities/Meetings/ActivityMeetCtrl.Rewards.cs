namespace Kalvenor.Game.Activities;

// What a meeting costs and what it pays.
public sealed partial class ActivityMeetCtrl
{
    /// <summary>The contest's rank of a player who only reaches the lower target.</summary>
    const int RankAtLowerTarget = 200;

    /// <summary>Never 0, although the targets of a gym with no build value are equal.</summary>
    int TargetSpan => Math.Max(1, activityMeetInfo.maxBuildValue - activityMeetInfo.minBuildValue);

    public BigInteger GetTuitionCount() => MinuteIncome.Times(configData.tuitionScale);

    /// <summary>The contest's coins at a build value: nothing at the lower target, rising evenly to a cap.</summary>
    public BigInteger GetMaybeRewardCount(int calBuildValue)
    {
        var minutes = configData.incomeScale * (calBuildValue - activityMeetInfo.minBuildValue) / TargetSpan;
        minutes += minutes * CheckingMgr.CardEffect(UpgradeCards.MeetingReward) / 100;
        return MinuteIncome.Times(Math.Clamp(minutes, 0, Constants.ActivityMeetLimit));
    }

    /// <summary>Promises what the contest would pay as things stand.</summary>
    public void UpdateRewardCount() => activityMeetInfo.rewardCount = GetMaybeRewardCount(BuildValue);

    public void CalculateRank()
    {
        float shortfall = activityMeetInfo.maxBuildValue - BuildValue;
        activityMeetInfo.newRankNum = Math.Max(1, (int)MathF.Floor(shortfall * RankAtLowerTarget / TargetSpan));
    }

    public int GetTrainingAwardDiamond(int coachLv) =>
        Math.Min(coachLv + Constants.ActivityTrainingBaseDiamond, Constants.ActivityTrainingMaxDiamond);

    public int GetTrainingAwardPeople(int coachLv) =>
        Math.Min(coachLv + Constants.ActivityTrainingBasePeople, Constants.ActivityTrainingMaxPeople);

    /// <summary>Pays the reward that is waiting, if one is, and ends the meeting.</summary>
    public void OnSureGetReward(bool doubleReward)
    {
        if (currentState != ActivityMeenStateEnum.WaitReward)
            return;
        var times = doubleReward ? 2 : 1;
        if (curActivityMeet == ActivityMeetType.Training)
            PayTraining(times);
        else if (curActivityMeet == ActivityMeetType.Communitate)
            PayContest(times);
        SetState(ActivityMeenStateEnum.HideEntrance);
    }

    /// <summary>Books the graduates on the kinds of customer whose goals have all been reached, or else on the map's first kind.</summary>
    static void SpreadOverKinds(int people)
    {
        var mastered = Array.FindAll(HandbookCtrl.KindsOnMap, id => HandbookCtrl.Instance.GetInfo(id)?.GetCompletedStarCount() >= HandbookInfo.StarCount);
        int[] kinds = mastered.Length > 0 ? mastered : [HandbookCtrl.KindsOnMap[0]];
        var counts = DataCtrl.Instance.CurTerrainData.CompleteObjectCustomerDic;
        foreach (var kind in kinds)
            counts[kind] = counts.GetValueOrDefault(kind) + people / kinds.Length;
    }

    void DrawTargets()
    {
        activityMeetInfo.minBuildValue = Draw(configData.minRandomRange);
        activityMeetInfo.maxBuildValue = Draw(configData.maxRandomRange);

        int Draw(float[] range) => (int)(Dice.Range(range[0], range[1]) * BuildValue);
    }

    void PayContest(int times)
    {
        activityMeetInfo.lastRankNum = activityMeetInfo.newRankNum;
        EffectCtrl.PlayFlyInClickPoint(Claim.Again("meeting"), CurrencyPropsIdEnum.Coin, activityMeetInfo.rewardCount * times);
    }

    void PayTraining(int times)
    {
        var level = CoachCtrl.GetTotalCoachLevel();
        var people = GetTrainingAwardPeople(level) * times;
        EffectCtrl.PlayFlyInClickPoint(Claim.Again("training"), CurrencyPropsIdEnum.Diamond, GetTrainingAwardDiamond(level) * times);
        EffectCtrl.PlayFlyInClickPoint(Claim.Again("training"), CurrencyPropsIdEnum.People, people);
        SpreadOverKinds(people);
    }
}
