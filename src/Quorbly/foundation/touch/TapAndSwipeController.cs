/*
 * Each frame OnUpdate reads the touches and the mouse and passes them to Lift or Hold, which keep
 * one Press slot per finger and one for the mouse. Hold leads to GoDown on the first frame and to
 * PassOver afterwards. A press ends through Lift, or through LetGo when input goes off or the
 * router is disabled; both take the object out with TakePressed, so whichever comes first is the
 * one that tells it. Swipes go to the camera's own object while nothing but excepted objects is
 * held.
 */
using static Quorbly.Foundation.FingerMessages;

namespace Quorbly.Foundation;

/// <summary>
/// Turns fingers and the mouse into finger messages to what they touch, and into gesture messages to its own camera.
/// Every press ends exactly once.
/// </summary>
public sealed class TapAndSwipeController : Component
{
    const int MouseFingerId = 10000;
    const float SmoothingInterval = 0.05f;

    /// <summary>
    /// Shared by all routers: enableInput lets go of this router's presses at once, and the others
    /// follow in their next OnUpdate.
    /// </summary>
    public static bool inputEnabled = true;

    /// <summary>
    /// Read once, in OnCreate. With 3, finger ids 0 to 2 have slots and higher ids are ignored.
    /// </summary>
    public int supportedTouches = 3;

    /// <summary>Objects that a swipe may begin on.</summary>
    public List<SceneObject> touchGestureExceptions = [];

    public IPressWatcher? hintEngineScript;

    readonly Press mouse = new(MouseFingerId, isMouse: true);
    Press[] fingers = [];
    Camera cam = null!;

    /// <summary>The object whose finger handler is running.</summary>
    SceneObject? beingTold;

    public void enableInput(bool enabled)
    {
        inputEnabled = enabled;
        if (!enabled) LetEverythingGo();
        Log.Info($"Input Enabled: {enabled}");
    }

    public void addGOToTouchGestureExceptions(SceneObject target)
    {
        if (!isObjectException(target)) touchGestureExceptions.Add(target);
    }

    public bool isObjectException(SceneObject target) => touchGestureExceptions.Contains(target);

    /// <summary>What a finger that went down there now would land on: the overlay's, or what <see cref="Touched"/> picks.</summary>
    public SceneObject? ObjectAt(Vector2 point) => Canvas.GraphicAt(point)?.Owner ?? HitAt(point)?.Object;

    /// <summary>
    /// One finger on an ordinary object is enough to stop swiping for all fingers. Destroyed
    /// objects count as nothing held.
    /// </summary>
    public bool isEveryDraggedGONullOrException()
    {
        foreach (var finger in fingers)
            if (HoldsSomething(finger)) return false;
        return true;
    }

    protected override void OnCreate()
    {
        cam = Owner.Get<Camera>();
        fingers = [.. Enumerable.Range(0, supportedTouches).Select(id => new Press(id, isMouse: false))];
    }

    protected override void OnUpdate()
    {
        // Another router may have been the one that was told.
        if (!inputEnabled) LetEverythingGo();

        // Lifts come before holds, so that an object let go in this frame no longer blocks another
        // finger's swipe. Holds then run in order of finger id, and not at all while the mouse is
        // down.
        var touches = Input.Touches;
        for (var i = 0; i < touches.Count; i++)
            if (touches[i].IsOver && touches[i].Id < fingers.Length) Lift(fingers[touches[i].Id], touches[i]);
        for (var slot = 0; slot < fingers.Length && !mouse.Record.IsDown; slot++)
        {
            for (var i = 0; i < touches.Count; i++)
                if (touches[i].Id == slot && !touches[i].IsOver) Hold(fingers[slot], touches[i]);
        }

        if (Input.Mouse is not { } button) return;
        if (button.IsOver) Lift(mouse, button);
        else if (touches.Count == 0 || mouse.Record.IsDown) Hold(mouse, button);
    }

    protected override void OnDisabled()
    {
        // The phase is set to Ended first, which stops the smoothing and makes a later Lift return
        // early.
        foreach (var press in fingers.Append(mouse))
        {
            press.Record.touch.phase = TouchPhase.Ended;
            if (Exists) LetGo(press);
        }
    }

    void Hold(Press press, Touch touch)
    {
        var begins = touch.Phase == TouchPhase.Began;
        // A finger that went down while input was off, or on the overlay, never got its record set
        // to down, so its later frames are dropped here until it lifts and begins again.
        if (!inputEnabled || !(begins || press.Record.IsDown)) return;
        // A press on the overlay is the overlay's alone.
        if (begins && Canvas.GraphicAt(touch.Position) != null) return;

        // Must come before GoDown: Smooth runs only while the record is down, and measures from
        // the position set here.
        press.Follow(touch);
        var hit = HitAt(touch.Position);
        if (begins) GoDown(press, hit);
        else PassOver(press, hit);
        // Checked again before each message, since any handler just called may have switched input
        // off.
        if (inputEnabled) Tell(press.Pressed, OnFingerDrag, press);
        if (inputEnabled && MaySwipe(press)) Owner.Offer(TouchGestureDragging, press.Record);
    }

