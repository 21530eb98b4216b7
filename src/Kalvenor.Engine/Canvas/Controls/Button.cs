namespace Kalvenor.Engine;

/// <summary>Makes its widget's rectangle clickable. It swells under the pointer and darkens when pressed.</summary>
public class Button : WidgetComponent, IPointerHandler
{
    /// <summary>How many units wider a hovered button is drawn, and the most that may be as a share.</summary>
    const float Swell = 14, MostSwell = 0.06f;
    const float PressedShade = 0.86f;

    bool isHovered, isPressed;

    public event Action? Clicked;

    /// <summary>When false it raises no <see cref="Clicked"/> and does not answer the pointer.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>Off for backdrops and other buttons that should not look like one.</summary>
    public bool ShowsFeedback { get; set; } = true;

    /// <summary>The picture on the button's own widget.</summary>
    public Image Image => Node.Get<Image>() ?? throw new InvalidOperationException($"{Node.Path} has no image.");

    public void RemoveAllListeners() => Clicked = null;

    public virtual void OnPointerEnter() => Show(hovered: true, isPressed);

    public virtual void OnPointerExit() => Show(hovered: false, isPressed);

    public virtual void OnPointerDown() => Show(isHovered, pressed: true);

    public virtual void OnPointerUp() => Show(isHovered, pressed: false);

    public virtual void OnClick()
    {
        if (Interactable)
            Clicked?.Invoke();
    }

    protected override void OnDisable() => Show(hovered: false, pressed: false);

    void Show(bool hovered, bool pressed)
    {
        (isHovered, isPressed) = (hovered, pressed);
        if (Node is not Widget widget)
            return;
        var swell = MathF.Min(MostSwell, Swell / MathF.Max(widget.Width, widget.Height));
        widget.Feedback = !(hovered && Interactable && ShowsFeedback) ? (1, 1) : pressed ? (1 - swell / 2, PressedShade) : (1 + swell, 1);
    }
}
