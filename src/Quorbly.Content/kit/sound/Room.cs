namespace Quorbly.Content;

/// <summary>A small, soft room: a few damped echoes, blurred.</summary>
static class Room
{
    static readonly int[] EchoDelays = [1201, 1423, 1667, 1949];
    static readonly int[] BlurDelays = [241, 557];

    public static void Add(float[] samples, float amount, bool loops)
    {
        // A loop's room is already ringing with its end when it begins: the room hears that end first, read where it lies.
        var lead = loops ? Math.Min(samples.Length, Sound.SampleRate * 2) : 0;
        var wet = new float[lead + samples.Length];
        foreach (var delay in EchoDelays)
        {
            var (line, damped) = (new float[delay], 0f);
            for (var i = 0; i < wet.Length; i++)
            {
                wet[i] += line[i % delay] / EchoDelays.Length;
                damped = float.Lerp(damped, line[i % delay], 0.55f);
                line[i % delay] = (i < lead ? samples[samples.Length - lead + i] : samples[i - lead]) + damped * 0.76f;
            }
        }
        foreach (var delay in BlurDelays)
        {
            var line = new float[delay];
            for (var i = 0; i < wet.Length; i++)
            {
                var fed = wet[i] + 0.5f * line[i % delay];
                (wet[i], line[i % delay]) = (line[i % delay] - 0.5f * fed, fed);
            }
        }
        for (var i = 1; i <= samples.Length; i++) samples[^i] += wet[^i] * amount;
    }
}
