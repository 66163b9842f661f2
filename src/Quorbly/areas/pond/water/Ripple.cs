/*
 * Plays a ring once on a disc that is hidden between uses. The circle and the trail differ only in
 * the numbers they give to one shared animation, which places the disc, shows it and redraws both
 * layers each frame. A new call takes the disc over from a ring still running.
 */
namespace Quorbly.Areas;

/// <summary>One spreading ring, drawn by sliding a light and a dark texture out over a disc.</summary>
public sealed class Ripple : Component
{
    public float waterLevel = -0.08f;
    public float rippleDuration = 2f, trailRippleDuration = 1f;
    public required SceneObject addRippleTransform, multiplyRippleTransform;

    readonly Sequence animateRippleID = new();
    Renderer addRippleRenderer = null!, multiplyRippleRenderer = null!;

    public IEnumerable<Wait> animateCircleRipple(Vector3 originPos) => Spread(originPos, rippleDuration, from: 0.1f, tiling: 8f, offset: -7f, strength: 1f);

    public IEnumerable<Wait> animateTrailRipple(Vector3 originPos) => Spread(originPos, trailRippleDuration, from: 0f, tiling: 2f, offset: -1f, strength: 0.5f);

    protected override void OnCreate()
    {
        Owner.Y = waterLevel;
        (addRippleRenderer, multiplyRippleRenderer) = (addRippleTransform.Get<Renderer>(), multiplyRippleTransform.Get<Renderer>());
        Show(false);
    }

    void Show(bool shown) => addRippleRenderer.Enabled = multiplyRippleRenderer.Enabled = shown;

    IEnumerable<Wait> Spread(Vector3 origin, float duration, float from, float tiling, float offset, float strength)
    {
        var run = animateRippleID.Restart();
        Owner.Position = origin.WithY(waterLevel);
        Show(true);
        // The circle starts a tenth of the way in, at 0.2 of its 2 seconds, so it has some width
        // and strength from its first frame.
        foreach (var t in Frames(duration, run, from * duration))
        {
            Draw(addRippleRenderer, t);
            Draw(multiplyRippleRenderer, t);
            yield return Wait.NextFrame;
        }
        // An overtaken run must not hide the disc, which now belongs to the newer ring.
        if (run.IsCurrent) Show(false);

        // Both callers give an offset of 1 - tiling, so at the end one copy of the texture fills
        // just the last stretch of the disc's V, an eighth for 8 and -7. The strength peaks
        // halfway through, at 0.5 for the circle and 0.25 for the trail.
        void Draw(Renderer layer, float t)
        {
            layer.Material.TextureScale = new(1f, float.Lerp(1f, tiling, t / duration));
            layer.Material.TextureOffset = new(0f, float.Lerp(0.5f, offset, t / duration));
            layer.Owner.LocalScale = new(1f + 0.5f * t / duration);
            // Past its duration the easing turns back down, which fades the ring out.
            layer.Material.Alpha = strength * Tween.QuadInOut(t, 0f, 0.5f, duration / 2f);
        }
    }
}
