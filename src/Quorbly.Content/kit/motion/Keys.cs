namespace Quorbly.Content;

/// <summary>Tracks from keyframes. A key's time is a fraction of its clip; motion eases from key to key.</summary>
public static class Keys
{
    public static Track Move(string target, params (float At, Vector3 Offset)[] keys) => Keyed(target, Channel.Move, keys);

    public static Track Turn(string target, params (float At, Vector3 Angles)[] keys) => Keyed(target, Channel.Turn, keys);

    public static Track Scale(string target, params (float At, Vector3 Factors)[] keys) => Keyed(target, Channel.Scale, keys);

    /// <summary>Scales alike on every axis.</summary>
    public static Track Size(string target, params (float At, float Factor)[] keys) => Keyed(target, Channel.Scale, Spread(keys));

    public static Track Opacity(string target, params (float At, float Alpha)[] keys) => Keyed(target, Channel.Opacity, Spread(keys));

    /// <summary>Lower and wider, or for a negative amount taller and thinner.</summary>
    public static Vector3 Squash(float amount) => new(1f + amount / 2f, 1f - amount, 1f + amount / 2f);

    /// <summary>A sine that goes round once as t goes from 0 to 1.</summary>
    public static float Wave(float t) => float.SinPi(2f * t);

    /// <summary>The two keys around a time, and how far it has eased from one to the other.</summary>
    public static (T From, T To, float Share) Around<T>((float At, T Value)[] keys, float t)
    {
        var next = 0;
        while (next < keys.Length - 1 && keys[next].At < t) next++;
        var before = keys[Math.Max(0, next - 1)];
        return (before.Value, keys[next].Value, Maths.SmoothStep(before.At, keys[next].At, t));
    }

    static Track Keyed(string target, Channel channel, (float At, Vector3 Value)[] keys) => new(target, channel, t =>
    {
        var (from, to, share) = Around(keys, t);
        return Vector3.Lerp(from, to, share);
    });

    static (float, Vector3)[] Spread((float At, float Value)[] keys) => Array.ConvertAll(keys, key => (key.At, new Vector3(key.Value)));
}
