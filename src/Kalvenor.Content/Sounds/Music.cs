/*
 * Writes out four pieces as text and hands each to a Tune, which SoundPack registers as a clip. A
 * Band holds the backing: a bass line, harmony parts and drum parts, each part a voice, a pattern
 * and a level. A section joins a band, a row of chords, a lead voice and a melody, sometimes with
 * a second voice. Melodies and chords are reused between sections under other voices, so an edit
 * to one string is heard wherever it returns.
 */
using static Kalvenor.Content.Instrument;

namespace Kalvenor.Content;

/// <summary>The game's four pieces.</summary>
static class Music
{
    /// <summary>The map's own: an easy calypso with a quiet middle, so that an hour of it does not wear.</summary>
    public static Tune Promenade()
    {
        // Patterns in this class are 8 or 16 characters long, and the two lengths are mixed within
        // one band. Keep to these lengths when editing.
        var stroll = new Band("1--5--1.", [(Pluck, ".x.x.x.x", 0.07)], [(Kick, "x...x...", 0.45), (Shaker, "oxoxoxox", 0.14)]);
        var dance = new Band("1--5-.85", [(Pluck, "x.xx.xx.", 0.07), (Pad, "x-------", 0.035)],
            [(Kick, "x..ox...", 0.5), (Snare, "..o...x.", 0.2), (Shaker, "xoooxoooxoooxooo", 0.13), (Conga, "...o..x....o.oxx", 0.16)]);
        // No kick or snare here, which is what makes the middle quiet.
        var rest = new Band("1-----5-", [(Piano, "12321232", 0.09), (Pad, "x-------", 0.05)], [(Shaker, "..x...x.", 0.12), (Conga, "x....o..", 0.12)]);
        // One chord for each bar of melody, eight to a section. Notes.Chord knows only a root, #
        // or b, m and 7, and takes an m anywhere as minor: Bb gives 10, 14, 17 and Dm gives 2, 5,
        // 9.
        const string verseChords = "F Bb C F | Dm Bb C7 F", chorusChords = "Bb C Am Dm | Gm C F C7";
        // Eight words make a bar, where "-" holds a note and "." rests. Notes.Words treats the bar
        // line as a space, so it only helps the eye: a missing word is not caught there and would
        // move what follows.
        const string verse = """
            A4 - C5 F5 - C5 A4 C5 | D5 - - F5 - D5 Bb4 . | G4 - C5 E5 - D5 C5 Bb4 | A4 - - C5 - - . . |
            A4 - D5 F5 - E5 D5 A4 | Bb4 - D5 G5 - F5 D5 . | E5 - D5 C5 - Bb4 G4 E4 | F4 - - - . . . .
            """;
        // The closing C5 D5 E5 climbs to the F5 that opens the chorus, which follows this melody
        // both times.
        const string answer = """
            . C5 A4 C5 F5 - A5 - | G5 F5 - D5 - - Bb4 D5 | E5 - G5 E5 - C5 D5 E5 | F5 - C5 A4 - - . . |
            . F5 E5 F5 A5 - F5 - | G5 F5 - D5 - - F5 D5 | C5 - E5 G5 - Bb5 A5 G5 | F5 - - - . C5 D5 E5
            """;
        const string chorus = """
            F5 - - D5 - F5 Bb5 - | G5 - - E5 - C5 E5 G5 | A5 - - E5 - C5 A4 C5 | D5 - F5 A5 - - . . |
            Bb5 - A5 G5 - D5 G5 - | E5 - G5 C6 - G5 E5 - | F5 - A5 F5 - C5 A4 C5 | G4 - - - Bb4 - C5 -
            """;
        const string middle = """
            D5 - - - A4 - D5 E5 | C5 - - - - - . . | D5 - - - Bb4 - D5 F5 | C5 - - - A4 - - . |
            Bb4 - - - D5 - G5 - | F5 - - E5 D5 - A4 - | Bb4 - D5 - F5 - G5 - | E5 - - - - - . .
            """;
        return new(104,
            new(stroll, verseChords, Marimba, verse),
            new(dance, verseChords, SteelPan, answer),
            new(dance, chorusChords, SteelPan, chorus, Bell),
            new(rest, "Dm Am Bb F | Gm Dm Bb C", Flute, middle),
            new(stroll, verseChords, Piano, answer, Marimba),
            new(dance, chorusChords, Marimba, chorus, Flute));
    }

