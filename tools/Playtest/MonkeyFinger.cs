namespace Playtest;

/// <summary>One of the toddler's fingers, or its mouse: at rest, or part of the way through a tap, a hold, a drag or a fling.</summary>
sealed class MonkeyFinger(long contact, Random chance)
{
    Vector2 from, to;
    int frame, movingFrames, frames;

    public bool IsDown => frame < frames;

    public void Begin()
    {
        (from, frame) = (Somewhere(), 0);
        (to, movingFrames, var restingFrames) = chance.Next(10) switch
        {
            < 4 => (from, 1, chance.Next(1, 8)),
            < 5 => (from, 1, chance.Next(20, 120)),
            < 8 => (Somewhere(), chance.Next(10, 70), chance.Next(0, 50)),
            // A fling may well leave the window.
            _ => (from + new Vector2(chance.NextSingle() - 0.5f, (chance.NextSingle() - 0.5f) * 0.8f) * 1.6f * Screen.Size, chance.Next(2, 14), 0),
        };
        frames = movingFrames + restingFrames + 1;
        Input.Feed.Down(contact, from);
    }

    public void Advance()
    {
        if (!IsDown) return;
        if (++frame <= movingFrames) Input.Feed.Move(contact, Vector2.Lerp(from, to, (float)frame / movingFrames));
        if (!IsDown) Input.Feed.Up(contact);
    }

    public void Lift()
    {
        frame = frames;
        Input.Feed.Up(contact);
    }

    /// <summary>Half the time on something touchable.</summary>
    Vector2 Somewhere()
    {
        var anywhere = new Vector2(chance.NextSingle(), chance.NextSingle()) * Screen.Size;
        if (chance.Next(2) == 0 || Camera.FindMain() == null) return anywhere;

        var touchable = Scene.FindAll<Component>().Where(component => component is Collider or IPressHandler or IDragHandler && component.IsRunning)
            .Select(component => Targets.PointOf(component.Owner)).Where(Rect.Between(default, Screen.Size).Contains).ToArray();
        return touchable.Length == 0 ? anywhere : touchable[chance.Next(touchable.Length)];
    }
}
