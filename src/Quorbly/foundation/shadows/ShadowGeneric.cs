namespace Quorbly.Foundation;

/// <summary>A soft shadow that leaves the object it was built under, follows it over the ground, and fades as it rises.</summary>
public sealed class ShadowGeneric : Component
{
    public required float maxStrength;
    public float fadeOffHeight = 2.5f;

    /// <summary>Added to the object's height: minus the height at which it rests, for full strength there.</summary>
    public float heightOffset;

    public Color tintColor = Color.White;
    public float forceScale;
    public bool readParentAlpha;

    /// <summary>The height at which the shadow lies.</summary>
    public float yPos;

    SceneObject parentTransform = null!;
    Renderer? parentRenderer;
    Renderer rend = null!;
    Vector3 scale;

    public void makeReadParentAlpha() => readParentAlpha = true;

    protected override void OnCreate()
    {
        (scale, parentTransform, rend) = (Owner.LocalScale, Owner.Parent!, Owner.Get<Renderer>());
        // A bone has no renderer of its own; the body's is higher up.
        parentRenderer = parentTransform.FindAbove<Renderer>();
        Owner.SetParent(null);
        Owner.Euler = new(90f, 0f, 0f);
        if (forceScale > 0f) Owner.LocalScale = new(forceScale);
    }

    protected override void OnFirstFrame()
    {
        if (Owner.LocalScale.X < 0.02f)
        {
            Owner.LocalScale = scale;
            Log.Info($"Shadow scale Fix: {Owner}");
        }
        rend.Material.Color = tintColor;
    }

    protected override void OnLateUpdate()
    {
        rend.Material.Alpha = 0f;
        if (!parentTransform.Exists) Owner.Destroy();
        if (!parentTransform.IsActive || parentRenderer is { Enabled: false }) return;

        var shadowStrength = maxStrength * (fadeOffHeight - parentTransform.Y - heightOffset) / fadeOffHeight;
        if (readParentAlpha && parentRenderer != null) shadowStrength = MathF.Min(shadowStrength, parentRenderer.Material.Alpha);
        rend.Material.Alpha = Math.Clamp(shadowStrength, 0f, maxStrength);
        Owner.Position = parentTransform.Position.WithY(yPos);
    }
}
