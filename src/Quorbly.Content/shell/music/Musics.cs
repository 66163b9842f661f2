/*
 * Writes the game's looping music as note strings, which Synth.Loop turns into sounds through a
 * recipe that lays one instrument after another on a tape. A length after a colon holds for the
 * following notes until another is given, and a dash is a rest. Each loop has sixteen bars with
 * one chord to a bar, so the melody, the chords and the beats argument must agree, or the parts
 * drift from the loop's end. Prepare calls up the season's piece by reading its samples.
 */
using static Quorbly.Content.Instruments;

namespace Quorbly.Content;

public static class Musics
{
    /// <summary>Of the garden's two musics a season plays one, and the other is made only if the season turns while the game runs.</summary>
    public static void Prepare(Season season) => _ = (season == Season.Winter ? Winter : Garden).Samples;

    /// <summary>
    /// Four beats to a bar make 64 beats, about 37 seconds at this tempo. As it is not made ahead,
    /// the reading of Samples in Prepare is what has it ready early.
    /// </summary>
    [Resource(MusicNames.Generic)]
    public static readonly Sound Garden = Synth.Loop(MusicNames.Generic, tempo: 104f, beats: 64, ahead: false, recipe: tape =>
    {
        const string chords = "C F C G | C F G C | F C Dm G | C F G C";
        // The first bar adds up as 1 + 0.5 + 0.5 + 1 + 1 = 4 beats. The flute rests for 32 beats
        // and joins in the second half; the bell's three phrases last 16, 16 and 32 beats, so they
        // too end with the loop.
        tape.Play(Marimba, """
                E5:1 G5:.5 E5 C5:1 E5    | F5:1 A5:.5 F5 C5:2    | E5:.5 F5 G5:1 G5 E5     | D5:1.5 E5:.5 D5:2
                E5:1 G5:.5 E5 C5:1 E5    | F5:1 A5:.5 C6 A5:2    | G5:.5 F5 E5 D5 B4:1 D5  | C5:3 -:1
                A5:1.5 G5:.5 F5:1 A5     | G5:1.5 F5:.5 E5:1 G5  | F5:.5 E5 D5:1 A4 D5     | B4:.5 C5 D5:1 G5:2
                E5:1 G5:.5 E5 C6:1 G5    | A5:1 F5:.5 A5 C6:1 A5 | G5:1 D5:.5 E5 F5:1 B4   | C5:3 -:1
                """)
            .Play(Flute, "-:32 | C5:4 | C5:2 G4 | A4:2 F4 | G4:4 | G4:2 E4 | F4:2 A4 | B4:2 G4 | E4:3 -:1", 0.22f)
            .Play(Bell, "-:14.5 G6:.5 D6:1 | -:14 G6:.5 E6 C6:1 | -:30 E6:.5 G6 C7:1", 0.22f)
            .Accompany(Ukulele, chords, "-:1 1+3+5 -:.5 1+3+5 1+3+5:1", octave: 4, 0.2f)
            .Accompany(Bass, chords, "1:2 5", octave: 3, 0.5f)
            .Play(Shaker, "C4:.5 C4", 0.05f)
            .Play(Woodblock, "-:3 G5:1 | -:3 G5:.5 C6", 0.12f);
    });

