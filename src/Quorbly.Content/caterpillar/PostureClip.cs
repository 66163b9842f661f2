namespace Quorbly.Content;

/// <summary>Turns postures into clips, sampled once so that playing them costs next to nothing.</summary>
public static class PostureClip
{
    const int Samples = 36;

    /// <summary>From a posture for each moment of the cycle, 0 to 1.</summary>
    public static Clip Looping(float seconds, Func<float, Posture> postureAt) => Bake(seconds, loops: true, t => Values(postureAt(t)));

    /// <summary>From a posture for each moment, 0 to 1, holding the last. It is sampled finely enough for quick, small motions.</summary>
    public static Clip Once(float seconds, Func<float, Posture> postureAt) => Bake(seconds, loops: false, t => Values(postureAt(t)), 3 * Samples);

    /// <summary>Easing from one key posture to the next, and holding the last.</summary>
    public static Clip Once(float seconds, params (float At, Posture Posture)[] keys)
    {
        var posed = Array.ConvertAll(keys, key => (key.At, Values(key.Posture)));
        return Bake(seconds, loops: false, t =>
        {
            var (from, to, share) = Keys.Around(posed, t);
            return [.. from.Zip(to, (a, b) => Vector3.Lerp(a, b, share))];
        });
    }

    static Vector3[] Values(Posture posture) => [.. posture.Channels().Select(channel => channel.Value)];

    static Clip Bake(float seconds, bool loops, Func<float, Vector3[]> valuesAt, int samples = Samples)
    {
        var frames = Enumerable.Range(0, samples + 1).Select(i => valuesAt((float)i / samples)).ToArray();
        return new(seconds, loops, [.. Posture.Resting.Channels().Select((channel, index) => new Track(channel.Bone, channel.Channel, t =>
        {
            var frame = Math.Min((int)(t * samples), samples - 1);
            return Vector3.Lerp(frames[frame][index], frames[frame + 1][index], t * samples - frame);
        }))]);
    }
}
