namespace Quorbly.Care;

/// <summary>
/// Draws a tree's falling leaves at once. Its mesh holds one leaf after another, each on the bone of its own, made showing
/// the lowest picture; a leaf is drawn from its first fall on, with the picture it fell with.
/// </summary>
public sealed class LeafSheet : Component
{
    public required FallingLeaf[] leaves;

    Mesh mesh = null!;
    Vector2[] lowestPicture = [];
    int[] shown = [];
    /// <summary>How many of the leaves, from the first, are drawn.</summary>
    public int Drawn { get; private set; }

    protected override void OnCreate()
    {
        mesh = Owner.Get<Renderer>().Mesh!;
        lowestPicture = Array.ConvertAll(mesh.Vertices, vertex => vertex.UV);
        shown = Array.ConvertAll(leaves, _ => -1);
        mesh.Changed(0);
    }

    protected override void OnLateUpdate()
    {
        var (corners, count, changed) = (mesh.Vertices.Length / leaves.Length, Drawn, false);
        for (var i = 0; i < leaves.Length; i++)
        {
            var picture = leaves[i].picture;
            if (picture == shown[i]) continue;

            (shown[i], count, changed) = (picture, Math.Max(count, i + 1), true);
            var lift = new Vector2(0f, (float)picture / FallingLeaf.Pictures);
            for (var corner = i * corners; corner < (i + 1) * corners; corner++) mesh.Vertices[corner].UV = lowestPicture[corner] + lift;
        }
        if (!changed) return;

        Drawn = count;
        mesh.Changed(Drawn * (mesh.Triangles.Length / leaves.Length));
    }
}
