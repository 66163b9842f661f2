/*
 * Casts a ray from the camera when a press is reported, then tells listeners and the hit object's
 * IRaycastTarget components what happens to that object. The constructor subscribes the handlers
 * and Dispose removes them. Press fills currentObject, which long press and drag read; a release
 * moves it to lastObject, which Tap reads. Released therefore has to arrive before Tapped, or the
 * tap finds no object or an older one.
 */
using Larkwheel.Events;

namespace Larkwheel.Inputs.Services;

/// <summary>Turns gestures into events about the object under the finger, until it is disposed of.</summary>
public sealed class InputRaycastService : IInputRaycastService, IDisposable
{
    const float rayLength = 500f;

    readonly EventSlot<SceneObject> onRaycastPressed = new(), onRaycastReleased = new(), onRaycastTapped = new();
    readonly EventSlot<SceneObject?> onRaycastLongPressed = new();
    readonly EventSlot<SceneObject, TouchInfo> onRaycastDragBegan = new();
    /// <summary>
    /// Kept so that Dispose can remove the very delegates that were added.
    /// </summary>
    readonly (IEventRegister<TouchInfo> Gesture, Action<TouchInfo> Handler)[] subscriptions;
    Camera? camera;
    SceneObject? currentObject, lastObject;

    public InputRaycastService(IInputGestureService gestures)
    {
        subscriptions =
        [
            (gestures.Pressed, Press),
            (gestures.Released, touch => ForceCurrentObject(null, touch.index)),
            (gestures.Tapped, _ => Tap()),
            (gestures.LongPressed, _ => onRaycastLongPressed.Trigger(currentObject)),
            (gestures.DragBegan, BeginDrag),
        ];
        foreach (var (gesture, handler) in subscriptions) gesture.AddListener(handler);
    }

    public IEventRegister<SceneObject> RaycastPressed => onRaycastPressed;
    public IEventRegister<SceneObject> RaycastReleased => onRaycastReleased;
    public IEventRegister<SceneObject> RaycastTapped => onRaycastTapped;
    public IEventRegister<SceneObject?> RaycastLongPressed => onRaycastLongPressed;
    public IEventRegister<SceneObject, TouchInfo> RaycastDragBegan => onRaycastDragBegan;

    /// <summary>
    /// Null keeps the present camera.
    /// </summary>
    public void SetCamera(Camera? newCamera) => camera = newCamera ?? camera;

    public Ray GetRayFromScreenPosition(Vector2 position) => (camera ?? Camera.Main).RayThrough(position);

    /// <summary>
    /// Announces a release for the old object but no press for the new one. A null target, as on
    /// Released, leaves no current object.
    /// </summary>
    public void ForceCurrentObject(SceneObject? target, int touchId)
    {
        Announce(currentObject, onRaycastReleased, released => released.OnReleased());
        (lastObject, currentObject) = (currentObject, target);
    }

    public void Dispose()
    {
        foreach (var (gesture, handler) in subscriptions) gesture.RemoveListener(handler);
    }

    /// <summary>
    /// Slot listeners hear first, then the components. A null or vanished subject is passed over.
    /// </summary>
    static void Announce(SceneObject? subject, EventSlot<SceneObject> slot, Action<IRaycastTarget> tell)
    {
        if (subject is not { Exists: true }) return;
        slot.Trigger(subject);
        // The copy lets a target add or remove components while it is being told.
        foreach (var target in subject.Components.OfType<IRaycastTarget>().ToArray()) tell(target);
    }

    void Press(TouchInfo touch)
    {
        // A missing or vanished camera is looked up again at each press. If none is found,
        // currentObject stays as it was.
        if (camera is not { Exists: true }) camera = Camera.FindMain();
        if (camera == null) return;

        // A miss gives null, so a press on empty space clears the object of an earlier one.
        currentObject = Rays.Cast(camera.RayThrough(touch.currentPosition), rayLength, camera.Layers)?.Object;
        Announce(currentObject, onRaycastPressed, pressed =>
        {
            pressed.OnPressed();
            pressed.OnDrag(touch);
        });
    }

    void Tap()
    {
        Announce(lastObject, onRaycastTapped, tapped => tapped.OnTapped());
        // Cleared so that one release yields at most one tap.
        lastObject = null;
    }

    void BeginDrag(TouchInfo touch)
    {
        if (currentObject != null) onRaycastDragBegan.Trigger(currentObject, touch);
    }
}
