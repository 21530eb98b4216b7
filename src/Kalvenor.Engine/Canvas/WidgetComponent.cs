namespace Kalvenor.Engine;

/// <summary>A component that belongs on a <see cref="Engine.Widget"/>.</summary>
public abstract class WidgetComponent : Component
{
    public Widget Widget => (Widget)Node;

    /// <summary>Shows or hides its widget.</summary>
    public void SetActive(bool active) => Node.SetActive(active);
}
