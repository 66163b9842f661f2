using static Quorbly.Content.BandInstruments;
using static Quorbly.Content.Instruments;

namespace Quorbly.Content;

/// <summary>
/// One sixteen-bar song in the garden music's key, in parts. The three groups of four keep to the bottom, the middle and the top,
/// and each part has beats of its own to move on, so that any of them can play together. None rests for a whole bar: a shape
/// must be heard as soon as it is put in.
/// </summary>
public static class Band
{
    const float Tempo = 100f;
    const int Beats = 64;
    const string Chords = "C Am F G | C Em F C | F G Em Am | Dm G C G";

    /// <summary>Which figure each bar gets: a for the verse, b for the middle, and c to round a line off.</summary>
    const string Form = "aaac aaac bbbc aaac";

    public static readonly Sound[] Loops =
    [
        Part("Bass", peak: 0.24f, room: 0.08f, tape => tape.Play(Bass, """
            C3:1.5 C3:.5 G2:1 B2 | A2:1.5 A2:.5 E3:1 C3 | F2:1.5 F2:.5 C3:1 A2 | G2:1.5 G2:.5 A2:1 B2
            C3:1.5 C3:.5 G2:1 C3 | E3:1.5 E3:.5 B2:1 G2 | F2:1.5 F2:.5 A2:1 C3 | C3:1.5 G2:.5 C3:1 E3
            F3:1 C3 A2 F2        | G2:1 B2 D3 G3        | E3:1 B2 G2 B2        | A2:1.5 A2:.5 C3:1 E3
            D3:1.5 D3:.5 A2:1 D3 | G2:1.5 G2:.5 D3:1 B2 | C3:1.5 C3:.5 E3:1 C3 | G2:1.5 G2:.5 A2:1 B2
            """)),
        Part("Drums", peak: 0.22f, room: 0.1f, tape => tape
            .Play(Drum, "G2:2 G2 | G2:1.5 G2:.5 G2:2 | G2:2 G2 | G2:2 G2:1 C3:.5 G2")
            .Play(Brush, "-:1 C4:2 C4:1 | -:1 C4:2 C4:.5 C4", 0.3f)
            .Play(Shaker, "-:.5 C4", 0.08f)),
        Part("Bongos", peak: 0.19f, room: 0.15f, tape => tape
            .Play(Bongo, "G3:.75 G3 D4:.5 - D4 G3:1 | G3:.75 G3 D4:.5 D4 A3 G3:1 | G3:.75 G3 D4:.5 - D4 G3:1 | G3:.5 D4 - D4 D4:.25 D4 A3:.5 G3 G3")
            .Play(Woodblock, "-:1 G5:2 G5:1", 0.2f)),
        Part("Claps", peak: 0.17f, room: 0.25f, tape => tape
            .Play(Clap, "-:1 C4:2 C4:1 | -:1 C4:.5 C4:1.5 C4:1 | -:1 C4:2 C4:1 | -:1 C4:1 C4:.5 C4 C4:1")
            .Play(Bongo, "D3:2", 0.7f)
            .Play(Shaker, "C4:.5 C4:.25 C4", 0.13f)),

        Part("Ukulele", peak: 0.19f, room: 0.2f, tape => Figures(tape, Strummed, octave: 4,
            "1:1 1:.5 1 -:.5 1 1:1", "-:.5 1 -:.5 1 -:.5 1 -:.5 1", "1:1.5 1:.5 1:2")),
        Part("Kalimba", peak: 0.14f, room: 0.3f, tape => Figures(tape, Kalimba, octave: 4,
            "1:.75 5 8:.5 -:.5 5 3 5", "8:.75 5 3:.5 8:.75 5 3:.5", "1:.5 3 5 8 -:.5 5 8:1")),
        Part("Organ", peak: 0.11f, room: 0.25f, tape => Figures(tape, Organ, octave: 3,
            "-:.5 5+8+10 -:1 -:.5 5+8+10 5+8+10:1", "5+8+10:1.5 5+8+10 5+8+10:1", "-:.5 5+8+10 -:.5 5+8+10:2.5")),
        Part("Horn", peak: 0.11f, room: 0.35f, tape => tape.Play(Horn, """
            E4:2 G3:1 C4 | C4:2 A3:1 C4 | C4:2 A3:1 C4 | B3:2 D4:1 F4
            E4:2 G3:1 C4 | B3:2 G3:1 B3 | A3:2 C4:1 A3 | G3:2 C4:1 E4
            F4:2 C4      | D4:2 B3      | B3:2 E4      | C4:2 E4:1 C4
            A3:2 D4      | B3:2 D4      | E4:2 C4      | D4:2 B3:1 D4
            """)),

        Part("Marimba", peak: 0.21f, room: 0.3f, tape => tape.Play(Marimba, """
            G4:.5 C5 E5:1 E5:.5 D5 C5:1 | E5:.5 A5 E5:1 C5:2    | A4:.5 C5 F5:1 F5:.5 E5 C5:1 | D5:1.5 B4:.5 G4:2
            G4:.5 C5 E5:1 E5:.5 D5 C5:1 | E5:.5 G5 E5:1 B4:2    | A4:.5 C5 F5:1 A5:.5 G5 F5:1 | E5:1.5 D5:.5 C5:2
            A5:1.5 A5:.5 A5 G5 F5:1     | G5:1.5 G5:.5 G5 E5 D5:1 | E5:.5 G5 B5:1 G5 E5       | A5:1.5 E5:.5 C5:2
            D5:.5 E5 F5:1 A5 F5         | G5:.5 F5 D5:1 B4 D5   | C5:1 E5:.5 G5 C6:2          | B5:.5 A5 G5:1 D5 B4
            """)),
        Part("Flute", peak: 0.11f, room: 0.38f, tape => tape.Play(Flute, """
            G5:3 E5:1 | C5:2 E5:.5 G5 A5:1 | A5:3 F5:1    | G5:2 B4:.5 C5 D5:1
            G5:3 E5:1 | B4:2 E5:.5 G5 B5:1 | A5:2 C5      | G5:2 E5:.5 F5 G5:1
            F5:2 C5   | D5:2 B4            | G5:2 B4      | C5:2 E5:.5 G5 A5:1
            A5:2 D5   | B4:2 G5            | G5:2 E5      | D5:3 -:1
            """)),
        Part("Bells", peak: 0.11f, room: 0.38f, tape => Figures(tape, Bell, octave: 5,
            "8:1.5 5 10:1", "10:1 8 5:2", "5:2 -:.5 5 8 10")),
        Part("MusicBox", peak: 0.12f, room: 0.38f, tape => Figures(tape, MusicBox, octave: 5,
            "-:.5 8 5:1 -:.5 10 8:1", "-:.5 5 8 10:1 8:.5 5:1", "10:1 -:1 12:.5 10 8 5")),
    ];