    /// <summary>The celebrity's and the net coach's: bright aerobics pop.</summary>
    public static Tune Aerobics()
    {
        var warmUp = new Band("18181818", [(Piano, "x..x..x.", 0.09)], [(Kick, "x.x.x.x.", 0.6), (Shaker, ".x.x.x.x", 0.25)]);
        // A copy of warmUp with the same bass line. Harmony is replaced outright, so the piano
        // drops out, while the spread keeps the old drums and adds a snare.
        var flatOut = warmUp with
        {
            Harmony = [(Synth, "x..x..x.", 0.11), (Pluck, "1232123212321232", 0.06)],
            Drums = [.. warmUp.Drums, (Snare, "..x...x.", 0.4)],
        };
        const string countChords = "D A Bm G | D A G A", jumpChords = "G A F#m Bm | Em A D A";
        // The last three notes, A4 B4 C#5, run up to the D5 this melody starts on.
        const string count = """
            D5 . D5 . F#5 E5 D5 . | C#5 . E5 . A4 - . . | B4 . D5 . F#5 E5 D5 B4 | D5 - B4 - G4 - . . |
            D5 . D5 . F#5 G5 A5 . | A5 . E5 . C#5 - . E5 | G5 - F#5 E5 - D5 B4 D5 | E5 - - - . A4 B4 C#5
            """;
        const string jump = """
            B5 - - A5 - G5 D5 - | A5 - - G5 - E5 C#5 - | F#5 . F#5 A5 - F#5 E5 C#5 | D5 - F#5 - B5 - . . |
            G5 . G5 B5 - G5 E5 - | A5 . A5 C#6 - A5 E5 G5 | F#5 - A5 - D6 - A5 F#5 | E5 - . E5 . E5 . .
            """;
        return new(128, new(warmUp, countChords, Synth, count), new(flatOut, jumpChords, Synth, jump, Bell),
            new(flatOut, countChords, Marimba, count, Pluck), new(flatOut, jumpChords, Brass, jump), new(warmUp, countChords, Piano, count));
    }

    /// <summary>The carbon coach's: a catwalk strut in a minor key.</summary>
    public static Tune Strut()
    {
        var prowl = new Band("1-.1..5.1-.8.5..", [(Piano, "..x-...x..x-....", 0.1)],
            [(Kick, "x.....o.x.o.....", 0.6), (Snare, "..x...x.", 0.35), (Shaker, "xoxoxoxo", 0.18)]);
        // Only the harmony changes; bass and drums carry on from prowl, so the strut does not
        // break between sections.
        var pose = prowl with { Harmony = [(Pad, "x-------", 0.07), (Pluck, "1.3.2.31.3.2.1.2", 0.08)] };
        // E7 comes out as 4, 8, 11, 14, and its 8 is G#. The melodies therefore play G# over E7
        // and plain G elsewhere.
        const string walkChords = "Am7 Am7 Dm7 Dm7 | F E7 Am7 E7", turnChords = "F G Em7 Am7 | Dm7 G C E7";
        const string walk = """
            . E5 . G5 A5 - G5 E5 | . D5 Eb5 E5 C5 A4 - . | . F5 . A5 C6 - A5 F5 | . E5 D5 C5 D5 - - . |
            C5 - F5 - A5 - G5 F5 | E5 - G#5 - B5 - D5 - | C5 - A4 C5 E5 - G5 E5 | B4 - - . G#4 . B4 .
            """;
        const string turn = """
            A5 - - - G5 F5 - C5 | B4 - D5 - G5 - - . | G5 - - - E5 D5 - B4 | C5 - E5 - A5 - - . |
            F5 - A5 - C6 - A5 F5 | G5 - - D5 - B4 D5 F5 | E5 - G5 - C6 - B5 A5 | G#5 - - - E5 - . .
            """;
        // The two halves alternate, with a new lead voice each time to keep the repeats apart.
        return new(112, new(prowl, walkChords, Piano, walk), new(pose, turnChords, Flute, turn),
            new(prowl, walkChords, Brass, walk), new(pose, turnChords, Synth, turn, Bell));
    }

    /// <summary>Played while Santa is about.</summary>
    public static Tune SleighRun()
    {
        var trot = new Band("1.5.1.5.", [(Pluck, ".x.x.x.x", 0.08)], [(SleighBell, "xoxoxoxo", 0.16), (Kick, "x...x...", 0.35), (Conga, "..o...o.", 0.14)]);
        // Takes a slower bass and new harmony but keeps trot's sleigh bells, kick and conga.
        var glide = trot with { BassLine = "1---5---", Harmony = [(Pad, "x-------", 0.06), (Piano, "13231323", 0.08)] };
        const string snowChords = "G Em C D7 | G Em D7 G", hearthChords = "C G Am D7 | Bm Em A7 D7";
        const string snow = """
            D5 G5 B5 - A5 G5 D5 - | E5 G5 B5 - G5 - E5 - | E5 G5 C6 - B5 A5 G5 E5 | F#5 - A5 - D5 - . . |
            D5 G5 B5 - C6 B5 G5 - | B5 A5 G5 - E5 - G5 - | A5 - F#5 D5 C5 - F#5 A5 | G5 - - - . . . .
            """;
        const string hearth = """
            G5 - - E5 C5 - E5 G5 | B5 - - G5 D5 - - . | C6 - - A5 E5 - A5 C6 | A5 - F#5 - D5 - - . |
            F#5 - B5 - D6 - B5 F#5 | G5 - B5 - E5 - - G5 | A5 - G5 E5 C#5 - E5 G5 | F#5 - - - D5 - . .
            """;
        // The second round repeats both melodies with the voices changed and one more added.
        return new(120, new(trot, snowChords, Bell, snow), new(glide, hearthChords, Flute, hearth),
            new(trot, snowChords, Marimba, snow, Bell), new(glide, hearthChords, Bell, hearth, Flute));
    }
}
