/*
 * Animates one card of the hand: Deal brings it in and turns it up, and FlyTo carries it to a slot
 * when picked. The same object is dealt again for the next pick, so Deal resets what FlyTo left
 * behind: place, scale and hidden texts.
 */
namespace Kalvenor.Game.Activities;

/// <summary>A card on offer.</summary>
public sealed class ItemTwentyOne2 : UIElement<uiItemTwentyOne2>
{
    const float SlideSeconds = 0.25f, TurnSeconds = 0.09f, DealtTilt = -25, SlotScale = 0.7f;

    /// <summary>Where cards come from: off the screen's right edge.</summary>
    static readonly Vector2 Deck = new(1000, -200);

    Tween? deal;

    public ButtonPress Button => ui.bg;

    /// <summary>The card slides onto the table face down and is turned over. It cannot be picked before that.</summary>
    public void Deal(Data_TwentyClass card, float delay)
    {
        ui.des.SetTextID(card.Name);
        ui.num.Text = $"{card.Effect}";
        ui.icon.SetSprite(card.Icon);
        ShowFace(false);
        (ui.card.AnchoredPosition, ui.card.LocalScale) = (Deck, Vector3.One);
        deal?.Kill();
        // The card narrows to nothing, swaps its face while edge-on and widens again. The face is
        // up 0.25 + 0.09 = 0.34 seconds after the delay.
        deal = Tween.Sequence()
            .AppendInterval(delay)
            .Append(ui.card.MoveAnchoredTo(Vector2.Zero, SlideSeconds))
            .Join(Tween.Value(DealtTilt, 0, SlideSeconds, tilt => ui.card.Turned(tilt)))
            .Append(ui.card.ScaleTo(new Vector3(0, 1.08f, 1), TurnSeconds))
            .AppendCallback(() => ShowFace(true))
            .Append(ui.card.ScaleTo(1, TurnSeconds))
            .OwnedBy(ui);
    }

    public Tween FlyTo(Vector3 slot, float seconds)
    {
        // Ending the deal first stops it from moving the card against the flight or showing the
        // texts again after they are hidden.
        deal?.Complete();
        ui.des.SetActive(false);
        ui.numNode.SetActive(false);
        return Tween.Sequence().Append(ui.card.MoveTo(slot, seconds)).Join(ui.card.ScaleTo(SlotScale, seconds));
    }

    void ShowFace(bool isUp)
    {
        ui.back.SetActive(!isUp);
        ui.des.SetActive(isUp);
        ui.numNode.SetActive(isUp);
        ui.card.Interactable = isUp;
    }
}
