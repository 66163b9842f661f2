namespace Hostcore;

/// <summary>
/// Triangles, clockwise seen from their front. Edit the vertices in place or replace them, then call <see cref="Changed"/>.
/// The corners are numbered in 16 bits, which is half the room and enough for any one model.
/// </summary>
public sealed class Mesh
{
    /// <summary>The most vertices that one mesh can number.</summary>
    public const int MostVertices = ushort.MaxValue + 1;

    /// <summary>One unit square about the origin, facing -z, so that a camera looking along +z sees it.</summary>
    public static readonly Mesh Quad = new(
        [new(new(-0.5f, -0.5f, 0f), new(0f, 0f)), new(new(-0.5f, 0.5f, 0f), new(0f, 1f)), new(new(0.5f, 0.5f, 0f), new(1f, 1f)), new(new(0.5f, -0.5f, 0f), new(1f, 0f))],
        [0, 1, 2, 0, 2, 3]);

    public Mesh(Vertex[] vertices, int[] triangles) : this(vertices, Numbered(vertices, triangles)) { }

    Mesh(Vertex[] vertices, ushort[] triangles)
    {
        (Vertices, Triangles) = (vertices, triangles);
        Changed();
    }

    public Vertex[] Vertices { get; set; }
    public ushort[] Triangles { get; }
    public Bounds Bounds { get; private set; }

    /// <summary>How many entries of <see cref="Triangles"/> are drawn.</summary>
    public int IndexCount { get; private set; }

    public int Version { get; private set; }

    /// <summary>The indices of so many quads of four vertices each, in the order of <see cref="Quad"/>.</summary>
    public static int[] QuadTriangles(int quads) => [.. Enumerable.Range(0, quads * 6).Select(i => i / 6 * 4 + Quad.Triangles[i % 6])];

    /// <summary>A copy to edit: content shares its meshes between scenes.</summary>
    public Mesh Copy() => new([.. Vertices], (ushort[])Triangles.Clone());

    static ushort[] Numbered(Vertex[] vertices, int[] triangles)
    {
        if (vertices.Length > MostVertices) throw new ArgumentException($"A mesh of {vertices.Length} vertices is more than {MostVertices} can number.");
        return Array.ConvertAll(triangles, index => (ushort)index);
    }

    /// <summary>Shows the edits and works out the bounds again. A count draws only the first indices.</summary>
    public void Changed(int? indexCount = null)
    {
        Version++;
        IndexCount = indexCount ?? Triangles.Length;
        var bounds = IndexCount == 0 ? default : Bounds.Empty;
        for (var i = 0; i < IndexCount; i++) bounds = bounds.Including(Vertices[Triangles[i]].Position);
        Bounds = bounds;
    }
}
