namespace Kalvenor.Engine;

/// <summary>Anything that cameras see. <see cref="Draw"/> runs only for a frame that shows it, so posing belongs there.</summary>
public abstract class Drawable : Component
{
    internal static readonly Roster<Drawable> Shown = new();

    /// <summary>A box in the node's own space that holds whatever is drawn.</summary>
    public abstract Bounds LocalBounds { get; }

    public virtual Bounds WorldBounds => LocalBounds.Transformed(Node.WorldMatrix);

    /// <summary>Drawn by the canvas that it is under, between the widgets, unless it is there for a preview camera.</summary>
    internal bool IsAmongWidgets => Node.IsOnScreenCanvas && Node.Layer != Layers.Preview;

    public abstract void Draw(DrawList list);

    protected override void OnEnable() => Shown.Add(this);

    protected override void OnDisable() => Shown.Remove(this);
}
