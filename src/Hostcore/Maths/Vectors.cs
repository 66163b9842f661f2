namespace Hostcore;

/// <summary>Space is left-handed: x right, y up, z away from the camera.</summary>
public static class Vectors
{
    extension(Vector3 v)
    {
        public static Vector3 Right => Vector3.UnitX;
        public static Vector3 Up => Vector3.UnitY;
        public static Vector3 Forward => Vector3.UnitZ;

        /// <summary>Of length 1, or zero when the vector has no direction.</summary>
        public Vector3 Normalized => v.LengthSquared() > 1e-20f ? Vector3.Normalize(v) : Vector3.Zero;

        public Vector2 XY => new(v.X, v.Y);
        public Vector2 XZ => new(v.X, v.Z);

        public Vector3 WithX(float x) => new(x, v.Y, v.Z);
        public Vector3 WithY(float y) => new(v.X, y, v.Z);
        public Vector3 WithZ(float z) => new(v.X, v.Y, z);

        /// <summary>The unsigned angle to another vector; 0 when either has no direction.</summary>
        public float AngleTo(Vector3 other) => MathF.Atan2(Vector3.Cross(v, other).Length(), Vector3.Dot(v, other)) * Maths.ToDegrees;
    }
}
