namespace Kalvenor.Engine;

/// <summary>Lets a press or a drag on the widget set its <see cref="Slider"/>.</summary>
public sealed class SliderGrip(Slider slider) : WidgetComponent, IPointerHandler, IDragHandler
{
    public void OnPointerDown() => FollowPointer();

    public void Drag(Vector2 movement) => FollowPointer();

    void FollowPointer() =>
        slider.Value = float.Lerp(slider.Min, slider.Max, (Widget.ScreenToLocal(Pointer.Position).X - Widget.Rect.X) / Widget.Width);
}