    /// <summary>
    /// It shares its sound name with Garden, and only the resource key differs.
    /// </summary>
    [Resource(AtomaticSeasonSwitcher.WinterMusic)]
    public static readonly Sound Winter = Synth.Loop(MusicNames.Generic, tempo: 103f, beats: 64, room: 0.4f, ahead: false, recipe: tape =>
    {
        const string chords = "D G D A | D G A D | Bm G D A | D G A D";
        tape.Play(Bell, """
                A5:1 F#5:.5 A5 D6:1 A5    | B5:1.5 A5:.5 G5:2   | F#5:1 D5:.5 F#5 A5:1 F#5 | E5:1.5 F#5:.5 E5:2
                A5:1 F#5:.5 A5 D6:1 F#6   | E6:1 D6 B5:2        | C#6:1 B5:.5 A5 G5:1 E5   | D5:3 -:1
                F#5:1.5 B5:.5 D6:1 B5     | G5:1.5 B5:.5 D6:2   | A5:1 D6:.5 A5 F#5:1 A5   | E5:1 A5 C#6:2
                D6:1 A5:.5 F#5 A5:1 D6    | D6:.5 B5 G5:1 B5:2  | A5:1 G5:.5 F#5 E5:1 C#5  | D5:3 -:1
                """, 0.9f)
            .Accompany(Harp, chords, "1:.5 5 8 5 10 5 8 5", octave: 4, 0.22f)
            .Accompany(Pad, chords, "1+3+5:4", octave: 4, 0.09f)
            .Accompany(Bass, chords, "1:2 5", octave: 3, 0.42f)
            .Play(Shaker, "C4:1 C4:.5 C4", 0.06f);
    });

    /// <summary>
    /// Three beats to a bar make 48 beats, 40 seconds at this tempo. The low pad holds each chord's
    /// root for the whole bar in place of a bass.
    /// </summary>
    public static readonly Sound Sleep = Synth.Loop(MusicNames.Sleep, tempo: 72f, beats: 48, room: 0.45f, peak: 0.7f, recipe: tape =>
    {
        const string chords = "F Dm Bb C | F Dm C F | Bb F Gm C | F Bb C F";
        tape.Play(MusicBox, """
                C6:1.5 A5:.5 F5:1 | A5:2 D5:1  | F5:1 Bb5 A5      | G5:3
                C6:1.5 A5:.5 F5:1 | D6:2 A5:1  | G5:1 Bb5 E5      | F5:3
                D6:1.5 C6:.5 Bb5:1 | C6:2 A5:1 | Bb5:1 A5 G5      | E5:2 C5:1
                A5:1.5 G5:.5 F5:1 | D5:1 F5 Bb5 | G5:1.5 A5:.5 G5:1 | F5:3
                """)
            .Accompany(Harp, chords, "1:1 5 10", octave: 3, 0.3f)
            .Accompany(Pad, chords, "1+3+5:3", octave: 4, 0.1f)
            .Accompany(Pad, chords, "1:3", octave: 3, 0.25f);
    });

    public static readonly Sound Water = Synth.Loop(MusicNames.Water, tempo: 168f, beats: 96, room: 0.38f, recipe: tape =>
    {
        const string chords = "G C G D | G Em D G | C G Am D | G C D G";
        // Bars here have six beats, 96 in all. The marimba waits 45 beats and plays three, twice
        // over, so it fills the end of bars 8 and 16 while the flute holds its last note.
        tape.Play(Flute, """
                D5:2 G5:1 B5:2 A5:1 | G5:3 E5         | D5:2 B4:1 D5:2 G5:1 | F#5:2 G5:1 A5:3
                D5:2 G5:1 B5:2 A5:1 | G5:2 B5:1 E5:3  | F#5:2 A5:1 D5:2 F#5:1 | G5:5 -:1
                E5:1 G5 C6 C6:2 B5:1 | B5:3 G5        | A5:2 E5:1 C5:2 E5:1 | D5:1 F#5 G5 A5:3
                B5:2 A5:1 G5:2 D5:1 | E5:2 G5:1 C6:3  | A5:2 F#5:1 D5:2 A5:1 | G5:5 -:1
                """, 0.55f)
            .Accompany(Harp, chords, "1:1 5 8 10 8 5", octave: 4, 0.4f)
            .Accompany(Bass, chords, "1:3 5", octave: 3, 0.5f)
            .Play(Marimba, "-:45 B5:1 D6 G6 | -:45 G6:1 D6 B5", 0.3f)
            .Play(Shaker, "C4:2 C4:1", 0.04f);
    });
}
