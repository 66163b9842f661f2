namespace Quorbly.Foundation;

/// <summary>A shadow that stays where it was built.</summary>
public sealed class ShadowStatic : Component
{
    public required Color shadowColor;

    protected override void OnFirstFrame() => Owner.Get<Renderer>().Material.Color = shadowColor;
}
