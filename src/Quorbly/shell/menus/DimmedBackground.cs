namespace Quorbly.Shell;

/// <summary>The dimmed background of a panel.</summary>
public sealed class DimmedBackground : Component, IPressHandler
{
    public Action? Pressed, Tapped;

    public void OnPointerDown(Pointer pointer) => Pressed?.Invoke();

    public void OnPointerClick(Pointer pointer) => Tapped?.Invoke();
}
