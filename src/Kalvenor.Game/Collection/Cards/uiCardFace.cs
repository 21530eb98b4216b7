/*
 * Draws one card large. Build lays out the widgets and keeps them in the fields, and Show fills
 * them from the card's present state, so Build has to run first.
 */
namespace Kalvenor.Game.Collection;

/// <summary>One owned card, large: its picture, level and effect, and the copies collected towards the next level.</summary>
public sealed class uiCardFace : View
{
    private Image frame, icon;
    private MyText lv, des, qualityDes, progressText;
    private Slider progress;
    private Widget quality;

    public void Show(UpgradeCard card)
    {
        frame.SetSprite(Skins.Tile(card.Tone));
        icon.Sprite = card.Picture;
        quality.Colored(card.Tone.Color());
        qualityDes.SetTextID($"Card_{card.Row.Quality + 2}");
        // Rank counts from 1, so an owned card at level 0 reads Lv.1.
        lv.Text = $"Lv.{card.Rank}";
        des.Text = card.Description;
        // At the top level there is no next step to fill towards, so the gauge is hidden.
        progress.SetActive(!card.IsMax);
        // The cast comes before the division: 3 copies against a cost of 10 give 0.3, where whole
        // numbers would give 0.
        progress.Value = (float)card.Copies / card.Cost;
        progressText.Text = $"{card.Copies}/{card.Cost}";
    }

    protected override Widget Build() =>
        Column(34,
            Tile("", Tone.Info, 440,
                Rays("", 400, Color.White),
                Icon("icon", out icon, 350).At(0, 12).Swaying(2),
                Pill("", Label("lv", out lv, TextStyle.Number)).Pin(Anchor.TopLeft, 24, -24),
                Tag("quality", Tone.Info, Label("qualityDes", out qualityDes, TextStyle.Number)).Over(Anchor.Bottom).Out(out quality)).Out(out frame),
            Card("", Label("des", out des, TextStyle.Body.Sized(40))),
            Gauge("progress", out progress, Tone.Gold, Label("progressText", out progressText, TextStyle.Caption)).Wide(560));
}
