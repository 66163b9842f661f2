namespace Quorbly.Care;

public sealed class FlowerPot : Component
{
    public required SceneObject potGroup;

    /// <summary>Where a seed goes in, and what its flower then stands on.</summary>
    public required SceneObject SeedTarget;

    public bool IsFree => SeedTarget.Tag == Tags.SeedTarget;

    public void showPot() => potGroup.Active = true;
}
