namespace Kalvenor.Engine;

/// <summary>A sprite in a widget's rectangle, in nine slices if it has a border. With no sprite it is a plain block of its colour.</summary>
public class Image : Graphic
{
    public Sprite? Sprite
    {
        get;
        set
        {
            if (Node is not null && Liveness.IsTooLate(Node, this, "change the picture of"))
                return;
            field = value;
            (Node as Widget)?.ContentChanged();
        }
    }

    /// <summary>Fits the sprite inside the rectangle instead of stretching it; with no sprite it then draws nothing.</summary>
    public bool KeepsAspect { get; set; }

    /// <summary>Repeats the sprite at its native size.</summary>
    public bool Tiles { get; set; }

    /// <summary>Slides the sprite within the rectangle, in shares of its own size.</summary>
    public Vector2 Shift { get; set; }

    public float FillAmount { get; set => field = float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1); } = 1;

    public FillMode FillMode { get; set; }

    /// <summary>Gives the widget the sprite's own size.</summary>
    public void SetNativeSize() => Widget.Size = Sprite?.Size ?? Widget.Size;

    public override float MeasureWidth() => Sprite?.Size.X ?? 0;

    public override float MeasureHeight(float width) => Sprite?.Size.Y ?? 0;

    public override void Draw(Pen pen)
    {
        var area = Widget.Rect;
        if (area.IsEmpty || FillAmount == 0)
            return;

        if (Sprite is not { Size: { X: > 0, Y: > 0 } } sprite)
        {
            if (!KeepsAspect && Sprite is null)
                pen.Quad(Filled(area), Color);
        }
        else if (Tiles)
        {
            DrawTiled(pen, sprite, area);
        }
        else if (sprite.Border != default)
        {
            DrawSliced(pen, sprite, area);
        }
        else
        {
            DrawWhole(pen, sprite, area);
        }
    }

    void DrawWhole(Pen pen, Sprite sprite, Rect area)
    {
        var stretch = area.Size / sprite.Size;
        if (KeepsAspect)
        {
            stretch = new(MathF.Min(stretch.X, stretch.Y));
            area = Rect.Between(area.Center - sprite.Size * stretch / 2, area.Center + sprite.Size * stretch / 2);
        }

        // A picture drawn out the further the smaller its popping widget is, as a speech bubble's tail reaches its speaker from any size,
        // counts only what the screen shows of its stretch: the pen paints the widget for the size it grows to already, and the two
        // together painted a barely visible tail at the largest size that the atlas holds.
        var stretched = stretch.X * stretch.Y;
        if (stretched > 1)
            stretched = MathF.Max(1, stretched / pen.Raised);
        if (sprite.PatchFor(pen.Density * MathF.Sqrt(stretched), canWait: true) is not { } patch)
            return;
        if (FillMode == FillMode.Clockwise && FillAmount < 1)
            DrawSwept(pen, patch, area);
        else
            DrawCropped(pen, patch, area with { X = area.X + Shift.X * area.Width, Y = area.Y + Shift.Y * area.Height }, Filled(area));
    }

    void DrawTiled(Pen pen, Sprite sprite, Rect area)
    {
        var patch = sprite.PatchFor(pen.Density);
        var first = area.Min + (Shift - new Vector2(MathF.Ceiling(Shift.X), MathF.Ceiling(Shift.Y))) * sprite.Size;
        for (var y = first.Y; y < area.Max.Y; y += sprite.Size.Y)
        {
            for (var x = first.X; x < area.Max.X; x += sprite.Size.X)
                DrawCropped(pen, patch, new(x, y, sprite.Size.X, sprite.Size.Y), area);
        }
    }

    /// <summary>A filled bar gets shorter rather than cut, so it keeps its rounded end. Borders shrink when there is no room for them.</summary>
    void DrawSliced(Pen pen, Sprite sprite, Rect whole)
    {
        var (area, border) = (Filled(whole), sprite.Border);
        var scale = MathF.Min(1, MathF.Min(whole.Width / border.Total.X, whole.Height / border.Total.Y));
        var patch = sprite.PatchFor(pen.Density * scale);
        var fit = Vector2.Min(new(scale), area.Size / Vector2.Max(border.Total, Vector2.One));
        var uv = patch.Uv;
        var texel = uv.Size / sprite.Size;
        ReadOnlySpan<float> xs = [area.X, area.X + border.Left * fit.X, area.Max.X - border.Right * fit.X, area.Max.X];
        ReadOnlySpan<float> ys = [area.Max.Y, area.Max.Y - border.Top * fit.Y, area.Y + border.Bottom * fit.Y, area.Y];
        ReadOnlySpan<float> us = [uv.X, uv.X + border.Left * texel.X, uv.Max.X - border.Right * texel.X, uv.Max.X];
        ReadOnlySpan<float> vs = [uv.Y, uv.Y + border.Top * texel.Y, uv.Max.Y - border.Bottom * texel.Y, uv.Max.Y];
        for (var cell = 0; cell < 9; cell++)
        {
            var (row, column) = Math.DivRem(cell, 3);
            var slice = Rect.Between(new(xs[column], ys[row + 1]), new(xs[column + 1], ys[row]));
            if (!slice.IsEmpty)
                pen.Quad(slice, patch.Texture, Rect.Between(new(us[column], vs[row]), new(us[column + 1], vs[row + 1])), Color);
        }
    }

    /// <summary>A fan of triangles, one to each eighth of the rectangle's edge.</summary>
    void DrawSwept(Pen pen, Patch patch, Rect area)
    {
        (Vector2, Vector2) Corner(Vector2 offset) =>
            (area.Center + offset * area.Size / 2, patch.Uv.Center + offset * new Vector2(1, -1) * patch.Uv.Size / 2);

        static Vector2 Edge(float share)
        {
            var (sin, cos) = MathF.SinCos(share * MathF.Tau);
            return new Vector2(sin, cos) / MathF.Max(MathF.Abs(sin), MathF.Abs(cos));
        }

        for (var from = 0f; from < FillAmount; from += 0.125f)
            pen.Triangle(patch.Texture, Corner(default), Corner(Edge(from)), Corner(Edge(MathF.Min(from + 0.125f, FillAmount))), Color);
    }

    void DrawCropped(Pen pen, Patch patch, Rect picture, Rect window)
    {
        var seen = picture.Intersect(window);
        if (seen.IsEmpty)
            return;
        var scale = patch.Uv.Size / picture.Size;
        var corner = patch.Uv.Min + new Vector2(seen.X - picture.X, picture.Max.Y - seen.Max.Y) * scale;
        pen.Quad(seen, patch.Texture, Rect.Between(corner, corner + seen.Size * scale), Color);
    }

    Rect Filled(Rect area) => FillMode switch
    {
        FillMode.Rightwards => area with { Width = area.Width * FillAmount },
        FillMode.Leftwards => area with { X = area.X + area.Width * (1 - FillAmount), Width = area.Width * FillAmount },
        FillMode.Upwards => area with { Height = area.Height * FillAmount },
        _ => area,
    };
}
