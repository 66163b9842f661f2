namespace Quorbly.Shell;

/// <summary>The world camera. It hovers over a pivot that slides along the line through the open areas' snap points.</summary>
public sealed partial class CameraScript : Component
{
    /// <summary>The snap point that the camera last came to rest on.</summary>
    public static string? currentSnapPointName;

    public required SceneObject lookAtTarget;
    public Vector2 tiltAmount = new(-3f, 1.5f);
    public float smoothTime = 0.3f;
    public bool cameraDraggingEnabled = true;

    /// <summary>The open ones, from left to right.</summary>
    public SceneObject[] snapPoints = [];

    /// <summary>The pivot's place along the snap points, as a fractional index.</summary>
    public float cameraFieldPos;

    readonly DeviceTilt tilt = new();
    SceneObject[] lookAtTargetSnapPoints = [];
    float leftSnapPointEdge, rightSnapPointEdge;
    Vector3 pivotalPosition, velocity;
    bool animatedByOtherScript;
    float initSmoothTime;
    Camera cam = null!;

    /// <summary>Setting it takes the look-at target along.</summary>
    float PivotX { get => pivotalPosition.X; set => pivotalPosition.X = lookAtTarget.X = value; }

    public void enableDragging(bool enabled) => cameraDraggingEnabled = enabled;

    public void startFrom(SceneObject snapPoint)
    {
        Owner.Position = snapPoint.Position;
        lookAtTarget.Position = ObjectFinding.FindTransformInChildren(snapPoint, SnapPointNames.LookAt)!.Position;
        TakePlace();
    }

    public void updateCameraSnapPoints()
    {
        snapPoints = [.. Scene.FindAllByTag(Tags.CameraSnapPoint).OrderBy(point => point.X)];
        lookAtTargetSnapPoints = [.. Scene.FindAllByTag(Tags.CameraLookAtTargetSnapPoint).OrderBy(point => point.X)];
        (leftSnapPointEdge, rightSnapPointEdge) = snapPoints.Length > 0
            ? (snapPoints[0].X, snapPoints[^1].X)
            : (float.PositiveInfinity, float.NegativeInfinity);
    }

    /// <summary>Where a world x lies along the snap points, as a fractional index.</summary>
    public float FieldPosition(float x)
    {
        for (var i = 1; i < snapPoints.Length; i++)
            if (x <= snapPoints[i].X) return i - 1 + Maths.Fraction(snapPoints[i - 1].X, snapPoints[i].X, x);
        return Math.Max(0, snapPoints.Length - 1);
    }

    protected override void OnCreate()
    {
        cam = Owner.Get<Camera>();
        lookAtTarget.SetParent(null);
        (defaultPos, defaultFOV, lookAtTargetDefaultPosition) = (Owner.Position, cam.FieldOfView, lookAtTarget.Position);
        initGForces();
    }

    protected override void OnFirstFrame() => TakePlace();

    protected override void OnUpdate()
    {
        MoveTail();
        var tiltShift = tilt.Shift(tiltAmount);
        if (snapPoints.Length == 0) return;

        if (!animatedByOtherScript)
        {
            cameraFieldPos = FieldPosition(pivotalPosition.X);
            pivotalPosition = Along(snapPoints, cameraFieldPos);
            lookAtTarget.Position = Along(lookAtTargetSnapPoints, cameraFieldPos);
        }
        Owner.Position = Smoothing.Damp(Owner.Position, pivotalPosition + tiltShift, ref velocity, smoothTime);
        Owner.LookAt(lookAtTarget.Position);
        if (Input.PointerCount == 0) gestureTouchID = NoFinger;
    }

    void TakePlace()
    {
        pivotalPosition = Owner.Position;
        Owner.LookAt(lookAtTarget.Position);
        initSmoothTime = smoothTime;
        updateCameraSnapPoints();
        if (snapPoints.Length > 0) currentSnapPointName = snapPoints[SnapPointFrom(Owner.X)].Name;
    }

    static Vector3 Along(SceneObject[] points, float fieldPosition)
    {
        var before = (int)fieldPosition;
        return Vector3.Lerp(points[before].Position, points[Math.Min(before + 1, points.Length - 1)].Position, fieldPosition - before);
    }

    /// <summary>The index of the next snap point from x: to the left for a positive sign, to the right for a negative; else of the nearest.</summary>
    int SnapPointFrom(float x, float sign = 0f)
    {
        var onThatSide = snapPoints.Where(point => (x - point.X) * sign > 0f).ToArray();
        return Array.IndexOf(snapPoints, (onThatSide.Length > 0 ? onThatSide : snapPoints).MinBy(point => MathF.Abs(point.X - x)));
    }
}
