using System.Diagnostics;

namespace Kalvenor.Workbench;

/// <summary>
/// What can be told of a clip without listening to it. Loudness is the root mean square in decibels below full scale; the seam is the
/// jump from the last frame back to the first, beside the steepest step inside the clip, so a loop that clicks shows as a seam above it.
/// </summary>
sealed record SoundFigures(string Path, float Seconds, float Peak, float Loudness, float Seam, float Steepest, double RenderMs)
{
    public static IEnumerable<string> TablePaths => Data_Audio.data.Values.Select(row => "Audio/" + row.Path).Distinct();

    public string Name => Path["Audio/".Length..].Replace('/', '_');

    public static SoundFigures Of(string path, SoundClip clip)
    {
        var watch = Stopwatch.StartNew();
        var samples = clip.Samples.Result;
        var renderMs = watch.Elapsed.TotalMilliseconds;
        const int step = SoundClip.Channels;
        var (seam, steepest, squares) = (0f, 0f, 0.0);
        for (var channel = 0; channel < step; channel++)
            seam = MathF.Max(seam, MathF.Abs(samples[channel] - samples[^(step - channel)]));
        for (var i = 0; i < samples.Length; i++)
        {
            squares += samples[i] * samples[i];
            if (i >= step)
                steepest = MathF.Max(steepest, MathF.Abs(samples[i] - samples[i - step]));
        }
        var loudness = 10 * MathF.Log10((float)(squares / samples.Length));
        return new(path, (float)samples.Length / step / SoundClip.SampleRate, samples.Max(MathF.Abs), loudness, seam, steepest, renderMs);
    }

    public override string ToString() =>
        $"{Name}: {Seconds:0.00} s, peak {Peak:0.000}, loudness {Loudness:0.0} dB, seam {Seam:0.0000} (steepest step {Steepest:0.0000}), made in {RenderMs:0} ms";

    /// <summary>The clip as a 16-bit stereo wave file, for a player or sox.</summary>
    public static byte[] Wave(float[] samples)
    {
        using var bytes = new MemoryStream();
        using var file = new BinaryWriter(bytes);
        const int blockAlign = SoundClip.Channels * 2;
        file.Write("RIFF"u8);
        file.Write(36 + samples.Length * 2);
        file.Write("WAVEfmt "u8);
        file.Write(16);
        file.Write((short)1);
        file.Write((short)SoundClip.Channels);
        file.Write(SoundClip.SampleRate);
        file.Write(SoundClip.SampleRate * blockAlign);
        file.Write((short)blockAlign);
        file.Write((short)16);
        file.Write("data"u8);
        file.Write(samples.Length * 2);
        foreach (var sample in samples)
            file.Write((short)Math.Clamp(MathF.Round(sample * short.MaxValue), short.MinValue, short.MaxValue));
        file.Flush();
        return bytes.ToArray();
    }
}
