/*
 * Builds the start dialog and fills its fields through out arguments, so they are unset until
 * Build has run. The free way and the video way stand side by side in columns of equal width.
 */
namespace Kalvenor.Game.Activities;

/// <summary>A poster of the eggs over the two ways to start, each with a line below it.</summary>
public sealed class uiUIBlindBoxStart : View
{
    public ButtonPress close, freeBtn, videoBtn;
    public MyText freeTime, videoTime;
    /// <summary>
    /// The whole video column, button and line together, so one switch on it covers both.
    /// </summary>
    public Widget videoOffer;

    protected override Widget Build() =>
        Window(Dialog("#",
            Title("BlindBox_11", Tone.Orange),
            Close("close", out close),
            Picture("", ActivityArt.EggPoster).With(Effect("", "EffectRes/fx_star_ui")),
            Label("des", out _, TextStyle.Body, "BlindBox_12"),
            Row(40,
                Column(6, Button("freeBtn", out freeBtn, Tone.Go, "BlindBox_13").Wide(380), Label("freeTime", out freeTime, TextStyle.Value).Tall(52))
                    .Wide(400),
                Column(6, VideoButton("videoBtn", out videoBtn, "BlindBox_14", Tone.Gold), Label("videoTime", out videoTime, TextStyle.Value).Tall(52))
                    .Wide(400).Out(out videoOffer))));
}
