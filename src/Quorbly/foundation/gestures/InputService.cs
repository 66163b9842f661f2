/*
 * Polls the pointers in Update and writes what they do into one TouchInfo per pointer id.
 * CreateTouch starts a record and Follow carries it on until the lift. Records stay in the
 * dictionary after they end, and a new touch with the same id reuses the object, so a reference
 * held from before shows the new touch.
 */
namespace Larkwheel.Inputs.Services;

/// <summary>Keeps a record of each finger. The pressed mouse counts as one.</summary>
public sealed class InputService : IInputService, IUpdatable
{
    readonly Dictionary<int, TouchInfo> touchesDict = [];

    /// <summary>
    /// Includes touches in their Released frame. The array is new, but the records in it are the
    /// live ones.
    /// </summary>
    public TouchInfo[] ActiveTouches => [.. touchesDict.Values.Where(record => record.phase != TouchPhase.Ended)];

    /// <summary>
    /// Throws KeyNotFoundException for an id without a record.
    /// </summary>
    public TouchInfo GetTouch(int uniqueIndex) => touchesDict[uniqueIndex];

    public void ClearTouches() => touchesDict.Clear();

    public TouchInfo CreateTouch(int pointerID, Vector2 position)
    {
        touchesDict.TryAdd(pointerID, new() { index = pointerID });
        var record = touchesDict[pointerID];
        (record.startTime, record.phase, record.deltaPosition, record.totalDistance) = (Clock.RealNow, TouchPhase.Began, default, 0f);
        record.pathPositions.Clear();
        record.pathPositions.Add(record.startPosition = record.currentPosition = position);
        return record;
    }

    public void Update()
    {
        // Runs before the polling, so that a lift recorded below stays Released until the next
        // Update.
        foreach (var record in touchesDict.Values)
            if (record.phase == TouchPhase.Released) record.phase = TouchPhase.Ended;

        for (var i = 0; i < Input.PointerCount; i++)
        {
            // A finger that was already down when the records were made or cleared is passed over.
            var touch = Input.Pointer(i);
            if (touch.Phase == Hostcore.TouchPhase.Began) CreateTouch(touch.Id, touch.Position);
            else if (touchesDict.TryGetValue(touch.Id, out var record)) Follow(record, touch);
        }
    }

    static void Follow(TouchInfo record, Touch touch)
    {
        // A lift sets endPosition and leaves currentPosition, deltaPosition and totalDistance at
        // their last values.
        if (touch.IsOver)
        {
            (record.endTime, record.phase) = (Clock.RealNow, TouchPhase.Released);
            record.pathPositions.Add(record.endPosition = touch.Position);
            return;
        }
        record.phase = touch.Position == record.currentPosition ? TouchPhase.Stationary : TouchPhase.Moved;
        (record.deltaPosition, record.currentPosition) = (touch.Position - record.currentPosition, touch.Position);
        // Adds up path length: a step from (100, 200) to (103, 204) adds 5.
        record.totalDistance += record.deltaPosition.Length();
    }
}
