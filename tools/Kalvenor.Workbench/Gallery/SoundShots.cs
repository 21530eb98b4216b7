using SkiaSharp;

namespace Kalvenor.Workbench;

/// <summary>Every clip of the sound table as a wave file, and all of them drawn side by side, so that levels can be compared by eye.</summary>
sealed class SoundShots : ShotSet
{
    public override GameSetup Setup => new() { Launches = false };

    public override IEnumerable<Shot> Shots =>
        [.. SoundFigures.TablePaths.Select(Shot.Sound), Shot.Sheet("sounds", () => SoundFigures.TablePaths.Select(Cell), cellSize: 240)];

    static (string, Action<SKCanvas, SKRect>) Cell(string path)
    {
        var clip = AssetLibrary.Load<SoundClip>(path)!;
        var figures = SoundFigures.Of(path, clip);
        return ($"{figures.Name} {figures.Seconds:0.0} s {figures.Loudness:0} dB", (canvas, area) => Draw(canvas, area, clip.Samples.Result));
    }

    /// <summary>The loudest sample of each column, left channel up and right down, over lines at full scale.</summary>
    static void Draw(SKCanvas canvas, SKRect area, float[] samples)
    {
        using var wave = new SKPaint { Color = 0xff3c6fd8, StrokeWidth = 1 };
        using var edge = new SKPaint { Color = 0xffd84a3c, StrokeWidth = 1 };
        using var paper = new SKPaint { Color = SKColors.White };
        canvas.DrawRect(area, paper);
        var (middle, half) = (area.MidY, area.Height / 2);
        canvas.DrawLine(area.Left, middle - half, area.Right, middle - half, edge);
        canvas.DrawLine(area.Left, middle + half, area.Right, middle + half, edge);
        var frames = samples.Length / SoundClip.Channels;
        for (var x = 0; x < (int)area.Width; x++)
        {
            var (from, to) = (frames * x / (int)area.Width, frames * (x + 1) / (int)area.Width);
            var (left, right) = (0f, 0f);
            for (var frame = from; frame < to; frame++)
                (left, right) = (MathF.Max(left, MathF.Abs(samples[2 * frame])), MathF.Max(right, MathF.Abs(samples[2 * frame + 1])));
            canvas.DrawLine(area.Left + x, middle, area.Left + x, middle - left * half, wave);
            canvas.DrawLine(area.Left + x, middle, area.Left + x, middle + right * half, wave);
        }
    }
}
