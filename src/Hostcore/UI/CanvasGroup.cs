namespace Hostcore;

/// <summary>Fades everything on and below its object together.</summary>
public sealed class CanvasGroup : Component
{
    public float Alpha { get; set; } = 1f;
    public bool TakesTouches { get; set; } = true;
}
