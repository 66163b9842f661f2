namespace Quorbly.Care;

/// <summary>A leaf that twirls to the ground and lies there until its tree needs it again. It is unseen before its first fall.</summary>
public sealed class FallingLeaf : Component
{
    /// <summary>Stacked one above another in the leaves' texture.</summary>
    public const int Pictures = 4;

    const float LandingHeight = 0.5f;

    /// <summary>Each fall is a little faster or slower than this.</summary>
    public float fallingSpeed = 2f;

    public float pivotRotationSpeed = 250f, leafRotationSpeed = 250f;

    /// <summary>Its first child is the leaf itself.</summary>
    public required SceneObject pivotTransform;

    /// <summary>The picture it shows; none before its first fall.</summary>
    public int picture = -1;

    /// <summary>It is on its way down.</summary>
    public bool falling;

    /// <summary>Falls that were broken off in the air by a new one.</summary>
    public int fallsCutShort;

    readonly Sequence fallID = new();
    float tumble;

    SceneObject leafTransform => pivotTransform.Children[0];

    public IEnumerable<Wait> fallFrom(Vector3 start)
    {
        if (falling) fallsCutShort++;
        var (run, speed) = (fallID.Restart(), fallingSpeed + Dice.Between(-0.6f, 0.6f));
        (picture, falling) = (Dice.Whole(0, Pictures), true);
        (Owner.Position, pivotTransform.LocalYaw, tumble) = (start, Dice.Between(0f, 360f), Dice.Between(0f, 360f));
        for (var t = Clock.Delta; Owner.Y > LandingHeight && run.IsCurrent; t += Clock.Delta)
        {
            var spin = Tween.QuadOut(MathF.Min(t, 2f), 3.5f, -2.5f, 2f);
            Owner.Y -= speed * Clock.Delta;
            leafTransform.LocalScale = new(Maths.SmoothStep(0f, 0.2f, t));
            Twirl(spin, tumble + leafRotationSpeed * spin * Clock.Delta);
            yield return Wait.NextFrame;
        }
        yield return Wait.For(Land(LandingHeight / speed, run));
    }

    protected override void OnCreate() => leafTransform.LocalScale = Vector3.Zero;

    IEnumerable<Wait> Land(float duration, Run run)
    {
        var (from, change) = (tumble, Maths.TurnBetween(tumble, 0f));
        foreach (var t in Frames(duration, run))
        {
            Owner.Y = Tween.Linear(t, LandingHeight, -LandingHeight, duration);
            Twirl(Tween.QuadOut(t, 1f, -1f, duration), Tween.QuadOut(t, from, change, duration));
            yield return Wait.NextFrame;
        }
        if (!run.IsCurrent) yield break;

        (Owner.Y, falling) = (0f, false);
        Twirl(0f, 0f);
    }

    void Twirl(float spin, float newTumble)
    {
        pivotTransform.Rotate(Vector3.Up * pivotRotationSpeed * spin * Clock.Delta);
        leafTransform.LocalEuler = Vector3.Right * (tumble = newTumble);
    }
}