    void GoDown(Press press, RayHit? hit)
    {
        Start(Smooth(press));
        (press.Pressed, press.OutlastsInput) = (hit?.Object, false);
        if (hit is { } landing)
        {
            press.Record.touch.worldPosition = landing.Point;
            // Pressed is already set, so if this handler switches input off, LetGo recognises the
            // object and leaves it the press.
            Tell(landing.Object, OnFingerDown, press, needsReceiver: true);
            hintEngineScript?.tappedGO = landing.Object;
        }
        if (!inputEnabled) return;

        if (!press.IsMouse) Owner.Offer(InterruptTouchGesture);
        press.IsSwiping = MaySwipe(press);
        if (press.IsSwiping) TellCamera(TouchGestureStart, press, "TouchGestureStart Sent!");
    }

    void PassOver(Press press, RayHit? hit)
    {
        if (hit is not { } crossing)
        {
            LeaveOver(press);
        }
        else if (crossing.Object != press.Pressed)
        {
            press.Record.touch.worldPosition = crossing.Point;
            // Sent in every frame over the object, not just on arrival; the new object hears this
            // before the old one hears OnFingerOverPassed.
            Tell(crossing.Object, OnFingerOver, press);
            if (crossing.Object != press.Over) LeaveOver(press);
            press.Over = crossing.Object;
        }
    }

    void Lift(Press press, Touch touch)
    {
        if (!press.Record.IsDown) return;

        press.Follow(touch);
        // Worked out before TakePressed, while the object under this press still counts: lifting a
        // finger from an ordinary object ends no swipe.
        var endsSwipe = inputEnabled && (press.IsMouse ? press.IsSwiping : MaySwipe(press));
        press.IsSwiping = false;
        if (TakePressed(press) is { } pressed)
        {
            // Read before OnFingerUp, whose handler may switch input off. A touch that is over
            // without the phase Ended gets OnFingerUp but is no tap.
            var counts = inputEnabled && touch.Phase == TouchPhase.Ended;
            Tell(pressed, OnFingerUp, press, needsReceiver: !press.IsMouse);
            if (counts && HitAt(touch.Position)?.Object == pressed) Tell(pressed, OnFingerUpAsButton, press);
        }
        if (endsSwipe) TellCamera(TouchGestureEnd, press, "TouchGestureEnd sent!");
        LeaveOver(press);
    }

    void LetEverythingGo()
    {
        foreach (var finger in fingers) LetGo(finger);
        LetGo(mouse);
    }

    void LetGo(Press press)
    {
        // Once set, this lasts until the next GoDown, so the calls made in each frame with input
        // off do not take the press away either.
        press.OutlastsInput |= beingTold != null && press.Pressed == beingTold;
        // OnFingerUp is the fallback for an object that does not answer inputDisabled.
        if (!press.OutlastsInput && TakePressed(press) is { } pressed && !pressed.Offer(inputDisabled)) pressed.Offer(OnFingerUp, press.Record);
        if (!press.IsSwiping) return;

        // Or the camera would be left standing between two areas.
        press.IsSwiping = false;
        Owner.Offer(TouchGestureEnd, press.Record);
    }

    /// <summary>
    /// Empties the slot before the caller sends anything, so a handler that switches input off
    /// cannot cause a second ending.
    /// </summary>
    SceneObject? TakePressed(Press press)
    {
        (var pressed, press.Pressed) = (press.Pressed, null);
        if (pressed != null) hintEngineScript?.tappedGO = null;
        return pressed;
    }

    void LeaveOver(Press press)
    {
        (var left, press.Over) = (press.Over, null);
        Tell(left, OnFingerOverPassed, press);
    }

    /// <summary>
    /// Keeps beingTold set while the handler runs, for LetGo to compare. Send is used where an
    /// answer is required, Offer where it is optional.
    /// </summary>
    void Tell(SceneObject? target, string message, Press press, bool needsReceiver = false)
    {
        beingTold = target;
        if (needsReceiver) target?.Send(message, press.Record);
        else target?.Offer(message, press.Record);
        beingTold = null;
    }

    void TellCamera(string message, Press press, string warning)
    {
        if (!press.IsMouse) Log.Warning(warning);
        Owner.Offer(message, press.Record);
    }

    bool HoldsSomething(Press press) => press.Pressed is { Exists: true } held && !isObjectException(held);

    /// <summary>
    /// The mouse looks at its own press alone, fingers at every finger's.
    /// </summary>
    bool MaySwipe(Press press) => press.IsMouse ? !HoldsSomething(press) : isEveryDraggedGONullOrException();

    RayHit? HitAt(Vector2 point) => Touched.Along(cam.RayThrough(point), cam.Layers);

    static IEnumerable<Wait> Smooth(Press press)
    {
        // Restarting makes an earlier loop stale, so a quick second press does not leave two loops
        // writing the same delta.
        var (run, record) = (press.Smoothing.Restart(), press.Record);
        var previous = record.touch.position;
        while (run.IsCurrent && record.IsDown)
        {
            // Scales the movement since the last sample to one frame: 30 units in 0.05 s, at 60
            // frames a second, give 30 * (1/60) / 0.05 = 10.
            record.delta = (record.touch.position - previous) * Clock.Delta / SmoothingInterval;
            previous = record.touch.position;
            yield return Wait.Seconds(SmoothingInterval);
        }
    }
}
