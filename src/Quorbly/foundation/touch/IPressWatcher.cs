namespace Quorbly.Foundation;

/// <summary>Wants to know what the child is pressing.</summary>
public interface IPressWatcher
{
    SceneObject? tappedGO { set; }
}
