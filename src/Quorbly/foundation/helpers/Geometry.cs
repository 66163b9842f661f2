namespace Quorbly.Foundation;

public static class Geometry
{
    /// <summary>An angle of 0..360 as a signed one.</summary>
    public static float EulerAngleToHumanAngle(float eulerAngle) => eulerAngle > 180f ? eulerAngle - 360f : eulerAngle;

    public static Vector3 EulerAnglesToHumanAngles(Vector3 euler) =>
        new(EulerAngleToHumanAngle(euler.X), EulerAngleToHumanAngle(euler.Y), EulerAngleToHumanAngle(euler.Z));

    public static float DistanceToRay(Ray ray, Vector3 point) => MathF.Sqrt(SqrDistanceToRay(ray, point));

    public static float SqrDistanceToRay(Ray ray, Vector3 point) => Vector3.Cross(ray.Direction, point - ray.Origin).LengthSquared();

    public static Vector3 AngleToVector3(float angle, Vector3 whatAxis, Vector3 zeroAngleVector3) =>
        Rotations.About(whatAxis, angle).Turn(zeroAngleVector3);

    public static Vector3 AngleToVector3Normalized(float angle, Vector3 whatAxis, Vector3 zeroAngleVector3) =>
        AngleToVector3(angle, whatAxis, zeroAngleVector3).Normalized;

    /// <summary>In the mesh's own coordinates, and away from the corners of its triangle.</summary>
    public static Vector3 RandomPointOnMesh(Mesh mesh)
    {
        var first = 3 * Dice.Whole(0, mesh.Triangles.Length / 3);
        var (a, b, c) = (Corner(0), Corner(1), Corner(2));
        var (towardsC, towardsB) = (Dice.Between(0.1f, 0.9f), Dice.Between(0.1f, 0.9f));
        var point = a + (c - a) * towardsC + (b - a) * towardsB;
        // The far half of the parallelogram folds back into the triangle.
        return towardsB + towardsC < 1f ? point : b + c - point;

        Vector3 Corner(int index) => mesh.Vertices[mesh.Triangles[first + index]].Position;
    }
}
