namespace Hostcore;

public struct Vertex
{
    public Vector3 Position;
    public Vector3 Normal;
    public Vector2 UV;
    public Color Color;

    /// <summary>For a skinned mesh: the indices of two bones, and how much the second one counts.</summary>
    public Vector3 Bones;

    public Vertex(Vector3 position, Vector2 uv = default, Color? color = null) =>
        (Position, Normal, UV, Color) = (position, -Vector3.Forward, uv, color ?? Color.White);
}
