namespace Quorbly.Foundation;

/// <summary>On an object whose collider is much bigger than it looks, and so covers things that can be seen past it.</summary>
public interface IGivesWay
{
    /// <summary>Whether a touch along this ray is meant for the next object on it.</summary>
    bool GivesWayTo(SceneObject behind, Ray ray);
}
