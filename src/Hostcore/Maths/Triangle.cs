namespace Hostcore;

public static class Triangle
{
    /// <summary>A line along the edge between two triangles must not slip through.</summary>
    const float Seam = 1e-5f;

    /// <summary>
    /// How many times its direction a line goes before it meets the triangle, negative when it passes by; from behind it
    /// meets only a two-sided one. The weights of b and c at the point met come out in u and v.
    /// </summary>
    public static float Meet(in Vector3 a, in Vector3 b, in Vector3 c, Vector3 origin, Vector3 direction, bool twoSided, out float u, out float v)
    {
        (u, v) = (0f, 0f);
        var (ab, ac, fromA) = (b - a, c - a, origin - a);
        var across = Vector3.Cross(direction, ac);
        var facing = Vector3.Dot(ab, across);
        if (twoSided ? MathF.Abs(facing) <= 1e-12f : facing <= 1e-12f) return -1f;

        var along = Vector3.Cross(fromA, ab);
        (u, v) = (Vector3.Dot(fromA, across) / facing, Vector3.Dot(direction, along) / facing);
        var distance = Vector3.Dot(ac, along) / facing;
        return u < -Seam || v < -Seam || u + v > 1f + Seam || distance < 0f ? -1f : distance;
    }

    /// <summary>The point of the triangle nearest to p, by the regions around its corners and edges.</summary>
    public static Vector3 Nearest(Vector3 p, in Vector3 a, in Vector3 b, in Vector3 c)
    {
        var (ab, ac, ap) = (b - a, c - a, p - a);
        var (d1, d2) = (Vector3.Dot(ab, ap), Vector3.Dot(ac, ap));
        if (d1 <= 0f && d2 <= 0f) return a;
        var bp = p - b;
        var (d3, d4) = (Vector3.Dot(ab, bp), Vector3.Dot(ac, bp));
        if (d3 >= 0f && d4 <= d3) return b;
        var vc = d1 * d4 - d3 * d2;
        if (vc <= 0f && d1 >= 0f && d3 <= 0f) return a + d1 / (d1 - d3) * ab;
        var cp = p - c;
        var (d5, d6) = (Vector3.Dot(ab, cp), Vector3.Dot(ac, cp));
        if (d6 >= 0f && d5 <= d6) return c;
        var vb = d5 * d2 - d1 * d6;
        if (vb <= 0f && d2 >= 0f && d6 <= 0f) return a + d2 / (d2 - d6) * ac;
        var va = d3 * d6 - d5 * d4;
        if (va <= 0f && d4 - d3 >= 0f && d5 - d6 >= 0f) return b + (d4 - d3) / (d4 - d3 + (d5 - d6)) * (c - b);
        var denominator = 1f / (va + vb + vc);
        return a + ab * (vb * denominator) + ac * (vc * denominator);
    }
}
