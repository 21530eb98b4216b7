/*
 * Lays out the award window: the pool enlarged, with the doubling video button above the plain
 * one; UIBlindBoxAward fills the pool and hides the video button when ads are off.
 */
namespace Kalvenor.Game.Activities;

/// <summary>The pool in the spotlight.</summary>
public sealed class uiUIBlindBoxAward : View
{
    public uiPrizePool pool;
    public ButtonPress gainBtn, doubleGainBtn;

    protected override Widget Build() =>
        RewardStage(Stack("#",
            Banner("MyText", out _, "BlindBox_16").At(0, 480),
            Embed("#grid", out pool).Hug().At(0, 40).Scaled(1.4f),
            Effect("", "EffectRes/fx_lihua").At(0, 300),
            Column(30,
                VideoButton("doubleGainBtn", out doubleGainBtn, "ActivityMeet10").Sized(500, 136),
                Button("gainBtn", out gainBtn, Tone.Go, "BlindBox_6").Wide(420)).Hug().At(0, -470)));
}
