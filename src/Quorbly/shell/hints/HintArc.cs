namespace Quorbly.Shell;

/// <summary>The bow of a drag hint: part of the circle through both ends whose centre is level with the lower one.</summary>
public readonly struct HintArc
{
    readonly Vector2 centre;

    /// <summary>Positive when the centre lies to the right of the lower end.</summary>
    readonly float radius;

    readonly float angle;

    public HintArc(Vector2 from, Vector2 to)
    {
        Falls = from.Y > to.Y || from.Y == to.Y && from.X < to.X;
        var (low, high) = Falls ? (to, from) : (from, to);
        var half = (high - low) / 2f;

        // Perspective can bring any two points into one upright line, and through those there is no such circle.
        half.X = Maths.Sign(half.X) * MathF.Max(MathF.Abs(half.X), 0.01f);
        radius = half.LengthSquared() / half.X;
        centre = low + new Vector2(radius, 0f);
        angle = 2f * MathF.Atan2(MathF.Abs(half.X), half.Y);
    }

    /// <summary>It leads to its lower end.</summary>
    public bool Falls { get; }

    public float Length => MathF.Abs(radius) * angle;

    /// <summary>From 0 at the start to 1 at the target.</summary>
    public Vector2 PointAt(float share)
    {
        var (sin, cos) = MathF.SinCos(angle * (Falls ? 1f - share : share));
        return centre + new Vector2(-radius * cos, MathF.Abs(radius) * sin);
    }
}
