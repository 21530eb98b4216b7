/*
 * Shows what the bomb would cost and reports the decision to UIBlindBox by raising
 * BlindBoxContinue. The pool is only displayed here, never changed.
 */
namespace Kalvenor.Game.Activities;

/// <summary>After a bomb: give the pool up, or watch a video and pick again.</summary>
[UIWindowConfigBinding(enableBackKey: false)]
public sealed class UIBlindBoxFail : UIWindow<uiUIBlindBoxFail>
{
    public void InitView(BlindBoxRewardData pool) => ui.pool.Show(pool);

    protected override void OnAwake()
    {
        buttonClickActionMap[ui.failBtn] = OnClickFail;
        buttonClickActionMap[ui.againBtn] = OnClickVideo;
    }

    void OnClickFail() => Decide(goesOn: false);

    void OnClickVideo() => AdsCtrl.Instance.ShowReward("blind_box_reborn", () => Decide(goesOn: true));

    void Decide(bool goesOn)
    {
        // Lets one decision through: a video that ends after the window has closed must not revive
        // the play.
        if (!IsOpening)
            return;
        GameEvents.BlindBoxContinue.Raise(goesOn);
        ToCloseWindow();
    }
}
