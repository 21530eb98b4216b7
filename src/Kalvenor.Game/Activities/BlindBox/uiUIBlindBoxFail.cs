/*
 * Lays out the choice after a bomb, with the endangered pool on a card between the warning and the
 * two buttons; UIBlindBoxFail fills the pool and handles both buttons.
 */
namespace Kalvenor.Game.Activities;

/// <summary>The bomb, and what it is about to cost.</summary>
public sealed class uiUIBlindBoxFail : View
{
    /// <summary>
    /// Created by Embed in Build, and filled through InitView.
    /// </summary>
    public uiPrizePool pool;
    public ButtonPress failBtn, againBtn;

    protected override Widget Build() =>
        Window(Dialog("#",
            Title("ChallengeTower11", Tone.Danger),
            Stack(Rays("", 460, Palette.Coral), Icon(ActivityArt.Bomb, 320).Swaying(7, 0.7f)).Sized(320),
            Text("BlindBox_8", TextStyle.Body),
            Card("#", Text("BlindBox_7", TextStyle.Body.In(Palette.Loss)), Embed("#", out pool)),
            Row(30, Button("failBtn", out failBtn, Tone.Danger, "BlindBox_10"), VideoButton("againBtn", out againBtn, "BlindBox_9").Wide(440))));
}
