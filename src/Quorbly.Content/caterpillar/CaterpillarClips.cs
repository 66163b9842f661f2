/*
 * Builds the caterpillar's clips and the animator that plays them. A clip is either a posture
 * computed from t, which runs from 0 to 1, or a row of keyed postures. Breathing, Rippling,
 * Swaying and Paddling add movement to a base posture, and in a with-expression a property set
 * later replaces the earlier one. In the loops, Wave takes whole multiples of t plus an offset so
 * that the end meets the start, and a change of speed must keep to that. Animator gathers the
 * clips into states and layers for CaterpillarObject.
 */
using static Quorbly.Content.Keys;
using static Quorbly.Content.PostureClip;
using static Quorbly.Content.Postures;

namespace Quorbly.Content;

/// <summary>Everything the caterpillar can be seen doing. It is never still.</summary>
public static class CaterpillarClips
{
    /// <summary>
    /// Breathing supplies Swell, Nudge and Feelers, and Head and Hand are set on top. Setting Nudge
    /// here as well would discard that part of the breathing, not add to it.
    /// </summary>
    static Clip Sit(Posture seated) => Looping(3.2f, t => Breathing(seated, t) with
    {
        Head = new(1.5f * Wave(t + 0.2f), 0f, 3.5f * Wave(t)),
        Hand = side => new(0f, 0.03f * Wave(t + 0.1f * side), 0f),
    });

    /// <summary>One stride, in which it covers a little more than a unit.</summary>
    static readonly Clip Walk = Looping(1.15f, t => Rippling(Standing, t, height: 0.2f));

    /// <summary>
    /// The length is the AI's own meal time, so the clip and the meal share one duration.
    /// </summary>
    static readonly Clip Eat = Once(CaterpillarAI.MealDuration, Nibbling);

    /// <summary>
    /// Each node lags 0.03 behind the one before, counted from the head at 0, so the breath rolls
    /// towards the tail. Adding the offset instead would send it the other way, as in Rippling.
    /// </summary>
    static readonly Clip Sleep = Looping(4f, t => Curled with
    {
        Swell = node => node == 0 ? 0f : 0.07f * Wave(t - 0.03f * node),
        Nudge = node => Vector3.Up * 0.018f * Wave(t - 0.03f * node),
        Mouth = 0.72f + 0.12f * Wave(t),
        Feelers = Curled.Feelers + new Vector2(0f, 4f * Wave(t - 0.15f)),
    });

    /// <summary>
    /// The two postures become the keys at 0.4 and 0.7 of a 1.5 second climb, so at 0.6 and 1.05
    /// seconds. Climbing sets Feelers and Boot itself, and values given for them here would be
    /// lost.
    /// </summary>
    static readonly Clip ClimbToBed = Climbing(
        Standing with { Rise = [80f, 68f, 46f, 30f, 18f, 10f, 4f], Shift = new(0f, 0.42f, 0f), Head = new(-12f, 0f, 0f) },
        Standing with { Rise = [52f, 16f, -10f, -4f, 22f, 40f, 44f], Shift = new(0f, 0.62f, 0f), Head = new(10f, 0f, 0f) });

    static readonly Clip ClimbOffBed = Climbing(
        Standing with { Rise = [66f, 40f, 22f, 20f, 18f, 12f, 6f], Shift = new(0f, 0.62f, 0f), Head = new(14f, 0f, 0f) },
        Standing with { Rise = [56f, 8f, -24f, -28f, -18f, 0f, 14f], Shift = new(0f, 0.62f, 0f), Head = new(-6f, 0f, 0f) });

    static readonly Clip ReadyToHatch = Looping(0.4f, t => Packed with { Head = new(0f, 0f, 5f * Wave(t)) });