    public static readonly Sound[] Harps =
    [
        Part("HarpRising", peak: 0.14f, room: 0.45f, tape => Figures(tape, Harp, octave: 4,
            "1:.25 3 5 8 10:1 -:.5 8 12:1", "1:.25 5 8 10 12:1 1:.25 5 8 10 12:1", "1:.25 3 5 8 10 12 15:.5 12:2")),
        Part("HarpFalling", peak: 0.14f, room: 0.45f, tape => Figures(tape, Harp, octave: 4,
            "1+12:1.5 10:.25 8 5:1 8", "12:.5 10 8 5 10 8 5 3", "1+10:2 15:.25 12 10 8 5:1")),
        Part("HarpRocking", peak: 0.14f, room: 0.45f, tape => Figures(tape, Harp, octave: 4,
            "1:.5 5 10 5 12 5 10 5", "1+10:1 5+12 8+15 5+12", "1:.5 5 8 10 12:2")),
    ];

    /// <summary>The platform's own quiet tick-tock. The parts run ahead of it, so it is laid down early to fall on their beats.</summary>
    public static readonly Sound Clockwork = Part("Clockwork", peak: 0.05f, room: 0.15f, tape =>
    {
        for (var beat = 1; beat <= Beats; beat++)
            tape.Add(beat * 60f / Tempo - MusicArea.Lead, Woodblock(Score.Hertz(beat % 2 == 0 ? "C5" : "G4"), 0f));
    });

    /// <summary>A day's line-up plays only some of the parts, and the music area has those made once it is open.</summary>
    static Sound Part(string name, float peak, float room, Action<Tape> recipe) => Synth.Loop(name, Tempo, Beats, recipe, peak, room, ahead: false);

    static void Figures(Tape tape, Instrument instrument, int octave, params string[] figures) => Figures(tape, _ => instrument, octave, figures);

    /// <summary>Plays three figures of chord degrees in the song's form, on an instrument that may depend on the chord.</summary>
    static void Figures(Tape tape, Func<string, Instrument> instrumentFor, int octave, params string[] figures)
    {
        var notes =
            from bar in Score.Words(Chords).Zip(Form.Replace(" ", "")).Index()
            from note in Score.Read(figures[bar.Item.Second - 'a']).Notes
            select (Chord: bar.Item.First, note.Note, note.Beats, Beat: 4 * bar.Index + note.Beat);
        // Each different note is made once, laid down wherever it falls, and its buffer handed on to the next.
        foreach (var alike in notes.GroupBy(note => (note.Chord, note.Note, note.Beats)))
        {
            var (chord, degree, beats) = alike.Key;
            var tone = instrumentFor(chord)(Score.Hertz(chord, degree, octave), beats * 60f / Tempo);
            foreach (var note in alike) tape.Add(note.Beat * 60f / Tempo, tone, note.Beat % 1f == 0f ? 1f : 0.78f);
            Scraps.Give(tone);
        }
    }

    /// <summary>The whole chord for any note, one string after another.</summary>
    static Instrument Strummed(string chord) => (_, seconds) =>
    {
        var strum = Scraps.Take(Sound.SampleRate);
        var tape = new Tape(strum, Tempo, loops: false);
        foreach (var (i, degree) in Score.Words("1 3 5 8").Index())
        {
            var tone = Ukulele(Score.Hertz(chord, degree, 4), seconds);
            tape.Add(0.011f * i, tone, 1f - 0.12f * i);
            Scraps.Give(tone);
        }
        return strum;
    };
}
