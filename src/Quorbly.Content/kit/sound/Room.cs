namespace Quorbly.Content;

/// <summary>A small, soft room: a few damped echoes, blurred.</summary>
static class Room
{
    static readonly int[] EchoDelays = [1201, 1423, 1667, 1949];
    static readonly int[] BlurDelays = [241, 557];

    /// <summary>In one pass, sample by sample, so that a long sound needs no second buffer of the same length for its echoes.</summary>
    public static void Add(float[] samples, float amount, bool loops)
    {
        // A loop's room is already ringing with its end when it begins: the room hears that end first, read where it lies.
        var lead = loops ? Math.Min(samples.Length, Sound.SampleRate * 2) : 0;
        var echoes = Array.ConvertAll(EchoDelays, delay => new float[delay]);
        var damped = new float[EchoDelays.Length];
        var blurs = Array.ConvertAll(BlurDelays, delay => new float[delay]);
        for (var i = 0; i < lead + samples.Length; i++)
        {
            var dry = i < lead ? samples[samples.Length - lead + i] : samples[i - lead];
            var wet = 0f;
            for (var echo = 0; echo < echoes.Length; echo++)
            {
                var (line, at) = (echoes[echo], i % EchoDelays[echo]);
                wet += line[at] / EchoDelays.Length;
                damped[echo] = float.Lerp(damped[echo], line[at], 0.55f);
                line[at] = dry + damped[echo] * 0.76f;
            }
            for (var blur = 0; blur < blurs.Length; blur++)
            {
                var (line, at) = (blurs[blur], i % BlurDelays[blur]);
                var fed = wet + 0.5f * line[at];
                (wet, line[at]) = (line[at] - 0.5f * fed, fed);
            }
            if (i >= lead) samples[i - lead] += wet * amount;
        }
    }
}
