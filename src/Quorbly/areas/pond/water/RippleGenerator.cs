/*
 * Runs up to three effects, chosen by flags on the first frame: rings at intervals while the owner
 * lies still, a wake that follows it, and rings on request. Both kinds of ring draw on one pool,
 * which is used in turn.
 */
namespace Quorbly.Areas;

/// <summary>Makes rings round something that lies still on the water, and a wake behind it when it moves.</summary>
public sealed class RippleGenerator : Component
{
    public bool isGeneratingRipples = true, isGeneratingeWakes = true, isGeneratingFingerRipples;
    public required Template rippleTemplate;
    public int numberOfRipples = 3;
    public float ripplesPeriod = 1.5f, rippleScale = 1f;

    public Material? wakeMaterial;
    public float wakeLevel;

    /// <summary>Half the width of the wake where it is laid.</summary>
    public float startWidth = 1f;

    public int wakeLength = 6;

    /// <summary>The number of vertex pairs along the wake.</summary>
    public int wakeQuality = 6;

    SceneObject[] ripples = [];
    int pointer;

    public void doFingerRipple(Vector3 pos)
    {
        // With three ripples the order is 1, 2, 0, and a ripple still spreading starts afresh when
        // its turn comes. The pool must have been built and not be empty, or the remainder divides
        // by zero.
        pointer = (pointer + 1) % ripples.Length;
        ripples[pointer].Send(nameof(Ripple.animateCircleRipple), pos);
    }

    public IEnumerable<Wait> generateRipplesPeriodically()
    {
        BuildPool();
        yield return Wait.Seconds(ripplesPeriod);
        for (var previous = Owner.Position; ;)
        {
            // Still means moved less than 0.1 since the last look, and within 1 of height 0. While
            // it isn't, the next look comes after 0.2 seconds, so rings return soon after it
            // stops.
            var liesStill = Vector3.Distance(previous, Owner.Position) < 0.1f && MathF.Abs(Owner.Y) < 1f;
            previous = Owner.Position;
            if (liesStill) doFingerRipple(previous);
            yield return Wait.Seconds(liesStill ? ripplesPeriod : 0.2f);
        }
    }

    public IEnumerable<Wait> generateWakes()
    {
        // The cast keeps the fraction: a length of 5 in 6 pairs would otherwise give segments of
        // 0. The material must be set if wakes are on.
        var wake = new Wake(wakeMaterial!, Owner.Position.WithY(wakeLevel), wakeQuality, (float)wakeLength / wakeQuality, startWidth);
        while (true)
        {
            wake.Follow(Owner.Position.WithY(wakeLevel));
            yield return Wait.NextFrame;
        }
    }

    protected override void OnFirstFrame()
    {
        if (isGeneratingRipples) Start(generateRipplesPeriodically());
        if (isGeneratingeWakes) Start(generateWakes());
        if (isGeneratingFingerRipples) BuildPool();
    }

    void BuildPool()
    {
        ripples = [.. Enumerable.Range(0, numberOfRipples).Select(_ => rippleTemplate.Instantiate())];
        foreach (var ripple in ripples) ripple.LocalScale = new(rippleScale);
    }
}
