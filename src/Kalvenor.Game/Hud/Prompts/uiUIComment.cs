/*
 * Lays out the rating prompt and gives UIComment its two buttons.
 */
namespace Kalvenor.Game.Hud;

/// <summary>An arch of five stars over a heart, and the request.</summary>
public sealed class uiUIComment : uiPrompt
{
    public ButtonPress close, NextBtn;

    protected override Widget Build() =>
        Window(
            Dialog("#",
                Title("UIComment_NextBtnDesc", Tone.Pink),
                Close("close", out close),
                Illustration([Icon(Icons.Heart, 150).At(0, -80).Pulsing(), .. Enumerable.Range(-2, 5).Select(Star)]),
                Sentence("des", out _, "Rating_Request"),
                Button("NextBtn", out NextBtn, Tone.Go, "UIComment_NextBtnDesc").Wide(400)));

    /// <summary>
    /// Place runs from -2 to 2. The middle star has size 150 at height 80; the outer ones shrink to
    /// 118, drop to -16, stand 280 aside and turn by 28.
    /// </summary>
    private static Widget Star(int place) =>
        Icon(Icons.Star, 150 - (Math.Abs(place) * 16)).At(place * 140, 80 - (place * place * 24)).Turned(place * -14);
}
