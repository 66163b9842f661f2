namespace Quorbly.Shell;

/// <summary>Names the ambient loop of a camera snap point's area.</summary>
public sealed class MusicClipNameHolder : Component
{
    public required string musicClipName;
}
