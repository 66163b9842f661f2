/*
 * Queues presses, moves and key changes as they come in, until Input.BeginFrame takes the keys and
 * then the pointers, once a frame. Pointers are kept twice: pressed follows the newest event,
 * while contacts holds what the game sees in this frame. Apply brings contacts forward event by
 * event, and the first event that must wait holds back those behind it, which keeps their order.
 */
namespace Hostcore;

/// <summary>Collects what the player does between frames. A press and its release never share a frame, however quick the tap.</summary>
public sealed class InputFeed
{
    /// <summary>The contact that is the mouse. Any other number names a finger.</summary>
    public const long Mouse = long.MinValue;

    readonly Queue<(long Contact, TouchPhase Phase, Vector2 Position)> pointerEvents = new();
    readonly List<(long Contact, Touch Touch)> contacts = [];
    /// <summary>
    /// Where each contact last was. A move or release without an entry here is dropped, and so is a
    /// second press.
    /// </summary>
    readonly Dictionary<long, Vector2> pressed = [];
    readonly Queue<(Key Key, bool Down)> keyEvents = new();
    string typed = "";

    public Vector3 Acceleration { get; set; }

    public void Down(long contact, Vector2 position)
    {
        if (pressed.TryAdd(contact, position)) pointerEvents.Enqueue((contact, TouchPhase.Began, position));
    }

    public void Move(long contact, Vector2 position)
    {
        if (pressed.ContainsKey(contact)) pointerEvents.Enqueue((contact, TouchPhase.Moved, pressed[contact] = position));
    }

    public void Up(long contact) => End(contact, TouchPhase.Ended);
    public void Cancel(long contact) => End(contact, TouchPhase.Canceled);

    public void CancelAll()
    {
        foreach (var contact in pressed.Keys.ToArray()) Cancel(contact);
    }

    public void Key(Key key, bool down) => keyEvents.Enqueue((key, down));
    public void Type(string text) => typed += text;

    internal string TakeKeys(Action<Key, bool> apply)
    {
        while (keyEvents.TryDequeue(out var change)) apply(change.Key, change.Down);
        (var text, typed) = (typed, "");
        return text;
    }

    /// <summary>Fills in this frame's fingers and returns the mouse.</summary>
    internal Touch? TakePointers(List<Touch> fingers)
    {
        contacts.RemoveAll(static entry => entry.Touch.IsOver);
        // A finger at rest sends no event, so last frame's phase and movement are cleared before
        // the queue is read.
        for (var i = 0; i < contacts.Count; i++)
            contacts[i] = (contacts[i].Contact, contacts[i].Touch with { Phase = TouchPhase.Stationary, Movement = default });
        while (pointerEvents.TryPeek(out var next) && Apply(next.Contact, next.Phase, next.Position)) pointerEvents.Dequeue();

        Touch? mouse = null;
        fingers.Clear();
        foreach (var (contact, touch) in contacts)
        {
            if (contact == Mouse) mouse = touch;
            else fingers.Add(touch);
        }
        return mouse;
    }

    void End(long contact, TouchPhase phase)
    {
        if (pressed.Remove(contact, out var position)) pointerEvents.Enqueue((contact, phase, position));
    }

    /// <summary>False when the event has to wait for the next frame.</summary>
    bool Apply(long contact, TouchPhase phase, Vector2 position)
    {
        var index = contacts.FindIndex(entry => entry.Contact == contact);
        if (index < 0)
        {
            contacts.Add((contact, new(contact == Mouse ? Touch.MouseId : LowestFreeId(), phase, position, default)));
            return true;
        }

        var touch = contacts[index].Touch;
        // A new touch keeps Began for its whole frame, and a contact pressed again waits until its
        // ended touch has been removed.
        if (touch.Phase == TouchPhase.Began || touch.IsOver) return false;
        // Moves within a frame add up: from x 10 to 13 and then 18, the movement is 3, then 8.
        contacts[index] = (contact, new(touch.Id, phase, position, touch.Movement + position - touch.Position));
        return true;
    }

    /// <summary>
    /// Among one more number than there are contacts, one must be free: ids 0 and 2 in use give 1.
    /// </summary>
    int LowestFreeId() => Enumerable.Range(0, contacts.Count + 1).First(id => !contacts.Exists(entry => entry.Touch.Id == id));
}
