namespace Kalvenor.Game.Activities;

/// <summary>How often the golden eggs may be played: a few times a day, and for free after a cool-down.</summary>
public static class BlindBoxCtrl
{
    const string BLIND_BOX_KEY = nameof(BLIND_BOX_KEY);
    const int OrdinaryStage = 1;

    /// <summary>The cool-down has passed.</summary>
    public static bool IsFreeBoxOK { get; private set; }

    public static int FreeBoxLeftSec { get; private set; }

    public static Data_BlindBoxClass Settings => Data_BlindBox.data[0];

    public static int PlaysLeft => Settings.MaxVideoCount - Player.TodayVideoBlindBoxTime;

    static PlayerData Player => DataCtrl.Instance.Data;

    public static void Awake() => EventDispatcher.Instance.AddListener(GameEventDefines.Event_Time_Day_Change, OnNextDay);

    public static void Start()
    {
        UpdateVideoCount();
        CheckFreeBox();
    }

    /// <summary>Leaving a map takes nothing away: the plays and the cool-down belong to the day, and the next map's start picks them up.</summary>
    public static void Dispose()
    {
    }

    public static bool TodayHasLeftTime() => PlaysLeft > 0;

    public static bool IsFreeBoxEnable() => IsFreeBoxOK && TodayHasLeftTime();

    public static void UseFreePlay()
    {
        Player.TodayVideoBlindBoxTime++;
        Player.LastFreeBlindBoxTime = Clock.Now;
        CheckFreeBox();
        AnnouncePlaysLeft();
    }

    public static void UseVideoPlay()
    {
        Player.TodayVideoBlindBoxTime++;
        AnnouncePlaysLeft();
    }

    /// <summary>The stages of a play: the ordinary ones in table order, with the special ones put in at their places.</summary>
    public static List<Data_BlindBoxAwardClass> GetRandomAwards()
    {
        var rows = Data_BlindBoxAward.data.Values;
        var stages = rows.Where(row => row.levelType == OrdinaryStage).ToList();
        foreach (var (stage, special) in Settings.specialArea.Zip(rows.Where(row => row.levelType != OrdinaryStage)))
            stages.Insert(stage - 1, special);
        return stages;
    }

    static void OnNextDay(BaseEventArgs args) => UpdateVideoCount();

    static void UpdateVideoCount()
    {
        var today = DateOnly.FromDateTime(Clock.Now).DayNumber;
        if (Player.BlindBoxCountedDay == today)
            return;
        (Player.BlindBoxCountedDay, Player.TodayVideoBlindBoxTime) = (today, 0);
        AnnouncePlaysLeft();
    }

    static void CheckFreeBox()
    {
        UpdateTimeData();
        if (!IsFreeBoxEnable() && !TimerCtrl.Instance.GetIsExistTimer(BLIND_BOX_KEY))
            TimerCtrl.Instance.AddTimer(BLIND_BOX_KEY, 1, TimerCtrl.Forever, OnUpdateTime, isRunOnce: true);
    }

    static void OnUpdateTime()
    {
        UpdateTimeData();
        if (IsFreeBoxOK)
            TimerCtrl.Instance.RemoveTimerByKey(BLIND_BOX_KEY);
        EventDispatcher.Instance.TriggerEvent(GameEventDefines.BlindBox_CountDown);
    }

    static void UpdateTimeData()
    {
        var wasFree = IsFreeBoxEnable();
        var left = Settings.FreeBoxCD - (Clock.Now - Player.LastFreeBlindBoxTime).TotalSeconds;
        (IsFreeBoxOK, FreeBoxLeftSec) = (left <= 0, (int)Math.Max(0, left));
        if (IsFreeBoxEnable() != wasFree)
            AnnouncePlaysLeft();
    }

    static void AnnouncePlaysLeft() => EventDispatcher.Instance.TriggerEvent(GameEventDefines.BlindBox_UpdateRedDotLeftCount);
}
