/*
 * Offers the two ways into a play and keeps their buttons in step with BlindBoxCtrl, which owns
 * the count and the cool-down. The window redraws before it shows and on both of that class's
 * events, so the countdown runs without a timer here. Either way in ends in Play.
 */
namespace Kalvenor.Game.Activities;

/// <summary>Starts a play of the golden eggs, for free or for a video.</summary>
[UIWindowConfigBinding]
public sealed class UIBlindBoxStart : UIWindow<uiUIBlindBoxStart>
{
    /// <summary>
    /// Language keys, used for tips; the first also labels the video button.
    /// </summary>
    const string NoPlaysLeft = "BlindBox_1", CoolingDown = "BlindBox_2";

    protected override void OnAwake()
    {
        buttonClickActionMap[ui.close] = ToCloseWindow;
        buttonClickActionMap[ui.freeBtn] = OnclickFree;
        buttonClickActionMap[ui.videoBtn] = OnclickVideo;
        eventActionMap[GameEventDefines.BlindBox_CountDown] = _ => InitView();
        eventActionMap[GameEventDefines.BlindBox_UpdateRedDotLeftCount] = _ => InitView();
    }

    protected override void OnBeforeShow() => InitView();

    void InitView()
    {
        UpdateFreeBoxBtn();
        UpdateVideoBoxBtn();
    }

    void UpdateFreeBoxBtn()
    {
        var isFree = BlindBoxCtrl.IsFreeBoxEnable();
        ui.freeBtn.SetTone(isFree ? Tone.Go : Tone.Neutral);
        // The countdown shows only while waiting helps: with no plays left today, the end of the
        // cool-down wouldn't free an egg.
        ui.freeTime.Text = !isFree && BlindBoxCtrl.TodayHasLeftTime() ? TimeUtility.ToStringPro(BlindBoxCtrl.FreeBoxLeftSec) : "";
    }

    void UpdateVideoBoxBtn()
    {
        var (words, hasPlays) = (LanguageCtrl.Instance, BlindBoxCtrl.TodayHasLeftTime());
        // No video is offered while a free play is ready, nor to a player whose purchases remove
        // the ads.
        ui.videoOffer.SetActive(!BlindBoxCtrl.IsFreeBoxEnable() && !DataCtrl.Instance.Data.storePurchaseRecordData.ignoreAds);
        ui.videoBtn.SetTone(hasPlays ? Tone.Gold : Tone.Neutral);
        ui.videoTime.Text = hasPlays ? words.GetById("BlindBox_3") + BlindBoxCtrl.PlaysLeft : words.GetById(NoPlaysLeft);
    }

    void OnclickFree()
    {
        if (BlindBoxCtrl.IsFreeBoxEnable())
            Play(BlindBoxCtrl.UseFreePlay);
        else
            TipCtrl.Tip(BlindBoxCtrl.TodayHasLeftTime() ? CoolingDown : NoPlaysLeft);
    }

    void OnclickVideo()
    {
        // The play is counted in the reward callback, so a video without a reward costs nothing.
        if (BlindBoxCtrl.TodayHasLeftTime())
            AdsCtrl.Instance.ShowReward("Blind_Box", () => Play(BlindBoxCtrl.UseVideoPlay));
        else
            TipCtrl.Tip(NoPlaysLeft);
    }

    void Play(Action countIt)
    {
        // Counted before the game opens, so leaving it early doesn't give the play back.
        countIt();
        ToCloseWindow();
        UICtrl.OpenWindow<UIBlindBox>();
    }
}
