/*
 * Registers the music and sound effects under "Audio/" paths, with the means to make each one.
 * Register passes tunes to Piece, and the three groups of effects go through Effect; both end in
 * Clip, which hands on a render function without calling it. An effect gets a fresh Tape when
 * rendered, records onto it and is mastered to its peak. The helpers at the end add to the tape
 * they are given and return it, so calls nest and chain, and layers simply sum.
 */
using static Kalvenor.Content.Instrument;

namespace Kalvenor.Content;

/// <summary>Every clip of the sound table. The more often one is heard, the shorter and quieter it is.</summary>
sealed class SoundPack : IContentPack
{
    /// <summary>
    /// Peaks for Master, which scales the loudest sample to this. Levels inside an effect therefore
    /// only balance its layers against each other.
    /// </summary>
    const double Faint = 0.18, Soft = 0.35, Full = 0.55;

    public void Register()
    {
        // The paths are lookup keys, so their spelling must stay as it is.
        Piece("Bgm/BGM", Music.Promenade());
        Piece("Common/Jianshencao", Music.Aerobics());
        Piece("Common/CarborBGM", Music.Strut());
        Piece("Animation/SantaClaus", Music.SleighRun());
        RegisterControls();
        RegisterRewards();
        RegisterThings();
    }

    static void RegisterControls()
    {
        // Glide's frequency moves evenly between its ends, so this one passes 710 halfway, at 0.04
        // seconds.
        Effect("Common/ButtonClick", 0.12, Soft, tape => Glide(tape, 0, 0.08, 520, 900));
        Effect("Common/ButtonClose", 0.18, Soft, tape => Glide(tape, 0, 0.13, 640, 300));
        Effect("Common/ButtonSwitch", 0.2, Soft, tape => tape.Phrase(Conga, 0, 0.055, "E5 B5"));
        Effect("Common/page", 0.3, Faint, tape => Glide(Whoosh(tape, 0, 0.2, 3500), 0.12, 0.1, 380, 560, 0.5));
        Effect("Common/CardFly", 0.28, Faint, tape => Whoosh(tape, 0, 0.13, 9000).Note(Snare, 0.12, 60, 0.01, 0.5));
    }

    static void RegisterRewards()
    {
        Effect("Animation/Money", 0.3, 0.1, tape => tape.Phrase(Marimba, 0, 0.05, "C6 G6"));
        Effect("Animation/VendingMoney", 0.7, Soft, tape => Coins(tape.Note(Conga, 0, 50, 0.05).Note(Snare, 0.06, 60, 0.01, 0.4), 0.12, 4, 0.07));
        Effect("Animation/Coin_Boom", 1.1, Full, tape => Coins(tape.Note(Kick, 0, 40, 0.05, 0.7), 0.03, 16, 0.04));
        Effect("Animation/Main_DoubleGet", 1.1, Full, tape => Coins(tape.Phrase(SteelPan, 0, 0.08, "G4 C5 E5 . C5 E5 G5+C6 - -"), 0.5, 5, 0.06));
        // The marimba's step is three of the bell's, so its second note falls with the bell's
        // fourth.
        Effect("Common/getGift", 0.9, Full, tape => tape.Phrase(Bell, 0, 0.07, "F5 A5 C6 F6 - - -").Phrase(Marimba, 0, 0.21, "F4 C5", 0.6));
        Effect("Common/getCard", 0.9, Full, tape => Whoosh(tape, 0, 0.18, 6000).Phrase(Piano, 0.14, 0.09, "A4+E5 C#5+A5 E5+C#6 - - -"));
        // The late bell enters at 0.45, together with the marimba's sixth word, 5 * 0.09.
        Effect("Common/TaskCompleted", 1, Full, tape => tape.Phrase(Marimba, 0, 0.09, "C5 E5 G5 . E5 G5+C6 - -").Phrase(Bell, 0.45, 0.3, "E6", 0.4));
        Effect("Common/ownerUpgrade", 0.9, Full, tape => tape.Phrase(Brass, 0, 0.1, "D4+A4 F#4+D5 A4+F#5 - - -").Note(Snare, 0.2, 60, 0.02));
        Effect("Common/BeamUpgrade", 0.9, Full, tape => Sparkle(Glide(tape, 0, 0.35, 260, 1040), 0.25, "C6 E6 G6 C7"));
        Effect("Common/CardLevelUp", 1, Full, tape => Sparkle(tape.Phrase(Pluck, 0, 0.055, "E4 G#4 B4 E5 G#5 B5 E6 - -"), 0.38, "B6 G#6 E7"));
        Effect("Common/CardUnlock", 1.2, Full, tape => tape.Phrase(Snare, 0, 0.09, "C4 C4", 0.6).Phrase(Bell, 0.22, 0.16, "Bb4+F5 D5+Bb5+F6 - -"));
        Effect("Common/skillunlock", 1.6, Full, tape => Sparkle(tape.Phrase(Pad, 0, 0.8, "A3+E4+A4+C#5", 0.4), 0.15, "A5 B5 C#6 E6 F#6 A6 B6 C#7 E7"));
        // A kick step is two brass steps. The last chord is word 8, at 8 * 0.12 = 0.96, where the
        // last kick and the cymbal also fall. Kick ignores pitch, so C2 only marks a beat.
        Effect("Common/getgoal", 2.2, Full, tape => tape
            .Phrase(Brass, 0, 0.12, "C4+G4 C4+G4 E4+C5 - G4+E5 - F4+D5 G4+E5 C5+E5+G5 - - - - -")
            .Phrase(Kick, 0, 0.24, "C2 C2 C2 . C2").Note(Cymbal, 0.96, 60, 0.1, 0.9));
    }

