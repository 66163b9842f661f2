/*
 * Synthesises the music and effects of the scene from note strings and shaped noise, once, when
 * the class is first used. In the strings a length follows a colon and holds for the notes after
 * it until another is given, and a dash is a rest. The music counts in beats, while the effects
 * count in seconds. Grabs and Peels both draw on Steps and have one sound for each cocoon segment.
 * Unfolding takes its cues from the butterfly's clips, so a change of timing there shifts the
 * sound with it.
 */
using static Quorbly.Content.Instruments;

namespace Quorbly.Content;

/// <summary>All in D major, so that whatever the child does joins in with the music.</summary>
public static class MetamorphosisSounds
{
    /// <summary>
    /// Must stay above Grabs and Peels, since static fields are filled from top to bottom. Peels
    /// reads three notes beyond the segment's own, so eight notes serve at most five segments.
    /// </summary>
    static readonly string[] Steps = ["D5", "E5", "F#5", "A5", "B5", "D6", "E6", "F#6"];

    /// <summary>
    /// Sixteen bars of four beats make the 64, about 50 seconds at this tempo. Each part has to add
    /// up to 64 too, rests included, or it would drift from the others at the loop: the flute rests
    /// for 32 beats and then plays eight bars of four.
    /// </summary>
    public static readonly Sound Music = Synth.Loop("BeforeDawn", tempo: 76f, beats: 64, peak: 0.42f, room: 0.55f, recipe: tape =>
    {
        const string chords = "D G D A | Bm G Em A | G A F#m Bm | G D A D";
        tape.Play(MusicBox, """
                F#5:1 A5 D6:1.5 E6:.5   | D6:1 B5 G5:2           | F#5:1 A5 D6 F#6       | E6:3 -:1
                F#6:1.5 E6:.5 D6:1 B5   | D6:1.5 B5:.5 G5:2      | G5:1 B5 E6 D6         | C#6:2 A5
                B5:1 D6 G6:1.5 F#6:.5   | E6:1 C#6 A5:2          | A5:1 C#6 F#6:1.5 E6:.5 | D6:2 B5
                G5:.5 A5 B5:1 D6 E6     | F#6:1.5 D6:.5 A5:2     | B5:1 A5 E6 C#6        | D6:3 -:1
                """, 0.8f)
            .Play(Flute, "-:32 | D5:4 | C#5:2 E5 | C#5:4 | D5:2 F#5 | D5:4 | D5:2 F#5 | E5:4 | F#5:3 -:1", 0.16f)
            .Accompany(Harp, chords, "1:.5 5 8 10 12 10 8 5", octave: 3, 0.3f)
            .Accompany(Pad, chords, "1+3+5:4", octave: 4, 0.12f)
            .Accompany(Pad, chords, "1:4", octave: 3, 0.25f)
            .Play(Bell, "-:14 A6:.5 C#7 E7:1 | -:14 E7:.5 C#7 A6:1 | -:30 A6:.5 D7 F#7:1", 0.14f);
    });

    /// <summary>
    /// Four short glides, 0.2 s apart, that rise and fall in turn while their level drops from 1 to
    /// 0.8, 0.6 and 0.4, like a rocking that settles.
    /// </summary>
    public static readonly Sound Wiggle = Synth.Effect("CocoonWiggle", 1.2f, peak: 0.3f, recipe: tape =>
    {
        for (var i = 0; i < 4; i++)
            tape.Add(0.2f * i, Tones.Glide(0.17f, i % 2 == 0 ? 294f : 440f, i % 2 == 0 ? 440f : 370f, 0.2f), 1f - 0.2f * i)
                .Add(0.2f * i, Tones.Noise(0.15f, 2400f, 3400f, Tones.Swelling, seed: i), 0.08f);
    });

    /// <summary>
    /// The harp's ten notes, 0.08 s each, are over at 0.8 s, and the bell answers at 0.85 s.
    /// </summary>
    public static readonly Sound Lift = Synth.Effect("CocoonLift", 2.8f, peak: 0.42f, room: 0.5f, recipe: tape => tape
        .Play(Harp, "D4:.08 F#4 A4 B4 D5 E5 F#5 A5 B5 D6").Play(Bell, "-:.85 F#6+A6", 0.5f).Add(0f, Tones.Noise(1.1f, 500f, 3000f, Tones.Swelling), 0.12f));

