namespace Kalvenor.Game.UI;

/// <summary>Modifiers that add to a widget, or keep a reference to it, in a view's declaration.</summary>
public static class Assembling
{
    const int ClickSound = 13;

    public static Widget With(this Widget widget, params Widget[] children)
    {
        foreach (var child in children)
            widget.AddChild(child);
        return widget;
    }

    public static Widget Named(this Widget widget, string name) => widget.Do(w => w.Name = name);

    /// <summary>Keeps the widget itself.</summary>
    public static Widget Out(this Widget widget, out Widget kept) => kept = widget;

    /// <summary>Keeps a component that the widget already has, such as its image.</summary>
    public static Widget Out<T>(this Widget widget, out T component) where T : Component
    {
        component = widget.Get<T>() ?? throw new InvalidOperationException($"'{widget.Name}' has no {typeof(T).Name}.");
        return widget;
    }

    /// <summary>Adds a component: <c>.Having(pulse = new Animation_Scale())</c>.</summary>
    public static Widget Having(this Widget widget, Component component) => widget.Do(w => w.Add(component));

    /// <summary>Makes any widget a button, with the click sound.</summary>
    public static Widget Pressable(this Widget widget, out ButtonPress button) =>
        widget.Having(new AudioTrigger { bindId = ClickSound }).Having(button = new ButtonPress());

    public static Widget Hidden(this Widget widget) => widget.Do(w => w.SetActive(false));

    public static Widget Clipped(this Widget widget) => widget.Do(w => w.Clips = true);

    /// <summary>The pointer passes through it and everything in it.</summary>
    public static Widget ClickThrough(this Widget widget) => widget.Do(w => w.IgnoresPointer = true);

    /// <summary>For any setting that has no modifier of its own.</summary>
    public static Widget Do(this Widget widget, Action<Widget> change)
    {
        change(widget);
        return widget;
    }
}
