namespace Kalvenor.Content;

/// <summary>Reads note and chord names. Pitches are counted in semitones, with middle C (C4) at 60.</summary>
static class Notes
{
    public static double Frequency(int pitch) => 440 * Math.Pow(2, (pitch - 69) / 12.0);

    /// <summary>A name such as "F#4" or "Bb5".</summary>
    public static int Pitch(string name) => Root(name) + 12 * (name[^1] - '0' + 1);

    /// <summary>The root, third and fifth (and seventh) of a name such as "C", "F#m" or "G7", counted up from C.</summary>
    public static int[] Chord(string name)
    {
        var root = Root(name);
        int[] triad = [root, root + (name.Contains('m') ? 3 : 4), root + 7];
        return name.EndsWith('7') ? [.. triad, root + 10] : triad;
    }

    public static string[] Words(string text) => text.Split([' ', '|', '\n', '\r'], StringSplitOptions.RemoveEmptyEntries);

    static int Root(string name) => "C D EF G A B".IndexOf(name[0]) + name.ElementAtOrDefault(1) switch { '#' => 1, 'b' => -1, _ => 0 };
}
