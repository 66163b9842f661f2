namespace Hostcore;

/// <summary>A set of states of which one plays, with those before it still fading out. It starts in its first state.</summary>
public sealed class AnimatorLayer(params AnimatorState[] states)
{
    internal sealed class Playing(AnimatorState state, float time, float fade)
    {
        public readonly AnimatorState State = state;
        public readonly float Fade = fade;
        public float Time = time, Age;

        public float Share => Age >= Fade ? 1f : Maths.SmoothStep(0f, Fade, Age);
    }

    /// <summary>How much this layer's pose replaces that of the layers below it.</summary>
    public float Weight { get; set; } = 1f;

    public string State => Stack[^1].State.Name;

    /// <summary>Seconds into the present state's clip, counting on through its loops.</summary>
    public float Time { get => Stack[^1].Time; set => Stack[^1].Time = value; }

    public float Length => Stack[^1].State.Clip.Length;

    internal AnimatorState[] States => states;

    /// <summary>Oldest first.</summary>
    internal List<Playing> Stack { get; } = [new(states[0], 0f, 0f)];

    /// <summary>Cuts to a state, at a normalised time.</summary>
    public void Play(string state, float at = 0f)
    {
        var next = Named(state);
        // A clip that is scrubbed is played anew in every frame, and must leave no garbage.
        if (Stack is not [{ Fade: 0f } only] || !ReferenceEquals(only.State, next))
        {
            Stack.Clear();
            Stack.Add(new(next, 0f, 0f));
        }
        Time = at * next.Clip.Length;
    }

    /// <summary>Fades to a state, entering it so many seconds in. Asking for the state that is still playing changes nothing.</summary>
    public void CrossFade(string state, float seconds, float enterAt = 0f)
    {
        var present = Stack[^1];
        if (present.State.Name == state && (present.State.Clip.Loops || present.Time < Length)) return;
        Stack.Add(new(Named(state), enterAt, seconds));
    }

    internal void Trigger(string trigger)
    {
        if (Array.Find(states, state => state.Trigger == trigger) is { } next) Stack.Add(new(next, 0f, next.FadeIn));
    }

    internal void Advance(float seconds, Animator animator)
    {
        foreach (var playing in Stack)
        {
            playing.Age += MathF.Abs(seconds);
            playing.Time += seconds * playing.State.Speed * (playing.State.SpeedParameter is { } name ? animator.GetParameter(name) : 1f);
        }
        if (Stack[^1].State.Next is { } next && Time >= Length) CrossFade(next, Named(next).FadeIn);
        Stack.RemoveRange(0, Math.Max(0, Stack.FindLastIndex(static playing => playing.Share >= 1f)));
    }

    AnimatorState Named(string name)
    {
        foreach (var state in states)
            if (state.Name == name) return state;
        throw new ArgumentException($"The animator has no state '{name}'.");
    }
}
