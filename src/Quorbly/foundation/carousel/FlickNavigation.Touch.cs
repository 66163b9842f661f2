/*
 * Turns the press of one finger into a drag, a flick or a tap. OnPointerDown takes the pointer and
 * starts TrackFlickSpeed, OnDrag moves the row along, and OnPointerUp chooses by distance and
 * speed between Tap, Settle and a flick. The field dragging ties them together: while it is set
 * other pointers are ignored, and clearing it ends the tracking loop.
 */
namespace Nubbo.UI;

// One finger at a time drags, flicks or taps the row.
public sealed partial class FlickNavigation : IPressHandler, IDragHandler
{
    const float SpeedInterval = 0.05f, SlowestFlick = 200f;

    /// <summary>Canvas units that a press may travel and still be a tap.</summary>
    public float minFlickDistance = 20f;

    Pointer? dragging;
    SceneObject? draggedBox;
    float initInputTime, initFirstBoxCanvasPos, fingerTravelled, flickVelocity;

    public void OnPointerDown(Pointer pointer)
    {
        // A press on a graphic of another object is left to that object; one that hits no graphic
        // counts as the row's own.
        if (dragging != null || (Canvas.GraphicAt(pointer.Position)?.Owner ?? Owner) != Owner) return;

        dragging = pointer;
        onInteraction?.Invoke();
        moveBoxesID.Cancel();
        (initInputTime, initFirstBoxCanvasPos, fingerTravelled, flickVelocity) = (Clock.RealNow, RowX, 0f, 0f);
        Start(TrackFlickSpeed(pointer));
        draggedBox = panels.ElementAtOrDefault(Math.Max(0, Nearest)) is { } focused && focused.Contains(pointer.Position) ? focused.Owner : null;
        draggedBox?.Send(nameof(FlickMenuPanel.BoxFingerDown), pointer.Position);
    }

    public void OnDrag(Pointer pointer)
    {
        if (pointer != dragging) return;

        var (travel, wasTap) = (Travel(pointer), fingerTravelled <= minFlickDistance);
        fingerTravelled = MathF.Max(fingerTravelled, travel.Length());
        // Lets go of the button once the press stops being a tap. The farthest travel only grows,
        // so moving back to the start doesn't make it a tap again.
        if (wasTap && fingerTravelled > minFlickDistance) draggedBox?.Send(nameof(FlickMenuPanel.BoxFingerUp), pointer.Position);

        // Past either end the row follows by half.
        var x = initFirstBoxCanvasPos + travel.X;
        // The mean of x and x clamped to the row's range. With 3 panels 500 apart the range is
        // -1000 to 0: x = 100 gives 50, x = -1200 gives -1100, and x = -300 stays.
        RowX = (x + Math.Clamp(x, spacing * (1 - panels.Count), 0f)) / 2f;
    }

    public void OnPointerUp(Pointer pointer)
    {
        if (pointer != dragging) return;

        dragging = null;
        var time = Clock.RealNow - initInputTime;
        Log.Info($"drag time: {time}");
        // In so short a press no speed may have been measured yet, so the average over all of it
        // counts: 30 units in 0.04 s are 750 a second.
        var speed = time > SpeedInterval ? flickVelocity : Travel(pointer).X / time;
        if (fingerTravelled < minFlickDistance) Tap(pointer.Position);
        else if (MathF.Abs(speed) < SlowestFlick) Settle();
        else if (speed > 0f) FlickRight(speed);
        else FlickLeft(speed);
        draggedBox?.Send(nameof(FlickMenuPanel.BoxFingerUp), pointer.Position);
    }

    public void Tap(Vector2 inputScreenPos)
    {
        var tapped = panels.FindIndex(panel => panel.Contains(inputScreenPos));
        if (tapped >= 0 && tapped != Nearest)
        {
            // Passes a direction, not a distance: a tap on panel 3 while panel 1 is nearest gives
            // 1, not 2.
            Start(MoveBoxes(Math.Sign(tapped - Nearest), 2000f));
            return;
        }
        if (tapped >= 0) panels[tapped].Owner.Send(nameof(FlickMenuPanel.BoxTapped), inputScreenPos);
        Settle();
    }

    /// <summary>
    /// A pointer still held from before would make OnPointerDown turn every new press away.
    /// </summary>
    protected override void OnEnabled() => dragging = null;

    Vector2 Travel(Pointer pointer) => (pointer.Position - pointer.PressPosition) * canvasScale;

    IEnumerable<Wait> TrackFlickSpeed(Pointer pointer)
    {
        var (lastX, lastTime) = (0f, Clock.RealNow);
        while (dragging == pointer)
        {
            // Measures over spans just longer than the interval, so a finger that rests before
            // lifting brings the speed down and the row settles. The right side is evaluated
            // before anything is assigned, so both differences use the old values.
            if (Clock.RealNow - lastTime > SpeedInterval)
                (flickVelocity, lastX, lastTime) = ((Travel(pointer).X - lastX) / (Clock.RealNow - lastTime), Travel(pointer).X, Clock.RealNow);
            yield return Wait.NextFrame;
        }
    }
}
