namespace Kalvenor.Engine;

/// <summary>What a widget draws. A widget has at most one; disabling it hides it and leaves the children.</summary>
public abstract class Graphic : WidgetComponent
{
    public Color Color { get; set; } = Color.White;

    /// <summary>Whether it stops the pointer, however transparent it is.</summary>
    public bool CatchesPointer { get; set; } = true;

    /// <summary>Nothing draws the picture in its colours; a grey material drains them, as of something locked.</summary>
    public UIMaterial? Material { get; set; }

    /// <summary>Draws in the widget's own space.</summary>
    public abstract void Draw(Pen pen);

    /// <summary>Asked for a screen point inside its rectangle; false lets the pointer through there.</summary>
    public virtual bool Covers(Vector2 screenPoint) => true;

    public virtual float MeasureWidth() => 0;

    public virtual float MeasureHeight(float width) => 0;
}
