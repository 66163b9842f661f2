/*
 * Plays random input against the game for a stretch of game time and fails when something breaks
 * or stays stuck. Play goes frame by frame: the mood decides which fingers may begin a stroke,
 * Fiddle moves them on, and Frame runs the rig and lets the minder and the diaries look at every
 * tenth frame. TidyUp then plays on without fingers until the game has been calm for long enough.
 */
namespace Playtest;

/// <summary>A toddler, who by turns plays wildly, plays with one finger, goes somewhere else, and only watches.</summary>
sealed class Monkey
{
    enum Mood { Wild, Careful, Roaming, Watching }

    readonly Rig rig;
    readonly Values values;
    readonly Random chance;
    readonly MonkeyFinger[] fingers;
    readonly Minder minder;
    readonly Diary diary;
    readonly ContactDiary contacts;
    Mood mood;
    float moodLasts, destination, played;

    /// <summary>
    /// The fingers and their eye draw from this one generator, so an added or reordered draw
    /// changes all the play after it. The frame is part of the seed: seed 1 at frame 600 gives
    /// 8519, and a second monkey later in the script plays differently.
    /// </summary>
    public Monkey(Rig rig, Values values)
    {
        (this.rig, this.values, chance) = (rig, values, new(rig.Seed * 7919 + (int)Clock.Frame));
        fingers = [.. new[] { 0, 1, 2, InputFeed.Mouse }.Select(contact => new MonkeyFinger(contact, chance, new(chance, values)))];
        (minder, diary, contacts) = (new(values), new(values), new(values));
    }

    /// <summary>
    /// While a menu stops the clock, seconds doesn't fall, and the loop goes on until Fiddle's
    /// Escape closes the menu. Moods run on frame time and change even then.
    /// </summary>
    public void Play(float seconds)
    {
        // Time under a menu is not game time.
        for (; seconds > 0f; seconds -= Rig.FrameTime * Clock.Scale, played += Rig.FrameTime * Clock.Scale)
        {
            if ((moodLasts -= Rig.FrameTime) <= 0f) ChangeMood();
            Fiddle();
            Frame();
        }
        TidyUp();
        Console.WriteLine($"     {diary}");
        Console.WriteLine($"     {contacts}");
    }

    /// <summary>True about once in so many seconds.</summary>
    bool OnceIn(float seconds) => chance.NextSingle() < Rig.FrameTime / seconds;

    void ChangeMood()
    {
        (mood, moodLasts) = chance.Next(10) switch
        {
            < 3 => (Mood.Wild, chance.Next(5, 25)),
            < 6 => (Mood.Careful, chance.Next(15, 40)),
            < 8 => (Mood.Roaming, 15),
            _ => (Mood.Watching, chance.Next(3, 15)),
        };
        if (Scene.Name != "Main") return;

        // A caterpillar that can't follow is soon missed.
        var isLeftBehind = values.Read("CaterpillarAI.currentActivity") is "Sleeping" or "LayingInBed" or "HangingOnVine" or "SittingOnChair";
        // A caterpillar left behind is the goal three times in four. At least one object must
        // carry the chosen tag, or the pick below throws.
        var places = Scene.FindAllByTag(isLeftBehind && chance.Next(4) > 0 ? "Caterpillar" : "CameraSnapPoint");
        destination = places[chance.Next(places.Length)].X;
    }

    void Fiddle()
    {
        foreach (var (index, finger) in fingers.Index())
        {
            // Advanced whatever the mood, so a stroke begun in an earlier mood still ends with its
            // finger up.
            finger.Advance();
            var joinsIn = mood == Mood.Wild || (mood == Mood.Careful && index == 0);
            // The first finger starts again after about 0.5 s at rest, the others after 1.5, 3 and
            // 4.5 s.
            if (joinsIn && !finger.IsDown && OnceIn(index == 0 ? 0.5f : 1.5f * index)) finger.Begin(mayFling: mood == Mood.Wild);
        }
        if (mood == Mood.Roaming && !fingers[0].IsDown && OnceIn(0.8f)) Roam();
        // A menu is no fun for long.
        if (OnceIn(Clock.Scale == 0f ? 3f : 60f)) rig.PressKey(Key.Escape);
        if (OnceIn(10f)) Input.Feed.Acceleration = chance.Next(2) == 0 ? default : new(chance.NextSingle() * 2f - 1f, chance.NextSingle() * 2f - 1f, 0f);
        if (!OnceIn(90f)) return;

        rig.Host.SetBackground(true);
        rig.Host.SetBackground(false);
    }

    void Roam()
    {
        // Outside Main the way is 0, which ends the roaming at once. With the camera at 20 and the
        // destination at 50 it is 30, and the finger flicks to the left.
        var way = Scene.Name == "Main" ? destination - Camera.Main.Owner.X : 0f;
        if (MathF.Abs(way) > 10f) fingers[0].Swipe(-MathF.Sign(way));
        else (mood, moodLasts) = (chance.Next(3) == 0 ? Mood.Wild : Mood.Careful, chance.Next(15, 40));
    }

    void Frame()
    {
        rig.Frame();
        // Without a restart, Rig.Frame would no longer step the game.
        if (App.QuitRequested) rig.Restart();
        if (Input.PointerCount > 0) minder.NoteTouch();
        if (Clock.Frame % 10 != 0) return;

        minder.Look(10f * Clock.Delta);
        diary.Note(10f * Clock.Delta);
        contacts.Note(played);
    }

    /// <summary>Lifts the fingers, lays the device flat, closes the menus, and leaves the minder time to see what was left stuck.</summary>
    void TidyUp()
    {
        foreach (var finger in fingers) finger.Lift();
        Input.Feed.Acceleration = default;
        // Calm counts half seconds in a row and falls back to 0 when disturbed. It must reach 14,
        // or 7 s, which outlasts the minder's Moment of 6 s.
        for (int round = 0, calm = 0; calm < 2f * Minder.Moment + 2; round++)
        {
            // Gives up after 121 rounds, about a minute, so the minder's 30 s limits can fail
            // first with a more telling message.
            if (round > 4f * Minder.Patience) throw new StepFailure("the menus won't close");
            if (Clock.Scale == 0f) rig.PressKey(Key.Escape);
            for (var frames = Rig.FramesIn(0.5f); frames > 0; frames--) Frame();
            calm = Clock.Scale > 0f && values.Read("TapAndSwipeController.inputEnabled") is true && Scene.Name is ("Main" or "Metamorphosis") ? calm + 1 : 0;
        }
    }
}
