namespace Quorbly.Foundation;

/// <summary>Takes the back key for as long as its screen is the topmost.</summary>
public sealed class BackButtonSupportElement : Component
{
    public required Action OnEscapeKeyUp;

    protected override void OnEnabled() => BackButtonSupport.Instance?.RegisterElement(this);

    protected override void OnDisabled() => BackButtonSupport.Instance?.UnregisterElement(this);
}
