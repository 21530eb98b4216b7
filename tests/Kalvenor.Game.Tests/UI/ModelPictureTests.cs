using SkiaSharp;

namespace Kalvenor.Game.Tests.UI;

/// <summary>Photographs of models, which are filled and inked a band of rows at a time.</summary>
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
        Assert.Equal(rows.Count, rows[^1] - rows[0] + 1);
        foreach (var y in rows.Skip(6).SkipLast(6))
        {
            var row = Enumerable.Range(0, bitmap.Width).Select(x => bitmap.GetPixel(x, y)).ToList();
            var (left, right) = (row.FindIndex(pixel => pixel.Alpha > 200), row.FindLastIndex(pixel => pixel.Alpha > 200));
            Assert.True(IsInk(row[left + 1]) && IsInk(row[right - 1]), $"row {y} has no ink line at its edges");
            Assert.False(IsInk(row[bitmap.Width / 2]), $"row {y} is inked in the middle");
        }

        static bool IsInk(SKColor pixel) => pixel.Red < 90 && pixel.Green < 90;
    }
}
