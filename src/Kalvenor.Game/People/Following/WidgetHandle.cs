namespace Kalvenor.Game.People;

/// <summary>
/// A hold on one use of a pooled widget. Once that use has ended the handle is empty, even if the widget is out again for someone else.
/// </summary>
public readonly struct WidgetHandle<T>(T? widget) where T : AutoFollowEntity
{
    private readonly int use = widget?.Use ?? 0;

    public T? Live => widget is { IsEnable: true } && widget.Use == use ? widget : null;

    public static implicit operator WidgetHandle<T>(T? widget) => new(widget);

    public void Hide() => Live?.Hide();
}
