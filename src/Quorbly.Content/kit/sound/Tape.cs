namespace Quorbly.Content;

/// <summary>A sound being recorded, layer on layer. On a loop, whatever rings past the end comes in at the start, so the seam can't be heard.</summary>
public sealed class Tape(float[] samples, float tempo, bool loops)
{
    float BeatSeconds => 60f / tempo;

    float Beats => (float)samples.Length / Sound.SampleRate / BeatSeconds;

    /// <summary>Lays a tone down so many seconds in.</summary>
    public Tape Add(float at, float[] tone, float level = 1f)
    {
        var start = (int)MathF.Round(at * Sound.SampleRate);
        var count = loops ? tone.Length : Math.Min(tone.Length, samples.Length - start);
        for (var i = 0; i < count; i++) samples[(start + i) % samples.Length] += tone[i] * level;
        return this;
    }

    /// <summary>Plays a score. On a loop, a short one repeats to the end.</summary>
    public Tape Play(Instrument instrument, string score, float level = 1f, int octaves = 0)
    {
        var (notes, length) = Score.Read(score);
        var rounds = loops ? (int)MathF.Round(Beats / length) : 1;
        if (loops && MathF.Abs(rounds * length - Beats) > 0.01f) throw new FormatException($"A score of {length} beats doesn't fit a loop of {Beats}.");
        return Perform(instrument, level,
            from round in Enumerable.Range(0, rounds)
            from note in notes
            select (round * length + note.Beat, Score.Hertz(note.Note) * MathF.Pow(2f, octaves), note.Beats));
    }

    /// <summary>Plays a figure over each chord in turn. The figure is a score of chord degrees, such as "1:1 3+5 3+5".</summary>
    public Tape Accompany(Instrument instrument, string chords, string figure, int octave, float level = 1f)
    {
        var (notes, length) = Score.Read(figure);
        return Perform(instrument, level,
            from bar in Score.Words(chords).Index()
            from note in notes
            select (bar.Index * length + note.Beat, Score.Hertz(bar.Item, note.Note, octave), note.Beats));
    }

    Tape Perform(Instrument instrument, float level, IEnumerable<(float Beat, float Hertz, float Beats)> notes)
    {
        foreach (var alike in notes.GroupBy(note => (note.Hertz, note.Beats)))
        {
            var tone = instrument(alike.Key.Hertz, alike.Key.Beats * BeatSeconds);
            // Leaning on the beat keeps a line from sounding like a machine.
            foreach (var note in alike) Add(note.Beat * BeatSeconds, tone, level * (note.Beat % 1f == 0f ? 1f : 0.8f));
            Scraps.Give(tone);
        }
        return this;
    }
}
