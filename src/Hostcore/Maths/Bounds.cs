/*
 * Builds boxes from points or a centre, moves them by matrices and tests lines against them. A
 * line that only touches a face still crosses the box.
 */
namespace Hostcore;

/// <summary>A box along the axes.</summary>
public readonly record struct Bounds(Vector3 Min, Vector3 Max)
{
    /// <summary>
    /// Inside out, so that the first point given to Including becomes both corners.
    /// </summary>
    public static readonly Bounds Empty = new(new(float.MaxValue), new(float.MinValue));

    public static Bounds Around(Vector3 centre, Vector3 size) => new(centre - size / 2f, centre + size / 2f);

    public Vector3 Centre => (Min + Max) / 2f;
    public Vector3 Size => Max - Min;

    public Bounds Including(Vector3 point) => new(Vector3.Min(Min, point), Vector3.Max(Max, point));

    public Bounds Grown(float margin) => new(Min - new Vector3(margin), Max + new Vector3(margin));

    /// <summary>The box around this box once it is transformed.</summary>
    public Bounds Transformed(in Matrix4x4 m)
    {
        // Absolute matrix rows keep the size positive: a box 2 by 4, turned a quarter in its
        // plane, comes out 4 by 2.
        var size = Size;
        return Around(
            Vector3.Transform(Centre, m),
            Vector3.Abs(m.X.AsVector3()) * size.X + Vector3.Abs(m.Y.AsVector3()) * size.Y + Vector3.Abs(m.Z.AsVector3()) * size.Z);
    }

    /// <summary>Where a line enters and leaves the box, in multiples of its direction; false when it passes by.</summary>
    public bool Crosses(Vector3 origin, Vector3 direction, out float enter, out float leave)
    {
        (enter, leave) = (float.NegativeInfinity, float.PositiveInfinity);
        for (var axis = 0; axis < 3; axis++)
        {
            // Parallel to this pair of faces the line has no crossing to divide for, and only has
            // to lie between them.
            if (direction[axis] == 0f)
            {
                if (origin[axis] < Min[axis] || origin[axis] > Max[axis]) return false;
                continue;
            }
            // From -1 with direction 2, faces at 0 and 1 are met at 0.5 and 1. A negative
            // direction swaps the two, hence the min and max below.
            var a = (Min[axis] - origin[axis]) / direction[axis];
            var b = (Max[axis] - origin[axis]) / direction[axis];
            enter = MathF.Max(enter, MathF.Min(a, b));
            leave = MathF.Min(leave, MathF.Max(a, b));
        }
        return enter <= leave;
    }
}
