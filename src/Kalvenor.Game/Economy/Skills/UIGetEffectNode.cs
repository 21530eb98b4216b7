/*
 * Plays the two-tap reveal of a new skill. Open stores the venue, skill index and target position
 * through a callback, and OnAfterShow calls Present, which fills the card and resets it. The first
 * tap spins the card and uncovers the skill; the second flies it to the target, closes the window
 * and refreshes UIUpgrade2 if that is open. isTurned tells the taps apart, and tweenCard holds
 * whichever card animation is running, so each new one must replace the old.
 */
namespace Kalvenor.Game.Economy;

/// <summary>The ceremony for a newly opened skill: one tap turns the card over, a second sends it to its slot.</summary>
[UIWindowConfigBinding(enableBackKey: false)]
public sealed class UIGetEffectNode : UIWindow<uiUIGetEffectNode>, ITakesArguments
{
    const int RevealSound = 24;
    const float SlotShareOfCard = 0.42f;
    static readonly Color CardFace = 0x7881ff;

    Vector3 flyPos;
    EnumVenue venue;
    int skillIndex;
    /// <summary>
    /// False until the first tap; OnClickCard reads it to choose the step and only then sets it.
    /// </summary>
    bool isTurned;
    Tween? tweenCard, tweenGuang;

    Widget Card => ui.getEffectBg.Widget;

    /// <param name="venue">Whose skill it is.</param>
    /// <param name="id">Which of the venue's skills.</param>
    /// <param name="flyPos">Where the card flies to, at the end: the skill's slot in the window beneath.</param>
    public static UIGetEffectNode Open(EnumVenue venue, int id, Vector3 flyPos) =>
        UICtrl.OpenWindow<UIGetEffectNode>(window => (window.venue, window.skillIndex, window.flyPos) = (venue, id, flyPos));

    /// <summary>
    /// Every property that the animations change is put back here, so a window shown again starts
    /// with an unturned card.
    /// </summary>
    void Present()
    {
        // skillIndex must be a valid position in the venue's skill list.
        var skill = CheckingMgr.GetVenueSkills(venue)[skillIndex];
        ui.getEffect.SetSprite(skill.icon);
        ui.effectName.SetTextID(skill.name);
        ui.effects.ShowSkill(venue, skill);

        (ui.getEffect.Color, ui.getEffectBg.Color, ui.cardBack.Alpha) = (Color.White.WithAlpha(0), Color.White, 1);
        (Card.LocalPosition, Card.LocalScale, Card.LocalEuler) = (default, Vector3.One, default);
        (ui.getEffectGuang.LocalPosition, ui.getEffectGuang.LocalScale, ui.descNode.LocalScale) = (default, new(0.7f), new(0, 1, 1));
        ui.descNode.SetActive(true);
        ui.tipClick.SetActive(true);
        ui.effectStar.SetActive(true);
        ui.effectStarBg.SetActive(false);
        ui.effectBack.SetActive(false);
        (isTurned, ui.click.Interactable) = (false, true);
        TweenCard();
        TweenGuang();
    }

    protected override void OnAwake()
    {
        needTween = false;
        ui.click.AddListenerWithInspector(OnClickCard);
    }

    protected override void OnAfterShow() => Present();

    /// <summary>
    /// The idle wobble and the glow loop forever, so they have to be killed when the window goes.
    /// </summary>
    protected override void OnAfterHide()
    {
        tweenCard?.Kill();
        tweenGuang?.Kill();
    }

    /// <summary>
    /// One round is 0.35 seconds of wobble and a 1-second rest, repeated until a tap or hiding
    /// kills it.
    /// </summary>
    void TweenCard() => tweenCard = Tween.Sequence()
        .Append(Tilt(40, 0.1f)).Append(Tilt(-40, 0.1f)).Append(Tilt(40, 0.1f)).Append(Tilt(0, 0.05f)).AppendInterval(1).Looped(Tween.Forever);

    void TweenGuang() => tweenGuang = ui.getEffectGuang.ScaleTo(1, 0.6f).Eased(Ease.Linear).Delayed(0.6f).Looped(Tween.Forever, LoopMode.Yoyo);

    Tween Tilt(float degrees, float seconds) => Card.SpinTo(new(0, 0, degrees), seconds).Eased(Ease.Linear);

    void OnClickCard()
    {
        // Taps are shut off while a step plays. The first step turns them on again near its end;
        // the second never does, as it ends by closing.
        ui.click.Interactable = false;
        tweenCard?.Kill();
        tweenCard = isTurned ? OnClickCard2() : OnClickCard1();
        isTurned = true;
    }

    /// <summary>
    /// The card straightens in 0.2 seconds, then makes two full turns in 1 second. The joined steps
    /// start together after that, and the description takes 0.5 seconds to unfold, so the second
    /// tap is accepted about 1.7 seconds after the first.
    /// </summary>
    Tween OnClickCard1()
    {
        ui.tipClick.SetActive(false);
        ui.effectBack.SetActive(true);
        AudioCtrl.PlaySound(RevealSound);
        return Tween.Sequence()
            .Append(Tilt(0, 0.2f))
            .AppendCallback(() => ui.effectStarBg.SetActive(true))
            .Append(Card.SpinTo(new(0, 720, 0), 1).Eased(Ease.Linear))
            .Append(ui.getEffect.FadeTo(1, 1))
            .Join(ui.getEffectBg.ColorTo(CardFace, 1))
            .Join(ui.cardBack.FadeTo(0, 0.3f))
            .Join(ui.descNode.ScaleTo(1, 0.5f).OnComplete(() => ui.click.Interactable = true));
    }

    /// <summary>
    /// A tap can arrive while the 1-second fade of the first step is still running. Its tween has
    /// just been killed, so the final colours are set outright to keep the card from flying off
    /// half faded.
    /// </summary>
    Tween OnClickCard2()
    {
        (ui.getEffect.Color, ui.getEffectBg.Color) = (Color.White, CardFace);
        ui.effectStar.SetActive(false);
        ui.descNode.SetActive(false);
        return Tween.Sequence()
            .AppendInterval(1)
            .Append(Card.MoveTo(flyPos, 1))
            .Join(Card.ScaleTo(SlotShareOfCard, 1))
            .Join(ui.getEffectGuang.MoveTo(flyPos, 1))
            .OnComplete(() =>
            {
                // Runs about 2 seconds after the tap, once the wait and the flight are over; the
                // null check covers an UIUpgrade2 that is not open.
                ToCloseWindow();
                UICtrl.GetOpenWindow<UIUpgrade2>()?.UpdateFactor();
            });
    }
}
