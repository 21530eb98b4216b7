namespace Kalvenor.Workbench;

/// <summary>Makes every clip of the sound table and measures its length, its peak and the step at its loop seam.</summary>
sealed class SoundCheck : ICheck
{
    public GameSetup Setup => new() { Launches = false };

    public IEnumerable<string> Faults(GameDriver game)
    {
        foreach (var path in Data_Audio.data.Values.Select(row => "Audio/" + row.Path).Distinct())
        {
            if (AssetLibrary.Load<SoundClip>(path) is not { } clip)
            {
                yield return $"{path} is missing";
                continue;
            }
            var samples = clip.Samples.Result;
            var (seconds, peak) = ((float)samples.Length / SoundClip.Channels / SoundClip.SampleRate, samples.Max(MathF.Abs));
            if (MathF.Abs(seconds - clip.Length) > 0.01f)
                yield return $"{path} lasts {seconds} s, not {clip.Length}";
            if (peak is not (> 0.05f and < 0.95f))
                yield return $"{path} peaks at {peak}";
            if (MathF.Abs(samples[0] - samples[^SoundClip.Channels]) > 0.05f)
                yield return $"{path} clicks between its end and its start";
        }
    }
}
