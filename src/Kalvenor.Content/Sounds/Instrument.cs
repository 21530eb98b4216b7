/*
 * Defines the voices that notes are played with, as pure functions of time in seconds and
 * frequency in cycles a second. Tape.Note samples a wave, fades it in over Attack and out over
 * Release, and keeps the result for the same voice, pitch and length. That reuse holds because a
 * wave has no state and its noise is repeatable. SoundPack also builds one-off effects directly
 * from Sine, Decay and Noise.
 */
namespace Kalvenor.Content;

/// <summary>A voice: its wave at a time into a note of some frequency, and how long it rings after the note is let go.</summary>
sealed record Instrument(Func<double, double, double> Wave, double Attack = 0.003, double Release = 0.12)
{
    /// <summary>
    /// Phases are in cycles, so a term added inside Sine bends the pitch. Kick starts near 48 + 3.2
    /// * 34 = 157 cycles a second and drops to 48. Voices that take _ ignore the note's pitch.
    /// Subtracting two noises leaves Shaker and Cymbal less of the low rumble.
    /// </summary>
    public static readonly Instrument
        Marimba = new((t, f) => Sine(f * t) * Decay(t, 5) + 0.3 * Sine(4 * f * t) * Decay(t, 28), Release: 0.35),
        SteelPan = new((t, f) => Sine(f * t + 0.22 * Sine(2 * f * t) * Decay(t, 7)) * Decay(t, 3) + 0.2 * Sine(2.005 * f * t) * Decay(t, 5), 0.006, 0.3),
        Bell = new((t, f) => Sine(f * t) * Decay(t, 4) + 0.3 * Sine(2.76 * f * t) * Decay(t, 9) + 0.1 * Sine(5.4 * f * t) * Decay(t, 18), Release: 0.6),
        Pluck = new((t, f) => Harmonics(f * t, 5, 0.72 * Decay(t, 4)) * Decay(t, 6), Release: 0.08),
        Piano = new((t, f) => Sine(f * t + 0.2 * Sine(f * t) * Decay(t, 3)) * Decay(t, 1.6), Release: 0.2),
        Flute = new((t, f) => Harmonics(f * t + 0.35 * Math.Min(t * 2, 1) * Sine(5 * t), 3, 0.2), 0.04, 0.14),
        Brass = new((t, f) => Harmonics(f * t, 7, 0.5 + 0.22 * Math.Min(t * 16, 1)) * 0.6, 0.02, 0.1),
        Synth = new((t, f) => (Harmonics(f * t, 6, 0.62) + Harmonics(1.006 * f * t, 6, 0.62)) * 0.35 * (0.5 + 0.5 * Decay(t, 8)), Release: 0.06),
        Pad = new((t, f) => (Harmonics(0.997 * f * t, 3, 0.35) + Harmonics(1.003 * f * t, 3, 0.35)) / 2, 0.3, 0.5),
        Bass = new((t, f) => Harmonics(f * t, 4, 0.25 + 0.3 * Decay(t, 9)) * Decay(t, 1.8), 0.006, 0.05),
        Kick = new((t, _) => Sine(48 * t + 3.2 * (1 - Decay(t, 34))) * Decay(t, 13), 0.001, 0.2),
        Snare = new((t, _) => 0.55 * Noise(t, 9000) * Decay(t, 24) + 0.4 * Sine(190 * t) * Decay(t, 32), 0.001, 0.15),
        Shaker = new((t, _) => (Noise(t, 30000) - Noise(t, 9000)) * Decay(t, 55) / 2, 0.006, 0.05),
        Conga = new((t, f) => Sine(f * t + 0.5 * (1 - Decay(t, 60))) * Decay(t, 19), 0.001, 0.15),
        SleighBell = new((t, _) => (Sine(5230 * t) + Sine(6410 * t) + Sine(7790 * t)) * Noise(t, 260) * Decay(t, 17) / 2, 0.002, 0.15),
        Cymbal = new((t, _) => (Noise(t, 36000) - Noise(t, 7000)) * Decay(t, 3.5) / 2, 0.002, 1);

    public static double Sine(double cycles) => double.SinPi(2 * cycles);

    public static double Decay(double time, double rate) => Math.Exp(-time * rate);

    /// <summary>Smooth repeatable noise from -1 to 1; the more changes a second, the brighter.</summary>
    public static double Noise(double time, double changes)
    {
        // Time must not be negative, as step is unsigned. A time of 0.5 at 9 changes a second
        // gives step 4 and blend 0.5.
        var step = (uint)(time * changes);
        var blend = time * changes - step;
        // The weight is flat at both ends, so neighbouring steps join without a kink.
        return double.Lerp(Hash(step), Hash(step + 1), blend * blend * (3 - 2 * blend));

        static double Hash(uint n)
        {
            // Without the 7, step 0 would stay 0 throughout and give -1. The products rely on
            // wrapping round.
            n = (n + 7) * 0x9e3779b1;
            n = (n ^ n >> 15) * 0x85ebca6b;
            return (n ^ n >> 13) / (uint.MaxValue / 2.0) - 1;
        }
    }

    /// <summary>A fundamental and its overtones, each this much quieter than the last.</summary>
    static double Harmonics(double cycles, int count, double falloff)
    {
        var (sum, level) = (0.0, 1.0);
        for (var n = 1; n <= count; n++, level *= falloff)
            sum += level * Sine(n * cycles);
        return sum;
    }
}
