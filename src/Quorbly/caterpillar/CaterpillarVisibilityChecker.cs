namespace Quorbly.Caterpillar;

/// <summary>On the child that draws the caterpillar: passes on whether it is seen.</summary>
public sealed class CaterpillarVisibilityChecker : Component
{
    protected override void OnVisibilityChanged(bool visible) =>
        Owner.Parent!.Send(visible ? nameof(CaterpillarAI.OnBecameVisible) : nameof(CaterpillarAI.OnBecameInvisible));
}
