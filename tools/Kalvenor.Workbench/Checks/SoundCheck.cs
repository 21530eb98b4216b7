namespace Kalvenor.Workbench;

/// <summary>Makes every clip of the sound table and measures its length, its peak and the step at its loop seam.</summary>
sealed class SoundCheck : ICheck
{
    public GameSetup Setup => new() { Launches = false };

    public IEnumerable<string> Faults(GameDriver game)
    {
        foreach (var path in SoundFigures.TablePaths)
        {
            if (AssetLibrary.Load<SoundClip>(path) is not { } clip)
            {
                yield return $"{path} is missing";
                continue;
            }
            var figures = SoundFigures.Of(path, clip);
            if (MathF.Abs(figures.Seconds - clip.Length) > 0.01f)
                yield return $"{path} lasts {figures.Seconds} s, not {clip.Length}";
            if (figures.Peak is not (> 0.05f and < 0.95f))
                yield return $"{path} peaks at {figures.Peak}";
            if (figures.Seam > 0.05f)
                yield return $"{path} clicks between its end and its start";
        }
    }
}
