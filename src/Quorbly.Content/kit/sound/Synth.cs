namespace Quorbly.Content;

/// <summary>Sounds from recipes. Keep each in a static field. Every one is brought to its peak level, so none clips.</summary>
public static class Synth
{
    /// <summary>
    /// What the effects' peaks are scaled by. Their peaks, not their loudness, are what must leave room over the music: an
    /// effect's onset on top of a loud moment of the music stays under the mixer's knee.
    /// </summary>
    const float EffectLevel = 0.8f;

    /// <summary>A sound that plays once and ends in silence. In its scores a beat is a second.</summary>
    public static Sound Effect(string name, float seconds, Action<Tape> recipe, float peak = 0.5f, float room = 0.12f) => new(name, seconds, samples =>
    {
        recipe(new(samples, tempo: 60f, loops: false));
        Room.Add(samples, room, loops: false);
        for (int i = 1, tail = samples.Length / 8; i <= tail; i++) samples[^i] *= (i - 1f) / tail;
        Normalise(samples, peak * EffectLevel);
    });

    /// <summary>A sound that goes round without a seam.</summary>
    public static Sound Loop(string name, float tempo, int beats, Action<Tape> recipe, float peak = 0.8f, float room = 0.3f, bool ahead = true) =>
        new(name, beats * 60f / tempo, samples =>
        {
            recipe(new(samples, tempo, loops: true));
            Room.Add(samples, room, loops: true);
            Normalise(samples, peak);
        }, ahead);

    static void Normalise(float[] samples, float peak)
    {
        var gain = peak / MathF.Max(1e-6f, samples.Max(MathF.Abs));
        foreach (ref var sample in samples.AsSpan()) sample *= gain;
    }
}
