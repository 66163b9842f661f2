namespace Hostcore;

/// <summary>Plans ways over one navigation surface.</summary>
public class NavigationAgent : Component
{
    /// <summary>The name of the object that carries the surface.</summary>
    public required string Surface { get; init; }

    /// <summary>No path while the agent is switched off.</summary>
    public NavigationPath FindPath(Vector3 target) => IsRunning && Ground is { } ground ? ground.FindPath(Owner.Position, target) : NavigationPath.None;

    protected NavigationSurface? Ground => Scene.Find(Surface)?.Find<NavigationSurface>();
}
