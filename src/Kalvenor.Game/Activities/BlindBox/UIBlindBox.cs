/*
 * Runs a play as a chain of timed steps. A tap locks the eggs, FillEggs decides their contents,
 * the eggs open, and Resolve then either adds the prize to rewardData and swaps in the next stage,
 * or opens UIBlindBoxFail, which answers through the BlindBox_ContinueGame event. canClickBox is
 * the lock: it drops on a tap and comes back only when a new stage is in place or the player is
 * revived. The delayed steps go through Later, which ties them to this window so that hiding it
 * can cancel them.
 */
namespace Kalvenor.Game.Activities;

/// <summary>One play of the golden eggs: stage by stage the pool grows, until the player leaves with it or a bomb takes it.</summary>
[UIWindowConfigBinding(isFullScreenWindow: true, enableBackKey: false)]
public sealed partial class UIBlindBox : UIWindow<uiUIBlindBox>
{
    /// <summary>
    /// Seconds, fitted to the eggs' animation: the others open 1 after the tap and need 0.9, so
    /// they are done at 1.9, before the result at 2.2. For a bomb the others wait 2, about when it
    /// explodes (2.1), and the result comes at 3.2.
    /// </summary>
    const float OthersDelay = 1, OthersDelayAfterBomb = 2, ResolveDelay = 1.2f;
    const float FlySeconds = 0.7f, DiamondCountDelay = 0.5f, SwapSeconds = uiUIBlindBox.SwapSeconds;

    readonly List<UIBlindBoxItem> boxItems = [];
    readonly BlindBoxRewardData rewardData = new();
    bool canClickBox;

    /// <summary>The player was revived: the eggs keep what they were shown to hold.</summary>
    bool isContinueAfterBumb;

    /// <summary>Counted from 1.</summary>
    public int curStage { get; private set; }

    public IReadOnlyList<UIBlindBoxItem> Eggs => boxItems;

    bool IsLastStage => curStage >= awardList.Count;

    /// <summary>Whether the stage being played is one of the special ones.</summary>
    public bool CurrentIsSpecialLv() => BlindBoxCtrl.Settings.specialArea.Contains(curStage);

    protected override void OnAwake()
    {
        buttonClickActionMap[ui.leaveBtn] = buttonClickActionMap[ui.closeBtn] = OnClickLeave;
        buttonClickActionMap[ui.hlepBtn] = OnClickHelp;
        eventActionMap[GameEventDefines.BlindBox_ContinueGame] = OnContinueGame;
        // The nest's index is also the egg's place in boxItems, which OnClickBox relies on when
        // the egg hands it back.
        foreach (var (index, nest) in ui.nests.Index())
        {
            boxItems.Keep(UICtrl.CreateElement<UIBlindBoxItem>(nest)).InitData(index, OnClickBox);
        }
    }

    protected override void OnDestroy() => boxItems.DestroyAll();

    protected override void OnAfterShow()
    {
        // The pool is a field that outlives a play, and a play given up after a bomb leaves its
        // prizes in it.
        rewardData.Clear();
        (curStage, isContinueAfterBumb) = (1, false);
        awardList = BlindBoxCtrl.GetRandomAwards();
        // Read once here, so money prizes are worked out from the same income on every stage.
        minuteIncome = CheckingMgr.GetChapterTotalMinuteIncome();
        InitDefaultView();
    }

    protected override void OnBeforeHide()
    {
        // Both are needed: the lock stops new taps, and the kill stops a pending Resolve or stage
        // swap from acting on a hidden window.
        canClickBox = false;
        Tween.KillAll(this);
    }

    /// <summary>
    /// The idle timers repeat forever and don't belong to this window's tweens, so they are removed
    /// one by one.
    /// </summary>
    protected override void OnAfterHide() => boxItems.ForEach(egg => egg.RemoveIdleTimer());

    static void OnClickHelp() => UIIntroducce.Open(LanguageCtrl.Instance.GetById("BlindBox_15"), UIIntroducce.WinType.Big);

    void InitDefaultView()
    {
        ui.moneyMyText.Text = ui.diamondMyText.Text = "0";
        BringEggsIn();
        ShowLeaveBtn(false);
        // ShowLeaveBtn has just hidden both buttons. Before the first tap the pool is empty, so
        // only the plain close button comes back.
        ui.closeBtn.SetActive(true);
        canClickBox = true;
    }

    void BringEggsIn()
    {
        UpdateStageInfo();
        foreach (var egg in boxItems)
        {
            // A revival may have hidden an egg on the stage before.
            egg.ShowActive(true);
            egg.ShowClose();
        }

        ui.boxs.Play(uiUIBlindBox.MoveIn);
    }

    void UpdateStageInfo() => ui.ShowStage(curStage);

