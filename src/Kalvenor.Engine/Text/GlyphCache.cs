using SkiaSharp;

namespace Kalvenor.Engine;

/// <summary>White pictures of glyphs and of their outlines, painted into the atlas at about the size they are seen.</summary>
internal static class GlyphCache
{
    const float LargestSize = 400;

    static readonly Dictionary<(SKTypeface Face, ushort Id, int Level, float Outline), (Patch Patch, Rect Box)> Painted = [];

    /// <param name="outline">How far the picture is thickened, in ems.</param>
    /// <returns>The picture and its box around the glyph's origin, in ems with y up.</returns>
    public static (Patch Patch, Rect Box) Get(SKTypeface face, ushort id, float pixelSize, float outline)
    {
        var key = (face, id, Atlas.LevelFor(Math.Clamp(pixelSize, 6, LargestSize)), outline);
        if (!Painted.TryGetValue(key, out var glyph) || !glyph.Patch.IsCurrent)
            Painted[key] = glyph = Paint(face, id, Atlas.ScaleOf(key.Item3), outline);
        return glyph;
    }

    static (Patch, Rect) Paint(SKTypeface face, ushort id, float size, float outline)
    {
        using var font = new SKFont(face, size) { Hinting = SKFontHinting.None };
        using var path = font.GetGlyphPath(id) ?? new SKPath();
        var reach = outline * size + 1;
        var box = SKRectI.Ceiling(SKRect.Inflate(path.TightBounds, reach, reach), outwards: true);
        var patch = Atlas.Paint(box.Width, box.Height, canvas =>
        {
            using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
            canvas.Translate(-box.Left, -box.Top);
            canvas.DrawPath(path, paint);
            if (outline <= 0)
                return;
            (paint.IsStroke, paint.StrokeWidth) = (true, 2 * outline * size);
            canvas.DrawPath(path, paint);
        });
        return (patch, new(box.Left / size, -box.Bottom / size, box.Width / size, box.Height / size));
    }
}
