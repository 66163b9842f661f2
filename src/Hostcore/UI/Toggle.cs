namespace Hostcore;

/// <summary>A button that shows a mark while it is on. Whoever owns it decides when that is.</summary>
public sealed class Toggle : Button
{
    public required SceneObject Mark { get; init; }

    public bool IsOn { get => Mark.Active; set => Mark.Active = value; }
}
