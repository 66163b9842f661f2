namespace Larkwheel.Core;

/// <summary>Its object's children are left out at the lowest quality level.</summary>
public sealed class FineDetail : Component
{
    public void FollowQuality()
    {
        foreach (var child in Owner.Children) child.Active = QualityControl.QualityLevel > QualityControl.QualityLevels.Low;
    }

    protected override void OnCreate() => FollowQuality();
}
