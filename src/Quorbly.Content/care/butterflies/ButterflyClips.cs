using static Quorbly.Content.ButterflyModel;
using static Quorbly.Content.Keys;

namespace Quorbly.Content;

/// <summary>Asleep in the cocoon, the unfolding, and the flutter that it ends in.</summary>
public static class ButterflyClips
{
    /// <summary>Seconds into the unfolding. Its sound keeps to the same times.</summary>
    public const float Wakes = 0.9f, Twirls = 6.6f;

    const float Length = Butterfly.HatchTime, Opening = 1.15f, Beat = 0.9f, Bud = 0.13f;

    static readonly Clip Asleep = new(3.6f, Loops: true, [.. Tracks(_ => 0f)]);

    static readonly Clip Hatch = new(Length, Loops: false, [.. Tracks(t => t * Length)]);

    /// <summary>The unfolding, carried on past its end.</summary>
    static readonly Clip FlyLoop = new(4f * Beat, Loops: true, [.. Tracks(t => Length + t * 4f * Beat)]);

    public static Animator Animator() => new(new AnimatorState(nameof(Asleep), Asleep), new(Butterfly.Hatch, Hatch), new(Butterfly.FlyLoop, FlyLoop));

    /// <summary>One wing after another, so that each gets its own "oh".</summary>
    public static float Opens(string wing, float side) => wing == "Fore" ? 2.75f + 0.55f * side : 4.85f + 0.3f * side;

    static IEnumerable<Track> Tracks(Func<float, float> secondsAt)
    {
        // In the twirl it dips and draws in a little, so that a wing turned towards the camera stays in the picture.
        yield return Timed(Body, Channel.Move, s => Vector3.Up * (-0.2f * Swell(Twirls, 8.4f, s) + Flying(s) * 0.16f * Wave(s / Beat - 0.1f)));
        yield return Timed(Body, Channel.Turn, s => new(0f, 360f * Maths.SmoothStep(Twirls, 8.2f, s) % 360f, Flying(s) * 4f * Wave(s / Beat / 4f)));
        yield return Timed(Body, Channel.Scale, s => Squash(0.1f * Swell(0f, 0.8f, s) - 0.13f * Swell(0.6f, 1.9f, s))
            * (1f + 0.22f * Maths.SmoothStep(0.5f, 5f, s) - 0.28f * Swell(Twirls, 8.4f, s)));
        yield return Timed(Tail, Channel.Turn, s => new(Flying(s) * 9f * Wave(s / Beat - 0.3f), 0f, Awake(s) * 8f * Wave(s / Beat / 2f)));
        yield return Timed(Head, Channel.Turn, HeadTurn);
        yield return Timed(Mouth, Channel.Scale, s => new(1f, 0.7f + 0.45f * Awake(s) + 0.4f * Swell(2.2f, 6.4f, s), 0.8f + 0.4f * Awake(s)));
        yield return Timed(Eyelids, Channel.Opacity, s => new(s is < Wakes or (> 1.3f and < 1.4f) or (> 6f and < 6.5f) or (> 12.5f and < 12.6f) ? 1f : 0f));
        foreach (var side in CaterpillarRig.Sides)
        {
            yield return Timed(Part("Feeler", side), Channel.Scale, s => new(float.Lerp(0.42f, 1f, Spring(0.3f, 1.2f, s))));
            yield return Timed(Part("Feeler", side), Channel.Turn, s => new(0f, 0f, side * (14f - 22f * Awake(s) + Awake(s) * 6f * Wave(s / Beat - 0.35f))));
            yield return Timed(Part("Arm", side), Channel.Turn, s => ArmTurn(side, s));
            foreach (var wing in (string[])["Fore", "Hind"])
            {
                yield return Timed(Part(wing, side), Channel.Scale, s => WingSize(Opens(wing, side), s));
                yield return Timed(Part(wing, side), Channel.Turn, s => WingTurn(wing, side, s));
            }
        }

        Track Timed(string target, Channel channel, Func<float, Vector3> valueAt) => new(target, channel, t => valueAt(secondsAt(t)));
    }

    static float Awake(float s) => Maths.SmoothStep(0.5f, 1.2f, s);

    static float Flying(float s) => Maths.SmoothStep(5.8f, 8f, s);

    /// <summary>From 0 up to 1 and back between two times.</summary>
    static float Swell(float from, float to, float s) => Tones.Swelling(Maths.Fraction(from, to, s));

    /// <summary>From 0 to 1 between two times, overshooting a little.</summary>
    static float Spring(float from, float to, float s) => Tween.BackOut(Maths.SmoothStep(from, to, s), 0f, 1f, 1f);

    /// <summary>It looks round at each wing as it opens.</summary>
    static Vector3 HeadTurn(float s)
    {
        var aside = Swell(2.9f, 4.7f, s) - Swell(1.6f, 3.4f, s);
        return new(10f * (1f - Awake(s)) + 20f * Swell(4.4f, 5.9f, s) - 10f * MathF.Abs(aside), 42f * aside, Flying(s) * -7f * Wave(s / Beat / 4f - 0.1f));
    }

    /// <summary>Folded, then a stretch, then spread wide; in flight one of them waves.</summary>
    static Vector3 ArmTurn(float side, float s) => new(-55f + 30f * Awake(s), 0f,
        side * (-40f + 90f * Awake(s) + 75f * Swell(0.6f, 2f, s) + Flying(s) * (side > 0f ? 55f + 22f * Wave(2f * s / Beat) : 20f)));

    /// <summary>It grows long first, and then broad.</summary>
    static Vector3 WingSize(float opens, float s) => new(
        float.Lerp(Bud, 1f, Spring(opens + 0.15f, opens + Opening + 0.2f, s)),
        float.Lerp(Bud, 1f, Spring(opens, opens + Opening, s)),
        float.Lerp(Bud, 1f, Maths.Fraction(opens, opens + Opening, s)));

    static Vector3 WingTurn(string wing, float side, float s)
    {
        var (folded, isFore) = (1f - Maths.SmoothStep(Opens(wing, side), Opens(wing, side) + Opening, s), wing == "Fore");
        var stroke = 0.5f + 0.5f * Wave(s / Beat);
        var back = (isFore ? 12f : 14f) + 10f * folded + float.Lerp(Awake(s) * 7f, 48f, Flying(s)) * stroke;
        return new(0f, side * back, side * (folded * (isFore ? -42f : 10f) + Flying(s) * 6f * (stroke - 0.5f)));
    }
}
