namespace Hostcore;

/// <summary>Everything the host needs to run a game.</summary>
public interface IGame
{
    string Name { get; }
    string Identifier { get; }
    string Version { get; }

    /// <summary>In build order; the first opens at launch.</summary>
    IReadOnlyList<SceneDefinition> Scenes { get; }

    /// <summary>The resource at a path, or null.</summary>
    object? FindResource(string path);

    /// <summary>Runs once the first scene is built, before its creation callbacks.</summary>
    void BeforeFirstScene();

    void AfterFirstScene();
}