    static void RegisterThings()
    {
        Effect("Animation/Upgradeappears", 0.5, Soft, tape => Glide(Whoosh(tape, 0, 0.3, 1800), 0.03, 0.18, 220, 780).Note(Marimba, 0.18, 84, 0.1, 0.5));
        Effect("Animation/NewBuild", 1.4, Full, tape => tape
            .Phrase(Conga, 0, 0.14, "A4 A4 C5").Phrase(Snare, 0, 0.14, "C4 C4 C4", 0.4).Phrase(SteelPan, 0.48, 0.09, "F4 A4 C5 F5+A5 - - -", 0.8));
        // The engine's pitch is the slope of its phase, 85 - 18 * t, so it sinks from 85 to about
        // 53 while the last factor makes it throb 17 times a second.
        Effect("Animation/Bus", 2.2, Soft, tape => Whoosh(tape, 1.5, 0.6, 14000)
            .Add(0, 1.8, 0.7, t => Math.Sin(Math.PI * t / 1.8) * Sine(85 * t - 9 * t * t) * (0.7 + 0.3 * Sine(17 * t)))
            .Phrase(Brass, 0.5, 0.13, "F4+A4 . F4+A4 - -", 0.5));
        Effect("Animation/Shop_BoxOpen", 1.3, Full, tape => Sparkle(
            tape.Add(0, 0.3, 0.4, t => Sine(150 * t + 260 * t * t) * Sine(38 * t)).Note(Conga, 0.3, 48, 0.05), 0.36, "G5 B5 D6 G6 B6 D7"));
        Effect("Animation/roll_table", 4, Soft, tape =>
        {
            // The gap grows by 6.5% before it is added, so strikes slow from about 0.05 seconds
            // apart to about 0.26. Stopping at 3.8 leaves the last one room to ring.
            for (var (at, gap) = (0.0, 0.045); at < 3.8; at += gap *= 1.065)
                tape.Note(Conga, at, 86, 0.01).Note(Shaker, at, 60, 0.01);
        });
        Effect("Common/GoldEgg2", 0.7, Full, tape => Glide(tape.Phrase(Snare, 0, 0.045, "C4 . C4 C4", 0.8), 0.18, 0.12, 500, 1400).Note(Bell, 0.28, 91, 0.1, 0.5));
        Effect("Common/GoldEgg_boom", 1.1, Full, tape => Blast(tape, 0, 900, 6).Phrase(Flute, 0.35, 0.13, "E5 Eb5 D5 - -", 0.25));
        Effect("Animation/BumbExplosion", 1.6, Full, tape => Blast(Whoosh(tape, 0, 0.25, 16000), 0.22, 420, 3.2));
    }

    /// <summary>
    /// The length is read now, but Record is only passed on.
    /// </summary>
    static void Piece(string path, Tune tune) => Clip(path, tune.Seconds, tune.Record);

    /// <summary>
    /// The tape is exactly this long and does not loop, so later sound is cut off. Clips under 0.4
    /// seconds get no echo, whose slowest reflection comes after 0.211.
    /// </summary>
    static void Effect(string path, double seconds, double peak, Action<Tape> record) => Clip(path, seconds, () =>
    {
        var tape = new Tape(seconds);
        record(tape);
        return tape.Master(peak, echo: seconds < 0.4 ? 0 : 0.1f);
    });

    static void Clip(string path, double seconds, Func<float[]> render) =>
        AssetLibrary.Register("Audio/" + path, () => new SoundClip(AssetLibrary.NameOf(path), (float)seconds, render));

    /// <summary>A bubble of a tone that slides from one frequency to another.</summary>
    static Tape Glide(Tape tape, double at, double length, double from, double to, double level = 1) =>
        tape.Add(at, length, level, t => Sine(from * t + (to - from) * t * t / (2 * length)) * (1 - 0.8 * t / length));

    /// <summary>
    /// The squared sine swells from nothing to full at half the length and back.
    /// </summary>
    static Tape Whoosh(Tape tape, double at, double length, double brightness) =>
        tape.Add(at, length, 0.45, t => Noise(t, brightness) * Math.Pow(Math.Sin(Math.PI * t / length), 2));

    static Tape Sparkle(Tape tape, double at, string notes) => tape.Phrase(Bell, at, 0.06, notes, 0.45);

    /// <summary>
    /// The brighter noise has a decay of its own on top, so the crack dies first and the rumble
    /// stays.
    /// </summary>
    static Tape Blast(Tape tape, double at, double brightness, double decay) =>
        tape.Note(Kick, at, 40, 0.2).Add(at, 1.3, 1, t => (Noise(t, brightness) + 0.4 * Noise(t, 6000) * Decay(t, 14)) * Decay(t, decay));

    /// <summary>
    /// Timing, pan and pitch vary by formula, so a clip is the same on each render. A coin may come
    /// up to a third of a gap early, so at must be at least that.
    /// </summary>
    static Tape Coins(Tape tape, double at, int count, double gap)
    {
        // Pitches step through 91, 96, 92, 97, 93, 98, 94, 99, 95 before repeating. The level
        // falls by 0.015 a coin and would reach zero at the thirty-first.
        for (var i = 0; i < count; i++)
            tape.Note(Bell, at + gap * (i + Noise(i, 1) / 3), 91 + i * 5 % 9, 0.02, 0.45 - 0.015 * i, Noise(i + 40, 1) / 2);
        return tape;
    }
}
