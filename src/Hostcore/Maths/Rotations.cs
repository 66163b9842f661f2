namespace Hostcore;

/// <summary>Euler angles are degrees, applied z, then x, then y. Yaw 90 faces +x; a positive x angle tips the nose down.</summary>
public static class Rotations
{
    public static Quaternion FromEuler(float x, float y, float z) =>
        Quaternion.CreateFromYawPitchRoll(y * Maths.ToRadians, x * Maths.ToRadians, z * Maths.ToRadians);

    public static Quaternion FromEuler(Vector3 angles) => FromEuler(angles.X, angles.Y, angles.Z);

    public static Quaternion About(Vector3 axis, float degrees) =>
        Quaternion.CreateFromAxisAngle(axis.Normalized, degrees * Maths.ToRadians);

    /// <summary>The upright rotation whose z axis points along the direction.</summary>
    public static Quaternion Facing(Vector3 direction) =>
        Quaternion.CreateFromYawPitchRoll(MathF.Atan2(direction.X, direction.Z), MathF.Atan2(-direction.Y, direction.XZ.Length()), 0f);

    extension(Quaternion rotation)
    {
        /// <summary>The angles, each in 0..360.</summary>
        public Vector3 Euler
        {
            get
            {
                var m = Matrix4x4.CreateFromQuaternion(rotation);
                var level = MathF.Sqrt(m.M31 * m.M31 + m.M33 * m.M33);
                var pitch = MathF.Atan2(-m.M32, level);
                // Pointing straight up or down, yaw and roll are the same turn: it is all called yaw.
                var (yaw, roll) = level > 1e-3f
                    ? (MathF.Atan2(m.M31, m.M33), MathF.Atan2(m.M12, m.M22))
                    : (MathF.Atan2(-m.M13, m.M11), 0f);
                return new(InDegrees(pitch), InDegrees(yaw), InDegrees(roll));
            }
        }

        public Vector3 Turn(Vector3 vector) => Vector3.Transform(vector, rotation);
    }

    // Rounding noise just below 0 must not read back as 360.
    static float InDegrees(float radians) => MathF.Abs(radians) < 2e-6f ? 0f : Maths.Wrap(radians * Maths.ToDegrees, 360f);
}
