namespace Kalvenor.Content;

/// <summary>A stereo recording being built up. On a loop, whatever rings past the end comes round to the start, so there is no seam.</summary>
sealed class Tape(double seconds, bool loops = false)
{
    const int Rate = SoundClip.SampleRate;
    readonly float[] samples = new float[(int)(seconds * Rate) * SoundClip.Channels];
    readonly Dictionary<(Instrument, int, double), float[]> played = [];

    /// <summary>Adds any wave, given as a function of its own time.</summary>
    public Tape Add(double at, double length, double level, Func<double, double> wave) =>
        Mix(Render(length, t => wave(t) * Math.Min(1, Math.Min(t / 0.002, (length - t) / 0.02))), at, level, 0);

    /// <summary>Pan runs from -1, left, to 1.</summary>
    public Tape Note(Instrument voice, double at, int pitch, double length, double level = 1, double pan = 0)
    {
        if (!played.TryGetValue((voice, pitch, length), out var wave))
        {
            var frequency = Notes.Frequency(pitch);
            played[(voice, pitch, length)] = wave = Render(length + voice.Release, t =>
                voice.Wave(t, frequency) * Math.Min(1, t / voice.Attack) * Math.Pow(Math.Min(1, 1 - (t - length) / voice.Release), 2));
        }
        return Mix(wave, at, level, pan);
    }

    /// <summary>Plays words a step apart: note names (joined by + for a chord), "-" to hold the last and "." to rest.</summary>
    public Tape Phrase(Instrument voice, double at, double step, string notes, double level = 1, double pan = 0, int transpose = 0)
    {
        var words = Notes.Words(notes);
        foreach (var (index, word) in words.Index().Where(word => word.Item is not ("-" or ".")))
        {
            var steps = 1 + words.Skip(index + 1).TakeWhile(next => next == "-").Count();
            foreach (var name in word.Split('+'))
                Note(voice, at + index * step, Notes.Pitch(name) + transpose, (steps - 0.1) * step, level, pan);
        }
        return this;
    }

    /// <summary>Puts the recording in a small room, and brings its loudest sample to a level.</summary>
    public float[] Master(double peak, float echo = 0.12f)
    {
        var dry = (float[])samples.Clone();
        foreach (var (index, delay) in new[] { 0.031, 0.047, 0.071, 0.107, 0.149, 0.211 }.Index())
        {
            // An odd offset sends the reflection to the other ear.
            var offset = (int)(delay * Rate) * SoundClip.Channels + index % 2;
            for (var i = 0; i < (loops ? dry.Length : dry.Length - offset); i++)
                samples[(i + offset) % dry.Length] += dry[i] * echo * (1 - index / 8f);
        }
        var gain = (float)peak / samples.Max(MathF.Abs);
        var fade = loops ? 1f : Math.Min(samples.Length / 4, Rate / 8);
        for (var i = 0; i < samples.Length; i++)
            samples[i] *= gain * MathF.Min(1, (samples.Length - i) / fade);
        return samples;
    }

    static float[] Render(double length, Func<double, double> wave) =>
        [.. Enumerable.Range(0, (int)(length * Rate)).Select(i => (float)wave((double)i / Rate))];

    Tape Mix(float[] wave, double at, double level, double pan)
    {
        var (left, right) = ((float)(level * Math.Min(1, 1 - pan)), (float)(level * Math.Min(1, 1 + pan)));
        var (start, frames) = ((int)(at * Rate), samples.Length / SoundClip.Channels);
        for (var i = 0; i < wave.Length && (loops || start + i < frames); i++)
        {
            var frame = (start + i) % frames * SoundClip.Channels;
            samples[frame] += wave[i] * left;
            samples[frame + 1] += wave[i] * right;
        }
        return this;
    }
}
