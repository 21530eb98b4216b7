/*
 * Shows one egg in two states, set by ShowClose and ShowOpenAnim. The window calls SetAwardData
 * before the egg opens, and the prize stays stored until the next call, so an egg can be closed
 * and opened again with the same content. While closed, a repeating timer plays the wobble;
 * opening removes it and runs the reveal sequence. A tap on a closed egg only reports its index,
 * and the window decides what happens.
 */
namespace Kalvenor.Game.Activities;

/// <summary>A golden egg. It wobbles while it waits, and cracks to show what it held.</summary>
public sealed class UIBlindBoxItem : UIElement<uiUIBlindBoxItem>
{
    const string UIBlindBoxEggIdleKey = nameof(UIBlindBoxEggIdleKey);
    const int CrackSound = 112, BombSound = 111;
    const float IdleInterval = 3, OpenSpeed = 1.4f, PickedReveal = 1, OtherReveal = 0.6f;
    /// <summary>
    /// The prize starts at InsideY, unseen inside the egg, and rises to RisenY; missed eggs fade to
    /// MissedAlpha.
    /// </summary>
    const float InsideY = 100, RisenY = 260, RiseSeconds = 0.3f, ThrowSeconds = 0.8f, MissedAlpha = 0.6f;

    static readonly Vector2 PrizeSize = new(200, 150), BombSize = new(150, 220);

    int index;
    Action<int>? clickAction;
    Tween? reveal;

    public BoxRewardType awardType { get; private set; }

    public BigInteger awardCount { get; private set; }

    public bool IsOpen { get; private set; }

    public ButtonPress Button => ui.button;

    Widget Award => ui.award.Widget;

    public void InitData(int index, Action<int> clickAction) => (this.index, this.clickAction) = (index, clickAction);

    public void SetAwardData(BoxRewardType type, BigInteger count) => (awardType, awardCount) = (type, count);

    public void ShowActive(bool active) => SetActivatedState(active);

    /// <summary>
    /// The flight to the pool starts where the prize has risen to, not at the egg.
    /// </summary>
    public Vector3 GetStartPos() => Award.Position;

    /// <summary>
    /// The index makes the key unique, as in "UIBlindBoxEggIdleKey2"; without it the eggs would
    /// share one timer.
    /// </summary>
    public void RemoveIdleTimer() => TimerCtrl.Instance.RemoveTimerByKey(UIBlindBoxEggIdleKey + index);

    public void ShowClose()
    {
        // A reveal still running would go on to fade the egg or show its prize after the reset
        // below.
        reveal?.Kill();
        (IsOpen, gameObject.Alpha, ui.egg.Speed) = (false, 1, 1);
        ui.egg.Stop();
        ui.award.SetActive(false);
        ui.awardText.SetActive(false);
        ui.glory.SetActive(false);
        PlayBombEffect(false);
        RemoveIdleTimer();
        TimerCtrl.Instance.AddTimer(UIBlindBoxEggIdleKey + index, IdleInterval, TimerCtrl.Forever, () => ui.egg.Play("idle"), isRunOnce: true).AttachToNode(gameObject);
    }

    /// <param name="isSpecialStage">Told by the window; an egg opens the same way on every stage.</param>
    /// <param name="isSelect">This is the egg that the player tapped; the others only show what was missed.</param>
    public void ShowOpenAnim(bool isSpecialStage, bool isSelect, Vector3 bombEndPos)
    {
        IsOpen = true;
        RemoveIdleTimer();
        if (isSelect)
            AudioCtrl.PlaySound(CrackSound);
        ui.egg.Speed = OpenSpeed;
        ui.egg.Play(isSelect ? "open1" : "open2");
        (Award.AnchoredPosition, Award.LocalScale, ui.award.Color) = (new(0, InsideY), Vector3.Zero, Color.White.WithAlpha(0));
        // A picked egg waits 1 second for the shell to crack, then its prize grows, rises and
        // fades in together over 0.3; a missed one waits 0.6. ShowAward runs after the wait, so
        // the picture is set just before it becomes visible.
        var sequence = Tween.Sequence()
            .AppendInterval(isSelect ? PickedReveal : OtherReveal)
            .AppendCallback(() => ShowAward(isSelect))
            .Append(Award.ScaleTo(1, RiseSeconds).Eased(Ease.OutBack))
            .Join(Award.MoveAnchoredY(RisenY, RiseSeconds).Eased(Ease.OutQuart))
            .Join(ui.award.FadeTo(1, RiseSeconds))
            .Join(gameObject.FadeTo(isSelect ? 1 : MissedAlpha, RiseSeconds));
        // Only a picked bomb is thrown: it flies for 0.8 after the rise and explodes 2.1 seconds
        // after the tap. A missed bomb is just shown.
        if (isSelect && awardType == BoxRewardType.Bomb)
            sequence.Append(Award.MoveTo(bombEndPos, ThrowSeconds).Eased(Ease.InBack)).AppendCallback(Explode);
        // Kept so that ShowClose can kill it.
        reveal = sequence.OwnedBy(ui);
    }

    protected override void OnAwake() => buttonClickActionMap[ui.button] = OnClick;

    protected override void OnDestroy() => RemoveIdleTimer();

    void OnClick()
    {
        // An open egg ignores taps until ShowClose.
        if (!IsOpen)
            clickAction?.Invoke(index);
    }

    void ShowAward(bool isPicked)
    {
        var isBomb = awardType == BoxRewardType.Bomb;
        // Other falls through to the diamond picture, but the picture is switched off below and
        // only the count shows.
        ui.award.SetSprite(isBomb ? ActivityArt.Bomb : awardType == BoxRewardType.Money ? ActivityArt.CoinPrize : ActivityArt.DiamondPrize);
        Award.Size = isBomb ? BombSize : PrizeSize;
        ui.award.SetActive(awardType != BoxRewardType.Other);
        ui.awardText.Text = isBomb ? "" : UnitUtils.ConvertCurrencyFormat(awardCount);
        ui.awardText.SetActive(true);
        ui.glory.SetActive(isPicked && !isBomb);
    }

    void Explode()
    {
        // Makes the bomb invisible without deactivating it; the next opening sets the colour anew.
        ui.award.Color = Color.Clear;
        PlayBombEffect(true);
        AudioCtrl.PlaySound(BombSound);
    }

    void PlayBombEffect(bool isPlaying) => ui.explosion.SetActive(isPlaying);
}
