namespace Larkwheel.Inputs.Services;

/// <summary>The story of one finger, in screen pixels and real time.</summary>
public sealed class TouchInfo
{
    public readonly List<Vector2> pathPositions = [];
    public int index;
    public float startTime, endTime, totalDistance;
    public TouchPhase phase;
    public Vector2 startPosition, endPosition, deltaPosition, currentPosition;

    public float DistanceFromStart => Vector2.Distance(startPosition, currentPosition);
}
