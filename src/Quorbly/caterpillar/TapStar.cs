namespace Quorbly.Caterpillar;

/// <summary>
/// The star that hops up where the ground was tapped is gone as soon as the caterpillar's body reaches it, as if caught,
/// instead of standing in the body when the tap was right beside it or while the caterpillar walks up to it.
/// </summary>
public sealed class TapStar : Component
{
    /// <summary>How far it reaches from its middle at its biggest.</summary>
    public float reach = 0.5f;

    Renderer star = null!;

    public void show() => star.Enabled = true;

    protected override void OnCreate() => star = Owner.Get<Renderer>();

    protected override void OnLateUpdate()
    {
        if (star.Enabled && Scene.Find<Silhouette>() is { } body && body.GapTo(Owner.Position, reach) < 0f) star.Enabled = false;
    }
}