    void ShowLeaveBtn(bool enable)
    {
        ui.closeBtn.SetActive(enable);
        ui.leaveBtn.SetActive(enable);
    }

    void OnClickBox(int index)
    {
        if (!canClickBox)
            return;
        canClickBox = false;
        // After a revival the contents stay as shown, because a new draw could move the bomb.
        if (!isContinueAfterBumb)
            FillEggs(index);
        ShowLeaveBtn(false);

        var picked = boxItems[index];
        // After a revival the bomb's egg is hidden, so it must not open again with the rest.
        var others = boxItems.FindAll(egg => egg != picked && !(isContinueAfterBumb && egg.awardType == BoxRewardType.Bomb));
        var delay = picked.awardType == BoxRewardType.Bomb ? OthersDelayAfterBomb : OthersDelay;
        var isSpecialStage = CurrentIsSpecialLv();
        picked.ShowOpenAnim(isSpecialStage, isSelect: true, ui.bomdEndPos.Position);
        Later(delay, () => others.ForEach(egg => egg.ShowOpenAnim(isSpecialStage, isSelect: false, ui.bomdEndPos.Position)));
        Later(delay + ResolveDelay, () => Resolve(picked));
    }

    void Resolve(UIBlindBoxItem egg)
    {
        // The revival lasts for one pick; the next stage is drawn afresh.
        isContinueAfterBumb = false;
        switch (egg.awardType)
        {
            case BoxRewardType.Bomb:
                UICtrl.OpenWindow<UIBlindBoxFail>().InitView(rewardData);
                // The lock stays on and the pool stays whole until OnContinueGame brings the
                // player's decision.
                return;
            case BoxRewardType.Diamond:
                // FillEggs takes diamond counts straight from the table, where they fit an int, so
                // the cast can't overflow.
                rewardData.diamond += (int)egg.awardCount;
                FlyToPool(egg, CurrencyPropsIdEnum.Diamond, ui.diamondMyText, rewardData.diamond, DiamondCountDelay);
                break;
            case BoxRewardType.Money:
                rewardData.money += egg.awardCount;
                FlyToPool(egg, CurrencyPropsIdEnum.Coin, ui.moneyMyText, rewardData.money, FlySeconds);
                break;
        }

        // Reached for Other too: such an egg adds nothing, yet the play moves on.
        ShowChangeBoxAnim();
    }

    void FlyToPool(UIBlindBoxItem egg, CurrencyPropsIdEnum currency, MyText counter, BigInteger total, float countDelay)
    {
        // On the last stage the window closes at once, so there is no time for a flight; the prize
        // is already in the pool.
        if (IsLastStage)
            return;
        EffectCtrl.ShowFlight(currency, 0, egg.GetStartPos(), end: counter.Node.Position, time: FlySeconds);
        // The pool grew before the call; only the number on screen waits for the icons to arrive.
        Later(countDelay, () => counter.Text = UnitUtils.ConvertCurrencyFormat(total));
    }

    void ShowChangeBoxAnim()
    {
        if (IsLastStage)
        {
            OnClickLeave();
            return;
        }

        // Raised before the swap, so BringEggsIn shows the new stage. The old eggs slide out for
        // 0.5 seconds, are closed and refreshed out of view, and slide in for another 0.5; taps
        // count again after 1 second.
        curStage++;
        ui.boxs.Play(uiUIBlindBox.MoveOut);
        Later(SwapSeconds, BringEggsIn);
        Later(2 * SwapSeconds, () =>
        {
            canClickBox = true;
            ShowLeaveBtn(true);
        });
    }

    void OnClickLeave()
    {
        if (!rewardData.IsEmpty)
            UICtrl.OpenWindow<UIBlindBoxAward>().SetData(rewardData);
        // Must follow SetData, which copies the amounts. An emptied pool also keeps a second call
        // from opening another award.
        rewardData.Clear();
        ToCloseWindow();
    }

    /// <summary>
    /// Giving up closes the window directly instead of through OnClickLeave, so the pool isn't
    /// paid. Arguments that can't be read count as giving up.
    /// </summary>
    void OnContinueGame(BaseEventArgs args)
    {
        if (GameEvents.BlindBoxContinue.TryRead(args, out var goesOn) && goesOn)
            ShowContinueAnimAfterBumb();
        else
            ToCloseWindow();
    }

    void ShowContinueAnimAfterBumb()
    {
        foreach (var egg in boxItems)
        {
            // ShowClose leaves awardType alone, so the closed eggs still hold what they showed.
            // With every bomb hidden, this pick can't hit one.
            if (egg.awardType == BoxRewardType.Bomb)
                egg.ShowActive(false);
            else
                egg.ShowClose();
        }

        isContinueAfterBumb = canClickBox = true;
    }

    void Later(float seconds, Action action) => Tween.After(seconds, action, this);
}
