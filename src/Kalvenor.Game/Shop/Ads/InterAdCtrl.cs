namespace Kalvenor.Game.Shop;

/// <summary>
/// Paces full-screen adverts. A clock opens a chance every so often, longer for players who have watched more videos, and the chance
/// is taken the next time the player closes a window and is back on the main screen.
/// </summary>
public sealed class InterAdCtrl : Singleton<InterAdCtrl>
{
    private const string _interAdTimerKey = "InterAdTimerKey";

    /// <summary>The interval when no row of the table fits the player.</summary>
    private readonly int _defaultInterval = 90;

    /// <summary>A second a tick, and a second added each tick.</summary>
    private readonly int _timerInterVal = 1;

    private int _showInterAdInterval = 90;
    private int _showInterAdIntervalAdd;
    private bool _skipNextAd;
    private bool _canShowInter;

    /// <summary>Seconds between chances, as the player's viewing last set them.</summary>
    public int ShowInterAdInterval => _showInterAdInterval;

    /// <summary>A chance is waiting for the next window to close.</summary>
    public bool CanShowInter => _canShowInter;

    public override void Awake()
    {
        base.Awake();
        if (ABTestCtrl.Instance.IsInterstitial())
        {
            return;
        }

        TimerCtrl.Instance.AddTimer(_interAdTimerKey, _timerInterVal, TimerCtrl.Forever, OnUpdate, isRunOnce: true);
        RefreshShowInterAdInterval();
        EventDispatcher.Instance.AddListener(GameEventDefines.EVENT_AFTER_HIDE_WINDOW, OnAfterHideWindow);
    }

    /// <summary>Each rewarded video puts the next chance a tick further off.</summary>
    public void ResetInterAdTime() => _showInterAdIntervalAdd--;

    /// <summary>Whether a value lies in [lowest, end), where an end of -1 is open.</summary>
    public static bool IsInConditions(int[] pair, int value) => pair is [var lowest, var end] && value >= lowest && (end == -1 || value < end);

    /// <summary>Chooses the interval by days played, videos watched and videos a day.</summary>
    public void RefreshShowInterAdInterval()
    {
        var player = DataCtrl.Instance.Data;
        var loginDay = Math.Max(player.loginNumber, 1);
        var total = player.adsTimeTotalReal;
        var dayAd = total / loginDay;
        Log.Info($"InterAdLog loginDay {loginDay} totalAdCount {total} dayAd {dayAd}");

        var row = Data_InterAd.data.Values.FirstOrDefault(row =>
            IsInConditions(row.LoginDay, loginDay) && IsInConditions(row.TotalAd, total) && IsInConditions(row.DayAd, dayAd));
        _showInterAdInterval = row?.InterAdInerval is { } interval and not -1 ? interval : _defaultInterval;
        if (row?.InterAdInerval == -1)
        {
            _skipNextAd = true;
        }
    }

    /// <summary>One tick of the clock.</summary>
    public void OnUpdate()
    {
        _showInterAdIntervalAdd += _timerInterVal;
        if (_showInterAdIntervalAdd <= _showInterAdInterval)
        {
            return;
        }

        _showInterAdIntervalAdd = 0;
        RefreshShowInterAdInterval();
        Log.Info($"InterAdLog _showInterAdInterval {_showInterAdInterval}");
        _canShowInter = true;
    }

    public void OnAfterHideWindow(BaseEventArgs args)
    {
        if (!GameEvents.AfterHideWindow.TryRead(args, out var window))
        {
            return;
        }

        if (UICtrl.GetOpenCount() > 1)
        {
            Log.Info("InterAdLog skip inter 不在一级界面");
        }
        else if (window == "")
        {
            Log.Info("InterAdLog skip inter 不展示插屏界面");
        }
        else
        {
            ShowInter();
        }
    }

    /// <summary>Spends the open chance, on an advert if nothing stands in the way.</summary>
    public void ShowInter()
    {
        if (!_canShowInter)
        {
            Log.Info("InterAdLog skip inter cd 未到");
            return;
        }

        _canShowInter = false;
        if (_skipNextAd)
        {
            _skipNextAd = false;
            Log.Info("InterAdLog skip inter");
        }
        else if (!SystemStateCtrl.Instance.CheckSysIsOpen(SystemTypeEnum.InterAd))
        {
            Log.Info("InterAdLog skip inter 系统未解锁");
        }
        else if (GuideCtrl.isGuide)
        {
            Log.Info("InterAdLog skip inter 引导中");
        }
        else
        {
            AdsCtrl.Instance.ShowIsInterstitial();
        }
    }
}