    /// <summary>
    /// The keys are fractions of the length, so 0.2 falls at 0.26 seconds. It begins in Packed, the
    /// posture that ReadyToHatch trembles in, and ends in Seated, ready for sitting.
    /// </summary>
    static readonly Clip Hatch = Once(1.3f,
        (0f, Packed),
        (0.2f, Arched with { Shift = new(0f, 0.12f, 0f), Stretch = 0.72f, Squash = -0.05f, Feelers = new(-45f, 0f) }),
        (0.45f, Seated with { Squash = 0.2f, Feelers = new(30f, 25f), Mouth = 0.7f }),
        (0.6f, Seated with { Squash = -0.06f, Head = new(0f, -18f, 12f), Feelers = new(-14f, -8f) }),
        (0.78f, Seated with { Head = new(0f, 18f, -12f), Feelers = new(8f, 14f) }),
        (1f, Seated));

    static readonly Clip ArchIdle = Looping(1.4f, t => Breathing(Arched, t) with
    {
        Head = Arched.Head + new Vector3(0f, 0f, 7f * Wave(t)),
        Hand = side => Arched.Hand(side) + Vector3.Up * 0.07f * side * Wave(2f * t),
    });

    /// <summary>Ready to be put down, boots feeling for the ground.</summary>
    static readonly Clip SnapToFloor = Looping(1.6f, t => Breathing(Standing, t) with { Boot = Paddling(2f * t, 0.04f) });

    static readonly Clip HitTheBall = Once(0.55f,
        (0f, Standing with { Rise = [105f, 80f, 20f, 0f, 4f, 8f, 8f], Head = new(-16f, 0f, 0f), Feelers = new(20f, 0f) }),
        (0.25f, Low with { Stretch = 1.12f, Head = new(26f, 0f, 0f), Feelers = new(-45f, 0f), Mouth = 0.5f }),
        (0.6f, Standing with { Squash = -0.1f, Head = new(-22f, 0f, 0f), Feelers = new(28f, 10f), Mouth = 1.4f }),
        (1f, Standing));

    /// <summary>
    /// The top of the jump is at 0.4 of the length, 0.22 seconds in, and a change of the length
    /// moves it.
    /// </summary>
    static readonly Clip Jump = Once(0.55f,
        (0f, Crouched),
        (0.4f, Standing with { Rise = [84f, 50f, 0f, -14f, -4f, 16f, 30f], Shift = new(0f, 1.15f, 0f), Squash = -0.08f, Mouth = 1.6f, Feelers = new(-25f, 28f), Hand = Arched.Hand }),
        (0.8f, Crouched with { Mouth = 1.2f }),
        (1f, Standing));

    /// <summary>It is at its highest, where the bubble bursts, two thirds of a second in.</summary>
    static readonly Clip JumpToSit = Once(1.35f,
        (0f, Standing),
        (0.24f, Crouched),
        (0.5f, Arched with { Rise = [92f, 86f, 66f, 46f, 32f, 20f, 6f], Shift = new(0f, 1.25f, 0f), Squash = -0.06f, Head = new(-26f, 0f, 0f), Feelers = new(-24f, 0f) }),
        (0.74f, Seated with { Squash = 0.2f, Feelers = new(30f, 22f) }),
        (0.88f, Seated with { Squash = -0.05f, Feelers = new(-10f, -4f) }),
        (1f, Seated));

    /// <summary>Two beats of the band, with a hop on each.</summary>
    static Clip Dance(Posture seated) => Looping(1.2f, t => seated with
    {
        Shift = new(0.12f * Wave(t), 0.3f * MathF.Max(0f, -Wave(2f * t)), 0f),
        Squash = 0.12f * Wave(2f * t),
        Nudge = node => node < Posture.Anchor
            ? Vector3.Right * 0.17f * (Posture.Anchor - node) * Wave(t + 0.06f * node)
            : Vector3.Up * 0.05f * (node - Posture.Anchor) * (1f + Wave(2f * t - 0.12f * node)),
        Head = new(5f * Wave(2f * t), 0f, -15f * Wave(t - 0.08f)),
        Mouth = 1.3f,
        Feelers = new(14f * Wave(2f * t - 0.2f), 12f * Wave(2f * t)),
        Hand = side => new(0.28f * side, 0.16f + 0.26f * side * Wave(t), 0.08f),
    });

    /// <summary>Laid over whatever else it does while it has balloons.</summary>
    static readonly Clip HoldStrings = new(1f, Loops: true, Move(CaterpillarRig.Hand(1f), (0f, new(0.7f, 0.05f, -0.18f))));

