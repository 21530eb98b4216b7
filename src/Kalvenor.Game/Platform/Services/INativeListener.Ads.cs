namespace Kalvenor.Game.Platform;

// The answers about adverts.
public partial interface INativeListener
{
    /// <summary>The video was watched to its end.</summary>
    void RewardSuccess(string message);

    /// <summary>The video was skipped, or could not be played.</summary>
    void RewardFail(string message);

    /// <summary>A rewarded video has finished loading.</summary>
    void Cached(string message);

    /// <summary>No video could be had; the game should ask again later.</summary>
    void Reload(string message);
}
