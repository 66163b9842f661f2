/*
 * Each frame OnUpdate reads the touches: one that begins gets a Pointer in Press, and its later
 * phases reach that Pointer by touch id through Follow, which calls Drag and Release. Targets are
 * chosen at the press and kept in the Pointer, so a drag that leaves its object still reports to
 * it. Handlers are called through Tell.
 */
namespace Hostcore;

/// <summary>Turns fingers and the mouse into presses, clicks and drags on canvases, and on the colliders that the main camera sees behind them.</summary>
public sealed class EventSystem : Component
{
    readonly Dictionary<int, Pointer> pointers = [];

    /// <summary>Pixels that a press must move to become a drag.</summary>
    public int DragThreshold { get; set; } = 10;

    protected internal override void OnUpdate()
    {
        for (var i = 0; i < Input.PointerCount; i++)
        {
            var touch = Input.Pointer(i);
            // A touch whose start was not seen here has no pointer and is ignored.
            if (touch.Phase == TouchPhase.Began) Press(touch);
            else if (pointers.TryGetValue(touch.Id, out var pointer)) Follow(pointer, touch);
        }
    }

    /// <summary>
    /// A graphic hides the colliders behind it even when nothing above it handles presses.
    /// </summary>
    static SceneObject? ObjectAt(Vector2 point) => Canvas.GraphicAt(point)?.Owner
        ?? (Camera.FindMain() is { } camera ? Rays.Cast(camera.RayThrough(point), layers: camera.Layers)?.Object : null);

    static SceneObject? Handler<T>(SceneObject? from) where T : class => (from?.FindAbove<T>() as Component)?.Owner;

    static void Tell<T>(SceneObject? target, Action<T> call)
    {
        // Copied, since a handler may add or remove components; whether each is running is asked
        // just before its call.
        foreach (var component in target?.Components.ToArray() ?? [])
            if (component is T handler && component.IsRunning) Lifecycle.Call(component, _ => call(handler));
    }

    void Press(Touch touch)
    {
        var under = ObjectAt(touch.Position);
        var pointer = pointers[touch.Id] = new()
        {
            Id = touch.Id,
            PressPosition = touch.Position,
            Position = touch.Position,
            Pressed = Handler<IPressHandler>(under),
            Dragged = Handler<IDragHandler>(under),
        };
        Tell<IPressHandler>(pointer.Pressed, handler => handler.OnPointerDown(pointer));
    }

    void Follow(Pointer pointer, Touch touch)
    {
        (pointer.Position, pointer.Movement) = (touch.Position, touch.Movement);
        if (pointer.Dragged != null && touch.Movement != Vector2.Zero) Drag(pointer);
        if (touch.IsOver) Release(pointer, cancelled: touch.Phase == TouchPhase.Canceled);
    }

    void Drag(Pointer pointer)
    {
        if (!pointer.IsDragging)
        {
            // Measured straight from the press, not along the path: at a threshold of 10, moving
            // 12 out starts a drag, but 6 out and back doesn't.
            if (Vector2.Distance(pointer.Position, pointer.PressPosition) < DragThreshold) return;
            pointer.IsDragging = true;
            Tell<IDragHandler>(pointer.Dragged, handler => handler.OnBeginDrag(pointer));
            if (pointer.Pressed != pointer.Dragged)
            {
                // A button inside a scrolling list lets go once the list moves.
                Tell<IPressHandler>(pointer.Pressed, handler => handler.OnPointerUp(pointer));
                // With no target left, Release sends neither a second OnPointerUp nor a click.
                // Where one object handles both, it stays pressed and can still be clicked after a
                // drag.
                pointer.Pressed = null;
            }
        }
        Tell<IDragHandler>(pointer.Dragged, handler => handler.OnDrag(pointer));
    }

    void Release(Pointer pointer, bool cancelled)
    {
        pointers.Remove(pointer.Id);
        Tell<IPressHandler>(pointer.Pressed, handler => handler.OnPointerUp(pointer));
        // Compares handlers rather than the objects hit, so a press may begin on a button's label
        // and end on its background. Two nulls also match, but then Tell has nobody to call.
        if (!cancelled && Handler<IPressHandler>(ObjectAt(pointer.Position)) == pointer.Pressed)
            Tell<IPressHandler>(pointer.Pressed, handler => handler.OnPointerClick(pointer));
        if (pointer.IsDragging) Tell<IDragHandler>(pointer.Dragged, handler => handler.OnEndDrag(pointer));
    }
}
