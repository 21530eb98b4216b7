namespace Kalvenor.Game.Activities;

/// <summary>The challenge tower: a level is won by having enough reputation, and attempts come back with time.</summary>
public sealed partial class ChallengeTowerCtrl : Singleton<ChallengeTowerCtrl>
{
    TimerEvent restoreCountTimer;

    /// <summary>A fight has been staged and not yet settled.</summary>
    bool isFighting;

    public ChallengeTowerRecordInfo localInfo => DataCtrl.Instance.Data.challengeTowerRecordData;

    public long lastRestoreCountTimestamp
    {
        get => localInfo.restoreTimestamp;
        set => localInfo.restoreTimestamp = value;
    }

    public Data_ChallengeTowerClass Level => Data_ChallengeTower.data[localInfo.challengeTowerLevel];

    public BigInteger GoodValue => GameBackpackCtrl.Instance.GetCurrencyCount(CurrencyPropsIdEnum.GoodValue);

    public bool HasAllAttempts => localInfo.leftChallengeCount >= Data_Normal.data[0].ChallengeTowerCount;

    public long SecondsToRestore => lastRestoreCountTimestamp + Data_Normal.data[0].ChallengeTowerRestoreInterval - TimeUtils.getNowTicket();

    public override void Awake()
    {
        base.Awake();
        if (localInfo.leftChallengeCount < 0)
            localInfo.leftChallengeCount = Data_Normal.data[0].ChallengeTowerCount;
        if (!HasAllAttempts)
            CheckRestoreChallengeCount();
    }

    /// <summary>Schedules the next attempt's return. Once started the cycle goes on, also while no attempt is missing.</summary>
    public void CheckRestoreChallengeCount()
    {
        if (lastRestoreCountTimestamp < 1)
            lastRestoreCountTimestamp = TimeUtils.getNowTicket();
        restoreCountTimer.Cancel();
        restoreCountTimer = TimerCtrl.Instance.Delay(SecondsToRestore, Restore);
    }

    public void StartChallenge()
    {
        if (localInfo.leftChallengeCount < 1)
        {
            TipCtrl.Tip("ChallengeTower10");
            return;
        }

        LoadChallengeRoles();
    }

    public bool CalculateFightResult() => Level.condition <= GoodValue;

    /// <summary>Settles the fight on the stage, once: it costs an attempt, and a win climbs a level and brings its rewards.</summary>
    public void SendFightReward(bool isWin)
    {
        if (!isFighting)
            return;
        isFighting = false;
        if (isWin)
        {
            var rewards = Level.rewards;
            Claim.Pay("tower level", localInfo.challengeTowerLevel);
            localInfo.challengeTowerLevel++;
            CommonRewardWindow.Open(rewards);
        }

        localInfo.leftChallengeCount--;
        if (!restoreCountTimer.IsScheduled)
            RestartRestoring();
        EventDispatcher.Instance.TriggerEvent(GameEventDefines.Event_On_Challenge_Tower_Finish);
    }

    void Restore()
    {
        RestartRestoring();
        if (HasAllAttempts)
            return;
        localInfo.leftChallengeCount++;
        EventDispatcher.Instance.TriggerEvent(GameEventDefines.Event_On_Challenge_Tower_Finish);
    }

    void RestartRestoring()
    {
        lastRestoreCountTimestamp = TimeUtils.getNowTicket();
        CheckRestoreChallengeCount();
    }
}
