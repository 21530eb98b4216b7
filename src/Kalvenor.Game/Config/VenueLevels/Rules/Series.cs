namespace Kalvenor.Game.Config;

/// <summary>A sheet's list of names or paths, in which "Run#" stands for "Run1", "Run2" and so on, and the last entry repeats.</summary>
internal sealed class Series
{
    private readonly List<string> entries = [];

    /// <param name="numbers">How many numbered entries a "#" stands for.</param>
    public Series(string[] written, int numbers)
    {
        foreach (var entry in written)
        {
            if (!entry.EndsWith('#'))
            {
                entries.Add(entry);
                continue;
            }

            for (var number = 1; number <= numbers; number++)
            {
                entries.Add(entry[..^1] + number);
            }
        }
    }

    public string this[int index] => entries[Math.Min(index, entries.Count - 1)];
}
