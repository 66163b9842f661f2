/*
 * Keeps a fixed number of vertex pairs and reuses them as the owner moves. Each call to follow
 * lays a new pair if the owner has gone far enough, lets a smoothed tail point trail after it, and
 * uses the distance to that tail to decide how much of the ribbon shows and spreads. When the
 * owner stops, the tail catches up and the ribbon shrinks away.
 */
namespace Quorbly.Areas;

/// <summary>A ribbon laid behind something afloat, in pairs of vertices from the oldest to the newest. It spreads into a V.</summary>
sealed class Wake
{
    readonly Renderer ribbon;
    readonly Vertex[] vertices;
    /// <summary>
    /// Zero until a pair is laid, so pairs still at the start don't spread. There must be at least
    /// two pairs, as the texture steps divide by one less.
    /// </summary>
    readonly Vector3[] outwards;
    readonly float segmentLength, startWidth;
    Vector3 lastLaid, tail, tailVelocity;

    public Wake(Material material, Vector3 start, int pairs, float segmentLength, float startWidth)
    {
        (this.segmentLength, this.startWidth, lastLaid, tail) = (segmentLength, startWidth, start, start);
        (vertices, outwards) = ([.. Enumerable.Repeat(new Vertex(start), 2 * pairs)], new Vector3[2 * pairs]);
        ResetTextureCoordinates();
        int[] triangles = [.. Enumerable.Range(0, pairs - 1).SelectMany(k => new[] { 0, 2, 1, 1, 2, 3 }.Select(corner => 2 * k + corner))];
        ribbon = new SceneObject("WaterWake").Add(new Renderer { Mesh = new(vertices, triangles), Material = material, SortingOrder = -1 });
    }

    int Pairs => vertices.Length / 2;

    public void Follow(Vector3 position)
    {
        if (Vector3.Distance(position, lastLaid) > segmentLength) Lay(position);
        tail = Smoothing.Damp(tail, position, ref tailVelocity, 2f);
        var tailLength = MathF.Min(Vector3.Distance(tail, position), Pairs);
        ribbon.Enabled = tailLength > 0.05f;
        if (!ribbon.Enabled) return;

        // Only as much of the ribbon shows as the tail is long.
        var progress = Vector3.Distance(position, lastLaid) / segmentLength;
        // Taking off the oldest U cancels the growth from laying. With 6 pairs, a tail of 3 and a
        // pair just laid, the newest pair reads U 0.5 and the oldest -0.5.
        ribbon.Material.TextureOffset = new((tailLength - progress) / Pairs - vertices[0].UV.X - 1f, 0f);
        // The tail's length counts as a number of pairs: with 6 pairs and a tail of 3, the newest
        // three move outwards, at one unit a second.
        for (var i = 0; i < vertices.Length; i++)
            if (i / 2 >= Pairs - tailLength) vertices[i].Position += outwards[i] * Clock.Delta;
        ribbon.Mesh!.Changed();
    }

    void Lay(Vector3 position)
    {
        Array.Copy(vertices, 2, vertices, 0, vertices.Length - 2);
        Array.Copy(outwards, 2, outwards, 0, outwards.Length - 2);
        var side = Vector3.Cross(position - lastLaid, Vector3.Up).Normalized;
        (outwards[^2], outwards[^1], lastLaid) = (side, -side, position);
        for (var i = vertices.Length - 2; i < vertices.Length; i++)
        {
            vertices[i].Position = position + outwards[i] * startWidth;
            // The last pair still holds its old U after the copying, so one step more continues
            // the row.
            vertices[i].UV.X += 1f / (Pairs - 1);
        }
        // With 6 pairs this happens at every fifth laying. All U values drop by 1 together and the
        // offset makes up for it, so nothing jumps.
        if (MathF.Abs(vertices[0].UV.X - 1f) < 0.001f) ResetTextureCoordinates();
    }

    void ResetTextureCoordinates()
    {
        for (var i = 0; i < vertices.Length; i++) vertices[i].UV = new(i / 2 / (Pairs - 1f), 1 - i % 2);
    }
}
