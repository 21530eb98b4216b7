namespace Kalvenor.Engine;

/// <summary>Turns a tree of widgets into the overlay's triangles. Graphics draw with it, in their widget's own space.</summary>
public sealed class Pen
{
    /// <summary>Screen widgets are painted for no less than this scale, so that popping in does not paint every size on the way.</summary>
    const float LeastScreenScale = 0.7f;

    /// <summary>Outlines and overflowing text reach this far outside a widget, on the screen.</summary>
    const float Overhang = 40;

    Overlay overlay = null!;
    bool inWorld;
    Matrix4x4 toScreen;
    Inherited current;

    /// <summary>Real pixels to one unit of the widget being drawn.</summary>
    public float Density { get; private set; }

    /// <summary>How many times finer than it is seen the widget is painted, because it is popping in (1 once it is not).</summary>
    public float Raised { get; private set; }

    /// <summary>A rectangle of a texture, whose top is at the lowest v. A null texture is plain white.</summary>
    public void Quad(Rect rect, Texture? texture, Rect uv, Color color)
    {
        var packed = (color * current.Tint).Pack();
        overlay.Quad(texture, current.Clip,
            Vertex(rect.Min, new(uv.X, uv.Max.Y), packed),
            Vertex(new(rect.X, rect.Max.Y), uv.Min, packed),
            Vertex(rect.Max, new(uv.Max.X, uv.Y), packed),
            Vertex(new(rect.Max.X, rect.Y), uv.Max, packed));
    }

    public void Quad(Rect rect, Color color) => Quad(rect, null, Rect.Unit, color);

    public void Triangle(Vector2 a, Vector2 b, Vector2 c, Color color) => Triangle(null, (a, default), (b, default), (c, default), color);

    public void Triangle(Texture? texture, (Vector2 At, Vector2 Uv) a, (Vector2 At, Vector2 Uv) b, (Vector2 At, Vector2 Uv) c, Color color)
    {
        var packed = (color * current.Tint).Pack();
        overlay.Triangle(texture, current.Clip, Vertex(a.At, a.Uv, packed), Vertex(b.At, b.Uv, packed), Vertex(c.At, c.Uv, packed));
    }

    internal static Rect BoxAround(Rect rect, in Matrix4x4 matrix)
    {
        var center = Vector2.Transform(rect.Center, matrix);
        var half = Vector2.Abs(new Vector2(matrix.M11, matrix.M12) * rect.Width / 2)
            + Vector2.Abs(new Vector2(matrix.M21, matrix.M22) * rect.Height / 2);
        return Rect.Between(center - half, center + half);
    }

    internal void DrawTree(Overlay target, Node root, in Matrix4x4 view, bool inWorld)
    {
        (overlay, this.inWorld) = (target, inWorld);
        var tint = Color.White;
        for (var above = root.Parent; above is not null; above = above.Parent)
            tint = tint.WithAlpha(tint.A * ((above as Widget)?.Alpha ?? 1));
        Visit(root, new(view, Rect.Between(-Screen.Center, Screen.Center), tint, 0));
    }

    void Visit(Node node, Inherited state)
    {
        if (node is Widget widget && !Enter(widget, ref state))
            return;

        for (var i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is Graphic { IsRunning: true } graphic)
                Draw(graphic, state);
            else if (node.Components[i] is Drawable { IsRunning: true, IsAmongWidgets: true } drawable)
                Draw(drawable, state);
        }

        for (var i = 0; i < node.Children.Count; i++)
        {
            if (node.Children[i] is { Active: true } child && !Canvas.IsOn(child))
                Visit(child, state);
        }
    }

    /// <returns>False when nothing in the widget can be seen.</returns>
    static bool Enter(Widget widget, ref Inherited state)
    {
        var (scale, shade) = widget.Feedback;
        if (scale != 1)
            state.View = Matrix4x4.CreateScale(scale, widget.ToWorld(new(widget.Rect.Center, 0))) * state.View;
        if (widget.Clips)
            state.Clip = state.Clip.Intersect(BoxAround(widget.Rect, widget.WorldMatrix * state.View));
        state.Tint *= widget.Tint * new Color(shade, shade, shade, widget.Alpha);
        if (widget.Greyed)
            state.Gray = MathF.Max(state.Gray, 1);
        return state.Tint.A > 0 && !state.Clip.IsEmpty;
    }

    void Draw(Graphic graphic, in Inherited state)
    {
        toScreen = graphic.Node.WorldMatrix * state.View;
        var scale = MathF.Max(new Vector2(toScreen.M11, toScreen.M12).Length(), new Vector2(toScreen.M21, toScreen.M22).Length());
        if (graphic.Color.A <= 0 || scale == 0 || !BoxAround(graphic.Widget.Rect, toScreen).Grow(Overhang).Overlaps(state.Clip))
            return;

        Density = Screen.PixelsPerUnit * (inWorld ? scale : MathF.Max(scale, LeastScreenScale));
        Raised = inWorld || scale >= LeastScreenScale ? 1 : LeastScreenScale / scale;
        current = state with { Gray = MathF.Max(state.Gray, graphic.Material?.GrayScale ?? 0) };
        graphic.Draw(this);
    }

    void Draw(Drawable drawable, in Inherited state)
    {
        var list = overlay.Models(state.Clip);
        list.Opacity = state.Tint.A;
        drawable.Draw(list);
    }

    OverlayVertex Vertex(Vector2 at, Vector2 uv, uint color) => new(Vector2.Transform(at, toScreen), uv, color, current.Gray);

    record struct Inherited(Matrix4x4 View, Rect Clip, Color Tint, float Gray);
}
