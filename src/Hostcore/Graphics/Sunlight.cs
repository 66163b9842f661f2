namespace Hostcore;

/// <summary>The scene's one light, shining along its object's z axis. Both colours multiply the surface's own.</summary>
public sealed class Sunlight : Component
{
    public Color Sun { get; set; } = Color.White;
    public Color Shade { get; set; } = new(0.7f, 0.7f, 0.8f);
}
