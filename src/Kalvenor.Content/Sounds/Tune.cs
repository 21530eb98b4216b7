namespace Kalvenor.Content;

/// <summary>A looping piece in four-four time, played section by section by a small band.</summary>
sealed record Tune(double BeatsAMinute, params Section[] Sections)
{
    const int StepsInBar = 8, LowestBassNote = 34, LowestChordNote = 55;

    public double Seconds => Sections.Sum(section => Notes.Words(section.Chords).Length) * Bar;

    double Step => Bar / StepsInBar;
    double Bar => 4 * 60 / BeatsAMinute;

    public float[] Record()
    {
        var tape = new Tape(Seconds, loops: true);
        var at = 0.0;
        foreach (var section in Sections)
        {
            tape.Phrase(section.Lead, at, Step, section.Melody, level: 0.5, pan: 0.1);
            if (section.Octave is { } doubling)
                tape.Phrase(doubling, at, Step, section.Melody, level: 0.13, pan: -0.4, transpose: 12);
            foreach (var chord in Notes.Words(section.Chords))
            {
                Accompany(tape, section.Band, Notes.Chord(chord), at);
                at += Bar;
            }
        }
        return tape.Master(peak: 0.7);
    }

    static int Above(int lowest, int note) => lowest + (note - lowest % 12 + 12) % 12;

    void Accompany(Tape tape, Band band, int[] chord, double at)
    {
        Play(band.BassLine, (time, length, sign) =>
            tape.Note(Instrument.Bass, time, Above(LowestBassNote, chord[0]) + sign switch { '5' => 7, '8' => 12, _ => 0 }, length, 0.5));
        foreach (var (voice, rhythm, level) in band.Harmony)
        {
            Play(rhythm, (time, length, sign) =>
            {
                var notes = chord.Select(note => Above(LowestChordNote, note)).Order().ToArray();
                foreach (var (index, pitch) in (sign == 'x' ? notes : [notes[(sign - '1') % notes.Length] + 12]).Index())
                    tape.Note(voice, time + index * 0.008, pitch, length, level, pan: -0.35);
            });
        }
        foreach (var (voice, rhythm, level) in band.Drums)
            Play(rhythm, (time, _, sign) => tape.Note(voice, time, sign == 'x' ? 55 : 62, 0.05, sign == 'x' ? level : level * 0.55, pan: 0.2));

        void Play(string rhythm, Action<double, double, char> strike)
        {
            var step = Bar / rhythm.Length;
            foreach (var (index, sign) in rhythm.Index().Where(sign => sign.Item is not ('-' or '.')))
                strike(at + index * step, (0.9 + rhythm.Skip(index + 1).TakeWhile(next => next == '-').Count()) * step, sign);
        }
    }
}

/// <summary>A stretch of a tune: one chord and eight melody steps to the bar, optionally doubled an octave up.</summary>
sealed record Section(Band Band, string Chords, Instrument Lead, string Melody, Instrument? Octave = null);

/// <summary>
/// What is played in each bar under the melody. A rhythm divides the bar evenly among its signs: "." rests and "-" holds. The bass
/// plays 1, 5 or 8 of the chord; harmony strikes it (x) or picks one of its notes (1 to 3); drums hit hard (x) or soft (o).
/// </summary>
sealed record Band(string BassLine, (Instrument Voice, string Rhythm, double Level)[] Harmony, (Instrument Voice, string Rhythm, double Level)[] Drums);