    /// <summary>
    /// Animator mixes this with SitWithBaloon, so both last 3.2 seconds to stay in step while they
    /// blend.
    /// </summary>
    static readonly Clip HangOnBaloon = Looping(3.2f, t => Swaying(Hanging with { Rise = [90f, 86f, 76f, 58f, 36f, 14f, -10f], Shift = new(0f, -0.05f, 0.35f) }, t));

    static readonly Clip SitWithBaloon = Looping(3.2f, t => Breathing(Seated, t));

    /// <summary>Its hands are at its origin, on the vine, and its body hangs behind them, clear of the vine below its hands.</summary>
    static readonly Clip HangOnVine = Looping(2f, t => Swaying(Hanging with { Shift = new(0f, -1.15f, -1.05f) }, t)
        .WithHandsAt(side => new(0.09f * side, -0.03f - 0.12f * side, -0.02f)));

    /// <summary>Held round the middle: both ends droop, and the boots kick.</summary>
    static readonly Clip Dangle = Looping(1.1f, t => new()
    {
        Rise = [62f, 4f + 5f * Wave(t), -22f, 14f, 42f + 6f * Wave(t - 0.1f), 62f + 12f * Wave(t - 0.2f), 74f + 20f * Wave(t - 0.3f)],
        Shift = new(0f, -0.15f, 0.1f),
        Head = new(0f, 0f, 5f * Wave(t - 0.15f)),
        Mouth = 1.4f,
        Feelers = new(12f * Wave(t - 0.3f), 14f),
        Hand = side => new(0.1f * side, 0.08f * side * Wave(2f * t), 0.05f),
        Boot = Paddling(2f * t, 0.1f),
    });

    static readonly AnimatorState Sitting = EitherWayRound(Poses.Sit, Sit), Dancing = EitherWayRound(Poses.Dance, Dance);

    /// <summary>
    /// Dangle's layer starts without weight, so it shows nothing until its weight is raised. In the
    /// last layer Empty moves nothing and Holding moves one hand, which leaves the rest of the body
    /// to the layers below. ReadyToHatch has no fade, so it appears at once.
    /// </summary>
    public static Animator Animator() => new(
        new AnimatorLayer(
            Sitting,
            new(Poses.Walk, Walk) { SpeedParameter = CaterpillarAI.WalkSpeedParameter },
            new(Poses.Eat, Eat),
            new(Poses.Sleep, Sleep),
            new(Poses.ClimbToBed, ClimbToBed),
            new(Poses.ClimbOffBed, ClimbOffBed),
            new(Poses.ReadyToHatch, ReadyToHatch) { Trigger = Poses.ReadyToHatch, FadeIn = 0f },
            new(Poses.Hatch, Hatch),
            new(Poses.ArchIdle, ArchIdle),
            new(Poses.SnapToFloor, SnapToFloor),
            new(Poses.HitTheBall, HitTheBall),
            new(Poses.Jump, Jump),
            new(Poses.JumpToSit, JumpToSit) { Trigger = Poses.JumpToSit, Next = Poses.Sit },
            Dancing,
            new(Poses.HangOnBaloon, HangOnBaloon) { Mix = (CaterpillarAI.HangToSitParameter, SitWithBaloon) },
            new(Poses.HangOnVine, HangOnVine)),
        new AnimatorLayer(new AnimatorState("Dangle", Dangle)) { Weight = 0f },
        new AnimatorLayer(new("Empty", new(1f, Loops: true)), new("Holding", HoldStrings)));

    /// <summary>
    /// Both clips come from the same function, so their lengths and phases agree and the tail can
    /// change sides in mid-loop without a jump in the movement.
    /// </summary>
    static AnimatorState EitherWayRound(string pose, Func<Posture, Clip> clipFor) =>
        new(pose, clipFor(Seated)) { Mix = (CaterpillarAI.TailSideParameter, clipFor(Seated.OtherWayRound())) };

