namespace Quorbly.Care;

/// <summary>On the leaf's blade, which is modelled draped: it spreads out flat as it nears the ground.</summary>
public sealed class LeafDrape : Component
{
    static readonly Vector3 Spread = new(1f, 0.3f, 1.35f);

    /// <summary>The heights at which it is fully spread, and fully draped.</summary>
    public required float floorHeight, drapedHeight;

    protected override void OnLateUpdate() => Owner.LocalScale = Vector3.Lerp(Spread, Vector3.One, Maths.Fraction(floorHeight, drapedHeight, Owner.Y));
}
