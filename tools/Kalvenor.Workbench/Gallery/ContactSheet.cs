/*
 * Paints each cell through its own callback onto one shared surface, row by row, and returns a
 * snapshot that outlives the surface and is the caller's to dispose.
 */
using SkiaSharp;

namespace Kalvenor.Workbench;

/// <summary>Lays captioned pictures out in a grid.</summary>
static class ContactSheet
{
    const int CaptionHeight = 18, Margin = 6;

    public static SKImage Of(IReadOnlyList<(string Caption, Action<SKCanvas, SKRect> Paint)> cells, int cellSize)
    {
        // Favours width over height: 10 cells give ceil(sqrt(15)) = 4 columns and (10 + 3) / 4 = 3
        // rows. With no cells both floors of 1 apply, so the surface still has a size.
        var columns = Math.Max(1, (int)MathF.Ceiling(MathF.Sqrt(cells.Count * 1.5f)));
        var rows = Math.Max(1, (cells.Count + columns - 1) / columns);
        using var surface = SKSurface.Create(new SKImageInfo(columns * cellSize, rows * (cellSize + CaptionHeight)));
        using var font = new SKFont(SKTypeface.Default, 12);
        using var ink = new SKPaint { Color = 0xff2b2e54, IsAntialias = true };
        surface.Canvas.Clear(0xffd5dcea);
        foreach (var (index, (caption, paint)) in cells.Index())
        {
            var area = SKRect.Create(index % columns * cellSize, index / columns * (cellSize + CaptionHeight), cellSize, cellSize);
            paint(surface.Canvas, SKRect.Inflate(area, -Margin, -Margin));
            surface.Canvas.DrawText(caption, area.MidX, area.Bottom + CaptionHeight - Margin, SKTextAlign.Center, font, ink);
        }
        return surface.Snapshot();
    }
}
