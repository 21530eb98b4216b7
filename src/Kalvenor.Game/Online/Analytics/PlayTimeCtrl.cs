using System.Globalization;

namespace Kalvenor.Game.Online;

/// <summary>Measures the time in which the player is really playing, and reports every five minutes of it.</summary>
public sealed class PlayTimeCtrl : Singleton<PlayTimeCtrl>
{
    /// <summary>Seconds after the last touch for which the player still counts as playing.</summary>
    private const int inactivityDelay = 30;

    /// <summary>Seconds of play to a report.</summary>
    private const int eventDelay = 300;

    private const string _playTimeKey = "Adjust_PlayTimeKey";

    private bool _active;
    private float lastActive;
    private float eventDelayAdd;
    private string sessionId = "";
    private string eventVersion = "1.0.0";

    public override void Awake()
    {
        base.Awake();
        sessionId = Guid.NewGuid().ToString();
        eventVersion = AdsCtrl.Instance.GetVersionName();
        TimerCtrl.Instance.AddUpdate(_playTimeKey, OnUpdate);
        TimerCtrl.Instance.AddQuitEvent(OnQuitEvent);
    }

    private void OnUpdate()
    {
        if (Pointer.WasPressed)
        {
            lastActive = FrameTime.Elapsed;
            _active = true;
        }

        _active &= FrameTime.Elapsed - lastActive <= inactivityDelay;
        if (_active)
        {
            eventDelayAdd += FrameTime.UnscaledDelta;
        }

        if (eventDelayAdd > eventDelay)
        {
            eventDelayAdd = 0;
            SendEvent();
        }
    }

    private void OnQuitEvent() => _active = false;

    private void SendEvent() =>
        AdsCtrl.Instance.EventPlaytime(new DateTimeOffset(Clock.Now).ToString("o", CultureInfo.InvariantCulture), sessionId, eventVersion);
}
