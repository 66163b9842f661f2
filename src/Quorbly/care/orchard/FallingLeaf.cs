namespace Quorbly.Care;

/// <summary>A leaf that twirls to the ground and lies there until its tree needs it again. It is unseen before its first fall.</summary>
public sealed class FallingLeaf : Component
{
    const float LandingHeight = 0.5f;
    const int Pictures = 4;

    /// <summary>Each fall is a little faster or slower than this.</summary>
    public float fallingSpeed = 2f;

    public float pivotRotationSpeed = 250f, leafRotationSpeed = 250f;

    /// <summary>Its first child is the leaf itself.</summary>
    public required SceneObject pivotTransform;

    readonly Sequence fallID = new();
    float tumble;

    SceneObject leafTransform => pivotTransform.Children[0];

    public IEnumerable<Wait> fallFrom(Vector3 start)
    {
        var (run, speed, renderer) = (fallID.Restart(), fallingSpeed + Dice.Between(-0.6f, 0.6f), leafTransform.Get<Renderer>());
        renderer.Enabled = true;
        (renderer.Material.TextureScale, renderer.Material.TextureOffset) = (new(1f, 1f / Pictures), new(0f, (float)Dice.Whole(0, Pictures) / Pictures));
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

    protected override void OnCreate() => leafTransform.Get<Renderer>().Enabled = false;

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

        Owner.Y = 0f;
        Twirl(0f, 0f);
    }

    void Twirl(float spin, float newTumble)
    {
        pivotTransform.Rotate(Vector3.Up * pivotRotationSpeed * spin * Clock.Delta);
        leafTransform.LocalEuler = Vector3.Right * (tumble = newTumble);
    }
}
