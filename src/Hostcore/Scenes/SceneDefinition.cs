namespace Hostcore;

/// <summary>A scene's name, and the code that makes its objects.</summary>
public sealed record SceneDefinition(string Name, Action Build);
