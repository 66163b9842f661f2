/*
 * Turns the touch records of each update into gesture events. UpdateGestures raises Pressed for a
 * record that has just begun, sends a released one to Release and the rest to Hold, then gives the
 * whole set to FollowPinch. What must last between updates sits partly in the records, whose
 * pathPositions show whether a drag has begun, and partly here, in longPresses and the pinch
 * fields. This relies on a touch keeping an equal record from one update to the next.
 */
using Larkwheel.Events;

namespace Larkwheel.Inputs.Services;

/// <summary>Recognises presses, taps, long presses, drags and pinches in the records of an input service.</summary>
public sealed class InputGestureService(IInputService input, IInputGestureSettings settings) : IInputGestureService, IUpdatable
{
    readonly EventSlot<TouchInfo> onPressed = new(), onReleased = new(), onTapped = new(), onLongPressed = new(), onDragBegan = new();
    readonly EventSlot<TouchInfo[]> onPinchBegan = new();
    readonly EventSlot onPinchEnded = new();
    /// <summary>
    /// Touches whose long press was already reported, so that holding on raises it once; Release
    /// takes them out.
    /// </summary>
    readonly HashSet<TouchInfo> longPresses = [];
    bool pinching;
    float pinchZero, pinchDistance;

    public IEventRegister<TouchInfo> Pressed => onPressed;
    public IEventRegister<TouchInfo> Released => onReleased;
    public IEventRegister<TouchInfo> Tapped => onTapped;
    public IEventRegister<TouchInfo> LongPressed => onLongPressed;
    public IEventRegister<TouchInfo> DragBegan => onDragBegan;
    public IEventRegister<TouchInfo[]> PinchBegan => onPinchBegan;
    public IEventRegister OnPinchEnded => onPinchEnded;

    /// <summary>
    /// With a ScreenHeight of 1000, fingers 200 apart at the start and 700 apart now give (700 -
    /// 200) / 1000 + 1 = 1.5.
    /// </summary>
    public float GetPinchValue() => (pinchDistance - pinchZero) / settings.ScreenHeight + 1f;
    public TouchInfo GetTouch(int uniqueIndex) => input.GetTouch(uniqueIndex);
    public IInputService GetInputService() => input;

    public void Update() => UpdateGestures();

    public void UpdateGestures()
    {
        var records = input.ActiveTouches;
        foreach (var record in records)
        {
            if (record.phase == TouchPhase.Began) onPressed.Trigger(record);
            else if (record.phase == TouchPhase.Released) Release(record);
            else Hold(record);
        }
        FollowPinch(records);
    }

    void Hold(TouchInfo record)
    {
        var heldStill = settings.CurrentTime - record.startTime >= settings.HoldTimeThreshold && record.DistanceFromStart <= settings.DragBeginThreshold;
        if (heldStill && longPresses.Add(record)) onLongPressed.Trigger(record);
        if (record.phase != TouchPhase.Moved || record.totalDistance <= settings.DragBeginThreshold) return;

        var path = record.pathPositions;
        // A path of one position means that no drag has begun; the line below adds a second, so
        // the event fires once per touch.
        if (path.Count == 1) onDragBegan.Trigger(record);
        // Later points are added only while the movement since the last one agrees in direction
        // with the latest delta. From a last point of (0, 0) and a current position of (10, 0), a
        // delta of (2, 0) gives 20 and adds (8, 0), while (-2, 0) gives -20 and adds nothing.
        if (path.Count == 1 || Vector2.Dot(record.currentPosition - path[^1], record.deltaPosition) > 0f) path.Add(record.currentPosition - record.deltaPosition);
    }

    void Release(TouchInfo record)
    {
        onReleased.Trigger(record);
        // Released has already fired, so a tap always follows its release. With a threshold of
        // 0.3, a touch lasting exactly 0.3 is no tap.
        if (record.endTime - record.startTime < settings.TapTimeThreshold && record.totalDistance <= settings.DragBeginThreshold) onTapped.Trigger(record);
        longPresses.Remove(record);
    }

    void FollowPinch(TouchInfo[] records)
    {
        // Anything but exactly two records ends a pinch, so a third touch stops it just as losing
        // one does.
        if (records is not [var first, var second])
        {
            (var wasPinching, pinching) = (pinching, false);
            if (wasPinching) onPinchEnded.Trigger();
            return;
        }

        var distance = Vector2.Distance(first.currentPosition, second.currentPosition);
        if (pinching)
        {
            pinchDistance = distance;
        }
        else if (records.Any(record => record.phase == TouchPhase.Moved && record.DistanceFromStart > settings.DragBeginThreshold))
        {
            (pinching, pinchZero, pinchDistance) = (true, distance, distance);
            // Both distances were just set to the same value, so a listener that reads
            // GetPinchValue here gets 1. The baseline is the spread once a finger has passed the
            // drag threshold, not where the fingers landed.
            onPinchBegan.Trigger(records);
        }
    }
}
