/*
 * Blends what the layers are playing into one value for each channel and writes it to the objects.
 * OnCreate gathers the clips, binds each distinct pair of target and channel once, and lines every
 * clip's tracks up with them, so that one index serves both. In each animation step OnAnimate
 * advances the layers before Sample poses the objects, going through the layers from first to last
 * over the built pose.
 */
namespace Hostcore;

/// <summary>Poses the objects below it from clips. It writes every channel that any of its clips moves, and no other.</summary>
public sealed class Animator(params AnimatorLayer[] layers) : Component
{
    readonly Dictionary<string, float> parameters = [];

    /// <summary>For each clip, its track for each of <see cref="channels"/>, or null.</summary>
    readonly Dictionary<Clip, Track?[]> tracks = new(ReferenceEqualityComparer.Instance);

    BoundChannel[] channels = [];

    /// <summary>An animator of one layer.</summary>
    public Animator(params AnimatorState[] states) : this(new AnimatorLayer(states)) { }

    public IReadOnlyList<AnimatorLayer> Layers => layers;

    /// <summary>0 holds the pose, for a clip that is scrubbed by <see cref="Play"/>.</summary>
    public float Speed { get; set; } = 1f;

    public string State => layers[0].State;

    public void Play(string state, float at = 0f) => layers[0].Play(state, at);

    /// <summary>
    /// Here the entry point is in seconds, while Play takes a fraction of the clip: with a clip of
    /// 2 seconds, 0.5 enters at half a second here and at one second there.
    /// </summary>
    public void CrossFade(string state, float seconds, float enterAt = 0f) => layers[0].CrossFade(state, seconds, enterAt);

    public void Trigger(string trigger)
    {
        foreach (var layer in layers) layer.Trigger(trigger);
    }

    public void SetParameter(string name, float value) => parameters[name] = value;

    public float GetParameter(string name) => parameters.GetValueOrDefault(name);

    /// <summary>Poses the objects now, without waiting for the frame's animation step.</summary>
    public void Sample()
    {
        for (var channel = 0; channel < channels.Length; channel++)
        {
            var value = channels[channel].Neutral;
            foreach (var layer in layers)
                if (layer.Weight > 0f) value = Vector3.Lerp(value, ValueOf(layer, channel, below: value), layer.Weight);
            channels[channel].Apply(value);
        }
    }

    protected internal override void OnCreate()
    {
        var clips = layers.SelectMany(layer => layer.States).SelectMany(state => new[] { state.Clip, state.Mix?.Clip }).OfType<Clip>().ToList();
        var keys = clips.SelectMany(clip => clip.Tracks).Select(track => (track.Target, track.Channel)).Distinct().ToArray();
        // Binding records the object's present pose as its rest pose, so this must run before
        // anything is animated.
        channels = Array.ConvertAll(keys, key => new BoundChannel(Target(key.Target), key.Channel));
        foreach (var clip in clips)
            tracks[clip] = Array.ConvertAll(keys, key => Array.Find(clip.Tracks, track => (track.Target, track.Channel) == key));
    }

    internal override void OnAnimate()
    {
        foreach (var layer in layers) layer.Advance(Clock.Delta * Speed, this);
        Sample();
    }

    SceneObject Target(string name) =>
        Owner.Family.FirstOrDefault(member => member.Name == name) ?? throw new InvalidOperationException($"'{Owner}' has no '{name}' to animate.");

    Vector3 ValueOf(AnimatorLayer layer, int channel, Vector3 below)
    {
        var value = below;
        foreach (var playing in layer.Stack)
        {
            // A clip without a track for this channel lets the layers below show through.
            var own = ValueOf(playing.State.Clip, playing.Time, channel) ?? below;
            if (playing.State.Mix is var (parameter, other))
                own = Vector3.Lerp(own, ValueOf(other, playing.Time, channel) ?? below, Maths.Clamp01(GetParameter(parameter)));
            // Oldest first, so a newer state covers the older by its share: from 2 to 4 at a share
            // of 0.5 gives 3.
            value = Vector3.Lerp(value, own, playing.Share);
        }
        return value;
    }

    /// <summary>
    /// At 3 seconds, a clip of 2 seconds is asked for 0.5 if it loops and for 1, its end, if not.
    /// </summary>
    Vector3? ValueOf(Clip clip, float time, int channel) =>
        tracks[clip][channel]?.ValueAt(clip.Loops ? Maths.Wrap(time / clip.Length, 1f) : Maths.Clamp01(time / clip.Length));
}
