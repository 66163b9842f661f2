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
}
