namespace Kalvenor.Engine;

/// <summary>A button that flips between on and off.</summary>
/// <param name="show">Makes the widget look on or off.</param>
public sealed class Toggle(Action<bool> show) : Button
{
    bool isOn;

    public event Action<bool>? Changed;

    public bool IsOn
    {
        get => isOn;
        set
        {
            if (isOn == value)
                return;
            SetSilently(value);
            Changed?.Invoke(value);
        }
    }

    /// <summary>Sets the state without raising <see cref="Changed"/>.</summary>
    public void SetSilently(bool on) => show(isOn = on);

    public override void OnClick()
    {
        IsOn ^= Interactable;
        base.OnClick();
    }

    protected override void OnWake() => show(isOn);
}
