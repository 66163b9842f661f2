namespace Quorbly.Foundation;

/// <summary>Pops its object in each time it is enabled.</summary>
public sealed class AnimateIn : Component
{
    public float animateFrom = 0.67f, duration = 0.3f, overshoot = 1.7f;

    /// <summary>A scaled ancestor whose scale is undone.</summary>
    public SceneObject? localScaleAffector;

    readonly Sequence animateInID = new();

    protected override void OnEnabled() =>
        Start(PopIn.Play(Owner, 1f / (localScaleAffector?.LocalScale.X ?? 1f), animateFrom, duration, overshoot, animateInID.Restart()));
}
