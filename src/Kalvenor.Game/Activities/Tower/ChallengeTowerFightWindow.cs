/*
 * Plays out a fight whose outcome is fixed as the window shows: OnAfterShow asks the tower once
 * and keeps the answer in isWin. After the slide-in, ShowDance runs the score ticks, the chat
 * scroll and a six-second wait side by side, and ShowResult ends them with the true scores and the
 * button. That button settles the fight and closes the window, and hiding it stops the timers and
 * unloads the teams.
 */
namespace Kalvenor.Game.Activities;

/// <summary>Plays one fight: the teams pose and the audience chats while both scores count up, and then the result slides in.</summary>
[UIWindowConfigBinding(isFullScreenWindow: true, enableBackKey: false)]
public sealed class ChallengeTowerFightWindow : UIWindow<uiChallengeTowerFightWindow>
{
    const string ProgressTimer = "ChallengeTowerProgress";
    const float delayTimeLen = 6, TickSeconds = 0.5f, SlideSeconds = 0.5f, OffScreen = 2000;
    const float ChatPitch = 70, ChatOverrun = 1.2f;
    /// <summary>
    /// 6 / 0.5 gives 12 score steps; the number of chat lines and their scroll distance follow from
    /// the same number.
    /// </summary>
    const int Ticks = (int)(delayTimeLen / TickSeconds), WinSound = 26;

    readonly List<Widget> createChatItemList = [];
    Tween? animTweener;
    bool isWin;

    static ChallengeTowerCtrl Tower => ChallengeTowerCtrl.Instance;

    protected override void OnAwake()
    {
        buttonClickActionMap[ui.btnSure] = OnClickSure;
        ui.showImg.Sprite = new Sprite(ui.film);
    }

    protected override void OnBeforeShow() =>
        (ui.anim.AnchoredPosition, ui.chat.AnchoredPosition) = (new(OffScreen, 0), Vector2.Zero);

    protected override void OnAfterShow()
    {
        isWin = Tower.CalculateFightResult();
        TerrainCtrl.challengeTowerCamera?.Target = ui.film;
        ShowScores(0, 0);
        ui.blue.Size = BarAt(0.5f);
        ui.resultNode.SetActive(false);
        CreateChats();

        // The scores are those that decided the fight; reputation may go on rising while it plays.
        var (own, need) = (Tower.GoodValue, Tower.Level.condition);
        ui.anim.MoveAnchoredX(0, SlideSeconds).OwnedBy(this).OnComplete(() => ShowDance(own, need));
    }

    protected override void OnBeforeHide()
    {
        // The delayed ShowResult is owned by this window, so it is dropped here and does not run
        // on a window closed halfway.
        Tween.KillAll(this);
        TimerCtrl.Instance.RemoveTimerByKey(ProgressTimer);
        HideChats();
    }

    protected override void OnAfterHide() => Tower.UnloadChallengeRoles();

    static Vector2 BarAt(float share) => uiChallengeTowerFightWindow.BarSize * new Vector2(share, 1);

    static void FlyPoint(Node from, Node to) =>
        EffectCtrl.ShowFlight(CurrencyPropsIdEnum.GoodValue, 0, from.Position, end: to.Position);

    void CreateChats()
    {
        // Counting up to Ticks makes 13 lines, the last 840 below the first. isWin must be set by
        // now, as it decides which chat and icon are taken from the row.
        for (var i = 0; i <= Ticks; i++)
        {
            var row = Data_ChallengeTowerChat.data[Dice.Range(1, Data_ChallengeTowerChat.data.Count)];
            var line = uiChallengeTowerFightWindow.ChatItem(isWin ? row.successChat : row.failChat, isWin ? row.successIcon : row.failIcon);
            createChatItemList.Add(ui.chat.AddChild(line.Pin(Anchor.Left, 0, -ChatPitch * i)));
        }
    }

    /// <summary>
    /// Moves the whole list up by 1.2 * 70 * 12 = 1008 in six seconds, further than the 840 that
    /// the lines span.
    /// </summary>
    void ActivateChats() => ui.chat.MoveAnchoredY(ChatOverrun * ChatPitch * Ticks, delayTimeLen).Eased(Ease.Linear).OwnedBy(this);

    void HideChats()
    {
        createChatItemList.ForEach(line => line.Destroy());
        createChatItemList.Clear();
    }

    void ShowDance(BigInteger own, int need)
    {
        var tick = 0;
        TimerCtrl.Instance.AddTimer(ProgressTimer, TickSeconds, Ticks, Score, isRunOnce: true).AttachToNode(gameObject);
        ActivateChats();
        Tween.After(delayTimeLen, () => ShowResult(own, need), this);

        void Score()
        {
            tick++;
            // Multiplying before dividing keeps the last step exact: a score of 100 shows 8 at
            // tick 1 and 100 at tick 12, where dividing first would end at 96.
            ShowScores(own * tick / Ticks, need * tick / Ticks);
            MoveBar(Dice.Range(0.4f, 0.6f));
            if (tick % 2 == 1)
                FlyPoint(ui.redGoodStart, ui.redGoodTag);
            else
                FlyPoint(ui.blueGoodStart, ui.blueGoodTag);
        }
    }

    void ShowResult(BigInteger own, int need)
    {
        // A tick after this point would put back a partial score and pull the bar to the middle
        // again.
        TimerCtrl.Instance.RemoveTimerByKey(ProgressTimer);
        ShowScores(own, need);
        Tower.PlayChallengeResultAnim(isWin);

        // The loser seems to lead until the very last moment.
        ui.blue.Size = BarAt(isWin ? 0.3f : 0.7f);
        MoveBar(isWin ? 1 : 0);
        if (isWin)
            AudioCtrl.PlaySound(WinSound);
        ui.resultImg.SetSprite(isWin ? ActivityArt.TowerWon : ActivityArt.TowerLost);
        ui.resultDesc.SetTextID(isWin ? "ChallengeTower9" : "ChallengeTower11");
        ui.confetti.SetActive(isWin);
        ui.btnSure.SetActive(false);
        ui.resultNode.AnchoredPosition = new(OffScreen, 0);
        ui.resultNode.SetActive(true);
        ui.resultNode.MoveAnchoredX(0, SlideSeconds).OwnedBy(this).OnComplete(() => ui.btnSure.SetActive(true));
    }

    void ShowScores(BigInteger own, int need) => (ui.curValue.Text, ui.needValue.Text) = ($"{own}", $"{need}");

    void MoveBar(float share)
    {
        // Two running tweens would both write the bar's size, so the previous one is stopped.
        animTweener?.Kill();
        animTweener = ui.blue.ResizeTo(BarAt(share), TickSeconds).Eased(Ease.Linear);
    }

    void OnClickSure()
    {
        // Settling comes before closing: hiding the window unloads the teams and clears
        // isFighting, after which SendFightReward would return without paying.
        Tower.SendFightReward(isWin);
        ToCloseWindow();
    }
}
