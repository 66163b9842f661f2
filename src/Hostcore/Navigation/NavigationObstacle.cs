namespace Hostcore;

/// <summary>A round patch that paths go round while it is enabled. It moves with its object and ignores its scale.</summary>
public sealed class NavigationObstacle : Component
{
    public float Radius { get; set; } = 0.5f;
    public Vector3 Centre { get; set; }

    /// <summary>How much of the radius is room kept round the thing itself, for walkers wider than the ground's clearance.</summary>
    public float Margin { get; init; }
}
