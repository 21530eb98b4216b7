/*
 * Draws a white pillar into bitmaps and reads the pixels back. One test checks each row of a tall
 * picture for gaps and for ink at its edges. The other prepares a sprite step by step, paints it,
 * and compares it pixel by pixel with a direct drawing of the same model.
 */
using SkiaSharp;

namespace Kalvenor.Game.Tests.UI;

/// <summary>Photographs of models, which are filled and inked a band of rows at a time, and can be taken ahead of painting.</summary>
public class ModelPictureTests
{
    [Fact]
    public void A_tall_model_comes_out_whole_and_outlined_on_every_row()
    {
        var model = new Node("pillar");
        model.Add(new MeshView(new Shape().Block(default, new(1, 8, 1), Color.White).ToMesh()));
        using var bitmap = new SKBitmap(120, 600, SKColorType.Rgba8888, SKAlphaType.Premul);
        using (var canvas = new SKCanvas(bitmap))
            ModelPicture.DrawOutlined(canvas, new SKRect(10, 10, 110, 590), model, outline: 3, yaw: 0, pitch: 0);

        var rows = Enumerable.Range(0, bitmap.Height).Where(y => bitmap.GetPixel(bitmap.Width / 2, y).Alpha > 0).ToList();
        Assert.InRange(rows.Count, 560, 600);
        // A single blank row between the first and the last would make the count smaller than the
        // span.
        Assert.Equal(rows.Count, rows[^1] - rows[0] + 1);
        // The outline runs right across the top and bottom, so those rows are inked in the middle
        // too and are left out.
        foreach (var y in rows.Skip(6).SkipLast(6))
        {
            var row = Enumerable.Range(0, bitmap.Width).Select(x => bitmap.GetPixel(x, y)).ToList();
            // The alpha limit passes over faint edge pixels, and the ink is then read one pixel
            // further in.
            var (left, right) = (row.FindIndex(pixel => pixel.Alpha > 200), row.FindLastIndex(pixel => pixel.Alpha > 200));
            Assert.True(IsInk(row[left + 1]) && IsInk(row[right - 1]), $"row {y} has no ink line at its edges");
            Assert.False(IsInk(row[bitmap.Width / 2]), $"row {y} is inked in the middle");
        }

        static bool IsInk(SKColor pixel) => pixel.Red < 90 && pixel.Green < 90;
    }

    [Fact]
    public void A_photograph_taken_ahead_in_steps_is_painted_as_one_taken_at_once()
    {
        var builds = 0;
        var area = new SKRect(10, 10, 90, 90);
        var sprite = Darkroom.Sprite(new(100), canvas => Darkroom.Photograph(canvas, area, Pillar, outline: 3, yaw: 30, pitch: 10));

        var steps = 0;
        // Prepare returns true while work remains, so two true answers make two steps.
        while (sprite.Prepare!(200, 200))
            steps++;
        using var ahead = Painted(canvas => sprite.Paint(canvas, new SKRect(0, 0, 200, 200)));
        // Read before the direct drawing, which builds a pillar of its own and raises the count to
        // 2.
        var buildsAhead = builds;
        using var atOnce = Painted(canvas =>
        {
            // The sprite is 100 units wide and painted at 200, so the direct drawing needs the
            // same doubling to match.
            canvas.Scale(2);
            ModelPicture.DrawOutlined(canvas, area, Pillar(), outline: 3, yaw: 30, pitch: 10);
        });

        Assert.Equal((2, 1), (steps, buildsAhead));
        Assert.Equal(atOnce.Pixels, ahead.Pixels);

        Node Pillar()
        {
            builds++;
            var model = new Node("pillar");
            model.Add(new MeshView(new Shape().Block(default, new(1, 3, 1), Color.White).ToMesh()));
            return model;
        }

        static SKBitmap Painted(Action<SKCanvas> paint)
        {
            var bitmap = new SKBitmap(200, 200, SKColorType.Rgba8888, SKAlphaType.Premul);
            using var canvas = new SKCanvas(bitmap);
            paint(canvas);
            return bitmap;
        }
    }
}
