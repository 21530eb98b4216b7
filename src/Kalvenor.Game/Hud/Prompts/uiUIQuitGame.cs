namespace Kalvenor.Game.Hud;

/// <summary>The gym's door, and the question whether to go out by it.</summary>
public sealed class uiUIQuitGame : uiPrompt
{
    /// <summary>Leaves the game.</summary>
    public ButtonPress okBtn;

    /// <summary>Leaves only the dialog.</summary>
    public ButtonPress quitBtn;

    protected override Widget Build() =>
        Window(
            Dialog("#",
                Title("ui_quit"),
                Illustration(Icon(HudIcons.Exit, 270)),
                Sentence("desc", out _, "Quit_Question"),
                Row(gap: 40,
                    Button("okBtn", out okBtn, Tone.Danger, "ui_quit"),
                    Button("quitBtn", out quitBtn, Tone.Go, "Common_90"))));
}
