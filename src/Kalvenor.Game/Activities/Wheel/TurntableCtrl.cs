namespace Kalvenor.Game.Activities;

/// <summary>The lucky wheel: a free spin twice a day, a few more for videos, and diamonds for every three spins.</summary>
public sealed class TurntableCtrl : Singleton<TurntableCtrl>
{
    public const int SpinsForTagReward = 3;

    const int FirstGrid = 1, PrizeSound = 25;

    readonly OrderedDictionary<int, TurntableGridInfo> turntableGridDataDic = [];
    int turntableMaxWeight;
    TimerEvent freeSpinTimer;

    public int turntableAdMaxCount => Settings.maxCount;

    public int turntableFreeResetCD => Settings.freeCD;

    /// <summary>Video spins left today.</summary>
    public int turntableAdNowCount
    {
        get => Record.turntableAdNowCount;
        private set
        {
            Record.turntableAdNowCount = value;
            EventDispatcher.Instance.TriggerEvent(GameEventDefines.Event_Refresh_Ad_Turntable);
        }
    }

    /// <summary>Spins since the tag reward was last collected.</summary>
    public int turntableUseTagRecordCount => Record.cumulativeUseCount;

    static Data_TurntableClass Settings => Data_Turntable.data[0];

    static TurntableSaveInfo Record => DataCtrl.Instance.Data.turntableSaveInfo;

    long SecondsToFreeSpin => Record.turntableFreeLastTimestamp + turntableFreeResetCD - TimeUtils.getNowTicket();

    public override void Awake()
    {
        base.Awake();
        InitTurntableGridData();
        if (TimeUtils.IsNextDay(Record.turntableAdResetTimestamp))
            RefillAdSpins();
        SetFreeTurntableResetTimer();
        EventDispatcher.Instance.AddListener(GameEventDefines.Event_Time_Day_Change, OnNextDay);
    }

    /// <summary>The slots by id, from 1.</summary>
    public IReadOnlyDictionary<int, TurntableGridInfo> GetTurntableRewards() => turntableGridDataDic;

    public void UpdateTurntableReward()
    {
        foreach (var grid in turntableGridDataDic.Values)
            grid.UpdateCount();
    }

    public bool CanUseFreeTurntable() => SecondsToFreeSpin <= 0;

    public void UseFreeTurntable()
    {
        Record.turntableFreeLastTimestamp = TimeUtils.getNowTicket();
        SetFreeTurntableResetTimer();
    }

    public bool UseTurntableAd()
    {
        if (turntableAdNowCount <= 0)
            return false;
        turntableAdNowCount--;
        return true;
    }

    /// <summary>Draws a slot by weight. A player's very first spin always lands on the first.</summary>
    public int GetTurntableResultId()
    {
        var player = DataCtrl.Instance.Data;
        if (player.isFirstPlayTurntable)
        {
            player.isFirstPlayTurntable = false;
            return FirstGrid;
        }

        var draw = Dice.Range(0, turntableMaxWeight);
        return turntableGridDataDic.First(grid => draw <= grid.Value.rangeMax).Key;
    }

    /// <summary>Hands a finished spin's prize to the reward window, which grants it.</summary>
    public void GetTurntableReward(int gridId)
    {
        Record.cumulativeUseCount++;
        var grid = turntableGridDataDic[gridId];
        AudioCtrl.PlayAudio(AudioChannel.Pooled, AudioCtrl.GetAudioPathInRes(PrizeSound));
        GetRewardWindow.Open((int)grid.currencyId, grid.count, grid.rewardIconPath);
    }

    public void ToGetTagReward()
    {
        Record.cumulativeUseCount = 0;
        EffectCtrl.PlayFlyInClickPoint(Claim.Again("wheel spins"), CurrencyPropsIdEnum.Diamond, Data_Normal.data[0].TurntableTagRewardCount);
    }

    void InitTurntableGridData()
    {
        foreach (var entry in Settings.Rewards)
        {
            var grid = new TurntableGridInfo(entry, turntableMaxWeight);
            turntableGridDataDic.Add(FirstGrid + turntableGridDataDic.Count, grid);
            turntableMaxWeight = grid.rangeMax;
        }
    }

    /// <summary>Announces the free spin's state now, and again when it falls due.</summary>
    void SetFreeTurntableResetTimer()
    {
        EventDispatcher.Instance.TriggerEvent(GameEventDefines.Event_Refresh_Free_Turntable);
        freeSpinTimer.Cancel();
        if (CanUseFreeTurntable())
            return;

        // The cool-down runs on the clock, which goes on while the game's own time stands still in the background.
        freeSpinTimer = TimerCtrl.Instance.AddTimer(null, 1, TimerCtrl.Forever, () =>
        {
            if (CanUseFreeTurntable())
                SetFreeTurntableResetTimer();
        });
    }

    void OnNextDay(BaseEventArgs args) => RefillAdSpins();

    void RefillAdSpins()
    {
        Record.turntableAdResetTimestamp = TimeUtils.getNowTicket();
        turntableAdNowCount = turntableAdMaxCount;
    }
}
