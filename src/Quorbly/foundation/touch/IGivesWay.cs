namespace Quorbly.Foundation;

/// <summary>
/// On an object whose collider is much bigger than it looks, and so covers things that can be seen past it. It decides for
/// itself, instead of by <see cref="Touched"/>'s rule of what is drawn nearest, when a touch is meant for what lies behind.
/// </summary>
public interface IGivesWay
{
    /// <summary>Whether a touch along this ray is meant for the object that would be picked behind this one.</summary>
    bool GivesWayTo(SceneObject behind, Ray ray);
}
