using System.Globalization;

namespace Quorbly.Content;

/// <summary>
/// Music as text. "C5:1.5" is a note and its length in beats, which holds until another is given; "C4+E4" sounds
/// together; "-" is a rest; "|" is a bar line, for the eye.
/// </summary>
public static class Score
{
    /// <summary>Every sounding note, and how many beats the score lasts.</summary>
    public static (List<(float Beat, string Note, float Beats)> Notes, float Length) Read(string score)
    {
        var (notes, beat, beats) = (new List<(float, string, float)>(), 0f, 1f);
        foreach (var word in Words(score))
        {
            var parts = word.Split(':');
            if (parts.Length > 1) beats = float.Parse(parts[1], CultureInfo.InvariantCulture);
            if (parts[0] != "-") notes.AddRange(parts[0].Split('+').Select(note => (beat, note, beats)));
            beat += beats;
        }
        return (notes, beat);
    }

    public static string[] Words(string score) => score.Split([' ', '\n', '\r', '|'], StringSplitOptions.RemoveEmptyEntries);

    /// <summary>Of a note such as "A4", "F#5" or "Bb3".</summary>
    public static float Hertz(string note) => Hertz(Semitone(note), note[^1] - '0');

    /// <summary>Of a degree (1, 3, 5, 8, 10, 12 or 15) of a chord such as "C", "F#m" or "Bb", whose root lies near the C of that octave.</summary>
    public static float Hertz(string chord, string degree, int octave)
    {
        var (third, root) = (chord.EndsWith('m') ? 3 : 4, Semitone(chord));
        var (octaves, step) = Math.DivRem(int.Parse(degree) - 1, 7);
        return Hertz((root > 5 ? root - 12 : root) + step switch { 0 => 0, 2 => third, _ => 7 }, octave + octaves);
    }

    static float Hertz(int semitone, int octave) => 440f * MathF.Pow(2f, octave - 4 + (semitone - 9) / 12f);

    static int Semitone(string name) => "C D EF G A B".IndexOf(name[0]) + name[1..] switch { ['#', ..] => 1, ['b', ..] => -1, _ => 0 };
}
