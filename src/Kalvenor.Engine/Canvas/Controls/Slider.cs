/*
 * Keeps a number within two limits and shows its share of that range through an image's fill and
 * an optional handle's anchors.
 */
namespace Kalvenor.Engine;

/// <summary>A value shown as a filled bar. It is only a gauge; <see cref="SliderGrip"/> beside it lets the player move it.</summary>
public sealed class Slider(Image fill, Widget? handle = null) : WidgetComponent
{
    public event Action<float>? Changed;

    public Image Fill => fill;

    public float Min { get; set => Rescale(ref field, value); }

    public float Max { get; set => Rescale(ref field, value); } = 1;

    public bool WholeNumbers { get; set; }

    public float Value
    {
        get;
        set
        {
            if (Node is not null && Liveness.IsTooLate(Node, this, "fill"))
                return;
            var before = field;
            // The inner Max keeps Math.Clamp from throwing while Min exceeds Max, as when Min
            // becomes 5 before Max leaves 1.
            field = Math.Clamp(WholeNumbers ? MathF.Round(value) : value, Min, MathF.Max(Min, Max));
            Show();
            if (field != before)
                Changed?.Invoke(field);
        }
    }

    protected override void OnWake() => Show();

    /// <summary>
    /// Redraws against the new limit, but neither clamps Value again nor raises Changed.
    /// </summary>
    void Rescale(ref float limit, float value)
    {
        limit = value;
        Show();
    }

    void Show()
    {
        // With Min, Max and Value equal, 0/0 gives NaN, which FillAmount stores as 0.
        fill.FillAmount = (Value - Min) / (Max - Min);
        if (handle is not null)
            handle.AnchorMin = handle.AnchorMax = new(fill.FillAmount, 0.5f);
    }
}
