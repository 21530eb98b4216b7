/*
 * Applies the frame's typed keys to the text while focused, then decides whether the edit goes on,
 * and redraws the label with its blinking caret. Text changes pass through the property, which
 * redraws and raises Changed; EditEnded follows only from OnFrame, so losing focus by being
 * disabled does not raise it.
 */
namespace Kalvenor.Engine;

/// <summary>One line of typed text. A click gives it the keyboard; Enter, or a press elsewhere, ends the edit.</summary>
public sealed class InputField(Label label, Widget? placeholder = null) : WidgetComponent, IPointerHandler
{
    /// <summary>
    /// The hidden caret is the same character in a fully transparent color, so the text keeps its
    /// width as it blinks.
    /// </summary>
    const string Caret = "|", HiddenCaret = "<color=#00000000>|</color>";

    public event Action<string>? Changed;

    public event Action<string>? EditEnded;

    public bool IsFocused { get; private set; }

    public int MaxLength { get; set; } = 64;

    public string Text
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            Show();
            Changed?.Invoke(value);
        }
    } = "";

    public void Focus() => IsFocused = true;

    public void OnPointerDown() => Focus();

    protected override void OnDisable() => IsFocused = false;

    protected override void OnFrame()
    {
        if (!IsFocused)
            return;

        foreach (var key in Keys.Typed)
        {
            // On empty text this assigns "" again, which the setter ignores.
            if (key == Keys.Backspace)
                Text = Text[..Math.Max(0, Text.Length - 1)];
            else if (!char.IsControl(key) && Text.Length < MaxLength)
                Text += key;
        }

        // Checked after the keys are applied, so letters typed in the same frame as Enter are
        // kept.
        IsFocused = !Keys.Typed.Contains(Keys.Enter) && !(Pointer.WasPressed && !Widget.ContainsScreenPoint(Pointer.Position));
        Show();
        if (!IsFocused)
            EditEnded?.Invoke(Text);
    }

    void Show()
    {
        label.Text = !IsFocused ? Text : Text + (FrameTime.UnscaledElapsed % 1 < 0.5f ? Caret : HiddenCaret);
        placeholder?.SetActive(Text.Length == 0 && !IsFocused);
    }
}
