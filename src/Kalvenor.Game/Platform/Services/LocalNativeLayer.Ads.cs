/*
 * Runs one rewarded video at a time through a cycle: LoadReward starts a timer, FinishLoading
 * marks the video ready, ShowReward uses it up, and EndReward reports the outcome and loads the
 * next. Two flags, loading and ready, hold the state, and are never both true. Results reach the
 * game through Answer, while full-screen adverts between windows need no load and give no answer.
 */
namespace Kalvenor.Game.Platform;

// The stand-in adverts: posters with a countdown, drawn over the game. They earn nothing and track no one.
public sealed partial class LocalNativeLayer
{
    private const string Ads = "ads";

    /// <summary>About as long as a phone takes to fetch a video.</summary>
    private const float LoadSeconds = 1;

    private bool isRewardLoading;

    public bool IsReadyReward { get; private set; }

    public void LoadReward()
    {
        // A call during a load, or with a video waiting, does nothing and brings no answer of its
        // own.
        if (IsReadyReward || isRewardLoading)
        {
            return;
        }

        isRewardLoading = true;
        // Unscaled time keeps the load going while the game's clock is slowed or stopped.
        Tween.After(LoadSeconds, FinishLoading).Unscaled();
    }

    public void TrackRewardButtonClick(string placement) => ServiceJournal.Write(Ads, $"video button {placement}");

    public void ShowReward(string placement)
    {
        if (!IsReadyReward)
        {
            Answer(game => game.RewardFail("No video has been loaded."));
            return;
        }

        // A video plays once; the next one has to be fetched.
        IsReadyReward = false;
        ServiceJournal.Write(Ads, $"video {placement}");
        switch (ScriptedAnswers.Take(ScriptedAnswers.RewardedAd))
        {
            case "finish":
                EndReward(watched: true);
                break;
            case "skip":
                EndReward(watched: false);
                break;
            default:
                AdSheet.Open(isRewarded: true, EndReward);
                break;
        }
    }

    public void ShowInterstitial()
    {
        ServiceJournal.Write(Ads, "interstitial");
        AdSheet.Open(isRewarded: false, _ => { });
    }

    private void FinishLoading()
    {
        isRewardLoading = false;
        if (ScriptedAnswers.Take(ScriptedAnswers.AdFill) == "none")
        {
            // Both flags are now false, so the game's next LoadReward starts afresh; nothing here
            // retries by itself.
            Answer(game => game.Reload(""));
            return;
        }

        IsReadyReward = true;
        Answer(game => game.Cached(""));
    }

    private void EndReward(bool watched)
    {
        ServiceJournal.Write(Ads, watched ? "video watched" : "video skipped");
        Answer(game =>
        {
            if (watched)
            {
                game.RewardSuccess("");
            }
            else
            {
                game.RewardFail("The video was skipped.");
            }
        });
        // ShowReward has already cleared the ready flag, so this call gets past the guard in
        // LoadReward.
        LoadReward();
    }
}
