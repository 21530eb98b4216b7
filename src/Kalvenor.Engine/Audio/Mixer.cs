/*
 * Turns the sources under way into voices and sums these into the device's buffer. Follow admits a
 * voice for a new take and copies its source's state into it; Mix works from the voices alone, so
 * the two threads meet only at that list, under its lock. Gain moves only while mixing, and a
 * voice is dropped once it is ending and its gain is 0.
 */
namespace Kalvenor.Engine;

/// <summary>Adds up the playing sources for a sound device. The game's thread calls <see cref="Follow"/>, the device's <see cref="Mix"/>.</summary>
public sealed class Mixer
{
    const int MostVoices = 24;

    /// <summary>Loudness changes over about five milliseconds, so that starting, stopping and muting never click.</summary>
    const float FadePerSample = 200f / SoundClip.SampleRate;

    readonly List<Voice> voices = [];

    public void Follow(IReadOnlyList<SoundSource> sources, bool silenced)
    {
        lock (voices)
        {
            for (var i = 0; i < sources.Count; i++)
                Admit(sources[i]);
            foreach (var voice in voices)
            {
                var source = voice.Source;
                // A restart raises the source's take, so the old voice fades out while a new one
                // fades in.
                voice.IsEnding = source.Take != voice.Take || !sources.Contains(source);
                voice.IsHeld = silenced || !voice.IsEnding && !source.IsPlaying;
                voice.Wanted = voice.IsEnding || voice.IsHeld || source.Mute ? 0 : source.Volume;
                (voice.Pitch, voice.Loops) = (source.Pitch, source.Loop);
            }
            voices.RemoveAll(static voice => voice is { IsEnding: true, Gain: 0 });
        }
    }

    public void Mix(Span<float> output)
    {
        output.Clear();
        lock (voices)
        {
            foreach (var voice in voices)
                voice.AddTo(output);
        }
        // Below 0.8 a sample passes unchanged; from there it bends towards 1 and never past it, so
        // 1.0 becomes about 0.95.
        foreach (ref var sample in output)
            sample = MathF.Abs(sample) < 0.8f ? sample : MathF.CopySign(0.8f + 0.2f * MathF.Tanh(MathF.Abs(sample) * 5 - 4), sample);
    }

    /// <summary>
    /// Equal priorities count as ahead: with 24 voices at 128, a newcomer at 128 is refused but one
    /// at 100 gets in. A refused source is tried again at the next Follow.
    /// </summary>
    void Admit(SoundSource source)
    {
        var ahead = 0;
        foreach (var voice in voices)
        {
            if (voice.Source == source && voice.Take == source.Take)
                return;
            if (voice.Source.Priority <= source.Priority)
                ahead++;
        }
        // A clip that is still being made joins in later, at the point that the game has reached by then.
        if (ahead < MostVoices && source.Clip?.Samples is { IsCompletedSuccessfully: true } samples)
            voices.Add(new Voice(source, samples.Result) { Position = source.Time > 0.15f ? source.Time * SoundClip.SampleRate : 0 });
    }

    sealed class Voice(SoundSource source, float[] samples)
    {
        public readonly SoundSource Source = source;
        public readonly int Take = source.Take;
        public double Position;
        public float Gain, Wanted, Pitch = 1;
        public bool IsEnding, IsHeld, Loops;

        public void AddTo(Span<float> output)
        {
            var length = samples.Length / SoundClip.Channels;
            // A held voice stops here once silent, so its position stands still and it resumes
            // from there.
            for (var i = 0; i < output.Length && !(IsHeld && Gain == 0); i += SoundClip.Channels, Position += Pitch)
            {
                Gain += Math.Clamp(Wanted - Gain, -FadePerSample, FadePerSample);
                // The gain has already moved, so a voice past its end still fades to 0 and can be
                // dropped.
                if (Position >= length && !Loops)
                    continue;
                var at = (int)(Position % length) * SoundClip.Channels;
                output[i] += samples[at] * Gain;
                output[i + 1] += samples[at + 1] * Gain;
            }
        }
    }
}
