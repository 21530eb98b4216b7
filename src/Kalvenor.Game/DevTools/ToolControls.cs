/*
 * Builds the small controls of the developer panels from the shared view factories. Controls that
 * hold a value get it before the caller's handler is attached, so building a panel doesn't run its
 * actions. Option and Ranged also hand the control out, so that the panel can reach it later.
 */
using static Kalvenor.Game.UI.View;

namespace Kalvenor.Game.DevTools;

/// <summary>Compact controls for the developer panels, each bound to its action as it is built.</summary>
static class ToolControls
{
    const float RowHeight = 84, RepeatSeconds = 0.1f;

    public static readonly TextStyle CaptionStyle = TextStyle.Name.Sized(32).Left;

    public static Widget Caption(string key) => Text(key, CaptionStyle);

    /// <summary>
    /// A repeating tool turns press handling on and the scale effect off; the two are never on
    /// together.
    /// </summary>
    public static Widget Tool(string name, string key, Action action, Tone tone = Tone.Info, bool repeats = false) =>
        Button(name, out var button, tone, Text(key, TextStyle.Button.Sized(32))).Tall(RowHeight).Flex()
            .Do(_ => button.AddListener(action, hasPress: repeats, hasScale: !repeats, tickMax: RepeatSeconds));

    public static Widget Option(string name, out Toggle toggle, string key, bool isOn, Action<bool> changed)
    {
        var row = Row(Switch(name, out toggle), Caption(key).Flex()).Flex();
        // Set silently and before the handler is attached, so the start value doesn't reach
        // changed.
        toggle.SetSilently(isOn);
        toggle.Changed += changed;
        return row;
    }

    public static Widget Options(string name, IEnumerable<string> options, Action<int> chosen) =>
        Choice(name, out var choice).Tall(RowHeight).Flex().Do(_ =>
        {
            // The sequence is read once here, so later changes to its source don't show.
            choice.Options = [.. options];
            choice.Changed += chosen;
        });

    public static Widget Ranged(string name, out Slider slider, float min, float max, float value, Action<float> changed, bool whole = false)
    {
        var dial = Dial(name, out slider).Flex();
        (slider.Max, slider.Min, slider.WholeNumbers, slider.Value) = (max, min, whole, value);
        // Attached after the limits and the start value are set, so setting them doesn't reach
        // changed.
        slider.Changed += changed;
        return dial;
    }

    /// <summary>
    /// The fixed caption width lines up the controls of settings stacked in a panel.
    /// </summary>
    public static Widget Setting(Widget caption, params Widget[] controls) => Row(gap: 30, [caption.Wide(400), .. controls]).AtLeast(0, 64);

    /// <summary>A panel that lies over the one it belongs to, and is shown and hidden by its scale.</summary>
    public static Widget Inset(string titleKey, Action close, params Widget[] children) =>
        Dialog("", [Title(titleKey, Tone.Teal), Close("close", out var button).Do(_ => button.AddListener(close)), .. children])
            .Wide(900).At(0, 0).Scaled(0);
}
