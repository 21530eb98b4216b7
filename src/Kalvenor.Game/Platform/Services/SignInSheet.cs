/*
 * Asks for a name and hands the outcome to one callback. Build fills the control fields that
 * OnWake then wires up. Confirm and Enter lead to Submit, cancel and the back key to OnBack, and
 * both paths end in Answer.
 */
namespace Kalvenor.Game.Platform;

/// <summary>Stands in for an account provider's sign-in: it asks for a name and nothing else.</summary>
public sealed class SignInSheet : StandInSheet
{
    private InputField name = null!;
    private ButtonPress cancel = null!, confirm = null!;
    private Action<string>? answered;

    /// <summary>The answer is the name, or the empty text when the player backs out.</summary>
    public static void Open(Action<string> answered) => Show<SignInSheet>().answered = answered;

    protected override Widget Build() =>
        Window(
            Dialog("#",
                Title("StandIn_SignIn", Tone.Teal),
                Icon(AccountIcons.Badge, 220),
                Text("StandIn_SignInDesc", TextStyle.Body),
                Card("", Text("StandIn_SignInName", TextStyle.Name.Left), Field("name", out name)),
                Row(gap: 40,
                    Button("cancel", out cancel, Tone.Neutral, "Common_90"),
                    Button("confirm", out confirm, Tone.Go, "StandIn_SignIn"))));

    protected override void OnWake()
    {
        cancel.Clicked += OnBack;
        confirm.Clicked += Submit;
        name.EditEnded += _ =>
        {
            // The end of an edit does not submit by itself; without Enter among the typed keys the
            // sheet stays open.
            if (Keys.Typed.Contains(Keys.Enter))
            {
                Submit();
            }
        };
        name.Focus();
    }

    protected override void OnBack() => Answer("");

    private void Submit()
    {
        // Blank text is refused because an empty answer means backing out; " Ann " passes with its
        // spaces.
        if (string.IsNullOrWhiteSpace(name.Text))
        {
            name.Focus();
        }
        else
        {
            Answer(name.Text);
        }
    }

    private void Answer(string text)
    {
        // Dismissed first, so a callback that throws cannot leave the sheet up.
        Dismiss();
        answered?.Invoke(text);
    }
}
