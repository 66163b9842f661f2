namespace Hostcore;

/// <summary>One mesh to draw. The tint multiplies the material's colour; the clip is in screen pixels.</summary>
public readonly record struct Draw(Mesh Mesh, Material Material, Matrix4x4 ToWorld, Color Tint, Matrix4x4[]? Bones = null, Rect? Clip = null)
{
    internal (int Order, float Depth, int Serial) SortKey { get; init; }
}
