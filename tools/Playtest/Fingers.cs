/*
 * Feeds touches to Input.Feed and runs frames between them, so that the game meets each change in
 * turn. A finger must go down before Move, which starts from its entry in places; Up drops that
 * entry. Tap and Drag chain these steps with finger 0.
 */
namespace Playtest;

/// <summary>The child's fingers and the mouse, going through the same feed as the window's.</summary>
sealed class Fingers(Rig rig, Targets targets)
{
    readonly Dictionary<long, Vector2> places = [];

    public static long Contact(string finger) => finger == "mouse" ? InputFeed.Mouse : int.Parse(finger);

    /// <summary>
    /// Runs no frame itself; Press does so afterwards.
    /// </summary>
    public void Down(long finger, Vector2 point) => Input.Feed.Down(finger, places[finger] = point);

    /// <summary>The target is taken where it is when the move begins.</summary>
    public void Move(long finger, string target, float seconds)
    {
        var from = places.TryGetValue(finger, out var place) ? place : throw new StepFailure("that finger is not down");
        var to = targets.Point(target, from);
        // At least one frame, so that a move of 0 seconds still arrives; 4 frames go 1/4, 1/2, 3/4
        // and all of the way.
        var frames = Math.Max(1, Rig.FramesIn(seconds));
        for (var frame = 1; frame <= frames; frame++)
        {
            Input.Feed.Move(finger, places[finger] = Vector2.Lerp(from, to, (float)frame / frames));
            rig.Frame();
        }
    }

    public void Up(long finger)
    {
        places.Remove(finger);
        Input.Feed.Up(finger);
        rig.Frame();
    }

    public void Press(long finger, string target)
    {
        var point = targets.Point(target);
        targets.CheckLanding(target, point);
        Down(finger, point);
        rig.Frame();
    }

    public void Tap(string target)
    {
        Press(0, target);
        rig.Wait(2 * Rig.FrameTime);
        Up(0);
    }

    public void Drag(string from, string to, float seconds)
    {
        Press(0, from);
        Move(0, to, seconds);
        rig.Wait(0.2f);
        Up(0);
    }
}
