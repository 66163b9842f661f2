namespace Playtest;

/// <summary>A toddler. It fails when a position stops being finite, or when the game stays out of its reach.</summary>
sealed class Monkey
{
    /// <summary>In seconds of game time.</summary>
    const float Patience = 30f;

    readonly Rig rig;
    readonly Values values;
    readonly Random chance;
    readonly MonkeyFinger[] fingers;
    readonly Dictionary<string, float> stuckFor = [];

    public Monkey(Rig rig, Values values)
    {
        (this.rig, this.values, chance) = (rig, values, new(rig.Seed * 7919 + (int)Clock.Frame));
        fingers = [.. new[] { 0, 1, 2, InputFeed.Mouse }.Select(contact => new MonkeyFinger(contact, chance))];
    }

    bool InputIsOn => values.Read("TapAndSwipeController.inputEnabled") is true;

    public void Play(float seconds)
    {
        for (var frames = Rig.FramesIn(seconds); frames > 0; frames--)
        {
            Fiddle();
            Frame();
        }
        TidyUp();
    }

    /// <summary>True about once in so many seconds.</summary>
    bool OnceIn(float seconds) => chance.NextSingle() < Rig.FrameTime / seconds;

    void Fiddle()
    {
        foreach (var (index, finger) in fingers.Index())
        {
            finger.Advance();
            if (!finger.IsDown && OnceIn(index == 0 ? 0.7f : 4f * index)) finger.Begin();
        }
        // A menu is no fun for long.
        if (OnceIn(Clock.Scale == 0f ? 3f : 60f)) rig.PressKey(Key.Escape);
        if (OnceIn(10f)) Input.Feed.Acceleration = chance.Next(2) == 0 ? default : new(chance.NextSingle() * 2f - 1f, chance.NextSingle() * 2f - 1f, 0f);
        if (!OnceIn(90f)) return;

        rig.Host.SetBackground(true);
        rig.Host.SetBackground(false);
    }

    void Frame()
    {
        rig.Frame();
        if (App.QuitRequested)
        {
            rig.Restart();
            stuckFor.Clear();
        }
        if (Clock.Frame % 10 != 0) return;

        if (Scene.Objects.FirstOrDefault(candidate => !float.IsFinite(candidate.Position.LengthSquared())) is { } lost)
            throw new StepFailure($"{lost} is at {lost.Position} after {Clock.RealNow:F0} s");

        var activity = Scene.Name == "Main" ? values.Read("CaterpillarAI.currentActivity") : null;
        Watch("input has been off", !InputIsOn);
        Watch("the caterpillar has been in DND", activity is "DND" && values.Read("GameData.hatched") is true);
        // The toddler's fingers are never all up for long, so only the time when they are is counted.
        if (Input.PointerCount == 0 || activity is not "Lift") Watch("the caterpillar has been lifted by no finger", activity is "Lift");
    }

    void Watch(string trouble, bool isSo)
    {
        stuckFor[trouble] = isSo ? stuckFor.GetValueOrDefault(trouble) + 10f * Clock.Delta : 0f;
        if (stuckFor[trouble] > Patience) throw new StepFailure($"{trouble} for {Patience} s, after {Clock.RealNow:F0} s");
    }

    /// <summary>Lifts the fingers, lays the device flat and closes the menus.</summary>
    void TidyUp()
    {
        foreach (var finger in fingers) finger.Lift();
        Input.Feed.Acceleration = default;
        for (int round = 0, calm = 0; calm < 3; round++)
        {
            if (round > 4f * Patience) throw new StepFailure("the menus won't close");
            if (Clock.Scale == 0f) rig.PressKey(Key.Escape);
            for (var frames = Rig.FramesIn(0.5f); frames > 0; frames--) Frame();
            calm = Clock.Scale > 0f && InputIsOn && Scene.Name is ("Main" or "Metamorphosis") ? calm + 1 : 0;
        }
    }
}