    /// <summary>
    /// Nodes in front of Anchor bob gently. Of the others, those up to node 5 stay put, as Max
    /// gives 0, while node 6 rises by up to 0.048 and node 7 by 0.112. Using 1 + Wave keeps the
    /// tail from dipping below its posture.
    /// </summary>
    static Posture Breathing(Posture posture, float t) => posture with
    {
        Swell = node => node == 0 ? 0f : 0.05f * Wave(t - 0.05f * node),
        Nudge = node => new(0f, node < Posture.Anchor ? 0.025f * Wave(t) : 0.012f * Math.Max(0, node - 5) * (1f + Wave(2f * t)) * node / 3f, 0f),
        Feelers = posture.Feelers + new Vector2(5f * Wave(t - 0.2f), 4f * Wave(2f * t)),
    };

    /// <summary>A hump travels from the tail to the head, and the boots step as it passes.</summary>
    static Posture Rippling(Posture posture, float t, float height) => posture with
    {
        Nudge = node => new(0f, height * (node < 2 ? 0.45f : 1f) * MathF.Pow(0.5f + 0.5f * Wave(t + 0.17f * node), 2f), -0.06f * Wave(t + 0.17f * node + 0.25f)),
        Head = posture.Head + new Vector3(3f * Wave(t - 0.15f), 0f, 3f * Wave(t)),
        Feelers = new(-8f + 13f * Wave(t - 0.3f), 3f),
        Hand = side => posture.Hand(side) + Vector3.Forward * 0.07f * side * Wave(t),
        Boot = Paddling(t, 0.11f),
    };

    /// <summary>Head down at the food, it bites and chews, leaning in a little with each bite, and the swallows run down its body.</summary>
    static Posture Nibbling(float t)
    {
        var chew = 8f * t;
        // The body stays 0.4 back and leans in by at most 0.05, during one half of each of the 8
        // chews.
        var reaching = Low with { Shift = Vector3.Forward * (0.05f * MathF.Max(0f, Wave(chew)) - 0.4f) };
        // Its Head is replaced below, so what remains of the ripple is the hump, feelers, hands
        // and boots, at half the pace of the chewing.
        var ripple = Rippling(reaching, chew / 2f, height: 0.05f);
        return ripple with
        {
            Head = new(7f * Wave(chew), 0f, 5f * Wave(chew / 2f)),
            Mouth = 1f + 0.7f * Wave(chew + 0.25f),
            Swell = node => node == 0 ? 0.045f * Wave(chew - 0.2f) : 0f,
        };
    }

    /// <summary>
    /// The sway grows with the square of the node: node 0 stays still, node 2 moves 0.024 sideways
    /// and node 6 moves 0.216. The front keeps its hold while the tail swings widest.
    /// </summary>
    static Posture Swaying(Posture posture, float t) => posture with
    {
        Nudge = node => new Vector3(0.006f, 0f, 0.003f) * node * node * Wave(t - 0.06f * node),
        Feelers = new(8f * Wave(t - 0.2f), 8f),
        Boot = Paddling(2f * t, 0.05f),
    };

    static Func<int, float, Vector3> Paddling(float t, float reach) => (pair, side) =>
    {
        // The 0.17 is Rippling's offset per node, with pair + 2 as the node, so the boots step as
        // the hump passes over them. Change both together. For sides -1 and 1 the boots are 0.24
        // of a cycle apart.
        var phase = t + 0.17f * (pair + 2) + 0.12f * side;
        // The boot is raised for half the cycle, while z goes from -reach to reach, and slides
        // back on the ground in the other half. A reach of 0.11 lifts it by at most 0.044.
        return new(0f, 0.4f * reach * MathF.Max(0f, Wave(phase)), -reach * Wave(phase + 0.25f));
    };

    /// <summary>Over the bed's rim: first the front half, then the back.</summary>
    static Clip Climbing(Posture frontOver, Posture backOver) => Once(1.5f,
        (0f, Standing),
        (0.15f, Crouched with { Shift = new(0f, 0.14f, 0f), Squash = 0.08f }),
        (0.4f, frontOver with { Feelers = new(-20f, 0f), Hand = Arched.Hand, Boot = Paddling(0f, 0.12f) }),
        (0.7f, backOver with { Feelers = new(18f, 8f), Boot = Paddling(0.5f, 0.12f) }),
        (0.9f, Standing with { Squash = 0.12f }),
        (1f, Standing));
}
