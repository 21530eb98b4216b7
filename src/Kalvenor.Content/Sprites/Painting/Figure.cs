using SkiaSharp;

namespace Kalvenor.Content;

/// <summary>A flat outline to paint, y down. SVG path text converts to one; + joins two, - cuts and &amp; keeps the overlap.</summary>
public readonly record struct Figure(SKPath Path)
{
    public static implicit operator Figure(string svg) =>
        new(SKPath.ParseSvgPathData(svg) ?? throw new FormatException($"Not a path: {svg}"));

    public static Figure operator +(Figure a, Figure b) => a.Combined(b, SKPathOp.Union);

    public static Figure operator -(Figure a, Figure b) => a.Combined(b, SKPathOp.Difference);

    public static Figure operator &(Figure a, Figure b) => a.Combined(b, SKPathOp.Intersect);

    public static Figure Svg(string path) => path;

    public static Figure Disc(float x, float y, float radius) => Oval(x, y, radius, radius);

    public static Figure Oval(float x, float y, float radiusX, float radiusY) =>
        Traced(path => path.AddOval(new(x - radiusX, y - radiusY, x + radiusX, y + radiusY)));

    /// <summary>A rounded rectangle around the centre (x, y).</summary>
    public static Figure Box(float x, float y, float width, float height, float radius = 0) =>
        Traced(path => path.AddRoundRect(SKRect.Create(x - width / 2, y - height / 2, width, height), radius, radius));

    /// <param name="waist">The inner radius as a share of the outer.</param>
    public static Figure Star(float x, float y, float radius, int points = 5, float waist = 0.52f) =>
        Traced(path => path.AddPoly([.. Enumerable.Range(0, points * 2).Select(corner =>
        {
            var (sin, cos) = MathF.SinCos(corner * MathF.PI / points);
            var reach = corner % 2 == 0 ? radius : radius * waist;
            return new SKPoint(x + sin * reach, y - cos * reach);
        })]));

    /// <summary>A slice of pie; degrees run clockwise from the top.</summary>
    public static Figure Wedge(float x, float y, float radius, float from, float sweep) => Traced(path =>
    {
        path.MoveTo(x, y);
        path.ArcTo(new SKRect(x - radius, y - radius, x + radius, y + radius), from - 90, sweep, false);
        path.Close();
    });

    /// <summary>The area that a round pen of this width covers along the path.</summary>
    public static Figure Stroke(Figure line, float width)
    {
        using var pen = new SKPaint { IsStroke = true, StrokeWidth = width, StrokeCap = SKStrokeCap.Round, StrokeJoin = SKStrokeJoin.Round };
        var covered = pen.GetFillPath(line.Path, 4);
        return new(covered.Simplify() ?? covered);
    }

    /// <summary>Letters of the display face, centred on (x, y).</summary>
    public static Figure Letters(string text, float x, float y, float size)
    {
        using var font = new SKFont(Font.Display, size);
        var path = font.GetTextPath(text);
        return new Figure(path).Moved(x - path.TightBounds.MidX, y - path.TightBounds.MidY);
    }

    public Figure Moved(float x, float y) => Transformed(SKMatrix.CreateTranslation(x, y));

    /// <summary>Turned clockwise about the origin.</summary>
    public Figure Turned(float degrees) => Transformed(SKMatrix.CreateRotationDegrees(degrees));

    public Figure Scaled(float scale) => Transformed(SKMatrix.CreateScale(scale, scale));

    public Figure Mirrored() => Transformed(SKMatrix.CreateScale(-1, 1));

    /// <summary>With its sharp corners rounded off.</summary>
    public Figure Softened(float radius)
    {
        using var corners = SKPathEffect.CreateCorner(radius);
        using var brush = new SKPaint { PathEffect = corners };
        return new(brush.GetFillPath(Path, 4));
    }

    Figure Combined(Figure other, SKPathOp operation) => new(Path.Op(other.Path, operation) ?? new SKPath());

    Figure Transformed(SKMatrix matrix)
    {
        var copy = new SKPath(Path);
        copy.Transform(matrix);
        return new(copy);
    }

    static Figure Traced(Action<SKPath> trace)
    {
        var path = new SKPath();
        trace(path);
        return new(path);
    }
}
