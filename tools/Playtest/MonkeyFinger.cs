namespace Playtest;

/// <summary>One of the toddler's fingers, or its mouse: at rest, or part of the way through a tap, a hold, a drag or a fling.</summary>
sealed class MonkeyFinger(long contact, Random chance, MonkeyEye eye)
{
    Vector2 from, to;
    int frame, movingFrames, frames;

    /// <summary>Eggs, spades and balloon stalls need the same tap again and again.</summary>
    int tapsLeft;

    public bool IsDown => frame < frames;

    public void Begin(bool mayFling)
    {
        if (tapsLeft-- > 0)
        {
            Stroke(from, from, 1, chance.Next(1, 8));
            return;
        }

        if (chance.Next(4) > 0 && eye.LooseShape() is var (shape, hole))
        {
            Drag(shape, hole);
            return;
        }

        var start = eye.Somewhere();
        switch (chance.Next(mayFling ? 12 : 10))
        {
            case < 4: (from, tapsLeft) = (start, chance.Next(4) == 0 ? chance.Next(2, 16) : 1); Begin(mayFling); break;
            case < 5: Stroke(start, start, 1, chance.Next(20, 120)); break;
            case < 9: Drag(start, eye.Somewhere()); break;
            case < 10: Drag(eye.Caterpillar() ?? start, eye.Seat() ?? eye.Somewhere()); break;
            default: Fling(start); break;
        }
    }

    /// <summary>A flick across the screen, to the right for +1.</summary>
    public void Swipe(int side)
    {
        var start = new Vector2(0.5f - 0.2f * side, chance.NextSingle()) * Screen.Size;
        Stroke(start, start + new Vector2(0.35f * side * Screen.Width, 0f), chance.Next(6, 14), 0);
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

    void Drag(Vector2 start, Vector2 end) => Stroke(start, end, chance.Next(10, 70), chance.Next(0, 50));

    /// <summary>It may well leave the window.</summary>
    void Fling(Vector2 start) =>
        Stroke(start, start + new Vector2(chance.NextSingle() - 0.5f, (chance.NextSingle() - 0.5f) * 0.8f) * 1.6f * Screen.Size, chance.Next(2, 14), 0);

    void Stroke(Vector2 start, Vector2 end, int moving, int resting)
    {
        (from, to, frame, movingFrames, frames) = (start, end, 0, moving, moving + resting + 1);
        Input.Feed.Down(contact, from);
    }
}
