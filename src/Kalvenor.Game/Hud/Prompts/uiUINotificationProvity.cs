/*
 * Lays out the notification prompt from title to answers, filling quitBtn and okBtn on the way, so
 * UINotificationProvity can attach its listeners only after Build has run.
 */
namespace Kalvenor.Game.Hud;

/// <summary>A ringing bell, and what it would ring for.</summary>
public sealed class uiUINotificationProvity : uiPrompt
{
    public ButtonPress quitBtn, okBtn;

    protected override Widget Build() =>
        Window(
            Dialog("#",
                Title("Notifications_Title"),
                Illustration(Icon(Icons.Coins, 170).At(150, -60), Icon(HudIcons.Bell, 260).Swaying(10, 1.2f)),
                Sentence("desc", out _, "Notifications_Request"),
                Row(gap: 40,
                    Button("quitBtn", out quitBtn, Tone.Neutral, "Common_90"),
                    Button("okBtn", out okBtn, Tone.Go, "Common_89"))));
}
