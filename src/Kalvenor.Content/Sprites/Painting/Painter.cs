using Kalvenor.Game.UI;
using SkiaSharp;

namespace Kalvenor.Content;

/// <summary>Paints in the interface's manner: chunky, outlined in ink, lit from above. The origin is the picture's centre, y down.</summary>
public sealed class Painter(SKCanvas canvas)
{
    /// <summary>How far the ink reaches beyond a shape; an icon's shapes stay within 45 of its centre to leave room for it.</summary>
    public float Outline { get; set; } = 4;

    public SKCanvas Canvas => canvas;

    /// <summary>The usual shape: an ink outline, a shaded underside and a bright upper rim.</summary>
    public void Solid(Figure figure, Pigment color)
    {
        var depth = Math.Clamp(MathF.Min(figure.Path.TightBounds.Height, figure.Path.TightBounds.Width) * 0.09f, 1, 7);
        Line(figure, Palette.Ink, Outline * 2);
        Flat(figure, color.Darker(0.22f));
        Inside(figure, () => Inside(figure.Moved(0, -depth), () =>
        {
            Flat(figure, color.Lighter(0.55f));
            Gradient(figure.Moved(0, depth * 0.55f), color.Lighter(0.22f), color);
        }));
    }

    /// <summary>One even colour with an ink outline, for details.</summary>
    public void Inked(Figure figure, Pigment color, float outline = 2.5f)
    {
        Line(figure, Palette.Ink, outline * 2);
        Flat(figure, color);
    }

    /// <summary>One even colour, no outline.</summary>
    public void Flat(Figure figure, Pigment color) => Draw(figure, new SKPaint { Color = color.Value });

    public void Line(Figure figure, Pigment color, float width = 4) => Draw(figure, new SKPaint
    {
        Color = color.Value,
        IsStroke = true,
        StrokeWidth = width,
        StrokeCap = SKStrokeCap.Round,
        StrokeJoin = SKStrokeJoin.Round,
    });

    public void Gradient(Figure figure, Pigment top, Pigment bottom)
    {
        var bounds = figure.Path.TightBounds;
        using var shader = SKShader.CreateLinearGradient(
            new(0, bounds.Top), new(0, bounds.Bottom), [top.Value, bottom.Value], SKShaderTileMode.Clamp);
        Draw(figure, new SKPaint { Shader = shader });
    }

    /// <summary>Fills a figure with light that fades to nothing at <paramref name="radius"/> from (x, y).</summary>
    public void Glow(Figure figure, float x, float y, float radius, Pigment color)
    {
        using var shader = SKShader.CreateRadialGradient(
            new(x, y), radius, [color.Value, color.Faded(0.45f).Value, color.Faded(0).Value], SKShaderTileMode.Clamp);
        Draw(figure, new SKPaint { Shader = shader });
    }

    public void Glow(float x, float y, float radius, Pigment color) => Glow(Figure.Disc(x, y, radius), x, y, radius, color);

    /// <summary>A see-through white highlight.</summary>
    public void Gloss(Figure figure, float strength = 0.45f) => Flat(figure, ((Pigment)0xffffff).Faded(strength));

    /// <summary>A see-through shadow.</summary>
    public void Shade(Figure figure, float strength = 0.2f) => Flat(figure, ((Pigment)Palette.Ink).Faded(strength));

    public void Sparkle(float x, float y, float radius) => Flat(Figure.Star(x, y, radius, 4, 0.3f), 0xffffff);

    /// <summary>Outlined lettering; only for what reads the same in every language, such as "x2" or "?".</summary>
    public void Text(string text, float x, float y, float size, Pigment color) => Inked(Figure.Letters(text, x, y, size), color, size / 9);

    /// <summary>Paints something else moved, scaled and turned clockwise. Its outline thins less than it shrinks.</summary>
    public void At(float x, float y, float scale, Action<Painter> paint, float turn = 0)
    {
        canvas.Save();
        canvas.Translate(x, y);
        canvas.RotateDegrees(turn);
        canvas.Scale(scale);
        paint(new Painter(canvas) { Outline = Outline / MathF.Pow(MathF.Abs(scale), 0.6f) });
        canvas.Restore();
    }

    /// <summary>Keeps what is painted within a figure.</summary>
    public void Inside(Figure figure, Action paint)
    {
        canvas.Save();
        canvas.ClipPath(figure.Path, antialias: true);
        paint();
        canvas.Restore();
    }

    void Draw(Figure figure, SKPaint paint)
    {
        using (paint)
        {
            paint.IsAntialias = true;
            canvas.DrawPath(figure.Path, paint);
        }
    }
}
