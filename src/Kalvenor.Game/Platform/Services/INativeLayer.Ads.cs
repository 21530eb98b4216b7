namespace Kalvenor.Game.Platform;

// The phone's adverts: a rewarded video, loaded ahead, and a full-screen advert between windows.
public partial interface INativeLayer
{
    /// <summary>A rewarded video has been loaded and not yet shown.</summary>
    bool IsReadyReward { get; }

    /// <summary>Asks for the next rewarded video. Answered by <see cref="INativeListener.Cached"/> or <see cref="INativeListener.Reload"/>.</summary>
    void LoadReward();

    void TrackRewardButtonClick(string placement);

    /// <summary>Plays the loaded video. Answered by <see cref="INativeListener.RewardSuccess"/> or <see cref="INativeListener.RewardFail"/>.</summary>
    void ShowReward(string placement);

    void ShowInterstitial();
}
