namespace Hostcore;

/// <summary>The corners of a way, from its start to its end.</summary>
public sealed record NavigationPath(PathStatus Status, Vector3[] Corners)
{
    public static readonly NavigationPath None = new(PathStatus.Invalid, []);
}
