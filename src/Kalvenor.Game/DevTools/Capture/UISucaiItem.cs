/*
 * Shows one customer kind and turns its slider and switch into callbacks that carry the kind's id.
 * SetData must come before InitView, which divides by the full weight given there.
 */
namespace Kalvenor.Game.DevTools;

/// <summary>One kind of customer in the mix: its face, its weight and its switch.</summary>
public sealed class UISucaiItem : View
{
    Image icon = null!;
    MyText text = null!;
    Slider slider = null!;
    Toggle enableToggle = null!;
    Action<int, int>? OnSliderChange;
    Action<int, bool>? OnToggleChange;
    int id, sliderMaxVal;
    bool isDrawing;

    public void SetData(int customerType, int fullWeight, Action<int, int> weightChanged, Action<int, bool> toggled)
    {
        (id, sliderMaxVal, OnSliderChange, OnToggleChange) = (customerType, fullWeight, weightChanged, toggled);
        icon.SetSprite(Data_Customer.data[id].HeadIconPath);
    }

    public void InitView(int weight, bool isOn)
    {
        // Setting the slider can call OnSlider. Without this flag a redraw would report itself as
        // an edit, store a truncated weight and set off another redraw.
        isDrawing = true;
        (text.Text, slider.Value, Widget.Alpha) = ($"{weight}", (float)weight / Math.Max(1, sliderMaxVal), isOn ? 1 : 0.6f);
        enableToggle.SetSilently(isOn);
        isDrawing = false;
    }

    protected override Widget Build() =>
        ListRow("",
            Icon("icon", out icon, 90),
            Label("text", out text, TextStyle.Name).Wide(110),
            ToolControls.Ranged("slider", out slider, 0, 1, 0, OnSlider),
            Switch("enableToggle", out enableToggle).Do(_ => enableToggle.Changed += OnToggle)).Pad(22, 8).Gap(30);

    void OnSlider(float share)
    {
        // The share is scaled back and cut to a whole number: 0.5 of a full weight of 45 gives 22.
        if (!isDrawing)
            OnSliderChange?.Invoke(id, (int)(share * sliderMaxVal));
    }

    void OnToggle(bool isOn) => OnToggleChange?.Invoke(id, isOn);
}