    /// <summary>Each a step higher than the one before.</summary>
    public static readonly Sound[] Grabs = [.. Steps[..CocoonModel.Segments].Select(note =>
        Synth.Effect($"CocoonGrab{note}", 0.5f, peak: 0.28f, recipe: tape => tape
            .Add(0f, Tones.Glide(0.14f, Score.Hertz(note) / 4f, Score.Hertz(note) / 2f, 0.3f), 0.6f).Play(Marimba, $"-:.06 {note}", octaves: -1)))];

    /// <summary>
    /// Each peel plays four neighbouring notes from its own step up: segment 0 has D5 E5 F#5 A5,
    /// and segment 1 has E5 F#5 A5 B5.
    /// </summary>
    public static readonly Sound[] Peels = [.. Enumerable.Range(0, CocoonModel.Segments).Select(i =>
        Synth.Effect($"CocoonPeel{i}", 1.8f, peak: 0.33f, room: 0.4f, recipe: tape => tape
            .Add(0f, Tones.Noise(0.35f, 900f, 4200f, Tones.Swelling, sharpness: 2f), 0.2f)
            .Play(Bell, $"{Steps[i]}:.07 {Steps[i + 1]} {Steps[i + 2]} {Steps[i + 3]}")))];

    /// <summary>A run of the harp for each wing, a swell for the twirl, and then the night's tune as a morning waltz.</summary>
    public static readonly Sound Unfolding = Synth.Effect("Unfolding", 23f, peak: 0.44f, room: 0.5f, recipe: tape =>
    {
        const string waltzChords = "D G D A | Bm G A D";
        // Moments in seconds on the butterfly's own timeline. The waltz waits until 0.4 s after
        // the hatching ends.
        var (twirl, waltz) = (ButterflyClips.Twirls, Butterfly.HatchTime + 0.4f);
        tape.Play(Pad, "D3+A3+F#4:2.2 G3+D4+B4:1.1 B3+F#4+D5:1.25 E3+B3+G4+E5:2 A3+E4+A4+C#5:1.7 D3+A3+F#4+D5:1.3", 0.22f)
            .Play(MusicBox, $"-:{ButterflyClips.Wakes} A5:.14 D6 -:.15 F#6", 0.6f)
            .Play(Harp, Run("Fore", -1f, "G4 B4 D5 G5 B5 D6 G6"), 0.55f)
            .Play(Harp, Run("Fore", 1f, "B4 D5 F#5 B5 D6 F#6 B6"), 0.55f)
            .Play(Harp, Run("Hind", -1f, "E4 G4 B4 E5 G5 B5"), 0.55f)
            .Play(Harp, Run("Hind", 1f, "G4 B4 E5 G5 B5 E6"), 0.55f)
            .Play(Harp, $"-:{twirl} A3:.1 C#4 E4 A4 B4 C#5 E5 F#5 A5 B5 C#6 E6 F#6 A6 B6 C#7", 0.5f)
            .Add(twirl, Tones.Noise(1.8f, 1500f, 5500f, Tones.Swelling), 0.07f)
            .Play(Bell, $"-:{twirl + 1.65f} D5+A5+D6+F#6", 0.42f)
            .Play(Flute, $"""
                -:{waltz} F#5:.45 A5 D6 | D6:.45 B5 G5 | F#5:.45 A5 D6 | E6:1.35 | F#6:.675 E6:.225 D6:.45 | B5:.45 D6 G6 | F#6:.45 E6 C#6 | D6:1.8
                """, 0.5f);
        // A bar lasts 1.35 s, three beats of 0.45, to match the flute's tune. Every chord is
        // accompanied by a call of its own, pushed to its bar by a rest: bar 2 begins 2.7 s after
        // the waltz does. The harp's six notes of 0.225 s fill the bar exactly.
        foreach (var (bar, chord) in Score.Words(waltzChords).Index())
        {
            var rest = $"-:{waltz + bar * 1.35f}";
            tape.Accompany(Bass, chord, $"{rest} 1", octave: 3, 0.6f)
                .Accompany(Harp, chord, $"{rest} 1:.225 5 8 10 12 10", octave: 4, 0.36f)
                .Accompany(Pad, chord, $"{rest} 1+3+5:1.35", octave: 4, 0.12f)
                .Accompany(MusicBox, chord, $"{rest} 8", octave: 5, 0.22f);
        }

        // Rests until the given wing opens and a tenth of a second more, so that the run follows
        // the movement it belongs to.
        static string Run(string wing, float side, string notes) => $"-:{ButterflyClips.Opens(wing, side)} -:.1 {notes}";
    });
}
