namespace Quorbly.Shell;

/// <summary>
/// Things of an area that are resources rather than part of the scene, by name, and the area's snap points, from which they
/// are seen. <see cref="Model"/> makes the models that they show, off the frame's thread, before they are put in place, and
/// <see cref="Then"/> tells the area once they are.
/// </summary>
public sealed record AreaContent(string What, SceneObject[] SnapPoints, string[] Names, Action Model, Action? Then = null);
