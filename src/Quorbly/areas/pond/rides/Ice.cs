namespace Quorbly.Areas;

/// <summary>The frozen pond: a tap brings the caterpillar onto it, or steers it there.</summary>
public sealed class Ice : PondSurface
{
    protected override void Tapped(CaterpillarAI caterpillar, Vector3 point) => caterpillar.tappedOnIce(point);
}
